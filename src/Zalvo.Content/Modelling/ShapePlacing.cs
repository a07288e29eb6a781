namespace Zalvo.Content.Modelling;

/// <summary>Moves, turns, stretches, bends and copies shapes. Angles are in degrees.</summary>
public static class ShapePlacing
{
    public static Shape Move(this Shape shape, float x, float y, float z) => shape.Move(new Vector3(x, y, z));

    public static Shape Move(this Shape shape, Vector3 offset) => shape.Map(v => v with { Position = v.Position + offset });

    public static Shape Scale(this Shape shape, float factor) => shape.Scale(factor, factor, factor);

    public static Shape Scale(this Shape shape, float x, float y, float z) => shape.Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns about z, then x, then y, as scene objects do.</summary>
    public static Shape Rotate(this Shape shape, float x, float y, float z) => shape.Transform(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    /// <summary>Turns the shape so that what pointed up points along <paramref name="direction"/>.</summary>
    public static Shape PointAlong(this Shape shape, Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, unit);
        axis = axis.LengthSquared() > 1e-8f ? Vector3.Normalize(axis) : Vector3.UnitZ;
        return shape.Transform(Matrix4x4.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(unit.Y, -1, 1))));
    }

    public static Shape Transform(this Shape shape, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = shape.Map(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
        });

        // A reflection turns the triangles over.
        return matrix.GetDeterminant() < 0 ? new Shape(moved.Vertices, [.. Enumerable.Reverse(moved.Indices)]) : moved;
    }

    /// <summary>Moves every vertex by any rule, and smooths the result.</summary>
    public static Shape Deform(this Shape shape, Func<Vector3, Vector3> move) =>
        shape.Map(v => v with { Position = move(v.Position) }).Smoothed();

    /// <summary>The shape's reflection from left to right.</summary>
    public static Shape Flipped(this Shape shape) => shape.Scale(-1, 1, 1);

    /// <summary>The shape together with its reflection from left to right.</summary>
    public static Shape Mirrored(this Shape shape) => shape + shape.Flipped();

    /// <summary>Copies spread evenly around the y axis.</summary>
    public static Shape Around(this Shape shape, int count) => Shape.Repeat(count, i => shape.Rotate(0, 360f * i / count, 0));

    /// <summary>Copies spread evenly around the z axis, like the petals of a flower that faces the viewer.</summary>
    public static Shape Rosette(this Shape shape, int count) => Shape.Repeat(count, i => shape.Rotate(0, 0, 360f * i / count));

    /// <summary>Copies in a line, each one <paramref name="step"/> further on.</summary>
    public static Shape Row(this Shape shape, int count, Vector3 step) => Shape.Repeat(count, i => shape.Move(step * i));
}

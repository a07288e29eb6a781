namespace Zalvo.Content.Modelling;

/// <summary>Turns shapes into meshes, which are built only when first drawn.</summary>
public static class Model
{
    /// <summary>A mesh without a texture. Shaders find each vertex's glow in its u coordinate and its gloss in v.</summary>
    public static Mesh Lazy(string name, Func<Shape> build) => new(name, () =>
    {
        var shape = build();
        return new MeshGeometry([.. shape.Vertices.Select(v => ToMeshVertex(v, new Vector2(v.Glow, v.Gloss)))], shape.Indices);
    });

    /// <summary>As <see cref="Lazy"/>, with the outline's width in the colour's alpha, and skinned when it is given its bones' joints.</summary>
    public static Mesh Inked(string name, Func<Shape> build, params Vector3[] joints) => new(name, () =>
    {
        var shape = build();
        var vertices = shape.Vertices.Select(v => new MeshVertex(v.Position, v.Normal, new Vector2(v.Glow, v.Gloss), v.Colour.WithAlpha(v.Ink)));
        return new MeshGeometry([.. vertices], shape.Indices)
        {
            Weights = joints.Length > 0 ? [.. shape.Vertices.Select(v => v.Bones)] : [],
            BindPoses = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))],
        };
    });

    /// <summary>A mesh that keeps the shape's texture coordinates.</summary>
    public static Mesh Textured(string name, Func<Shape> build) => new(name, () =>
    {
        var shape = build();
        return new MeshGeometry([.. shape.Vertices.Select(v => ToMeshVertex(v, v.Uv))], shape.Indices);
    });

    private static MeshVertex ToMeshVertex(ShapeVertex vertex, Vector2 uv) => new(vertex.Position, vertex.Normal, uv, vertex.Colour);
}

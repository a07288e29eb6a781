/*
 * Measures generated solids against volumes worked out by formula. The table pairs a name with a
 * shape and its exact volume, the theory runs once for each name, and the test adds up the signed
 * volume of the triangles while comparing their winding with the vertex normals.
 */
using Zalvo.Content.Modelling;

namespace Zalvo.Tests.Characters;

public sealed class ShapesTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square without one corner, so a depth of 2 gives the volume 6
    /// expected below.
    /// </summary>
    private static readonly Vector2[] k_ClockwiseEll = Outlines.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0);

    private static readonly Dictionary<string, (Shape Shape, float Volume)> k_Solids = new()
    {
        ["sphere"] = (Shapes.Sphere(1, 48), 4 * MathF.PI / 3),
        ["coarse sphere, refined"] = (Shapes.Sphere(1, 18).Refined(), 4 * MathF.PI / 3),
        ["cone"] = (Shapes.Cone(1, 0, 3, 48), MathF.PI),
        ["torus"] = (Shapes.Torus(2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["rounded box"] = (Shapes.RoundedBox(1, 2, 3, 0.05f), 6),
        ["concave extrusion"] = (Shapes.Extrude(k_ClockwiseEll, 2), 6),
        ["bevelled extrusion"] = (Shapes.Extrude(k_ClockwiseEll, 2, 0.02f), 6),
        ["pillow"] = (Shapes.Pillow(Outlines.Circle(1, 48), 2, 32), 4 * MathF.PI / 3),
        ["tube towards the viewer"] = (Shapes.Tube([Vector3.Zero, -Vector3.UnitZ, -2 * Vector3.UnitZ], 1, 48), 2 * MathF.PI),
        ["mirrored boxes"] = (Shapes.Box(1, 1, 1).Rotate(10, 20, 30).Move(3, 0, 0).Mirrored(), 2),
    };

    public static TheoryData<string> Solids => [.. k_Solids.Keys];

    // A hole, or a triangle that faces inwards, shows in the signed volume.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = k_Solids[name];
        var volume = 0f;
        // Moved off the origin, because a missing face in a plane through the origin would add
        // nothing to the sum and go unnoticed.
        var moved = shape.Move(1, 2, 3);
        foreach (var corners in moved.Indices.Chunk(3))
        {
            var (a, b, c) = (moved.Vertices[corners[0]], moved.Vertices[corners[1]], moved.Vertices[corners[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A sixth of the triple product is the signed volume of the tetrahedron between the
            // origin and the triangle.
            volume += Vector3.Dot(a.Position, facing) / 6;
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0, $"The normals at {a.Position} point inwards.");
        }

        // Flat facets and bevels cut a little off the ideal solid, hence the 2% of leeway.
        Assert.Equal(expected, volume, expected * 0.02f);
    }
}

namespace Zalvo.Content.Modelling;

/// <summary>
/// A piece of a model: vertices and triangles that never change. <see cref="Shapes"/> makes them, and every operation returns a new one.
/// A triangle's corners run clockwise when seen from outside.
/// </summary>
public sealed class Shape(ShapeVertex[] vertices, int[] indices)
{
    public static readonly Shape Empty = new([], []);

    public ShapeVertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public static Shape operator +(Shape first, Shape second) => Combine(first, second);

    public static Shape Combine(params IEnumerable<Shape> parts)
    {
        List<ShapeVertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.Vertices);
        }

        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>Combines the shapes made for the numbers 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Combine(Enumerable.Range(0, count).Select(make));

    public Shape Map(Func<ShapeVertex, ShapeVertex> change) => new([.. Vertices.Select(change)], Indices);

    /// <summary>Keeps the triangles whose centres pass the test.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        var kept = Indices.Chunk(3).Where(corners => keep(CentreOf(corners))).SelectMany(corners => corners);
        return FromCorners(kept.Select(index => Vertices[index]));
    }

    /// <summary>The same surface, facing the other way.</summary>
    public Shape InsideOut() => new([.. Vertices.Select(v => v with { Normal = -v.Normal })], [.. Enumerable.Reverse(Indices)]);

    /// <summary>Gives every triangle a normal of its own, for crystals and cut stones.</summary>
    public Shape Faceted() => FromCorners(Indices.Chunk(3).SelectMany(corners =>
    {
        var normal = Vector3.Normalize(AreaNormal(corners));
        return corners.Select(index => Vertices[index] with { Normal = normal });
    }));

    /// <summary>Works the normals out from the triangles, and rounds off every sharp edge.</summary>
    public Shape Smoothed() => WithNormalsSharedBy(index => Vector3.Round(Vertices[index].Position * 4096) + Vector3.One);

    internal static Shape FromCorners(IEnumerable<ShapeVertex> corners)
    {
        Dictionary<ShapeVertex, int> known = [];
        List<ShapeVertex> vertices = [];
        List<int> indices = [];
        foreach (var corner in corners)
        {
            if (known.TryAdd(corner, vertices.Count))
                vertices.Add(corner);
            indices.Add(known[corner]);
        }

        return new Shape([.. vertices], [.. indices]);
    }

    internal Vector3 CentreOf(int[] corners) =>
        (Vertices[corners[0]].Position + Vertices[corners[1]].Position + Vertices[corners[2]].Position) / 3;

    internal Shape WithNormalsSharedBy<TKey>(Func<int, TKey> keyOf)
        where TKey : notnull
    {
        Dictionary<TKey, Vector3> sums = [];
        foreach (var corners in Indices.Chunk(3))
        {
            var normal = AreaNormal(corners);
            if (normal == Vector3.Zero)
                continue;

            // Weighting by the corner's angle makes the result independent of how the quads were cut into triangles.
            for (var i = 0; i < 3; i++)
            {
                var key = keyOf(corners[i]);
                sums[key] = sums.GetValueOrDefault(key) + Vector3.Normalize(normal) * AngleAt(corners, i);
            }
        }

        return new Shape([.. Vertices.Select((v, i) => v with { Normal = UnitOrUp(sums.GetValueOrDefault(keyOf(i))) })], Indices);
    }

    private static Vector3 UnitOrUp(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private float AngleAt(int[] corners, int corner)
    {
        var origin = Vertices[corners[corner]].Position;
        var toNext = UnitOrUp(Vertices[corners[(corner + 1) % 3]].Position - origin);
        var toPrevious = UnitOrUp(Vertices[corners[(corner + 2) % 3]].Position - origin);
        return MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toPrevious), -1, 1));
    }

    private Vector3 AreaNormal(int[] corners)
    {
        var origin = Vertices[corners[0]].Position;
        return Vector3.Cross(Vertices[corners[1]].Position - origin, Vertices[corners[2]].Position - origin);
    }
}

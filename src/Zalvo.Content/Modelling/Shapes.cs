namespace Zalvo.Content.Modelling;

/// <summary>
/// The solids that models are made of. They come white, centred on the origin and upright unless their summary says otherwise.
/// </summary>
public static class Shapes
{
    private const float k_Tiny = 1e-6f;

    public static Shape Sphere(float radius, int segments = 12) => Ellipsoid(radius, radius, radius, segments);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int segments = 12) =>
        Lathe(Outlines.Arc(1, -90, 90, Math.Max(3, segments * 2 / 3)), segments).Scale(radiusX, radiusY, radiusZ);

    /// <summary>A closed cylinder that stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int segments = 12) => Cone(radius, radius, height, segments);

    /// <summary>A closed cone that stands on the origin, cut off where its radius is <paramref name="topRadius"/>.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, int segments = 12)
    {
        Vector2 foot = new(bottomRadius, 0), top = new(topRadius, height);
        return Lathe([Vector2.Zero, foot, foot, top, top, new(0, height)], segments);
    }

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float thickness, int segments = 16, int sides = 6) =>
        Lathe([.. Outlines.Arc(thickness, -180, 180, sides).Select(p => p + new Vector2(radius, 0))], segments).Smoothed();

    public static Shape Box(float width, float height, float depth) => Extrude(Outlines.Rectangle(width, height), depth);

    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var inner = Vector3.Max(new Vector3(width, height, depth) / 2 - new Vector3(radius), new Vector3(k_Tiny * 100));
        var profile = Outlines.Arc(1, -90, 0, steps).Select(p => (Point: p, Side: -1f))
            .Concat(Outlines.Arc(1, 0, 90, steps).Select(p => (Point: p, Side: 1f)));
        var around = Enumerable.Range(0, 4)
            .SelectMany(corner => Outlines.Arc(1, corner * 90, corner * 90 + 90, steps).Select(p => (Point: p, Corner: corner)));

        Vector3[] Ring((Vector2 Point, float Side) level) =>
        [
            .. around.Select(a => inner * new Vector3(a.Corner is 0 or 3 ? 1 : -1, level.Side, a.Corner < 2 ? 1 : -1)
                + radius * new Vector3(a.Point.X * level.Point.X, level.Point.Y, a.Point.Y * level.Point.X)),
        ];

        var count = 4 * (steps + 1);
        Vector3[] Pole(float side) => [.. Enumerable.Repeat(new Vector3(0, side * (inner.Y + radius), 0), count)];
        return Loft([Pole(-1), .. profile.Select(Ring), Pole(1)])
            .Map(v => v with { Normal = Vector3.Normalize(v.Position - Vector3.Clamp(v.Position, -inner, inner)) });
    }

    /// <summary>A rectangle that faces the viewer, with texture coordinates from 0 to 1.</summary>
    public static Shape Quad(float width, float height) =>
        Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, around the y axis. A point given twice makes a sharp edge.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int segments = 12)
    {
        var circle = Outlines.Circle(1, segments);
        return Loft([.. profile.Select(p => circle.Select(c => new Vector3(c.X * p.X, p.Y, c.Y * p.X)).ToArray())]);
    }

    /// <summary>A closed tube of one radius along a path.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>A closed tube whose radius depends on the share of the path travelled, from 0 to 1.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 6) =>
        Sweep(path, t => new Vector2(radiusAt(t)), _ => -Vector3.UnitZ, sides);

    /// <summary>
    /// Sweeps an oval along a path, as for ribbons, leaves and locks of hair. <paramref name="sizeAt"/> gives half its width and half its
    /// thickness, and <paramref name="facingAt"/> the way its broad side faces at a point of the path.
    /// </summary>
    public static Shape Sweep(IReadOnlyList<Vector3> path, Func<float, Vector2> sizeAt, Func<Vector3, Vector3> facingAt, int sides = 6)
    {
        var section = Outlines.Circle(1, sides);
        var last = path.Count - 1;
        var rings = new List<Vector3[]> { Enumerable.Repeat(path[0], sides).ToArray() };
        var across = Vector3.UnitX;
        for (var i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            var wanted = Vector3.Cross(facingAt(path[i]), along);

            // Where the path runs along the facing direction or passes through it, carry on as before instead of twisting.
            if (wanted.LengthSquared() > 1e-4f)
                across = Vector3.Normalize(i > 0 && Vector3.Dot(wanted, across) < 0 ? -wanted : wanted);
            var (wide, thick, size, centre) = (across, Vector3.Cross(across, along), sizeAt((float)i / last), path[i]);
            rings.Add([.. section.Select(c => centre + wide * (c.X * size.X) + thick * (c.Y * size.Y))]);
        }

        rings.Add([.. Enumerable.Repeat(path[last], sides)]);
        return Loft(rings);
    }

    /// <summary>
    /// A slab with the given outline, facing the viewer, whose rim is cut back by <paramref name="bevel"/> on both sides.
    /// </summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = Polygon.Anticlockwise(outline);
        var face = Polygon.Inset(rim, bevel);
        var half = depth / 2;
        Vector3[] At(Vector2[] points, float z) => [.. points.Select(p => new Vector3(p, z))];

        var front = new Shape([.. face.Select(p => new ShapeVertex(new Vector3(p, -half), -Vector3.UnitZ, p))], Polygon.Triangulate(face));
        var side = bevel > 0
            ? Loft([At(face, -half), At(rim, bevel - half), At(rim, half - bevel), At(face, half)]).InsideOut()
            : Loft([At(rim, -half), At(rim, half)]).InsideOut().Faceted();
        return Shape.Combine(front, side, front.Scale(1, 1, -1));
    }

    /// <summary>A cushion with the given outline, facing the viewer. Every point of the outline must be in sight of the origin.</summary>
    public static Shape Pillow(IReadOnlyList<Vector2> outline, float depth, int steps = 4)
    {
        var rim = Polygon.Anticlockwise(outline);
        var rings = Outlines.Arc(1, 90, -90, steps).Select(a => rim.Select(p => new Vector3(p * a.X, a.Y * depth / 2)).ToArray());
        return Loft([.. rings]);
    }

    /// <summary>An open sheet through the points given for u and v from 0 to 1. It faces whoever sees u run right and v up.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(i => pointAt((float)i / columns, (float)row / rows))];
        return Loft([.. Enumerable.Range(0, rows + 1).Select(Row)], closed: false);
    }

    /// <summary>
    /// Stretches a skin over rings of equally many points. It faces whoever sees each ring run right and the next one above.
    /// </summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool closed = true)
    {
        var count = rings[0].Length;
        var spans = closed ? count : count - 1;
        ShapeVertex[] vertices =
        [
            .. rings.SelectMany((ring, row) => ring.Select((point, column) =>
                new ShapeVertex(point, default, new Vector2((float)column / spans, (float)row / (rings.Count - 1))))),
        ];

        List<int> indices = [];
        void AddUnlessFlat(int a, int b, int c)
        {
            if (!Meet(a, b) && !Meet(b, c) && !Meet(a, c))
                indices.AddRange(a, b, c);
        }

        bool Meet(int a, int b) => Vector3.Distance(vertices[a].Position, vertices[b].Position) < k_Tiny;

        for (var row = 0; row < rings.Count - 1; row++)
        {
            for (var column = 0; column < spans; column++)
            {
                var (left, right) = (row * count + column, row * count + (column + 1) % count);
                AddUnlessFlat(left, left + count, right + count);
                AddUnlessFlat(left, right + count, right);
            }
        }

        // A ring drawn together into a point is a pole, and has one normal.
        bool IsPole(int first) => Meet(first, first + count / 2);
        return new Shape(vertices, [.. indices]).WithNormalsSharedBy(i => IsPole(i - i % count) ? i - i % count : i);
    }
}

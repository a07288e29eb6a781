using Zalvo.Content.Modelling;

namespace Zalvo.Content.Crowd;

/// <summary>
/// The flat pieces that fans are made of. The shader inks, shades and rims them, so that a whole figure takes about a hundred triangles.
/// </summary>
internal static class CutOuts
{
    private const float k_LayerGap = 0.004f;

    /// <summary>Every edge of the outline must be in sight of its middle.</summary>
    public static Shape Piece(Dye dye, Vector2[] outline)
    {
        var rim = Polygon.Anticlockwise(outline);
        var middle = rim.Aggregate(Vector2.Add) / rim.Length;
        Vector2 At(int index) => rim[(index + rim.Length) % rim.Length];
        Vector2 Outwards(int from, int to) => Vector2.Normalize(new Vector2(At(to).Y - At(from).Y, At(from).X - At(to).X));
        ShapeVertex Corner(Vector2 point, Vector2 outwards, float inside) =>
            new(new Vector3(point, 0), new Vector3(outwards, 0), default) { Glow = (float)dye, Gloss = inside };

        return Shape.FromCorners(rim.SelectMany((point, i) => new[]
        {
            Corner(middle, Outwards(i, i + 1), Vector2.Dot(point - middle, Outwards(i, i + 1))),
            Corner(At(i + 1), Outwards(i, i + 2), 0),
            Corner(point, Outwards(i - 1, i + 1), 0),
        }));
    }

    /// <summary>From a list of x, y, x, y…</summary>
    public static Shape Piece(Dye dye, params float[] coordinates) => Piece(dye, Outlines.Of(coordinates));

    /// <summary>A piece that is the same on both sides, from the points of its right half.</summary>
    public static Shape Even(Dye dye, params float[] rightHalf)
    {
        var right = Outlines.Of(rightHalf);
        return Piece(dye, [.. right, .. right.Where(point => point.X > 0).Reverse().Select(point => point with { X = -point.X })]);
    }

    public static Shape Oval(Dye dye, float x, float y, float radiusX, float radiusY, int points = 8) =>
        Piece(dye, [.. Outlines.Circle(1, points).Select(point => new Vector2(x + point.X * radiusX, y + point.Y * radiusY))]);

    public static Shape Bar(Dye dye, Vector2 from, Vector2 to, float fromRadius, float toRadius)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(along.Y, -along.X);
        return Piece(dye, [from - across * fromRadius, from + across * fromRadius, to + across * toRadius, to - across * toRadius]);
    }

    /// <summary>Lays each piece over the ones before it.</summary>
    public static Shape Stack(params Shape[] pieces)
    {
        var stack = Shape.Empty;
        foreach (var piece in pieces)
            stack += piece.Move(0, 0, stack.Vertices.Select(v => v.Position.Z).DefaultIfEmpty().Min() - k_LayerGap);
        return stack;
    }

    /// <summary>Makes the pieces wave with the right (1) or the left (-1) arm.</summary>
    public static Shape OnArm(this Shape shape, int side) => shape.Map(v => v with { Normal = v.Normal with { Z = side } });
}

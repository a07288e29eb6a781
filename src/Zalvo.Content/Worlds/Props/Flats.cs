using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds.Props;

/// <summary>Shapes without depth that face the viewer: the cheapest way to put windows, panels and lines on a prop.</summary>
internal static class Flats
{
    public static Shape Fill(IReadOnlyList<Vector2> outline)
    {
        var rim = Polygon.Anticlockwise(outline);
        return new Shape([.. rim.Select(Corner)], Polygon.Triangulate(rim));
    }

    public static Shape Disc(float radius, int points = 12) => Fill(Outlines.Circle(radius, points));

    public static Shape Ring(float radius, float width, int points = 24) =>
        Shapes.Surface(points, 1, (u, v) => new Vector3(Outlines.OnCircle(radius + (0.5f - v) * width, 360 * u), 0));

    /// <summary>An open line of even width through the points, with its corners mitred.</summary>
    public static Shape Line(float width, params Vector2[] points)
    {
        Vector2 Across(int from) =>
            Vector2.Normalize(new Vector2(points[from].Y - points[from + 1].Y, points[from + 1].X - points[from].X));

        Vector3[] Edge(float side) =>
        [
            .. points.Select((point, i) =>
            {
                var (before, after) = (Across(Math.Max(i - 1, 0)), Across(Math.Min(i, points.Length - 2)));
                return new Vector3(point + (before + after) * (side * width / 2 / MathF.Max(1 + Vector2.Dot(before, after), 0.6f)), 0);
            }),
        ];

        return Shapes.Loft([Edge(-1), Edge(1)], closed: false).Map(v => v with { Normal = -Vector3.UnitZ });
    }

    /// <summary>A line all the way round a figure.</summary>
    public static Shape Loop(float width, Vector2[] outline) => Line(width, [.. outline, outline[0], outline[1]]);

    /// <summary>A rectangle's outline with round corners.</summary>
    public static Vector2[] Plaque(float width, float height, float radius) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Outlines.Arc(radius, corner * 90, corner * 90 + 90, 3).Select(p =>
            p + new Vector2((corner is 0 or 3 ? 1 : -1) * (width / 2 - radius), (corner < 2 ? 1 : -1) * (height / 2 - radius)))),
    ];

    private static ShapeVertex Corner(Vector2 point) => new(new Vector3(point, 0), -Vector3.UnitZ, point);
}

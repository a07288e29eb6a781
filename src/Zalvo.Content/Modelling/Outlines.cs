namespace Zalvo.Content.Modelling;

/// <summary>Flat figures around the origin, to extrude, inflate or spin. Angles are in degrees, anticlockwise from the right.</summary>
public static class Outlines
{
    public static Vector2 OnCircle(float radius, float angle) =>
        radius * new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180));

    public static Vector2[] Circle(float radius, int points) =>
        [.. Enumerable.Range(0, points).Select(i => OnCircle(radius, 360f * i / points))];

    /// <summary>Both ends are among the points.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => OnCircle(radius, from + (to - from) * i / steps))];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => OnCircle(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / points))];

    public static Vector2[] Heart(float radius, int points = 20) =>
    [
        .. Circle(1, points).Select(c =>
        {
            var angle = MathF.Atan2(c.Y, c.X);
            var y = 13 * c.X - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
            return new Vector2(16 * c.Y * c.Y * c.Y * 0.85f + 2.4f * c.Y, y + 2) * (radius / 16);
        }),
    ];

    /// <summary>A moon whose horns point to the right.</summary>
    public static Vector2[] Crescent(float radius, int steps = 10)
    {
        const float k_HornAngle = 40;
        var horn = OnCircle(radius, k_HornAngle);
        var hollow = new Vector2(radius * 0.36f, 0);
        var hollowAngle = float.RadiansToDegrees(MathF.Atan2(horn.Y, horn.X - hollow.X));
        var inner = Arc(Vector2.Distance(horn, hollow), 360 - hollowAngle, hollowAngle, steps)[1..^1];
        return [.. Arc(radius, k_HornAngle, 360 - k_HornAngle, steps), .. inner.Select(p => p + hollow)];
    }

    /// <summary>A flash of lightning.</summary>
    public static Vector2[] Bolt(float radius) =>
        [.. Of(0.35f, 1, -0.55f, -0.15f, -0.08f, -0.15f, -0.35f, -1, 0.55f, 0.2f, 0.08f, 0.2f).Select(p => p * radius)];

    /// <summary>Points from a list of x, y, x, y…</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Rounds a closed figure by cutting each of its corners off once.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float share = 0.25f) =>
    [
        .. outline.SelectMany((point, i) =>
        {
            var next = outline[(i + 1) % outline.Length];
            return new[] { Vector2.Lerp(point, next, share), Vector2.Lerp(point, next, 1 - share) };
        }),
    ];
}

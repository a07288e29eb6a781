using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>Home, as it looks from the Moon.</summary>
internal static class Earth
{
    public const float Radius = 1.22f;

    private const uint k_Air = 0x8FE8FF;

    // Coasts, as pairs of longitude and latitude.
    private static readonly Vector2[][] k_Continents =
    [
        Outlines.Of(-150, 62, -120, 68, -92, 66, -86, 53, -74, 61, -58, 51, -76, 36, -80, 25, -88, 31, -98, 26, -80, 8, -106, 19, -125, 40, -130, 54),
        Outlines.Of(-80, 10, -60, 9, -34, -7, -42, -24, -58, -36, -70, -56, -72, -20, -83, -5),
        Outlines.Of(-18, 14, -10, 33, 10, 35, 32, 29, 41, 12, 53, 11, 39, -6, 39, -20, 22, -38, 10, -16, 9, 3, -9, 4),
        Outlines.Of(-10, 38, -4, 50, 10, 54, 8, 63, 26, 71, 60, 67, 105, 74, 165, 66, 138, 52, 120, 36, 122, 24, 105, 7, 91, 23, 77, 6, 64, 27,
            56, 18, 45, 14, 34, 40, 12, 43),
        Outlines.Of(112, -22, 132, -11, 144, -12, 155, -28, 147, -41, 131, -31, 115, -36),
        Outlines.Of(-56, 74, -22, 76, -26, 67, -45, 58),
    ];

    /// <summary>What turns: the land and the clouds.</summary>
    public static Shape Surface() =>
        Shape.Combine(k_Continents.Select(coast => Wrapped(Flats.Fill(coast.Rounded()), 1.015f, 2))).Paint(LandColour).Glow(0.72f)
        + Shape.Repeat(16, Cloud).Paint(0xFFFFFF).Glow(0.75f);

    public static Shape Ocean() => Shapes.Sphere(Radius, 28).Rotate(90, 0, 0).Where(centre => centre.Z < 0.35f)
        .Paint(point => Colour.Lerp(Colour.Hex(0x1C4FD8), Colour.Hex(0x38B4FF), Maths.Clamp01(0.5f + (point.Y - point.X) * 0.35f))).Glow(0.72f);

    /// <summary>A bright rim that fades both into space and over the ground.</summary>
    public static Shape Atmosphere()
    {
        float[] radii = [1.6f, 1.12f, 1.02f, 0.93f, 0.72f];
        float[] strengths = [0, 0.3f, 0.85f, 0.25f, 0];
        int RingAt(float v) => (int)MathF.Round(v * (radii.Length - 1));
        return Shapes.Surface(36, radii.Length - 1, (u, v) => new Vector3(Outlines.OnCircle(Radius * radii[RingAt(v)], 360 * u), 0))
            .Map(v => v with { Colour = Colour.Hex(RingAt(v.Uv.Y) < 2 ? 0x4A8CFF : k_Air, strengths[RingAt(v.Uv.Y)]) })
            .Move(Staging.Seen(0, 0, -Radius * 1.1f));
    }

    private static Colour LandColour(Vector3 point)
    {
        var latitude = MathF.Abs(point.Y) / Radius;
        return latitude > 0.82f
            ? Colour.Lerp(Colour.Hex(0x3FD08A), Colour.White, Maths.InverseLerp(0.82f, 0.96f, latitude))
            : Colour.Lerp(Colour.Hex(0xA8EC72), Colour.Hex(0x3FD08A), latitude / 0.82f);
    }

    private static Shape Cloud(int index)
    {
        var length = 18 + 16 * Staging.Chance(index, 7);
        var streak = Flats.Fill(Flats.Plaque(length, 5, 2.4f));
        var place = new Vector3(index * 137.5f, -38 + 6.4f * index, 0);
        return Wrapped((streak + streak.Scale(0.6f, 1, 1).Move(length * 0.3f, 4.2f, 0)).Move(place), 1.045f, 0);
    }

    // Triangles are cut smaller first, or the middles of the large ones would sink below the sea.
    private static Shape Wrapped(Shape map, float altitude, int cuts) => cuts > 0
        ? Wrapped(Quartered(map), altitude, cuts - 1)
        : map.Map(v =>
        {
            var (around, up) = (Outlines.OnCircle(1, v.Position.X), Outlines.OnCircle(1, v.Position.Y));
            var normal = new Vector3(around.Y * up.X, up.Y, -around.X * up.X);
            return v with { Position = normal * Radius * altitude, Normal = normal };
        });

    private static Shape Quartered(Shape flat) => Shape.Combine(flat.Indices.Chunk(3).Select(corners =>
    {
        var (a, b, c) = (flat.Vertices[corners[0]], flat.Vertices[corners[1]], flat.Vertices[corners[2]]);
        static ShapeVertex Between(ShapeVertex one, ShapeVertex other) => one with { Position = (one.Position + other.Position) / 2 };
        return new Shape([a, b, c, Between(a, b), Between(b, c), Between(c, a)], [0, 3, 5, 3, 1, 4, 5, 4, 2, 3, 4, 5]);
    }));
}

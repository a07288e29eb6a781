/*
 * Models the globe as three shapes that MoonStage gathers into one group: a still ocean, a still
 * ring of air, and a surface of land and clouds that sways over them. Land and clouds begin as
 * flat maps measured in degrees, X for longitude and Y for latitude, and Wrapped bends them onto
 * the sphere. Colours that depend on latitude are painted after that, from the height of each
 * point on the globe.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>Home, as it looks from the Moon.</summary>
internal static class Earth
{
    public const float Radius = 1.12f;

    private static readonly Colour k_Air = Colour.Hex(0x8FE8FF);

    // Coasts, as pairs of longitude and latitude.
    private static readonly Vector2[][] k_Continents =
    [
        Outlines.Of(-150, 62, -120, 68, -92, 66, -86, 53, -74, 61, -58, 51, -76, 36, -80, 25, -88, 31, -98, 26, -80, 8, -106, 19,
            -125, 40, -130, 54),
        Outlines.Of(-80, 10, -60, 9, -34, -7, -42, -24, -58, -36, -70, -56, -72, -20, -83, -5),
        Outlines.Of(-18, 14, -10, 33, 10, 35, 32, 29, 41, 12, 53, 11, 39, -6, 39, -20, 22, -38, 10, -16, 9, 3, -9, 4),
        Outlines.Of(-10, 38, -4, 50, 10, 54, 8, 63, 26, 71, 60, 67, 105, 74, 165, 66, 138, 52, 120, 36, 122, 24, 105, 7, 91, 23,
            77, 6, 64, 27, 56, 18, 45, 14, 34, 40, 12, 43),
        Outlines.Of(112, -22, 132, -11, 144, -12, 155, -28, 147, -41, 131, -31, 115, -36),
        Outlines.Of(-56, 74, -22, 76, -26, 67, -45, 58),
    ];

    /// <summary>What turns: the land and the clouds.</summary>
    public static Shape Surface() =>
        Shape.Combine(k_Continents.Select(Land)).Paint(LandColour).Glow(0.85f)
        + Shape.Repeat(16, Cloud).Paint(0xFFFFFF).Glow(0.75f);

    /// <summary>
    /// The far side is cut away, since the near side hides it. Painting comes before the tilt to
    /// the view, so SeaColour can read Z as distance from the viewer.
    /// </summary>
    public static Shape Ocean() => Shapes.Sphere(Radius, 32).Rotate(90, 0, 0).Where(centre => centre.Z < 0.3f).Paint(SeaColour).Glow()
        .Rotate(StageLayout.ViewPitch, 0, 0);

    public static Shape Atmosphere() => Haze(0.5f, Colour.Hex(0x3A7CFF, 0.7f)) + Haze(0.14f, k_Air);

    /// <summary>
    /// The inner edge lies at 0.97 of the radius, tucked behind the globe's rim so that no gap
    /// shows. Only that edge passes the length test and is coloured, so the haze thins to nothing
    /// at its outer edge.
    /// </summary>
    private static Shape Haze(float height, Colour colour) => Flats.Ring(Radius * 0.97f + height / 2, height, 36)
        .Paint(point => point.Length() < Radius ? colour : colour.WithAlpha(0)).Rotate(StageLayout.ViewPitch, 0, 0);

    private static Colour SeaColour(Vector3 point)
    {
        // The sea brightens towards the upper left, then turns to the colour of air near the rim:
        // at Z = 0 the blend is already 0.9.
        var sea = Colour.Lerp(Colour.Hex(0x1230A8), Colour.Hex(0x2A9CFF), Maths.Clamp01(0.55f + (point.Y - point.X) * 0.45f));
        return Colour.Lerp(sea, k_Air, Maths.InverseLerp(-0.45f, 0.05f, point.Z));
    }

    private static Shape Land(Vector2[] coast)
    {
        // Each cut makes four triangles of one. The widest coast runs from -10 to 165, 175
        // degrees, and gets three cuts, or 64 triangles for each it began with; the others get 16.
        var longitudes = coast.Max(point => point.X) - coast.Min(point => point.X);
        return Wrapped(Flats.Fill(coast.Rounded()), 1.02f, cuts: longitudes > 120 ? 3 : 2);
    }

    private static Colour LandColour(Vector3 point)
    {
        // This is a height, not an angle. Land lies at 1.02 radii, so white starts near 53 degrees
        // and is full near 70.
        var latitude = MathF.Abs(point.Y) / Radius;
        return latitude > 0.82f
            ? Colour.Lerp(Colour.Hex(0x22C878), Colour.White, Maths.InverseLerp(0.82f, 0.96f, latitude))
            : Colour.Lerp(Colour.Hex(0x9CF060), Colour.Hex(0x22C878), latitude / 0.82f);
    }

    private static Shape Cloud(int index)
    {
        // Half the cloud's length, in degrees. The strip waves once and tapers to a point at both
        // ends. Steps of 137.5 degrees scatter the clouds around the globe while they climb from
        // latitude -38 to 58.
        var length = 16 + 14 * Staging.Chance(index, 7);
        var wisp = Shapes.Surface(8, 1, (u, v) =>
            new Vector3((2 * u - 1) * length, 2.5f * float.SinPi(2 * u) + (2 * v - 1) * 2.8f * float.SinPi(u), 0));
        return Wrapped((wisp + wisp.Scale(0.55f).Move(length * 0.5f, 4.5f, 0)).Move(index * 137.5f, -38 + 6.4f * index, 0), 1.04f, 0);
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
        // The midpoints are vertices 3, 4 and 5, and all four triangles keep the winding of the
        // first. A midpoint copies its other values from one corner, which does no harm because
        // Wrapped replaces the normal and Surface paints afterwards.
        var (a, b, c) = (flat.Vertices[corners[0]], flat.Vertices[corners[1]], flat.Vertices[corners[2]]);
        static ShapeVertex Between(ShapeVertex one, ShapeVertex other) => one with { Position = (one.Position + other.Position) / 2 };
        return new Shape([a, b, c, Between(a, b), Between(b, c), Between(c, a)], [0, 3, 5, 3, 1, 4, 5, 4, 2, 3, 4, 5]);
    }));
}

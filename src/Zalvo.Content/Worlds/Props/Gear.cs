using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds.Props;

/// <summary>The equipment that follows a band from stage to stage.</summary>
internal static class Gear
{
    private const uint k_Cabinet = 0x3A2A6E;
    private const uint k_Grille = 0x1A1136;
    private const uint k_Steel = 0xB9B4E6;

    /// <summary>A box with softened edges that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0.04f) =>
        Shapes.RoundedBox(width, height, depth, bevel, 1).Move(0, height / 2, 0);

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 5) =>
        Shapes.Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], sides).PointAlong(to - from).Move(from);

    public static Shape Cord(Vector3 from, Vector3 to, float sag, float radius = 0.011f) =>
        Shapes.Tube([.. Enumerable.Range(0, 11).Select(i => Staging.Hanging(from, to, sag, i / 10f))], radius, 3).Paint(k_Grille);

    /// <summary>A cabinet one unit wide that stands on the origin, with as many lit cones as asked for, one above the other.</summary>
    public static Shape Speaker(uint light, int cones = 1, uint cabinet = k_Cabinet)
    {
        var height = 0.34f + 0.78f * cones;
        var cone = Flats.Ring(0.33f, 0.06f, 16).Paint(light).Glow()
            + Flats.Disc(0.3f, 12).Gradient(0x5B4A9C, 0x0F0924)
            + Shapes.Ellipsoid(0.11f, 0.11f, 0.05f, 6).Paint(k_Steel);
        return Block(1, height, 0.7f, 0.07f).Paint(cabinet)
            + Flats.Fill(Flats.Plaque(0.84f, height - 0.16f, 0.08f)).Paint(k_Grille).Move(0, height / 2, -0.36f)
            + cone.Row(cones, new(0, 0.78f, 0)).Move(0, 0.49f, -0.38f)
            + Flats.Disc(0.05f, 6).Row(3, new(0.2f, 0, 0)).Paint(light).Glow().Move(-0.2f, height - 0.18f, -0.38f);
    }

    /// <summary>A lattice girder between two points of the same depth.</summary>
    public static Shape Truss(Vector3 from, Vector3 to, float width = 0.26f, uint colour = k_Steel)
    {
        var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / width));
        var side = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * width / 2;
        Vector3 Joint(int i) => Vector3.Lerp(from, to, (float)i / bays) + (i % 2 == 0 ? side : -side);
        return (Rod(from + side, to + side, width * 0.12f) + Rod(from - side, to - side, width * 0.12f)
            + Shape.Repeat(bays, i => Rod(Joint(i), Joint(i + 1), width * 0.065f, 3))).Paint(colour);
    }

    /// <summary>A lamp that shines upwards from the origin, its lens tipped towards the viewer.</summary>
    public static Shape Spotlight(uint light) =>
        (Shapes.Lathe(Outlines.Of(0, -0.26f, 0.09f, -0.23f, 0.12f, -0.06f, 0.15f, 0), 8).Paint(k_Cabinet)
            + Shapes.Lathe(Outlines.Of(0.15f, 0, 0.12f, 0.01f), 8).Paint(k_Steel)
            + Shapes.Lathe(Outlines.Of(0.12f, 0.01f, 0, 0.04f), 8).Gradient(light, 0xFFFFFF).Glow()).Rotate(-35, 0, 0);

    /// <summary>A lit bulb, white at its heart.</summary>
    public static Shape Bulb(float radius, uint colour) =>
        Shapes.Surface(7, 1, (u, v) => new Vector3(Outlines.OnCircle(radius * (1 - v), 360 * u), 0))
            .Paint(point => Colour.Lerp(Colour.White, Colour.Hex(colour), point.Length() / radius)).Glow();
}

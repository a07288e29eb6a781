/*
 * Models a street scene by joining painted primitives with + and laying out repeated pieces by
 * index. The methods keep no state: a shape follows from the constants, the arguments and
 * Staging.Chance, which is seeded by index. Backdrop pieces end in Seen with a depth that layers
 * them, houses before skyline before sun, while the rest are left for the caller to place. Strung
 * pieces pass the same ends and sag to the cord and to what hangs on it, so that the two meet.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>What stands in the street, hangs over it and shows behind it.</summary>
internal static class StreetProps
{
    public const float LampHeight = 2.5f;

    private const uint k_Iron = 0x2C1E58;

    /// <summary>
    /// Bunting wraps round this list, but Balloons reads entries 0, 1, 2 and 4 directly, so it
    /// needs at least five.
    /// </summary>
    private static readonly uint[] k_Party = [0xFF4FA3, 0xFFC83D, 0x3DE0FF, 0xFFF2E0, 0x4BE3A0];

    public static Shape Pavement()
    {
        // Two rows of 16: i % 16 is the column and the whole-number i / 16 the row, so slab 17
        // covers x -4.2 to -3.6 and z 3.2 to 4.2. Adding the row to i shifts the colours by one;
        // without it both rows would match, as 16 is even.
        var slabs = Shape.Repeat(32, i => Shapes.Surface(1, 1, (u, v) => new Vector3((i % 16 - 8 + u) * 0.6f, -0.02f, 2.2f + i / 16 + v))
            .Paint((i + i / 16) % 2 == 0 ? 0x8A5A9Cu : 0x7C5092));
        var post = Shapes.Lathe(Outlines.Of(0.04f, 0, 0.025f, 0.46f, 0.05f, 0.52f, 0, 0.6f), 5);
        // Eleven posts have ten gaps of 0.24, which is 2.4 in all, so -1.2 centres them.
        var railing = post.Row(11, new(0.24f, 0, 0)).Move(-1.2f, 0, 0)
            + Shapes.Box(2.6f, 0.035f, 0.03f).Row(2, new(0, 0.28f, 0)).Move(0, 0.12f, 0);
        return (slabs + railing.Paint(k_Iron).Move(0, 0, 4.1f)).FrontOnly();
    }

    /// <summary>Gabled houses down the hill, with trees between them.</summary>
    public static Shape Houses() => Shape.Repeat(9, i =>
    {
        // The distance from house 4 adds height, from nothing in the middle to 1.2 at both ends,
        // which leaves a dip in front of the sun.
        var height = 1.5f + 0.5f * Staging.Chance(i, 4) + 0.3f * Math.Abs(i - 4);
        var front = Flats.Fill(Outlines.Of(-0.3f, 0, 0.3f, 0, 0.3f, height, 0, height + 0.28f, -0.3f, height));
        var roof = Flats.Line(0.09f, new(-0.35f, height - 0.04f), new(0, height + 0.29f), new(0.35f, height - 0.04f));
        var windows = Flats.Fill(Outlines.Rectangle(0.11f, 0.16f)).Row(2, new(0.26f, 0, 0)).Row(3, new(0, -0.3f, 0));
        var house = front.Paint(i % 2 == 0 ? 0xB0509Cu : 0x8450B0) + roof.Paint(0x4A2C84).Move(0, 0, -0.02f)
            + windows.Paint(0xFFD880).Glow().Move(-0.13f, height - 0.15f, -0.02f);
        var tree = Flats.Disc(0.26f, 9).Gradient(0x3C4C8C, 0x5C9C9C).Move(0.3f, 1.2f, -0.4f);
        return (house + tree).Seen((i - 4) * 0.62f, 0, 7 + i % 2 * 0.5f);
    });

    public static Shape Skyline() => Shape.Repeat(21, i =>
    {
        var height = 2.1f + 0.6f * Staging.Chance(i, 7) + 0.2f * Math.Abs(i - 10);
        var tower = Flats.Fill(Outlines.Rectangle(0.42f, height)).Move(0, height / 2, 0)
            + Flats.Fill(Outlines.Rectangle(i % 3 == 0 ? 0.04f : 0.24f, 0.24f)).Move(0, height + 0.04f, 0);
        // Chance must stay below 1: 0.7 * 3 is cut to 2, less 1 gives column 1, at x 0.12. The
        // seed i * 6 + n gives each light of each tower its own number.
        var lights = Shape.Repeat(6, n => Flats.Fill(Outlines.Rectangle(0.05f, 0.07f))
            .Move(((int)(Staging.Chance(i * 6 + n, 2) * 3) - 1) * 0.12f, height - 0.14f - n * 0.14f, -0.02f));
        return (tower.Paint(0x7040A0) + lights.Paint(0xFFE0A0).Glow(0.7f)).Seen((i - 10) * 0.45f, 0, 11 + i % 2);
    });

    public static Shape Sun() => Flats.Disc(0.72f, 32).Gradient(0xFFB040, 0xFFF0B0).Glow().Seen(0, 2.85f, 13);

    public static Shape Lamp()
    {
        var post = Shapes.Lathe(Outlines.Of(0.12f, 0, 0.1f, 0.3f, 0.04f, 0.42f, 0.03f, LampHeight - 0.26f, 0.1f, LampHeight - 0.17f), 6);
        var cap = Shapes.Lathe(Outlines.Of(0.22f, 0.14f, 0.07f, 0.27f, 0.02f, 0.3f, 0.04f, 0.35f, 0, 0.4f), 6).Move(0, LampHeight, 0);
        var glass = Shapes.Cone(0.1f, 0.17f, 0.32f, 6).Gradient(0xFFFAE0, 0xFFC860).Glow().Move(0, LampHeight - 0.17f, 0);
        return ((post + cap).Paint(k_Iron) + glass).FrontOnly();
    }

    /// <summary>
    /// The tilt follows the cord's curve, from -16.8 degrees at flag 0 to 16.8 at flag 21, and 10.5
    /// is the middle of 22 flags. A cord that rises by 0.5 adds 4 degrees to them all.
    /// </summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float sag) => Gear.Cord(from, to, sag)
        + Staging.Strung(from, to, sag, 22, i => Flats.Fill(Outlines.Of(-0.12f, 0, 0, -0.27f, 0.12f, 0)).Paint(k_Party[i % k_Party.Length])
            .Glow(0.5f).Rotate(0, 0, (i - 10.5f) * 1.6f + (to.Y - from.Y) * 8));

    public static Shape FairyLights(Vector3 from, Vector3 to, float sag) => Gear.Cord(from, to, sag)
        + Along(from, to, sag, Gear.Bulb(0.052f, 0xFFD070));

    /// <summary>
    /// Give this the same ends and sag as FairyLights, or the halos miss their bulbs.
    /// </summary>
    public static Shape FairyGlow(Vector3 from, Vector3 to, float sag) => Along(from, to, sag, Glows.Halo(0.2f, 0xFFC060, 0.6f, 7));

    public static Shape Balloons() => Shape.Repeat(4, i =>
    {
        // Balloons 0 to 2 stand side by side, the middle one 0.22 higher. Only balloon 3 gets i /
        // 3 = 1, which puts it above balloon 0 at 1.77.
        var knot = new Vector3((i % 3 - 1) * 0.24f, 1.25f + i % 2 * 0.22f + i / 3 * 0.3f, i * 0.06f);
        var skin = Shapes.Lathe(
            Outlines.Of(0.025f, -0.02f, 0.01f, 0.01f, 0.12f, 0.11f, 0.175f, 0.25f, 0.15f, 0.36f, 0.08f, 0.42f, 0, 0.44f), 10);
        // The string is added after the move to the knot, so all four strings meet at the origin.
        return (skin.Paint(k_Party[i == 3 ? 4 : i]).Glow(0.35f) + Flats.Disc(0.035f, 6).Glow().Move(-0.07f, 0.29f, -0.2f)).Move(knot)
            + Gear.Rod(Vector3.Zero, knot, 0.006f, 3);
    }).FrontOnly();

    public static Shape HotAirBalloon()
    {
        // The angle, scaled to -6 to 6 and floored, gives 12 stripes to match the 12 sides.
        // Negative odd stripes leave -1, not 1, so the test is against 0.
        var envelope = Shapes.Lathe(Outlines.Of(0.08f, 0, 0.24f, 0.2f, 0.34f, 0.42f, 0.31f, 0.62f, 0.18f, 0.75f, 0, 0.79f), 12)
            .PaintFaces(point =>
                Colour.Hex((int)MathF.Floor(MathF.Atan2(point.Z, point.X) * 6 / MathF.PI) % 2 == 0 ? 0xFF4FA3u : 0xFFF2E0));
        var basket = Gear.Block(0.14f, 0.1f, 0.14f, 0.02f).Move(0, -0.2f, 0)
            + Gear.Rod(new(0.06f, -0.1f, 0), new(0.08f, 0, 0), 0.008f, 3).Mirrored();
        return (envelope.Glow(0.6f) + basket.Paint(0x6A3A48)).FrontOnly();
    }

    /// <summary>A black cat that sits on the origin.</summary>
    public static Shape Cat()
    {
        var ear = Flats.Fill(Outlines.Of(0.02f, 0.38f, 0.115f, 0.33f, 0.105f, 0.47f));
        var body = Flats.Fill(Outlines.Of(-0.15f, -0.02f, 0.15f, -0.02f, 0.13f, 0.15f, 0.05f, 0.3f, -0.05f, 0.3f, -0.13f, 0.15f).Rounded())
            + Flats.Disc(0.115f, 12).Move(0, 0.32f, 0) + ear.Mirrored()
            + Flats.Line(0.045f, Outlines.Of(0.1f, 0.03f, 0.21f, 0.05f, 0.26f, 0.14f, 0.23f, 0.25f, 0.27f, 0.31f));
        return body.Paint(0x1E1240) + Flats.Disc(0.022f, 6).Paint(0xFFE060).Glow().Move(0.045f, 0.33f, -0.01f).Mirrored();
    }

    /// <summary>
    /// The divisor is a float so that neighbouring bulbs differ in phase; whole-number division
    /// would put them in step by threes.
    /// </summary>
    private static Shape Along(Vector3 from, Vector3 to, float sag, Shape bulb) =>
        Staging.Strung(from, to, sag, 19, i => bulb.Twinkling(i / 3f).Move(0, -0.05f, -0.03f));
}

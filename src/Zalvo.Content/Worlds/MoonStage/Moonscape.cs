/*
 * Builds the shapes behind the Moon Stage: ground, stars, nebula, aurora and a ringed planet. The
 * methods keep no state, so they can be called in any order. Ground, stars and nebula come back
 * already placed through Staging.Seen, while the aurora and the planet are built about the origin
 * and need placing by the caller. Uneven details come from Staging.Chance, which repeats for the
 * same arguments, so the scenery is the same each time it is built.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The ground behind the Moon Stage, and the deep sky over it.</summary>
internal static class Moonscape
{
    private const float k_HalfWidth = 5.4f;

    /// <summary>
    /// Height also sets the depth, through OnPlain: a crater at 1.32 lies at 3.3 + 0.9 * 1.32 -
    /// 0.15 = 4.338, one at 0.7 at 3.78.
    /// </summary>
    private static readonly (float X, float Height, float Radius)[] k_Craters =
    [
        (-0.85f, 0.85f, 0.42f), (0.9f, 1.05f, 0.34f), (-2.3f, 1, 0.4f), (2.3f, 0.8f, 0.46f), (0, 1.32f, 0.22f), (-1.4f, 1.32f, 0.18f),
        (1.7f, 1.3f, 0.17f), (-3.4f, 0.8f, 0.3f), (3.4f, 1.05f, 0.28f), (0.25f, 0.7f, 0.16f),
    ];

    public static Shape Ground() => Shape.Combine(
        Ridge(1.6f, 0.75f, 5.2f, 0x453CA4, salt: 1),
        Ridge(1.45f, 0.42f, 4.8f, 0x625CC0, salt: 2),
        Shapes.Surface(20, 1, (u, v) => OnPlain((2 * u - 1) * k_HalfWidth, Maths.Lerp(0, 1.55f, v)))
            .Map(v => v with { Colour = Colour.Hex(v.Uv.Y > 0 ? 0x8C8CE0u : 0x1C1660) }).Glow(0.8f),
        Shape.Combine(k_Craters.Select(crater => Crater().Scale(crater.Radius).Move(OnPlain(crater.X, crater.Height, 0.15f)))));

    /// <summary>
    /// The same 60 stars serve four times, mirrored a different way and shifted each time so that
    /// the copies don't coincide. Their twinkling starts a quarter apart.
    /// </summary>
    public static Shape Stars() => Shape.Repeat(4, i =>
        Heavens.Stars(60, 11, 4.6f).Scale(i % 2 == 0 ? 1 : -1, i < 2 ? 1 : -1, 1).Move(0.37f * i, 0.13f * i, 0).Twinkling(i / 4f))
        .Paint(MoonStage.Silver).Seen(0, 3.9f, 10);

    /// <summary>Clouds of gas along the galaxy, which slants across the sky.</summary>
    public static Shape Nebula() => Shape.Combine(
        Glows.Halo(1, 0xC04CFF, 0.6f, 12).Scale(2.3f, 1.1f, 1).Move(-2.2f, 0, 0),
        Glows.Halo(1, 0xFF6AC0, 0.4f, 12).Scale(1.3f, 0.5f, 1).Move(-2, 0.1f, 0),
        Glows.Halo(1, 0x20B8FF, 0.55f, 12).Scale(2.3f, 1, 1).Move(2.3f, 0.2f, 0)).Rotate(0, 0, 10).Seen(0, 3.9f, 9.5f);

    /// <summary>A folded curtain of light: green along its sharp hem, and fading upwards through violet.</summary>
    public static Shape Aurora()
    {
        const int k_Folds = 44;
        // One entry per row of the surface, matched by index with the colours below, so both
        // arrays need the same length. The hem looks sharp because it fades in over only 0.08.
        float[] heights = [-0.08f, 0, 0.35f, 1];
        Colour[] colours = [Colour.Hex(0x30FFC0, 0), Colour.Hex(0x30FFC0, 0.6f), Colour.Hex(0x2A90FF, 0.35f), Colour.Hex(0xC04CFF, 0)];
        int RowAt(float v) => (int)MathF.Round(v * (heights.Length - 1));

        return Shapes.Surface(k_Folds, heights.Length - 1, (u, v) =>
        {
            // The chance depends on the column alone, so a whole column stretches by one factor
            // between 1 and 1.7 and the rows never cross.
            var rise = heights[RowAt(v)] * (1 + 0.7f * Staging.Chance((int)MathF.Round(u * k_Folds), 9));
            return new Vector3((2 * u - 1) * (4.6f + 0.5f * rise), 0.26f * float.SinPi(7 * u) + rise, 0);
        }).Map(v => v with { Colour = colours[RowAt(v.Uv.Y)], Gloss = 1 + 3 * v.Uv.X });
    }

    /// <summary>A banded giant with its rings, about the origin.</summary>
    public static Shape RingedPlanet()
    {
        uint[] bands = [0xFF9AC8, 0xFFD0A8, 0xE678C8, 0xFFE6C8];
        // Adding the radius keeps the index from going negative: centre.Y = 0 gives 3.3, so band
        // 3, and the colours start again after four bands.
        var globe = Shapes.Sphere(0.3f, 16).PaintFaces(centre => Colour.Hex(bands[(int)((centre.Y + 0.3f) * 11) % bands.Length]));
        var rings = Flats.Ring(0.45f, 0.12f).Paint(0xFFE0B8) + Flats.Ring(0.56f, 0.04f).Paint(0xD8A0FF);
        return (globe.Glow(0.6f) + rings.Rotate(90, 0, 0).Glow()).Rotate(-6, 0, 0).Rotate(0, 0, 20);
    }

    // The Moon is small, so its horizon falls away to both sides.
    private static Vector3 OnPlain(float x, float height, float forward = 0) =>
        Staging.Seen(x, height * (1 - 0.014f * x * x), 3.3f + 0.9f * height - forward);

    private static Shape Ridge(float foot, float rise, float depth, uint rock, int salt) => Shape.Repeat(11, i =>
    {
        // Shifts each rock by up to 0.3 of a step either way, so the spacing looks natural but the
        // order holds.
        var x = (i - 5 + 0.6f * Staging.Chance(i, salt) - 0.3f) * k_HalfWidth / 5.2f;
        // Keeps the middle low: the last factor is 0.3 at x = 0 and reaches 1 from |x| = 1.68
        // outwards.
        var top = rise * (0.45f + 0.55f * Staging.Chance(i, salt + 5)) * Maths.Clamp01(0.3f + MathF.Abs(x) / 2.4f);
        var sunny = Flats.Fill(Outlines.Of(-1.1f, -0.4f, 0.2f, -0.4f, -0.08f, top * 0.45f, 0, top, -0.3f, top * 0.72f, -0.42f, top * 0.4f));
        var whole = Flats.Fill(Outlines.Of(-1, -0.4f, 1.1f, -0.4f, 0.4f, top * 0.5f, 0.2f, top * 0.88f, 0, top));
        var stone = Colour.Hex(rock);
        // The shaded outline sits 0.02 behind the sunlit one, which covers its left side. Three
        // depths in turn keep overlapping neighbours out of one plane; rocks that share a depth
        // are at least 2.49 apart and only 2.2 wide. The drop of 0.02 * x * x follows the plain's
        // far edge, which falls by 1.55 * 0.014 = 0.0217.
        return (sunny.Gradient(stone, stone.Lighter(0.6f)) + whole.Gradient(stone.Darker(0.15f), stone.Darker(0.3f)).Move(0, 0, 0.02f))
            .Glow(0.8f).Seen(x, foot - 0.02f * x * x, depth + 0.1f * (i % 3));
    });

    private static Shape Crater() => Shape.Combine(
        Flats.Disc(1.2f, 16).Gradient(0x3A348E, 0x8C8CE0),
        Flats.Disc(1, 16).Paint(0xA8ACF0).Move(0, 0.2f, -0.03f),
        Flats.Disc(0.86f, 16).Gradient(0x524CAC, 0x201A66).Move(0, 0.24f, -0.06f)).Scale(1, 0.3f, 1).Glow(0.8f);
}

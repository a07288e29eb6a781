/*
 * Draws the distance as flat layers, each with its own depth, so the depths and not the order in
 * the list decide what covers what. Build holds the still parts, while Waves, Clouds and Boat are
 * separate for BeachFestival to move. Horizon and k_Shore tie the layers together: sun, islands,
 * water and ripples are all measured from them.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The view from the <see cref="BeachFestival"/>: sun, sea, islands and sand, as flats one behind the other.</summary>
internal static class Seascape
{
    public const float Horizon = 2.05f;

    private const float k_Shore = 0.85f;

    /// <summary>
    /// From back to front come the sun, two islands, the lighthouse, the nearest island, water,
    /// foam and sand. Foam and sand have different wave counts, so the white strip between them
    /// widens and narrows.
    /// </summary>
    public static Shape Build() => Shape.Combine(
        Flats.Disc(0.95f, 32).Gradient(0xFFB030, 0xFFFFD0).Glow().Seen(0, Horizon + 0.12f, 13),
        Island(1.5f, 0.62f, 0x6A3C90).Seen(-2.3f, Horizon, 12),
        Island(1.1f, 0.4f, 0x5C3C98).Seen(2.2f, Horizon, 12),
        Island(1.6f, 0.8f, 0x443888).Seen(4.2f, Horizon, 11.5f),
        Lighthouse().Seen(-1.75f, Horizon + 0.35f, 11.8f),
        Water().Seen(0, 0, 10),
        Wavy(k_Shore + 0.1f, 0.05f, 3.1f).Paint(0xE6FFF6).Glow(0.8f).Seen(0, 0, 5.8f),
        Wavy(k_Shore, 0.06f, 1.7f).Gradient(0xF0A878, 0xFFDCA8).Glow(0.5f).Seen(0, 0, 5.6f));

    public static Shape Waves() => Shape.Repeat(70, i =>
    {
        // Every third ripple falls within 0.75 of the middle, the rest within 4.5. Those nearer
        // than 0.8 are gold, which gathers a path of light below the sun. The second argument of
        // Chance differs for place, distance and twinkle, so these don't follow one another.
        var (x, distance) = ((Staging.Chance(i, 1) - 0.5f) * (i % 3 == 0 ? 1.5f : 9), Staging.Chance(i, 2));
        // Ripples narrow from 0.24 to 0.11 towards the horizon, which suggests distance although
        // all lie at depth 9.5, just before the water.
        var ripple = Flats.Disc(1, 6).Scale(0.24f - 0.13f * distance, 0.018f, 1).Paint(Math.Abs(x) < 0.8f ? 0xFFF0B8u : 0x9CF5E4u);
        return ripple.Glow().Twinkling(Staging.Chance(i, 3)).Seen(x, Maths.Lerp(k_Shore + 0.2f, Horizon - 0.05f, distance), 9.5f);
    });

    public static Shape Clouds()
    {
        (float X, float Height, float Size)[] clouds = [(-1.3f, 3.45f, 0.7f), (1.2f, 4.05f, -0.85f), (3, 3.1f, 0.6f), (-2.6f, 4.9f, -0.8f)];
        var gull = Flats.Line(0.022f, Outlines.Of(-0.15f, 0.02f, -0.08f, 0.06f, 0, 0, 0.08f, 0.07f, 0.16f, 0.04f))
            .Paint(BeachFestival.Cream).Glow();
        // A negative size mirrors the cloud, so one shape gives two outlines. The gulls shrink to
        // 1, 0.85 and 0.7, with the middle one 0.2 higher.
        return Shape.Combine(clouds.Select(c => Heavens.Cloud(0xFFB890, 0xD8609C).Scale(c.Size, 0.48f, 1).Seen(c.X, c.Height, 12.5f)))
            + Shape.Repeat(3, i => gull.Scale(1 - i * 0.15f).Seen(-0.5f + i * 0.38f, 3.8f + i % 2 * 0.2f, 9));
    }

    public static Shape Boat() => Shape.Combine(
        Flats.Fill(Outlines.Of(-0.26f, 0.08f, -0.17f, -0.02f, 0.17f, -0.02f, 0.28f, 0.08f)).Paint(0x7A3A78),
        Flats.Fill(Outlines.Of(0.01f, 0.11f, 0.25f, 0.11f, 0.16f, 0.38f, 0.01f, 0.62f)).Paint(BeachFestival.Cream),
        Flats.Fill(Outlines.Of(-0.02f, 0.11f, -0.02f, 0.52f, -0.22f, 0.11f)).Paint(BeachFestival.Coral)).Glow();

    /// <summary>
    /// Starts at 0.75, below the lowest dip of the sand at 0.85 - 0.06 = 0.79, so no gap shows at
    /// the shore.
    /// </summary>
    private static Shape Water() => Shapes.Surface(1, 4, (u, v) => new Vector3((u - 0.5f) * 12, Maths.Lerp(k_Shore - 0.1f, Horizon, v), 0))
        .Gradient(0x18D0C8, 0x0C58A8).Glow();

    /// <summary>
    /// Only the top edge waves: v is 0 along the bottom, which cancels the sine.
    /// </summary>
    private static Shape Wavy(float top, float swell, float waves) =>
        Shapes.Surface(40, 1, (u, v) => new Vector3((u - 0.5f) * 10, v * (top + swell * MathF.Sin(u * 10 * waves)), 0));

    /// <summary>
    /// The foot reaches slightly below the horizon, where the nearer water hides its edge.
    /// </summary>
    private static Shape Island(float halfWidth, float height, uint colour) =>
        Flats.Fill(Outlines.Of(-1, -0.05f, -0.7f, 0.3f, -0.4f, 0.95f, -0.1f, 1.05f, 0.15f, 0.6f, 0.45f, 0.65f, 1, -0.05f).Rounded())
            .Scale(halfWidth, height, 1).Move(0, -0.03f, 0).Gradient(Colour.Hex(0xB85890), Colour.Hex(colour)).Glow();

    /// <summary>
    /// Each section's foot is as wide as the top below it: 0.11 - 0.012 = 0.098. Four of them reach
    /// 0.48, where the lamp begins, and the roof follows at 0.58.
    /// </summary>
    private static Shape Lighthouse() =>
        Shape.Repeat(4, i => Shapes.Cone(0.11f - i * 0.012f, 0.098f - i * 0.012f, 0.12f, 8).Move(0, i * 0.12f, 0)
            .Paint(i % 2 == 0 ? BeachFestival.Cream : BeachFestival.Coral).Glow(0.5f)).FrontOnly()
        + Shapes.Quad(0.1f, 0.1f).Paint(0xFFF8B0).Glow().Twinkling(0).Move(0, 0.53f, 0)
        + Flats.Fill(Outlines.Of(-0.1f, 0.58f, 0.1f, 0.58f, 0, 0.7f)).Paint(0x7A3A78).Glow();
}

using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds.Props;

/// <summary>What hangs in the open-air worlds' skies.</summary>
internal static class Heavens
{
    /// <summary>A flat-bottomed cloud about two units wide, lit from below.</summary>
    public static Shape Cloud(uint underside, uint top)
    {
        (float X, float Radius)[] puffs = [(-0.72f, 0.24f), (-0.36f, 0.38f), (0.1f, 0.5f), (0.55f, 0.32f), (0.86f, 0.18f)];
        return Shape.Combine(puffs.Select(puff => Flats.Fill(Outlines.Arc(puff.Radius, 0, 180, 9)).Move(puff.X, 0, 0)))
            .Gradient(underside, top).Glow();
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Glint(float radius, uint colour) => Flats.Fill(Outlines.Star(radius, radius * 0.2f, 4)).Paint(colour).Glow();

    /// <summary>Stars strewn over a rectangle about the origin. One in five twinkles with four points.</summary>
    public static Shape Stars(int count, float width, float height) => Shape.Repeat(count, i =>
        (i % 5 == 0 ? Glint(0.05f + 0.06f * Staging.Chance(i, 1), 0xFFF6D8) : Flats.Disc(0.016f, 4).Paint(0xE6DCFF).Glow())
            .Move((Staging.Chance(i, 2) - 0.5f) * width, (Staging.Chance(i, 3) - 0.5f) * height, 0));
}

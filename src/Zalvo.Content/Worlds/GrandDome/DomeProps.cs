/*
 * Models the pieces that the Grand Dome adds as it grows: speaker towers, chandeliers, lasers, and
 * braziers with their flames. Each public method returns a shape about its own origin, so the
 * caller decides where it stands, how it moves and when it appears. A chandelier's solid part and
 * its light are separate shapes that both take the candles' places from AtCandles.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The rigging and the finery of a stadium show.</summary>
internal static class DomeProps
{
    private const int k_Candles = 8;

    /// <summary>A golden mast with a stack of cabinets at its foot and a curved string of them flown from its top.</summary>
    public static Shape SpeakerTower() => Shape.Combine(
        Gear.Truss(new(0, 0, 0.3f), new(0, 3.2f, 0.3f), 0.3f, GrandDome.Gold).Glow(0.4f),
        Gear.Speaker(GrandDome.Magenta, cones: 2, GrandDome.Plum).Scale(0.68f),
        Shape.Repeat(5, i => FlownCabinet().Rotate(-5 * i, 0, 0).Move(0, 2.72f - 0.25f * i, -0.1f + 0.012f * i * i)),
        DomeSet.Gilded(Shapes.Pillow(Outlines.Star(0.26f, 0.12f), 0.16f, 2).Faceted()).Move(0, 3.3f, 0.1f));

    /// <summary>Hangs by a long chain that ends at the origin.</summary>
    public static Shape Chandelier()
    {
        var drop = Shapes.Lathe(Outlines.Of(0, -0.17f, 0.036f, -0.1f, 0, 0), 4).Gradient(0xFFFFFF, 0xFF9AD8).Glow();
        // Drops are moved out to the radius before they are copied around the ring. The counts of
        // 14, 9 and 4 keep them about 0.19 apart on all three rings.
        Shape Tier(float radius, float y, int drops) =>
            (DomeSet.Gilded(Shapes.Torus(radius, 0.025f, 12, 4)) + drop.Move(radius, 0, 0).Around(drops)).Move(0, y, 0);

        // Ends at radius 0.42 and height -0.42, where the widest ring hangs, so the two have to
        // change together.
        var stay = Gear.Rod(Vector3.Zero, new(0.42f, -0.42f, 0), 0.01f, 3).Around(6);
        return Shape.Combine(
            DomeSet.Gilded(Gear.Rod(Vector3.Zero, Vector3.UnitY * 2, 0.014f, 3) + stay + Shapes.Sphere(0.06f, 6)),
            Tier(0.42f, -0.42f, 14),
            Tier(0.27f, -0.58f, 9),
            Tier(0.12f, -0.73f, 4),
            AtCandles(Shapes.Lathe(Outlines.Of(0.02f, -0.1f, 0.02f, -0.03f, 0.04f, 0, 0, 0.08f), 4).Gradient(0xFFD98A, 0xFFFFFF).Glow()));
    }

    public static Shape ChandelierGlow() =>
        Glows.Halo(0.85f, 0xFFB060, 0.45f, 12).Move(0, -0.45f, -0.5f) + AtCandles(Glows.Halo(0.15f, GrandDome.Gold, 0.8f, 6));

    /// <summary>A fan of thin rays from the origin.</summary>
    public static Shape Lasers() => Shape.Repeat(5, i =>
        (Ray(0.024f, 1) + Ray(0.085f, 0.25f)).Twinkling(i / 5f).Rotate(0, 0, (i - 2) * 9));

    public static Shape Brazier() =>
        DomeSet.Gilded(Shapes.Lathe(
            Outlines.Of(0.2f, 0, 0.17f, 0.06f, 0.07f, 0.12f, 0.07f, 0.22f, 0.2f, 0.32f, 0.25f, 0.46f, 0.2f, 0.46f), 10))
        + Shapes.Lathe(Outlines.Of(0.2f, 0.46f, 0, 0.44f), 10).Paint(0xFF7A2E).Glow()
        + Flats.Fill(Outlines.Heart(0.07f, 10)).Paint(GrandDome.Magenta).Glow().Move(0, 0.35f, -0.26f);

    /// <summary>Three tongues of fire, one inside the other, that stand on the origin.</summary>
    public static Shape Flame()
    {
        // The foot lies at y 0, so the scaled inner tongues stand on the same line. The middle one
        // is also mirrored, and each inner one is 0.02 nearer the viewer so that the larger one
        // doesn't cover it.
        var tongue = Flats.Fill(Outlines.Of(
            -0.13f, 0, 0.13f, 0, 0.25f, 0.25f, 0.19f, 0.66f, 0.11f, 0.46f,
            0.09f, 0.8f, -0.04f, 1.2f, -0.08f, 0.62f, -0.19f, 0.8f, -0.25f, 0.28f).Rounded(0.2f));
        return (tongue.Gradient(0xFF8A2E, 0xFF2E7A)
            + tongue.Scale(-0.7f, 0.68f, 1).Gradient(0xFFD84A, 0xFF9A2E).Move(0, 0, -0.02f)
            + tongue.Scale(0.42f, 0.38f, 1).Gradient(0xFFFFFF, 0xFFF0A0).Move(0, 0, -0.04f)).Glow();
    }

    private static Shape FlownCabinet() =>
        Shapes.Box(0.62f, 0.23f, 0.36f).Paint(GrandDome.Plum)
        + Flats.Loop(0.018f, Outlines.Rectangle(0.58f, 0.2f)).Paint(GrandDome.Gold).Glow(0.6f).Move(0, 0, -0.19f)
        + (Flats.Ring(0.066f, 0.022f, 10).Paint(GrandDome.Ice) + Flats.Disc(0.026f, 6).Paint(0xFFFFFF)).Glow()
            .Move(0.14f, 0, -0.2f).Mirrored();

    /// <summary>
    /// The circle's Y becomes depth, which lays the ring flat. The half step puts the first candle
    /// at 22.5 degrees, and a height of -0.31 sets the candle's foot, 0.1 lower, into the ring at
    /// -0.42.
    /// </summary>
    private static Shape AtCandles(Shape shape) => Shape.Repeat(k_Candles, i =>
    {
        var place = Outlines.OnCircle(0.42f, 360f * (i + 0.5f) / k_Candles);
        return shape.Twinkling(Staging.Chance(i)).Move(place.X, -0.31f, place.Y);
    });

    /// <summary>
    /// Raised by half its length, so that one end stays on the origin when Lasers turns it.
    /// </summary>
    private static Shape Ray(float width, float strength) =>
        Shapes.Quad(width, 5).Move(0, 2.5f, 0).Gradient(Colour.White.WithAlpha(strength), Colour.White.WithAlpha(strength * 0.3f));
}

/*
 * Models the wheel in parts, because they move differently: the rim turns, the cabins turn against
 * it and the stand keeps still. BeachFestival.GrowWheel joins them, using Radius to pin the cabins
 * and HubHeight to raise the wheel to the top of the stand's legs.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The parts of the fairground wheel on the pier.</summary>
internal static class BigWheel
{
    public const float Radius = 1.05f;
    public const float HubHeight = 2.15f;

    /// <summary>
    /// Twice the number of cabins, so each cabin hangs at the end of a spoke.
    /// </summary>
    private const int k_Spokes = 16;

    public static Shape Rim(uint[] colours)
    {
        // Each spoke is moved up by half its length before Rosette, so that it runs from the hub
        // to the rim.
        var frame = Flats.Ring(Radius, 0.05f, 32) + Flats.Ring(Radius * 0.82f, 0.025f, 32) + Flats.Ring(Radius * 0.42f, 0.025f, 16)
            + Shapes.Quad(0.022f, Radius).Move(0, Radius / 2, 0).Rosette(k_Spokes);
        // Bulbs sit at 0.42, 0.62 and 0.82 of the radius, the first and last on the inner rings.
        // Their twinkle is offset by a third from one to the next.
        var bulbs = Shape.Repeat(k_Spokes, spoke => Shape.Repeat(3, i =>
            Gear.Bulb(0.052f, colours[spoke % colours.Length]).Twinkling(i / 3f).Move(0, Radius * (0.42f + 0.2f * i), -0.03f))
            .Rotate(0, 0, 360f * spoke / k_Spokes));
        var hub = Flats.Disc(0.21f, 14).Paint(BeachFestival.Coral)
            + Flats.Fill(Outlines.Star(0.16f, 0.08f)).Paint(BeachFestival.Gold).Move(0, 0, -0.01f);
        return frame.Paint(BeachFestival.Cream).Glow() + bulbs + hub.Glow().Move(0, 0, -0.2f);
    }

    /// <summary>A white cabin, to be tinted, that hangs from the origin.</summary>
    public static Shape Gondola() => Shape.Combine(
        Flats.Fill(Outlines.Arc(0.14f, 0, 180, 6)).Scale(1, 0.65f, 1).Move(0, -0.07f, 0),
        Shapes.Quad(0.02f, 0.1f).Row(3, new(0.1f, 0, 0)).Move(-0.1f, -0.11f, 0),
        Flats.Fill(Outlines.Arc(0.14f, 180, 360, 6)).Gradient(0xA890B8, 0xFFFFFF).Move(0, -0.16f, 0)).Glow();

    public static Shape Stand()
    {
        var leg = Gear.Rod(new(0.6f, 0, 0.1f), new(0, HubHeight, 0.1f), 0.045f).Mirrored().Paint(0xF0D8E8);
        // Nine piles run from x -0.8 to 2, under a deck that reaches from -1 to 2.2.
        var piles = Shapes.Quad(0.07f, 0.3f).Row(9, new(0.35f, 0, 0)).Move(-0.8f, -0.15f, 0).Paint(0x6A3A68);
        return (leg + piles + Gear.Block(3.2f, 0.09f, 0.4f, 0.02f).Move(0.6f, 0, 0).Paint(0xB8707A)).FrontOnly();
    }
}

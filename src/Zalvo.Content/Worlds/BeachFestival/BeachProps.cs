/*
 * Models the props of the beach stage as shapes around their own origin, which BeachFestival
 * places and, for all but the lantern, trims with FrontOnly. Negative z faces the viewer, so
 * details are laid over a surface by small negative steps in z. The order of calls matters
 * throughout: paint given before a turn follows the shape, and whatever is added after a turn or a
 * tint escapes it. Surfboard, Hibiscus and Gored are the pieces that several props share.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using static Zalvo.Content.Worlds.BeachFestival;

namespace Zalvo.Content.Worlds;

/// <summary>What the <see cref="BeachFestival"/> brings onto its stage.</summary>
internal static class BeachProps
{
    private const uint k_Sand = 0xFFD9A0;

    public static Shape Surfboards() =>
        Surfboard(Teal, Cream).Rotate(0, 0, 9).Move(-0.22f, 0, 0.15f)
            + Surfboard(Gold, Coral).Scale(0.88f).Rotate(0, 0, -5).Move(0.12f, 0, 0);

    public static Shape Parasol()
    {
        // Gored cycles through its colours, so the number of wedges should be a multiple of the
        // number of colours, or two equal wedges meet at the seam. Here 12 wedges also match the
        // 12 sides of the lathe.
        var canopy = Gored(Shapes.Lathe(Outlines.Of(0.72f, -0.07f, 0.72f, 0, 0.55f, 0.18f, 0.3f, 0.3f, 0, 0.35f), 12), 12, Coral, Cream);
        var pole = Gear.Rod(Vector3.Zero, Vector3.UnitY * 2.2f, 0.025f).Paint(Cream);
        // Pole and canopy tilt together before the speaker is added, which keeps the speaker
        // upright.
        return (pole + canopy.Move(0, 1.75f, 0)).Rotate(0, 0, 6) + Gear.Speaker(Teal, cabinet: 0xB8645A).Scale(0.6f).Move(0, 0, -0.3f);
    }

    /// <summary>The festival's painted sign between two bamboo poles.</summary>
    public static Shape Arch()
    {
        // Seven bamboo joints of 0.4 make a pole of 2.8, which starts 0.1 below the floor.
        // Mirrored supplies the second pole.
        var pole = Shapes.Lathe(Outlines.Of(0.07f, 0, 0.052f, 0.05f, 0.052f, 0.35f, 0.07f, 0.4f), 6).Gradient(0xC89048, 0xFFDC90)
            .Row(7, new(0, 0.4f, 0)).Move(1.25f, -0.1f, 0.1f);
        // An oval stretched sideways whose height shrinks towards the ends: the factor is 0.42 in
        // the middle and nears 0.34 at x 1. The smaller board of scale 0.92 leaves a cream rim
        // around the blue.
        Vector2[] Board(float scale) =>
            [.. Outlines.Circle(scale, 28).Select(p => new Vector2(p.X * 1.42f, p.Y * (0.42f - 0.08f * p.X * p.X)))];
        var word = Lettering.Word("SUN FEST", 0.29f, 0.22f);
        // Board, blue field, shadow word and bright word each lie a little nearer the viewer, at
        // up to -0.09. The shadow shows because it is shifted right and down.
        var sign = Shapes.Extrude(Board(1), 0.1f, 0.03f).Paint(Cream).Glow(0.5f)
            + Flats.Fill(Board(0.92f)).Gradient(0x0E6A8C, 0x1FB8B8).Glow(0.8f).Move(0, 0, -0.06f)
            + word.Paint(0x0A4468).Glow().Move(0.015f, -0.025f, -0.07f) + word.Gradient(Gold, 0xFFFFFF).Glow().Move(0, 0, -0.09f);
        // Made for the right end only. Half a turn about the sign's middle puts the copy at the
        // lower left, so it must happen before the sign is raised to 2.5.
        var flowers = Hibiscus(Coral).Move(1.22f, 0.1f, -0.14f) + Hibiscus(Gold).Scale(0.65f).Move(1.05f, 0.3f, -0.12f);
        return pole.Mirrored() + (sign + flowers + flowers.Rotate(0, 0, 180)).Move(0, 2.5f, 0);
    }

    /// <summary>
    /// The side facing the viewer pales towards cream: at the front, z -0.125 gives (0.125 /
    /// 0.14)^4, about 0.64. Max keeps the back in plain colour, as the even power would otherwise
    /// brighten it too.
    /// </summary>
    public static Shape Lantern(uint colour) =>
        Shapes.Ellipsoid(0.125f, 0.115f, 0.125f, 9)
            .Paint(p => Colour.Lerp(Colour.Hex(colour), Colour.Hex(Cream), MathF.Pow(MathF.Max(-p.Z / 0.14f, 0), 4))).Glow()
        + Shapes.Quad(0.1f, 0.3f).Paint(0x7A3A58) + Shapes.Quad(0.025f, 0.1f).Paint(colour).Glow().Move(0, -0.2f, 0);

    public static Shape SandCastle()
    {
        Shape Turret(float radius, float height) => Shapes.Cone(radius, radius * 0.82f, height, 8)
            + Shapes.Cone(radius * 1.1f, 0, radius * 1.5f, 8).Move(0, height, 0).Paint(0xF0B078);
        var walls = Gear.Block(0.5f, 0.2f, 0.22f, 0.02f) + Turret(0.09f, 0.28f).Move(0.25f, 0, -0.05f).Mirrored() + Turret(0.12f, 0.44f);
        // Multiplying by sand keeps the roofs darker than the walls. Door and flag are added
        // afterwards to keep their own colours. The flag starts at 0.6, just under the middle
        // turret's tip at 0.44 + 0.18 = 0.62.
        return walls.Map(v => v with { Colour = v.Colour * Colour.Hex(k_Sand) })
            + Flats.Fill(Outlines.Arc(0.06f, 0, 180, 5)).Scale(1, 2, 1).Paint(0x8A4A58).Move(0, 0, -0.14f)
            + Flats.Fill(Outlines.Of(0, 0.6f, 0.18f, 0.69f, 0, 0.77f)).Paint(Teal).Glow();
    }

    public static Shape BallAndRing() =>
        Gored(Shapes.Torus(0.22f, 0.09f, 16, 7), 8, Coral, Cream).Rotate(-62, 0, 0).Move(0.14f, 0.29f, 0.2f)
        + Gored(Shapes.Sphere(0.17f), 6, Teal, Cream, Gold).Rotate(-50, 0, 25).Move(-0.17f, 0.17f, -0.1f);

    // Paints wedges about the y axis in turn.
    private static Shape Gored(Shape shape, int gores, params uint[] colours) =>
        shape.PaintFaces(p => Colour.Hex(colours[(int)((MathF.Atan2(p.Z, p.X) + MathF.PI) / MathF.Tau * gores) % colours.Length]));

    private static Shape Surfboard(uint colour, uint stripe)
    {
        var outline = Outlines.Of(-0.12f, 0, 0.12f, 0, 0.25f, 0.7f, 0.19f, 1.4f, 0, 1.85f, -0.19f, 1.4f, -0.25f, 0.7f).Rounded();
        return Shapes.Extrude(outline, 0.07f, 0.025f).Paint(colour) + Shapes.Quad(0.06f, 1.6f).Paint(stripe).Move(0, 0.85f, -0.045f)
            + Hibiscus(stripe).Scale(0.7f).Move(0, 1.15f, -0.06f);
    }

    /// <summary>
    /// Painted after the petals are laid round the centre, so the lightening grows outwards from
    /// the flower's middle, to about 0.28 at the petal tips, 0.185 away.
    /// </summary>
    private static Shape Hibiscus(uint colour) =>
        (Flats.Disc(0.085f, 8).Move(0, 0.1f, 0).Rosette(5).Paint(p => Colour.Hex(colour).Lighter(p.Length() * 1.5f))
            + Flats.Disc(0.045f, 6).Paint(0xFFF8B0).Move(0, 0, -0.01f)).Glow(0.8f);
}

/*
 * Models the shell and the heart, crown, wings and sunburst that go with it. The shell's flutes,
 * arch, mouldings and bulbs take their angles from AngleAt, which maps 0 to 1 onto a sweep from
 * the lower left over the top to the lower right, so they stay in line. Shell and ShellGlow are
 * separate shapes about the same origin and have to be placed alike. Small steps in depth keep the
 * layers apart, and a lower Z is nearer the viewer.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The Grand Dome's centrepiece: a gilded shell, and the crowned, winged heart on top of it.</summary>
internal static class DomeSet
{
    private const float k_ShellRadius = 2.2f;
    private const int k_Flutes = 13;
    private const int k_Bulbs = 33;
    private const float k_Overhang = 16;

    /// <summary>A fan about the origin, kept dark so that the idols stand out against it.</summary>
    public static Shape Shell() => Shape.Combine(
        Shape.Repeat(k_Flutes, Flute),
        Arch(k_ShellRadius, 0.2f).Paint(0x7A1466).Glow(0.6f).Move(0, 0, -0.05f),
        Moulding(k_ShellRadius + 0.12f, 0.05f),
        Moulding(k_ShellRadius - 0.12f, 0.035f),
        AlongRim(Gear.Bulb(0.052f, GrandDome.Gold)),
        Shape.Repeat(3, Step));

    public static Shape ShellGlow() => AlongRim(Glows.Halo(0.22f, GrandDome.Gold, 0.6f, 8).Move(0, 0, -0.1f));

    /// <summary>The spikes of a sunburst, to stand behind the shell.</summary>
    public static Shape Sunburst() => Shape.Repeat(25, i =>
    {
        var length = i % 2 == 0 ? 0.62f : 0.36f;
        var half = Flats.Fill(Outlines.Of(0, 0, 0.11f, 0.1f, 0, length));
        // Two halves in different shades make each spike look ridged. It is moved out to the rim
        // before it turns about the origin, in steps of 7.5 degrees from -90 to 90.
        return (half.Gradient(0xC46A1E, 0xFFC83D) + half.Flipped().Gradient(0xFFC83D, 0xFFF6C8)).Glow(0.9f).Twinkling(i / 6f)
            .Move(0, k_ShellRadius + 0.02f, 0).Rotate(0, 0, (i - 12) * 7.5f);
    });

    /// <summary>A cut ruby in a golden setting.</summary>
    public static Shape Heart()
    {
        // Faceting comes first so that each facet has one normal to colour. A normal with x -0.6
        // and y 0.3 gives 0.9, nearly the pale end, while a facet that faces the viewer gives 0
        // and stays deep pink.
        var ruby = Shapes.Pillow(Outlines.Heart(0.4f, 16), 0.3f).Faceted()
            .Map(v => v with { Colour = Colour.Lerp(Colour.Hex(0xE0107E), Colour.Hex(0xFFB0DC), Maths.Clamp01(v.Normal.Y - v.Normal.X)) });
        return Gilded(Shapes.Extrude(Outlines.Heart(0.52f, 24), 0.12f, 0.03f))
            + Flats.Fill(Outlines.Heart(0.57f, 24)).Paint(GrandDome.Plum).Move(0, 0, 0.08f)
            + ruby.Glow(0.9f).Move(0, 0, -0.08f)
            + Heavens.Glint(0.13f, 0xFFFFFF).Move(-0.2f, 0.2f, -0.3f);
    }

    /// <summary>Stands on the origin.</summary>
    public static Shape Crown()
    {
        var outline = Outlines.Of(-0.28f, 0, 0.28f, 0, 0.42f, 0.34f, 0.17f, 0.2f, 0, 0.44f, -0.17f, 0.2f, -0.42f, 0.34f);
        var pearl = Gear.Bulb(0.058f, 0xFFE6F4);
        return Gilded(Shapes.Extrude(outline, 0.1f, 0.02f))
            + Flats.Loop(0.07f, outline).Paint(GrandDome.Plum).Move(0, 0, 0.07f)
            + pearl.Move(0.42f, 0.36f, -0.08f).Mirrored() + pearl.Move(0, 0.46f, -0.08f)
            + Flats.Disc(0.05f, 4).Row(3, new(0.17f, 0, 0)).Paint(GrandDome.Ice).Glow().Move(-0.17f, 0.09f, -0.08f);
    }

    /// <summary>A right wing in three rows of feathers, hinged at the origin.</summary>
    public static Shape Wing() =>
        Feathers(8, 1.75f, 0xE08A1E, 0xFFDC6A)
        + Feathers(7, 1.2f, 0xFFB52E, 0xFFF2B8).Move(0, 0, -0.1f)
        + Feathers(5, 0.72f, 0xFFE08A, 0xFFFFFF).Move(0, 0, -0.2f);

    public static Shape Gilded(Shape shape) => shape.Gradient(0xF09A22, 0xFFEC9A).Glow(0.55f);

    /// <summary>
    /// Needs a count of at least 2, since share divides by count - 1. From first to last, feathers
    /// shorten to 0.55 of the reach and turn from 17 to -34 degrees.
    /// </summary>
    private static Shape Feathers(int count, float reach, uint root, uint tip) => Shape.Repeat(count, i =>
    {
        var share = i / (count - 1f);
        var length = reach * Maths.Lerp(1, 0.55f, share);
        Shape Blade(float grown) => Shapes.Surface(6, 1, (u, v) =>
        {
            // The sine crowds the columns towards the tip, where the blade narrows fastest. Width
            // peaks at about 0.64 of the length and reaches zero at the tip, apart from what grown
            // adds.
            var along = float.SinPi(u / 2);
            var width = 0.095f * float.SinPi(along * along * 0.85f + 0.15f) + grown;
            return new Vector3(along * (length + grown), 0.16f * length * along * along * along + (2 * v - 1) * width, 0);
        });

        var vane = Blade(0).Paint(point => Colour.Lerp(Colour.Hex(root), Colour.Hex(tip), point.X / length)).Glow();
        // The darker rim lies 0.004 behind its vane and the next feather 0.01 behind, so each rim
        // shows against its neighbour. Eight feathers take up 0.074 of depth, less than the 0.1
        // between rows.
        return (vane + Blade(0.018f).Paint(0x8A3A22).Glow().Move(0, 0, 0.004f))
            .Rotate(0, 0, Maths.Lerp(17, -34, share)).Move(0, 0, 0.01f * i);
    });

    /// <summary>
    /// Covers 212 degrees: 196 at share 0, 90 at the half and -16 at share 1.
    /// </summary>
    private static float AngleAt(float share) => Maths.Lerp(180 + k_Overhang, -k_Overhang, share);

    private static Shape Arch(float radius, float width) =>
        Shapes.Surface(32, 1, (u, v) => new Vector3(Outlines.OnCircle(radius + (v - 0.5f) * width, AngleAt(u)), 0));

    private static Shape Moulding(float radius, float thickness) => Gilded(Shapes.Tube(
        [.. Outlines.Arc(radius, AngleAt(0), AngleAt(1), 32).Select(point => new Vector3(point, -0.08f))], thickness, 5));

    /// <summary>
    /// Bulb 16 of 33 is at the top with phase 0, and phases grow by 0.2 a bulb from there, so both
    /// sides blink alike.
    /// </summary>
    private static Shape AlongRim(Shape bulb) => Shape.Repeat(k_Bulbs, i =>
        bulb.Twinkling(Math.Abs(i - k_Bulbs / 2) / 5f)
            .Move(new Vector3(Outlines.OnCircle(k_ShellRadius, AngleAt((i + 0.5f) / k_Bulbs)), -0.12f)));

    /// <summary>
    /// The odd number of flutes gives both ends of the fan the same shade.
    /// </summary>
    private static Shape Flute(int index)
    {
        var (heart, rim) = index % 2 == 0 ? (0x6A2490u, 0x24093Eu) : (0x822CA0u, 0x38104Fu);
        return Shapes.Surface(3, 1, (u, v) => new Vector3(Outlines.OnCircle(k_ShellRadius * v, AngleAt((index + u) / k_Flutes)), 0))
            .Map(v => v with { Colour = Colour.Hex(v.Uv.Y > 0 ? rim : heart) }).Glow(0.9f);
    }

    private static Shape Step(int index)
    {
        var width = 4 - 0.9f * index;
        return (Shapes.Quad(width, 0.16f).Gradient(0x2A0A3C, 0x641A70).Glow(0.8f)
            + Shapes.Quad(width + 0.06f, 0.025f).Paint(GrandDome.Gold).Glow(0.7f).Move(0, 0.08f, -0.02f))
            .Move(0, -0.06f + 0.15f * index, -0.3f + 0.06f * index);
    }
}

/*
 * Builds the studio's fixed surroundings from two small tables, one of arches and one of hanging
 * stars. Build, Glow and Chasers all read the arch table, so the tubes, their spilled light and
 * the bulbs keep to the same curves. They are separate shapes because TvStudio adds the set as a
 * prop, the glow as a light, and the chasers and meters at later steps of its growth. Side pieces
 * are modelled on the right and mirrored.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using static Zalvo.Content.Worlds.TvStudio;

namespace Zalvo.Content.Worlds;

/// <summary>The <see cref="TvStudio"/>'s walls: a tunnel of lit arches between curtains, with steps up to it.</summary>
internal static class StudioSet
{
    private const int k_ArchSteps = 30;
    private const float k_ArchFoot = 0.4f;
    /// <summary>
    /// Arch adds this height to its own points, whereas Glow and Chasers draw around the circle's
    /// centre and are raised by it when placed.
    /// </summary>
    private const float k_ArchSpring = 1.45f;

    /// <summary>
    /// Arches shrink as they recede. Chasers takes the first three, so the table may not become
    /// shorter than that.
    /// </summary>
    private static readonly (float Radius, float Depth, uint Light)[] k_Arches =
        [(2.6f, 4, Cyan), (2.05f, 5.5f, Pink), (1.55f, 7, Cyan), (1.1f, 8.5f, Ice)];

    private static readonly (float X, float Height, float Radius)[] k_Stars =
        [(2.55f, 3.7f, 0.2f), (1.75f, 4.2f, 0.15f), (3.2f, 4.4f, 0.22f)];

    public static Shape Build() => Shape.Combine(
        Shape.Combine(k_Arches.Select(arch => Arch(arch.Radius, arch.Light).Seen(0, 0, arch.Depth))),
        Curtain().Seen(3.45f, k_ArchFoot, 9.5f).Mirrored(),
        Shape.Repeat(k_Stars.Length, HangingStar).Mirrored(),
        Shape.Repeat(3, i => Step(8 - i * 1.9f).Move(0, i * 0.16f, StageLayout.BackEdge + 0.2f + i * 0.3f)));

    /// <summary>The light that the arches' tubes spill.</summary>
    public static Shape Glow() => Shape.Combine(k_Arches.Select(arch =>
        Shapes.Surface(k_ArchSteps, 2, (u, v) => new Vector3(Outlines.OnCircle(arch.Radius - 0.15f + (v - 0.5f) * 0.36f, u * 180), 0))
            .Map(v => v with { Colour = Colour.Hex(arch.Light, v.Uv.Y is > 0 and < 1 ? 0.5f : 0) })
            .Seen(0, k_ArchSpring, arch.Depth - 0.05f)));

    /// <summary>The bulbs that run round the arches.</summary>
    public static Shape Chasers() => Shape.Combine(k_Arches[..3].Select(arch =>
    {
        // The arc runs 15 degrees past the half circle at both ends. The count grows with the
        // radius (31, 24 and 18), which keeps the bulbs about 0.3 apart on each arch.
        var places = Outlines.Arc(arch.Radius, -15, 195, (int)(arch.Radius * 12));
        return Shape.Repeat(places.Length, i => Gear.Bulb(0.058f, arch.Light).Twinkling(i / 4f).Move(places[i].X, places[i].Y, 0))
            .Seen(0, k_ArchSpring, arch.Depth - 0.1f);
    }));

    /// <summary>Level meters at both sides, whose lamps ripple upwards.</summary>
    public static Shape Meters()
    {
        int[] levels = [4, 7, 6, 10, 8, 11, 9];
        // Rows 0 to 4 are cyan, 5 to 7 yellow and the rest pink, so a column of 4 stays cyan. The
        // column's chance shifts its whole ripple, so that columns do not move in step.
        Shape Lamp(int column, int row) => Shapes.Quad(0.19f, 0.1f).Paint(Colour.Hex(row < 5 ? Cyan : row < 8 ? 0xFFD84Au : Pink)).Glow()
            .Twinkling(row / 7f + Staging.Chance(column)).Move(0, 0.12f + row * 0.14f, -0.02f);
        // The panel is centred on its origin, so half its height lifts its foot to 0; it leaves
        // 0.07 below the first lamp and above the last.
        Shape Column(int i) => (Shapes.Quad(0.25f, levels[i] * 0.14f + 0.1f).Move(0, levels[i] * 0.07f + 0.05f, 0).Paint(Navy)
            + Shape.Repeat(levels[i], row => Lamp(i, row))).Move(i * 0.26f, 0, 0);

        return Shape.Repeat(levels.Length, Column).Seen(1.7f, 0.75f, 3.3f).Mirrored();
    }

    private static Shape Arch(float radius, uint light)
    {
        Vector2[] Course(float r) => [new(r, k_ArchFoot), .. Outlines.Arc(r, 0, 180, k_ArchSteps)
            .Select(p => p + Vector2.UnitY * k_ArchSpring), new(-r, k_ArchFoot)];

        // The band reaches 0.15 to each side of the radius, and the tube sits on its inner edge.
        // Glow centres its light on the same radius - 0.15.
        return Flats.Line(0.3f, Course(radius)).Gradient(0x101A70, 0x2440C0)
            + Flats.Line(0.07f, Course(radius + 0.17f)).Paint(Navy).Move(0, 0, -0.02f)
            + Flats.Line(0.045f, Course(radius - 0.15f)).Paint(light).Glow().Move(0, 0, -0.02f);
    }

    private static Shape HangingStar(int index)
    {
        var (x, height, radius) = k_Stars[index];
        var star = Flats.Fill(Outlines.Star(radius, radius * 0.48f)).Gradient(0xFFB03D, 0xFFF4B0).Glow();
        return (star + Shapes.Quad(0.014f, 3).Paint(0x6A8CF0).Move(0, 1.5f, 0.02f)).Seen(x, height, 3.7f);
    }

    /// <summary>
    /// Six folds over 24 strips give four samples a fold: 0, 1, 0, -1. With 12 strips every sample
    /// would be 0 and the curtain flat.
    /// </summary>
    private static Shape Curtain() =>
        Shapes.Surface(24, 1, (u, v) => new Vector3((u - 0.5f) * 3.6f + v * -0.4f, v * 5.6f, 0.12f * float.SinPi(u * 12)))
            .Gradient(0x7A4CF8, 0x3A28B0);

    /// <summary>
    /// The block's 0.16 height equals the rise between steps in Build, so each stands level with
    /// the top of the one before.
    /// </summary>
    private static Shape Step(float width) =>
        Gear.Block(width, 0.16f, 0.4f, 0.02f).Paint(0x1C2C9C) + Shapes.Quad(width, 0.025f).Paint(Cyan).Glow(0.8f).Move(0, 0.12f, -0.21f);
}

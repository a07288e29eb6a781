using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using static Zalvo.Content.Worlds.TvStudio;

namespace Zalvo.Content.Worlds;

/// <summary>The <see cref="TvStudio"/>'s walls: a tunnel of lit arches between curtains, with steps up to it.</summary>
internal static class StudioSet
{
    private const float k_ArchFoot = 0.4f;
    private const float k_ArchSpring = 1.45f;

    private static readonly (float Radius, float Depth, uint Light)[] k_Arches = [(2.6f, 4, Cyan), (2.05f, 5.5f, Pink), (1.55f, 7, Cyan), (1.1f, 8.5f, Ice)];

    public static Shape Build() => Shape.Combine(
        Shape.Combine(k_Arches.Select(arch => Arch(arch.Radius, arch.Light).Seen(0, 0, arch.Depth))),
        Curtain().Seen(3.45f, k_ArchFoot, 9.5f).Mirrored(),
        Shape.Repeat(4, i => Shapes.Quad(12, 0.05f).Paint(0x2A48C8).Seen(0, 4.5f + i * 0.35f, 9)),
        Shape.Repeat(3, i => Step(8 - i * 1.9f).Move(0, i * 0.16f, StageLayout.BackEdge + 0.2f + i * 0.3f)));

    /// <summary>The bulbs that run round the arches.</summary>
    public static Shape Chasers() => Shape.Combine(k_Arches[..3].Select(arch =>
    {
        var places = Outlines.Arc(arch.Radius, -15, 195, (int)(arch.Radius * 12));
        return Shape.Repeat(places.Length, i => Gear.Bulb(0.058f, arch.Light).Twinkling(i / 4f).Move(places[i].X, places[i].Y, 0))
            .Seen(0, k_ArchSpring, arch.Depth - 0.1f);
    }));

    /// <summary>Level meters at both sides, whose lamps ripple upwards.</summary>
    public static Shape Meters()
    {
        int[] levels = [4, 7, 6, 10, 8, 11, 9];
        Shape Lamp(int column, int row) => Shapes.Quad(0.19f, 0.1f).Paint(Colour.Lerp(Colour.Hex(Cyan), Colour.Hex(Pink), row / 8f)).Glow()
            .Twinkling(row / 7f + Staging.Chance(column)).Move(0, 0.12f + row * 0.14f, -0.02f);
        Shape Column(int i) => (Shapes.Quad(0.25f, levels[i] * 0.14f + 0.1f).Move(0, levels[i] * 0.07f + 0.05f, 0).Paint(Navy)
            + Shape.Repeat(levels[i], row => Lamp(i, row))).Move(i * 0.26f, 0, 0);

        return Shape.Repeat(levels.Length, Column).Seen(1.7f, 0.75f, 3.3f).Mirrored();
    }

    private static Shape Arch(float radius, uint light)
    {
        Vector2[] Course(float r) => [new(r, k_ArchFoot), .. Outlines.Arc(r, 0, 180, 20).Select(p => p + Vector2.UnitY * k_ArchSpring), new(-r, k_ArchFoot)];

        return Flats.Line(0.3f, Course(radius)).Gradient(0x1C2C9C, 0x3A62E8)
            + Flats.Line(0.07f, Course(radius + 0.17f)).Paint(Navy).Move(0, 0, -0.02f)
            + Flats.Line(0.045f, Course(radius - 0.15f)).Paint(light).Glow().Move(0, 0, -0.02f);
    }

    private static Shape Curtain() =>
        Shapes.Surface(24, 1, (u, v) => new Vector3((u - 0.5f) * 3.6f + v * -0.4f, v * 5.6f, 0.12f * float.SinPi(u * 12))).Gradient(0x3A62F8, 0x141C78);

    private static Shape Step(float width) =>
        Gear.Block(width, 0.16f, 0.4f, 0.02f).Paint(0x3450D0) + Shapes.Quad(width, 0.025f).Paint(Cyan).Glow(0.8f).Move(0, 0.12f, -0.21f);
}

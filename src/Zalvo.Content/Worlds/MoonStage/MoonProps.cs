/*
 * Models the solid and glowing pieces of the Moon Stage, each about its own origin, leaving place,
 * tilt and motion to MoonStage. The horns and their lamps all take their positions from OnHorn, so
 * a change to the curve moves the facets, bulbs and halos together. Clumps and loose shards share
 * Cut, which paints light and shade into the vertex colours. Symmetrical pieces are modelled on
 * one side only and then mirrored.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>What stands on the Moon Stage and flies over it.</summary>
internal static class MoonProps
{
    /// <summary>
    /// The rings are laid out from this radius. The innermost reaches in to 1.6 - 0.16 - 0.1 =
    /// 1.34, which must stay above Earth.Radius, 1.12, or the ring would cut into the globe.
    /// </summary>
    private const float k_OrbitRadius = 1.6f;
    private const float k_HornRadius = 2.55f;
    /// <summary>
    /// Lamps on one horn. Bulbs and halos both go through AlongHorn with this count, so each halo
    /// sits on its bulb and twinkles in step with it.
    /// </summary>
    private const int k_HornLamps = 11;

    /// <summary>Two silver horns that rise on either side of the idols, on a circle about the origin.</summary>
    public static Shape Crescent()
    {
        // A strip along the whole horn between two values of across, coloured from foot to tip.
        Shape Facet(float from, float to, uint foot, uint tip) =>
            Shapes.Surface(24, 1, (u, v) => OnHorn(u, Maths.Lerp(to, from, v))).Gradient(foot, tip).Glow(0.85f);

        // Each facet starts where the one before it ends, so the horn has no gaps. Values beyond
        // -1 and 1 are allowed and form the bright inner edge and the dark outer one.
        return Shape.Combine(
            Facet(-1.2f, -1, 0x1C9CFF, MoonStage.Cyan),
            Facet(-1, -0.55f, 0x6C6CCC, 0xC4C8FA),
            Facet(-0.55f, 0.35f, 0x16104E, 0x3A34A0),
            Facet(0.35f, 0.9f, 0xA8ACF0, 0xFFFFFF),
            Facet(0.9f, 1.15f, 0x2A2270, 0x8A8AE0),
            AlongHorn(Gear.Bulb(0.055f, MoonStage.Cyan)),
            Heavens.Glint(0.2f, 0xFFFFFF).Move(OnHorn(1, 0) - Vector3.UnitZ * 0.1f)).Mirrored();
    }

    public static Shape CrescentGlow() => AlongHorn(Glows.Halo(0.2f, MoonStage.Cyan, 0.5f, 8).Move(0, 0, -0.1f)).Mirrored();

    /// <summary>A clump of crystals about one and a half units tall that stands on the origin.</summary>
    public static Shape Crystals()
    {
        (float X, float Z, float Lean, float Size, uint Colour)[] spikes =
        [
            (0, 0.1f, -3, 1.5f, MoonStage.Cyan), (-0.18f, 0, 20, 1.05f, MoonStage.Violet), (0.2f, 0, -24, 0.95f, MoonStage.Rose),
            (-0.26f, -0.15f, 48, 0.58f, MoonStage.Cyan), (0.28f, -0.15f, -52, 0.5f, MoonStage.Violet), (0, -0.25f, 6, 0.6f, MoonStage.Rose),
        ];
        // The profile is one unit tall, so a spike's Size is also its height.
        var prism = Shapes.Lathe(Outlines.Of(0.07f, 0, 0.135f, 0.72f, 0, 1), 6);
        // Cut runs while the spike is still upright, because it measures height along Y; leaning
        // and moving come after. The small turn, which varies with the lean, shows different
        // facets on each spike.
        return Shape.Combine(spikes.Select(spike => Cut(prism.Scale(spike.Size).Rotate(0, 10 + spike.Lean / 3, 0), spike.Colour)
                .Rotate(0, 0, spike.Lean).Move(spike.X, 0, spike.Z)))
            + Shapes.Ellipsoid(0.46f, 0.15f, 0.36f, 7).Faceted().Paint(0x7470C4)
            + Heavens.Glint(0.14f, 0xFFFFFF).Move(-0.08f, 1.12f, -0.2f);
    }

    /// <summary>A loose crystal, pointed at both ends.</summary>
    public static Shape Shard() => Cut(Shapes.Lathe(Outlines.Of(0, -0.24f, 0.11f, 0.04f, 0, 0.2f), 5), MoonStage.Violet);

    public static Shape Satellite()
    {
        // Eight cells in two rows of four. The later move by half the span, 3 * 0.105 / 2 = 0.158
        // across and 0.05 down, centres them on the panel, and -0.01 in Z keeps them in front of
        // it.
        var cells = Shapes.Quad(0.09f, 0.085f).Gradient(0x2050E0, 0x58C8FF).Row(4, new(0.105f, 0, 0)).Row(2, new(0, 0.1f, 0));
        var panel = Shapes.Quad(0.45f, 0.23f).Paint(MoonStage.Silver) + cells.Move(-0.158f, -0.05f, -0.01f);
        var dish = Shapes.Lathe(Outlines.Of(0, 0, 0.09f, 0.03f, 0.14f, 0.09f, 0, 0.05f), 10).Paint(0xFFFFFF)
            + Gear.Rod(Vector3.Zero, Vector3.UnitY * 0.2f, 0.01f, 3)
            + Gear.Bulb(0.035f, MoonStage.Rose).Twinkling(0).Move(0, 0.21f, -0.02f);
        return Shape.Combine(
            (panel.Move(0.41f, 0, 0) + Shapes.Quad(0.2f, 0.03f).Paint(MoonStage.Silver).Move(0.12f, 0, 0.01f)).Mirrored().Glow(0.8f),
            Shapes.Cylinder(0.1f, 0.28f, 8).Move(0, -0.15f, 0).Gradient(0xF09A22, 0xFFE68A).Glow(0.5f),
            Shapes.Cone(0.08f, 0.04f, 0.07f, 8).Move(0, -0.22f, 0).Paint(MoonStage.Silver),
            dish.Glow(0.5f).Move(0, 0.13f, 0));
    }

    /// <summary>The group's tour bus, nose up about the origin with its engine lit.</summary>
    public static Shape Rocket()
    {
        var fin = Shapes.Extrude(Outlines.Of(0.12f, -0.26f, 0.3f, -0.44f, 0.3f, -0.2f, 0.16f, -0.02f), 0.04f);
        // The flame hangs from its mouth at Y = 0, so the core, scaled to 0.55, still starts at
        // the same place. Both are then moved down to the nozzle at -0.39.
        var exhaust = Flats.Fill(Outlines.Of(-0.07f, 0, -0.13f, -0.16f, 0, -0.8f, 0.13f, -0.16f, 0.07f, 0));
        return Shape.Combine(
            Shapes.Lathe(Outlines.Of(0.11f, -0.32f, 0.17f, -0.15f, 0.19f, 0.05f, 0.15f, 0.26f), 12).Paint(0xFFFFFF).Glow(0.45f),
            (Shapes.Lathe(Outlines.Of(0.15f, 0.26f, 0.09f, 0.4f, 0, 0.52f), 12) + fin.Mirrored()).Paint(0xFF4FA3).Glow(0.55f),
            Shapes.Cone(0.11f, 0.08f, 0.08f, 8).Move(0, -0.39f, 0).Paint(0x5A52B8),
            (Flats.Ring(0.085f, 0.035f, 12).Paint(0xFFC83D).Glow() + Gear.Bulb(0.075f, MoonStage.Cyan)).Move(0, 0.08f, -0.2f),
            (exhaust.Gradient(0xFF4FA3, 0xFFC83D) + exhaust.Scale(0.55f).Paint(0xFFFBE0).Move(0, 0, -0.02f)).Glow()
                .Twinkling(0).Move(0, -0.39f, 0));
    }

    /// <summary>Level rings of light, the outermost beaded with beacons.</summary>
    public static Shape Rings() => Shape.Combine(
        Flats.Ring(k_OrbitRadius - 0.16f, 0.2f, 48).Paint(0xFFD98A),
        Flats.Ring(k_OrbitRadius + 0.1f, 0.22f, 48).Paint(MoonStage.Rose),
        Flats.Ring(k_OrbitRadius + 0.36f, 0.08f, 48).Paint(MoonStage.Silver)).Glow().Rotate(90, 0, 0)
        + Shapes.Sphere(0.05f, 6).Glow().Move(k_OrbitRadius + 0.36f, 0, 0).Around(9);

    /// <param name="across">From -1 at the horn's inner edge to 1 at its outer.</param>
    private static Vector3 OnHorn(float share, float across)
    {
        // The horn is widest at the foot, 0.27 either side, still 0.25 halfway up, and exactly 0
        // at share 1, where all values of across meet in the tip.
        var halfWidth = 0.27f * float.CosPi(share * share / 2);
        return new Vector3(Outlines.OnCircle(k_HornRadius + across * halfWidth, Maths.Lerp(-35, 46, share)), 0);
    }

    /// <summary>
    /// Dividing by two more than the count keeps lamps off both ends: shares run from 1/13 to
    /// 11/13, short of the narrow tip.
    /// </summary>
    private static Shape AlongHorn(Shape lamp) => Shape.Repeat(k_HornLamps, i =>
        lamp.Twinkling(i / 6f).Move(OnHorn((i + 1f) / (k_HornLamps + 2), -0.1f) - Vector3.UnitZ * 0.05f));

    // Crystals shine from within, so each facet's brightness is painted on, and rises towards the point.
    private static Shape Cut(Shape stone, uint rgb)
    {
        // Must be above zero, since Cut divides by it: the stone's highest point has to lie above
        // its origin.
        var height = stone.Vertices.Max(v => v.Position.Y);
        return stone.Faceted().Map(v =>
        {
            // Light comes from above and from the left. A face turned straight left gets 0.05 at
            // the foot and 0.65 at the tip; one turned right gets -1.15 at the foot, which the cap
            // holds to 0.8 so that some of the stone's own colour remains. Faceted has to come
            // first, to give each face a single normal.
            var light = 0.6f * v.Normal.Y - 0.6f * v.Normal.X + 0.6f * v.Position.Y / height - 0.55f;
            var extreme = light > 0 ? Colour.White : Colour.Hex(0x281880);
            return v with { Colour = Colour.Lerp(Colour.Hex(rgb), extreme, MathF.Min(MathF.Abs(light), 0.8f)) };
        }).Glow(0.9f);
    }
}

/*
 * Models the rooftop's props from simple solids and flat figures: the roof's own structures, the
 * moon, billboard, water tower, blimp and planter. Each public method returns a new Shape in its
 * own coordinates, and Rooftop places it; Roof alone arranges its parts where they stand on the
 * stage. The viewer is on the negative z side, so details are laid over a surface by small
 * negative z steps. Those steps set what covers what, so a part that gets thicker needs its
 * details moved forward too.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>What stands on the <see cref="Rooftop"/> and floats above it.</summary>
internal static class RooftopProps
{
    private const uint k_Brick = 0x5E3088;
    private const uint k_Stone = 0x9478D4;
    private const uint k_Iron = 0x35256E;

    /// <summary>
    /// The aerial's foot, at 1.2, is 0.1 below the top of the air conditioner at 0.45 + 0.85 = 1.3,
    /// so no gap shows between them.
    /// </summary>
    public static Shape Roof() => Shape.Combine(
        Parapet().Move(0, 0, StageLayout.BackEdge + 0.1f),
        StairHut().Rotate(0, -14, 0).Move(-2.45f, 0, 3.2f),
        AirConditioner().Rotate(0, 16, 0).Move(2.55f, 0.45f, 3),
        Aerial().Move(3.05f, 1.2f, 3.2f));

    public static Shape Moon()
    {
        (float X, float Y, float Radius)[] craters =
            [(-0.2f, 0.2f, 0.11f), (0.2f, -0.14f, 0.15f), (-0.16f, -0.26f, 0.07f), (0.22f, 0.28f, 0.06f)];
        return (Flats.Disc(0.56f, 28).Gradient(0xFFE4B0, 0xFFFFD8)
            + Shape.Combine(craters.Select(c => Flats.Disc(c.Radius).Move(c.X, c.Y, -0.02f))).Paint(0xF8D0A8)).Glow();
    }

    /// <summary>The group's name in neon, on legs that reach down to the origin.</summary>
    public static Shape Billboard()
    {
        var plaque = Flats.Plaque(2.5f, 0.82f, 0.2f);
        var star = Flats.Fill(Outlines.Star(0.11f, 0.05f)).Paint(Rooftop.Amber).Glow().Twinkling(0).Move(1.05f, 0, -0.1f);
        // Lettering throws for a character missing from its table, so a new name may use only the
        // letters listed there.
        var board = Shapes.Extrude(plaque, 0.14f, 0.03f).Gradient(0x2A1560, 0x1B1046)
            + Flats.Loop(0.035f, Flats.Plaque(2.38f, 0.7f, 0.15f)).Paint(Rooftop.Cyan).Glow().Move(0, 0, -0.09f)
            + Lettering.Neon("ZALVO", 0.38f, Rooftop.Pink).Move(0, 0, -0.1f) + star.Mirrored();
        // The board's lower edge is at 2.4 - 0.41 = 1.99, so legs 2.1 high end hidden behind it.
        // Truss needs both ends at one depth, here 0.12.
        return board.Move(0, 2.4f, 0) + Gear.Truss(new(0.95f, 0, 0.12f), new(0.95f, 2.1f, 0.12f), 0.17f, 0x6A55B8).Mirrored();
    }

    public static Shape WaterTower()
    {
        // Both the height of the legs and the lift of the tank, so the two stay joined when it
        // changes.
        const float k_Legs = 0.5f;
        // Turns each face's angle into a number from 0 to 18 and alternates two colours. The 18
        // here must match the lathe's sides to give one colour per stave, and be even so that the
        // pattern closes: 10 degrees gives 190 / 360 * 18 = 9.5, so stave 9, the darker colour.
        var staves = Shapes.Lathe(Outlines.Of(0.44f, 0, 0.47f, 0.4f, 0.44f, 0.8f), 18)
            .PaintFaces(p => Colour.Hex((int)((MathF.Atan2(p.Z, p.X) + MathF.PI) / MathF.Tau * 18) % 2 == 0 ? 0xD9788Fu : 0xC4657Fu));
        // The radius of 0.475 is just over the staves' widest 0.47, so the hoops stay visible.
        // They sit at 0.11 and 0.63.
        var hoops = Shapes.Lathe(Outlines.Of(0.475f, 0, 0.475f, 0.04f), 18).Row(2, new(0, 0.52f, 0)).Move(0, 0.11f, 0).Paint(k_Iron);
        var roof = Shapes.Lathe(Outlines.Of(0.55f, 0.76f, 0.55f, 0.8f, 0.55f, 0.8f, 0.2f, 1.03f, 0, 1.22f), 14).Paint(0x3FB8C8)
            + Shapes.Sphere(0.05f, 6).Move(0, 1.24f, 0).Paint(Rooftop.Amber).Glow();
        var heart = Flats.Fill(Outlines.Heart(0.17f)).Paint(0xFFF0F8).Glow(0.7f).Move(0, 0.39f, -0.49f);
        // One upright and one brace that crosses to the other side; mirroring them below completes
        // the pair of legs and the cross between them.
        var legs = Gear.Rod(new(0.42f, 0, -0.2f), new(0.34f, k_Legs, -0.2f), 0.035f)
            + Gear.Rod(new(0.42f, 0, -0.2f), new(-0.34f, k_Legs, -0.2f), 0.016f, 3);
        var tank = staves + hoops + roof + heart + Shapes.Cylinder(0.54f, 0.06f, 14).Move(0, -0.05f, 0).Paint(k_Stone);
        return legs.Mirrored().Paint(k_Stone) + tank.Move(0, k_Legs, 0);
    }

    public static Shape Blimp()
    {
        // The hull is turned upright and then laid on its side, so p.Y runs along its length while
        // it is painted; the stripes must come before Rotate. They cover 0.5 to 0.69 and
        // everything beyond 0.81 at both ends. The 0.05 * p.Y makes the nose fuller than the tail.
        var hull = Shapes.Lathe([.. Outlines.Arc(1, -90, 90, 10).Select(p => new Vector2(p.X * (0.31f + 0.05f * p.Y), p.Y * 0.85f))], 14)
            .PaintFaces(p => Colour.Hex(Math.Abs(p.Y) is > 0.5f and < 0.69f or > 0.81f ? Rooftop.Pink : 0xF4ECFF)).Glow(0.35f)
            .Rotate(0, 0, -90);
        var fin = Shapes.Extrude(Outlines.Of(-0.5f, 0.15f, -0.74f, 0.42f, -0.94f, 0.42f, -0.82f, 0.04f), 0.04f).Paint(Rooftop.Cyan);
        var cabin = Gear.Block(0.42f, 0.16f, 0.2f, 0.06f).Paint(0x7A5BD0)
            + Gear.Bulb(0.032f, Rooftop.Amber).Row(3, new(0.11f, 0, 0)).Move(-0.11f, 0.07f, -0.12f);
        var screen = Flats.Fill(Flats.Plaque(0.72f, 0.28f, 0.08f)).Paint(0x24125A).Glow()
            + Lettering.Word("LIVE", 0.17f, 0.22f).Paint(Rooftop.Amber).Glow().Move(0, 0, -0.01f);
        // The cabin's top, at -0.46 + 0.16 = -0.3, reaches just into the hull, whose radius there
        // is about 0.31. The screen at -0.34 clears the hull's side.
        return hull + fin + fin.Scale(1, -1, 1) + cabin.Move(0.05f, -0.46f, -0.08f) + screen.Move(0, 0.08f, -0.34f);
    }

    public static Shape Planter()
    {
        var bush = Shape.Repeat(4, i => Shapes.Sphere(0.15f + i % 2 * 0.03f, 8).Move(i * 0.17f - 0.255f, 0.3f, 0))
            .Gradient(0x1F8F86, 0x5BE8B0);
        var bloom = Flats.Disc(0.03f, 6).Move(0, 0.036f, 0).Rosette(5).Paint(0xFF8AC8)
            + Flats.Disc(0.022f, 5).Paint(Rooftop.Amber).Move(0, 0, -0.01f);
        // Blooms alternate between heights 0.36 and 0.45. At z = -0.2 they are in front of the
        // bush, whose larger spheres reach -0.18.
        return Gear.Block(0.76f, 0.22f, 0.34f).Paint(0xD9788F) + Gear.Block(0.82f, 0.06f, 0.4f, 0.02f).Paint(0xF2A3B0).Move(0, 0.18f, 0)
            + bush
            + Shape.Repeat(5, i => bloom.Glow(0.8f).Move(i * 0.14f - 0.28f, 0.36f + i % 2 * 0.09f, -0.2f));
    }

    private static Shape Parapet() =>
        Brickwork(9, 0.5f) + Gear.Block(9, 0.1f, 0.3f, 0.03f).Paint(k_Stone).Move(0, 0.5f, 0.1f)
        + (Gear.Block(0.26f, 0.68f, 0.3f).Paint(0x6E3C98) + Gear.Block(0.34f, 0.08f, 0.38f, 0.03f).Paint(k_Stone).Move(0, 0.66f, 0))
            .Row(6, new(1.3f, 0, 0)).Move(-3.25f, 0, 0);

    /// <summary>
    /// Lays scattered bricks over a plain wall, about 40 in 100 of the possible places. The choice
    /// depends on the index alone, so it repeats on each build. A wall narrower than 0.6 gets no
    /// bricks.
    /// </summary>
    private static Shape Brickwork(float width, float height)
    {
        const float k_Length = 0.3f, k_Course = 0.125f;
        // One column fewer than fits leaves room for the half-brick shift of every other course.
        // For the hut, 1.5 wide and 1.3 high, that gives 4 columns and 10 courses; brick 6 is then
        // column 2 of course 1, at x = (2 + 0.7 + 0.5) * 0.3 - 0.75 = 0.21.
        var columns = (int)(width / k_Length) - 1;
        var bricks = Shape.Repeat(columns * (int)(height / k_Course), i => Staging.Chance(i, 9) > 0.4f
            ? Shape.Empty
            : Shapes.Quad(k_Length - 0.03f, k_Course - 0.03f).Paint(i % 3 == 0 ? 0x4C2674u : 0x7A409Cu)
                .Move((i % columns + 0.7f + i / columns % 2 * 0.5f) * k_Length - width / 2, (i / columns + 0.5f) * k_Course, -0.01f));
        return Shapes.Quad(width, height).Move(0, height / 2, 0).Paint(k_Brick) + bricks;
    }

    private static Shape StairHut()
    {
        var door = Flats.Fill(Flats.Plaque(0.6f, 1.3f, 0.08f)).Paint(k_Stone)
            + Flats.Fill(Flats.Plaque(0.5f, 1.2f, 0.05f)).Gradient(0x1F7F9E, 0x3FB8C8).Move(0, 0, -0.01f)
            + Flats.Disc(0.14f).Gradient(0xFFB060, 0xFFF2C0).Glow().Move(0, 0.3f, -0.02f)
            + Flats.Ring(0.15f, 0.035f, 12).Paint(k_Iron).Move(0, 0.3f, -0.03f);
        // Stretching the box to 1.352 tucks its top inside the roof slab, which spans 1.3 to 1.42.
        // The door frame starts at 0.58 - 0.65 = -0.07, which sinks its rounded lower corners into
        // the floor.
        return Shapes.Box(1.5f, 1.3f, 0.9f).Move(0, 0.65f, 0).Paint(k_Brick).Scale(1, 1.04f, 1) + Brickwork(1.5f, 1.3f).Move(0, 0, -0.46f)
            + Gear.Block(1.66f, 0.12f, 1.06f).Paint(k_Stone).Move(0, 1.3f, 0) + door.Move(0.1f, 0.58f, -0.5f);
    }

    private static Shape AirConditioner()
    {
        // From back to front: dark disc, blades, rim. A blade is moved off the centre before
        // Rosette, which repeats it around the origin.
        var fan = Flats.Disc(0.24f, 14).Paint(k_Iron) + Flats.Ring(0.25f, 0.035f, 14).Paint(0xE4DAFF).Move(0, 0, -0.02f)
            + Flats.Disc(0.075f, 7).Scale(0.8f, 1.3f, 1).Move(0.02f, 0.12f, -0.01f).Rosette(5).Paint(0x8F7FD8);
        var vents = Shapes.Quad(0.26f, 0.03f).Row(6, new(0, 0.08f, 0)).Paint(k_Iron);
        return Gear.Block(1.1f, 0.85f, 0.6f, 0.06f).Paint(0x7868C0) + fan.Move(-0.2f, 0.48f, -0.31f) + vents.Move(0.3f, 0.28f, -0.31f);
    }

    private static Shape Aerial() =>
        (Gear.Rod(Vector3.Zero, Vector3.UnitY, 0.018f)
            + Shape.Repeat(3, i => Shapes.Quad(0.5f - i * 0.1f, 0.024f).Move(0, 0.6f + i * 0.15f, 0)))
        .Paint(k_Stone);
}

/*
 * Models the studio's equipment as shapes around their own origins, which TvStudio then places,
 * turns, scales and sets moving. The viewer is on the negative z side, so faces, lettering and
 * pictures are stacked at ever lower z to stay in front of their casings. The shared light colours
 * come from TvStudio through the static using, and the casing and rubber colours here tie the
 * separate pieces together.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using static Zalvo.Content.Worlds.TvStudio;

namespace Zalvo.Content.Worlds;

/// <summary>The <see cref="TvStudio"/>'s equipment.</summary>
internal static class StudioProps
{
    private const uint k_Casing = 0xC4CEF5;
    private const uint k_Rubber = 0x262A66;
    private const uint k_Tally = 0xFF4060;

    /// <summary>
    /// The hanging wires are 3 long and centred at 1.7, so they run from 0.2, behind the sign, up
    /// to 3.2.
    /// </summary>
    public static Shape OnAirSign() =>
        Shapes.Extrude(Flats.Plaque(1.62f, 0.58f, 0.16f), 0.16f, 0.04f).Paint(k_Casing).FrontOnly()
        + Flats.Fill(Flats.Plaque(1.48f, 0.45f, 0.11f)).Gradient(0x9C1040, k_Tally).Glow().Move(0, 0, -0.09f)
        + Lettering.Word("ON AIR", 0.24f, 0.22f).Glow().Move(0, 0, -0.1f)
        + Shapes.Quad(0.02f, 3).Paint(k_Rubber).Move(0.6f, 1.7f, 0.1f).Mirrored();

    /// <summary>
    /// Around repeats only the bracketed leg and foot. The column's 0.62 is also the height at
    /// which TvStudio mounts the camera head, so change both together.
    /// </summary>
    public static Shape Pedestal() =>
        Shapes.Cylinder(0.05f, 0.62f, 7).Paint(k_Casing) + Shapes.Cone(0.11f, 0.08f, 0.3f, 8).Move(0, 0.1f, 0).Paint(k_Rubber)
        + (Gear.Rod(new(0, 0.2f, 0), new(0, 0.08f, -0.3f), 0.035f).Paint(k_Casing) + Shapes.Sphere(0.06f, 6).Move(0, 0.06f, -0.3f)
            .Paint(k_Rubber)).Around(3);

    /// <summary>A camera that looks to the right.</summary>
    public static Shape CameraHead()
    {
        // The lens is turned around the upright axis; the -90 degree turn below lays it along
        // positive x, where the camera looks.
        var lens = Shapes.Lathe(Outlines.Of(0.09f, 0, 0.09f, 0.14f, 0.09f, 0.14f, 0.15f, 0.28f), 9).Paint(k_Rubber)
            + Shapes.Lathe(Outlines.Of(0.1f, 0.07f, 0.1f, 0.1f), 9).Paint(Cyan).Glow()
            + Shapes.Lathe(Outlines.Of(0.15f, 0.28f, 0, 0.29f), 9).Paint(Cyan).Glow();
        return Shape.Combine(
            Gear.Block(0.48f, 0.32f, 0.26f, 0.05f).Paint(k_Casing),
            Gear.Block(0.26f, 0.14f, 0.29f, 0.02f).Paint(Pink).Glow(0.5f).Move(-0.03f, 0.09f, 0),
            Gear.Block(0.22f, 0.14f, 0.2f, 0.03f).Paint(k_Rubber).Move(-0.12f, 0.32f, 0),
            Shapes.Sphere(0.045f, 6).Paint(k_Tally).Glow().Twinkling(0).Move(0.14f, 0.35f, 0),
            lens.Rotate(0, 0, -90).Move(0.24f, 0.16f, 0),
            Gear.Rod(new(-0.2f, 0.04f, 0), new(-0.48f, -0.08f, 0), 0.022f).Paint(k_Rubber));
    }

    public static Shape Monitor(Vector2[] picture, uint colour)
    {
        const float k_Width = 1.16f, k_Height = 0.78f;
        const int k_Rays = 12;
        // Dividing by the larger coordinate pushes a circle point out to a square, which is then
        // stretched to the screen: 45 degrees gives (1, 1), then (0.58, 0.39), a corner. With
        // k_Rays a multiple of 4, a ray edge meets every corner and no triangle cuts one off. The
        // pattern always matches and only names the point.
        Vector2 OnRim(int i) => Outlines.OnCircle(1, 360f * i / k_Rays + 45) is var p
            ? p / MathF.Max(Math.Abs(p.X), Math.Abs(p.Y)) * new Vector2(k_Width, k_Height) / 2
            : default;

        var rays = Shape.Repeat(k_Rays, i => Flats.Fill([Vector2.Zero, OnRim(i), OnRim(i + 1)]).Paint(i % 2 == 0 ? 0x7A5CFFu : 0x4DB8FFu));
        // The larger copy lies behind the coloured one and shows as its outline.
        var emblem = Flats.Fill(picture).Scale(1.2f).Move(0, 0, -0.01f)
            + Flats.Fill(picture).Gradient(Colour.Hex(colour), Colour.Hex(colour).Lighter(0.4f)).Move(0, 0, -0.02f);
        return Shapes.RoundedBox(k_Width + 0.14f, k_Height + 0.14f, 0.16f, 0.05f, 1).Paint(k_Rubber)
            + (rays + emblem).Glow().Move(0, 0, -0.09f)
            + Shapes.Quad(0.02f, 4).Paint(k_Rubber).Move(0.5f, 2, 0.05f).Mirrored();
    }

    public static Shape MirrorBall()
    {
        const int k_Columns = 16, k_Rows = 9;
        uint[] mirrors = [0xFFFFFF, 0x9CC0FF, 0x6A78E0, Ice, 0x4450B8, 0xFFB8E8];
        // One flat mirror, with i / k_Columns as its row and i % k_Columns as its column. Mirror
        // 20 is row 1, column 4: latitude -70 to -50 and 90 to 112.5 degrees around.
        Shape Mirror(int i) => Shapes.Surface(1, 1, (u, v) =>
        {
            var profile = Outlines.OnCircle(0.36f, (i / k_Columns + v) * 180 / k_Rows - 90);
            // The profile's x is the ball's radius at this latitude, so mirrors narrow towards the
            // poles.
            var around = Outlines.OnCircle(profile.X, (i % k_Columns + u) * 360 / k_Columns);
            return new Vector3(around.X, profile.Y, around.Y);
        }).Paint(mirrors[(int)(Staging.Chance(i) * mirrors.Length)]).Glow(0.6f);

        return Shape.Repeat(k_Columns * k_Rows, Mirror) + Gear.Rod(Vector3.Zero, Vector3.UnitY * 2.4f, 0.015f).Paint(k_Casing);
    }
}

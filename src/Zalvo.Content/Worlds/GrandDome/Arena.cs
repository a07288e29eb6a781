/*
 * Models the stands, crowd and roof behind the stage, with the lights that go on them. Places are
 * worked out on a flat plan, and InBowl then bends them round the viewer, so bands, seats,
 * balconies and floodlights share one curve. The roof has its own plan in OnRoof, which repeats
 * the bowl's rise at the eaves. Seats lays out the places for both spectators and lightsticks, and
 * Lightsticks can be called for separate ranges to light the crowd in stages.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The far side of the Grand Dome: a bowl of packed stands under a ribbed glass roof.</summary>
internal static class Arena
{
    private const float k_HalfWidth = 4.8f;
    private const int k_Columns = 24;
    private const int k_Tiers = 4;
    private const float k_FirstTier = 0.75f;
    private const float k_TierHeight = 0.68f;
    private const float k_Eaves = k_FirstTier + k_Tiers * k_TierHeight;
    private const float k_Apex = 6.1f;
    private const int k_Ribs = 13;
    private const int k_RowsInTier = 3;
    private const int k_SeatsInRow = 64;

    private static readonly uint[] k_StickColours = [GrandDome.Magenta, GrandDome.Gold, 0xFFFFFF, 0xFF9AD8, GrandDome.Ice];

    /// <summary>
    /// The lightsticks here stand from the start. The upper bound of a range is left out, so a
    /// later range has to begin at 0.15 to neither repeat nor miss a seat.
    /// </summary>
    public static Shape Build() => Shape.Combine(
        Band(-1.5f, k_FirstTier, 0).Paint(0x3A0C48),
        Shape.Repeat(k_Tiers, Tier),
        Balcony(k_Eaves),
        Seats((seat, _) => Spectator(seat)),
        Lightsticks(0, 0.15f),
        Roof());

    /// <summary>Lightsticks for the seats whose lot, from 0 to 1, is in the range. They blink in a wave that runs round the bowl.</summary>
    public static Shape Lightsticks(float from, float to) => Seats((seat, x) =>
        Staging.Chance(seat, 4) is var lot && lot >= from && lot < to ? Lightstick(seat).Twinkling(x / 3) : Shape.Empty);

    /// <summary>The glare of the floodlights along the eaves.</summary>
    public static Shape Floodlights() => Shape.Repeat(k_Ribs, rib =>
        (Glows.Halo(0.42f, GrandDome.Gold, 0.7f, 8) + Heavens.Glint(0.17f, 0xFFFFFF)).Twinkling(rib / 4f)
            .Move(InBowl(RibFoot(rib), k_Eaves + 0.06f, 0.6f)));

    // The bowl wraps round the viewer, so its ends are nearer and seem higher.
    private static Vector3 InBowl(float x, float height, float forward = 0) =>
        Staging.Seen(x, height + 0.016f * height * x * x, 6.6f + 0.8f * height - 0.05f * x * x - forward);

    private static Shape Band(float bottom, float top, float forward) =>
        Shapes.Surface(k_Columns, 1, (u, v) => InBowl((2 * u - 1) * k_HalfWidth, Maths.Lerp(bottom, top, v), forward));

    private static Shape Tier(int tier)
    {
        var floor = k_FirstTier + tier * k_TierHeight;
        var seating = Band(floor, floor + k_TierHeight, 0).Map(v => v with { Colour = Colour.Hex(v.Uv.Y > 0 ? 0x22062Fu : 0x9C1F86) });
        return seating.Glow(0.7f) + Balcony(floor);
    }

    private static Shape Balcony(float floor) =>
        Band(floor - 0.05f, floor + 0.08f, 0.3f).Paint(0x5A1260).Glow(0.5f)
        + Band(floor + 0.07f, floor + 0.1f, 0.34f).Paint(GrandDome.Gold).Glow(0.85f)
        + Shape.Repeat(2 * k_Columns, i => Shapes.Quad(0.09f, 0.035f).Paint(GrandDome.Magenta).Glow().Twinkling(i / 8f)
            .Move(InBowl((i + 0.5f - k_Columns) * k_HalfWidth / k_Columns, floor + 0.01f, 0.4f)));

    /// <summary>
    /// Numbers run along a row and then up the tiers: seat 200 is place 8 of row 3, which is row 0
    /// of tier 1.
    /// </summary>
    private static Shape Seats(Func<int, float, Shape> make) => Shape.Repeat(k_Tiers * k_RowsInTier * k_SeatsInRow, seat =>
    {
        var (row, place) = Math.DivRem(seat, k_SeatsInRow);
        var (tier, rowInTier) = Math.DivRem(row, k_RowsInTier);
        // Odd rows shift by half a seat and a draw adds up to 0.3 of one, so that heads don't line
        // up. The last place reaches 63.8 of 64, still inside the half width.
        var x = (2 * (place + 0.5f * (row % 2) + 0.3f * Staging.Chance(seat)) / k_SeatsInRow - 1) * k_HalfWidth;
        var height = k_FirstTier + tier * k_TierHeight + 0.2f + 0.15f * rowInTier + 0.04f * Staging.Chance(seat, 1);
        // Leaves out seats within 1.6 of a point at height 0.5, for spectators and lightsticks
        // alike. The circle isn't tied to DomeSet's shell radius, so it has to be adjusted by hand
        // if the shell moves or shrinks.
        var isBehindShell = new Vector2(x, height - 0.5f).Length() < 1.6f;
        return isBehindShell ? Shape.Empty : make(seat, x).Move(InBowl(x, height, 0.12f));
    });

    private static Shape Spectator(int seat) =>
        (Flats.Disc(0.04f, 6) + Flats.Fill(Outlines.Of(-0.065f, -0.13f, 0.065f, -0.13f, 0.045f, -0.04f, -0.045f, -0.04f)))
            .Paint(Colour.Lerp(Colour.Hex(0x2A0838), Colour.Hex(0xD060B8), Staging.Chance(seat, 2))).Glow(0.5f);

    /// <summary>
    /// The colour index needs a draw below 1, as 5 times 1 would lie past the last of the five
    /// colours.
    /// </summary>
    private static Shape Lightstick(int seat) =>
        Shapes.Quad(0.032f, 0.1f).Rotate(0, 0, 50 * Staging.Chance(seat, 5) - 25).Move(0.05f, 0.09f, -0.06f)
            .Paint(k_StickColours[(int)(Staging.Chance(seat, 6) * k_StickColours.Length)]).Glow();

    private static float RibFoot(int rib) => (2f * rib / (k_Ribs - 1) - 1) * k_HalfWidth;

    /// <summary>
    /// At share 0 the point is on the eaves. At share 1 it has turned 80 degrees, so x shrinks to
    /// about 0.17 of the foot and the ribs stop short of meeting in one point.
    /// </summary>
    private static Vector2 OnRoof(float foot, float share)
    {
        var eaves = k_Eaves * (1 + 0.016f * foot * foot);
        var rise = Outlines.OnCircle(1, 80 * share);
        return new Vector2(foot * rise.X, Maths.Lerp(eaves, k_Apex, (rise.Y + share) / 2));
    }

    private static Shape Roof()
    {
        const int k_Hoops = 6;
        Vector2 Joint(int rib, int hoop) => OnRoof(RibFoot(rib), (float)hoop / k_Hoops);

        var ribs = Shape.Repeat(k_Ribs, rib => Flats.Line(0.055f, [.. Enumerable.Range(0, k_Hoops + 1).Select(hoop => Joint(rib, hoop))]));
        var hoops = Shape.Repeat(k_Hoops, hoop => Flats.Line(0.025f, [.. Enumerable.Range(0, k_Ribs).Select(rib => Joint(rib, hoop + 1))]));
        // Integer division by k_Ribs gives the hoop, so the lamps of one hoop blink together and
        // the phase climbs by 0.2 a hoop.
        var lamps = Shape.Repeat(k_Ribs * k_Hoops, i => Flats.Disc(0.05f, 4).Twinkling(i / k_Ribs / 5f)
            .Move(new Vector3(Joint(i % k_Ribs, i / k_Ribs + 1), -0.05f)));
        return ((ribs + hoops).Gradient(0xD9608C, 0x6A2478).Glow(0.7f) + lamps.Paint(GrandDome.Gold).Glow()).Seen(0, -0.05f, 9.6f);
    }
}

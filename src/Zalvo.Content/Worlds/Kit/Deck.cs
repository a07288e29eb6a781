/*
 * Builds the stage platform from a world's colours, and AddTo puts it into the scenery as floor,
 * front, footlights and one sweeping lamp for each beam colour. Edge defines the bowed front for
 * shares from 0 on the left to 1 on the right. Boards, lip, bands and bulbs are laid along it, so
 * a change there moves them together.
 */
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds;

/// <summary>The platform that every world stands its idols on, in that world's colours, with its beams and the ground of the pit.</summary>
internal sealed record Deck
{
    private const float k_HalfWidth = 4.2f;
    private const int k_Columns = 16;
    private const int k_Rows = 4;
    private const int k_Bulbs = 23;

    public required uint Floor { get; init; }

    /// <summary>Every other board, or every other tile.</summary>
    public required uint FloorStripe { get; init; }

    public bool Tiled { get; init; }

    /// <summary>The front, from the edge down to the crowd.</summary>
    public required uint Skirt { get; init; }

    public required uint Trim { get; init; }

    public uint Bulbs { get; init; } = 0xFFF2C0;

    /// <summary>One sweeping beam for each colour, spread along the back edge.</summary>
    public uint[] Beams { get; init; } = [];

    public void AddTo(Scenery scenery)
    {
        scenery.Floor("DeckFloor", Boards);
        scenery.Prop("DeckFront", Front);
        scenery.Light("Footlights", () => AlongEdge(Glows.Halo(0.24f, Bulbs, 0.5f, 8).Move(0, 0, -0.12f)));
        for (var i = 0; i < Beams.Length; i++)
        {
            // Spreads the lamps from -1 to 1, so three get -1, 0 and 1. A single lamp goes in the
            // middle, as the formula would divide 0 by 0.
            var side = Beams.Length == 1 ? 0 : 2f * i / (Beams.Length - 1) - 1;
            var lamp = scenery.Prop("BeamLamp", Lamp);
            var beam = scenery.Light("Beam", () => Glows.Beam(6, 1.7f)).Tinted(Beams[i], 0.34f).At(0, 0.2f, 0);
            scenery.Group("Sweeper", lamp, beam).At(side * 2.45f, 0.1f, StageLayout.BackEdge - 0.7f).Turned(0, 0, side * 12)
                .Swaying(new Vector3(0, 0, side < 0 ? 20 : -20), 6.4f, Math.Abs(side) * 0.3f);
        }
    }

    // The front bows out towards the crowd.
    private static Vector3 Edge(float share, float y = 0, float outwards = 0)
    {
        // The middle lies on FrontEdge and the ends 1.5 behind it. Halfway out, at side 0.5, the
        // edge is 0.375 back.
        var side = share * 2 - 1;
        return new Vector3(side * k_HalfWidth, y, StageLayout.FrontEdge + 1.5f * side * side - outwards);
    }

    private static Shape AlongEdge(Shape bulb) =>
        Shape.Repeat(k_Bulbs, i => bulb.Twinkling(i / 4f).Move(Edge((i + 0.5f) / k_Bulbs, -0.2f, 0.08f)));

    private static Shape Band(float top, float bottom, float outwards) =>
        Shapes.Surface(k_Columns, 1, (u, v) => Edge(u, Maths.Lerp(bottom, top, v), outwards));

    private static Shape Lamp() => Shapes.Cone(0.1f, 0.15f, 0.32f, 8).Move(0, -0.12f, 0).Paint(0x2E2450)
        + Shapes.Ellipsoid(0.13f, 0.06f, 0.13f, 8).Move(0, 0.2f, 0).Glow();

    private Shape Boards() => Shape.Repeat(k_Columns * k_Rows, index =>
    {
        var (row, column) = Math.DivRem(index, k_Columns);
        Vector3 Corner(float u, float v)
        {
            // The bow flattens with depth: row 0 starts on the curved edge and the last row ends
            // on the straight BackEdge.
            var front = Edge((column + u) / k_Columns);
            return front with { Z = Maths.Lerp(front.Z, StageLayout.BackEdge, (row + v) / k_Rows) };
        }

        // Row 1, column 2 sums to 3 and takes the stripe when tiled. Otherwise the row is left
        // out, so the boards run from front to back.
        return Shapes.Surface(1, 1, Corner).Paint((column + (Tiled ? row : 0)) % 2 == 0 ? Floor : FloorStripe);
    });

    private Shape Front()
    {
        var (skirt, pit) = (Colour.Hex(Skirt), StageLayout.PitFloor);
        // Shares its joints with Band and Boards, which have k_Columns cells too, so the lip
        // follows their corners.
        var lip = Shapes.Tube([.. Enumerable.Range(0, k_Columns + 1).Select(i => Edge((float)i / k_Columns, -0.03f, 0.04f))], 0.06f, 5);
        // The rows fall at v 0, 0.5 and 1: level ground from z 0 to -2, then a slope that ends 4
        // below the pit's floor at z -8.
        var ground = Shapes.Surface(1, 2, (u, v) => new Vector3((u - 0.5f) * 16, v > 0 ? pit : pit - 4, v > 0 ? 4 * (v - 1) : -8));
        return Shape.Combine(
            lip.Paint(Trim).Glow(0.6f),
            Band(0, -0.36f, 0.04f).Paint(skirt.Darker(0.35f)),
            Band(-0.35f, -0.4f, 0.06f).Paint(Trim).Glow(0.4f),
            Band(-0.36f, pit, 0).Gradient(skirt.Darker(0.45f), skirt),
            AlongEdge(Shapes.Pillow(Outlines.Circle(0.06f, 8), 0.06f, 2).Paint(Bulbs).Glow()),
            ground.Paint(point => Colour.Lerp(skirt.Darker(0.5f), Theme.Outline, -point.Z / 4)));
    }
}

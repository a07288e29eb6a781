/*
 * Models a shop from its colours, height and side. The private methods work in the shop's own
 * space: x runs outwards from the corner, y up from the ground, and z from the front wall at 0 to
 * the back, so a negative z stands out towards the viewer. The public methods pass the result
 * through Place, which turns it, moves its corner to (1.26, 0, 3) and mirrors it last, so the left
 * shop's corner lands at x = -1.26.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>One of the two shops that flank the street. It is modelled as the right one, from its corner at the origin outwards.</summary>
internal sealed record CornerShop(int Side, uint Wall, uint Woodwork, uint Awning, uint Roof, float Height)
{
    private const float k_Width = 3.6f;
    private const float k_Depth = 1.1f;
    /// <summary>
    /// The spacing of the upper windows. WindowBoxes and UpperWindows both start at 0.48 and add
    /// this for each bay, which keeps every box under its window.
    /// </summary>
    private const float k_Bay = 0.78f;
    private const float k_UpperSill = 2.34f;
    private const uint k_Cream = 0xFFE9D2;

    /// <summary>
    /// ShopFront puts the board here and OnSign puts the words here, so they move together.
    /// </summary>
    private static readonly Vector3 k_SignCentre = new(0.86f, 2, -0.1f);

    public Shape Building() => Place(Shape.Combine(Walls(), ShopFront(), Canopy(), UpperWindows(), Rooftop())).FrontOnly();

    /// <summary>Hangs something that must not be mirrored, such as a word, on the board over the awning.</summary>
    public Shape OnSign(Shape shape) => Place((Side < 0 ? shape.Flipped() : shape).Move(k_SignCentre).Move(0, 0, -0.05f));

    /// <summary>
    /// Even flowers are pink and low, odd ones yellow and 0.07 higher.
    /// </summary>
    public Shape WindowBoxes() => Place(Shape.Repeat(4, bay =>
        (Gear.Block(0.52f, 0.12f, 0.16f, 0.02f).Paint(Woodwork)
            + Shape.Repeat(4, i => Flats.Disc(0.09f, 7).Gradient(0x2E8C6A, 0x6AD890).Move(-0.19f + i * 0.127f, 0.16f, -0.03f))
            + Shape.Repeat(5, i => Gear.Bulb(0.042f, i % 2 == 0 ? 0xFF4FA3u : 0xFFC83D)
                .Move(-0.2f + i * 0.1f, 0.15f + i % 2 * 0.07f, -0.1f)))
        .Move(0.48f + bay * k_Bay, k_UpperSill - 0.1f, -0.12f))).FrontOnly();

    /// <summary>Takes a shape from the shop's own space to its side of the street.</summary>
    public Shape Place(Shape shape) => shape.Rotate(0, -11, 0).Move(1.26f, 0, 3).Scale(Side, 1, 1);

    /// <summary>
    /// The panel is centred on its origin, so callers move it up by half its height to stand it on
    /// the ground.
    /// </summary>
    private static Shape Panel(float width, float height, uint colour) => Flats.Fill(Outlines.Rectangle(width, height)).Paint(colour);

    private static Shape Window(bool isLit)
    {
        // Two feet and a half circle raised by 0.36: a radius of 0.22 gives an arch 0.58 high.
        static Shape Arch(float radius, float foot) =>
            Flats.Fill([new(-radius, foot), new(radius, foot), .. Outlines.Arc(radius, 0, 180, 6).Select(p => p + new Vector2(0, 0.36f))]);

        // Glass at -0.01 and bars at -0.02 lie in front of the frame, so that flat parts never
        // share a plane.
        var glass = Arch(0.17f, 0.03f).Move(0, 0, -0.01f);
        return Arch(0.22f, 0).Paint(k_Cream)
            + (isLit ? glass.Gradient(0xFFA84C, 0xFFF0A8).Glow() : glass.Gradient(0x8C5AB4, 0x3A2A78))
            + (Panel(0.025f, 0.5f, k_Cream).Move(0, 0.28f, 0) + Panel(0.34f, 0.025f, k_Cream).Move(0, 0.32f, 0)).Move(0, 0, -0.02f)
            + Gear.Block(0.54f, 0.05f, 0.1f, 0.015f).Paint(k_Cream).Move(0, -0.04f, -0.03f);
    }

    private Shape Walls()
    {
        var wall = Colour.Hex(Wall);
        // The bricks lie in eight courses above the shop front. With a height of 2.95 they run
        // from 2.3 to about 2.78, so they stay below the roof.
        var bricks = Shape.Repeat(26, i => Flats.Fill(Outlines.Rectangle(0.17f, 0.06f))
            .Paint(i % 2 == 0 ? wall.Lighter(0.16f) : wall.Darker(0.16f))
            .Move(0.2f + Staging.Chance(i, 1) * 3.2f, 2.3f + i % 8 * (Height - 2.4f) / 8, -0.005f));
        // The count is cut to a whole number, so no stone rises above the wall: 2.95 gives 9 and
        // 3.05 gives 10. Stones are 0.14 or 0.22 wide, and the shift of 0.04 keeps their outer
        // edge at -0.02.
        var quoins = Shape.Repeat((int)(Height / 0.3f), i =>
            Shapes.Box(0.14f + i % 2 * 0.08f, 0.2f, 0.2f).Move(0.05f + i % 2 * 0.04f, 0.2f + i * 0.3f, 0.08f));
        return Shapes.Box(k_Width, Height, k_Depth).Move(k_Width / 2, Height / 2, k_Depth / 2).Gradient(wall.Darker(0.3f), wall)
            + bricks + quoins.Paint(wall.Lighter(0.22f));
    }

    private Shape ShopFront()
    {
        // Integer division sets three goods on each of two shelves, 0.36 apart like the boards
        // below them.
        var shelves = Shape.Repeat(6, i => Flats.Disc(0.09f, 8).Paint(i % 2 == 0 ? Awning : k_Cream).Glow(0.6f)
            .Move(-0.28f + i % 3 * 0.28f, -0.27f + i / 3 * 0.36f, -0.01f));
        var display = Panel(0.92f, 0.95f, 0).Gradient(0x702860, 0xF09858).Glow(0.85f) + shelves
            + Panel(0.92f, 0.03f, Woodwork).Row(2, new(0, 0.36f, 0)).Move(0, -0.38f, -0.02f);
        // The woodwork is 3.4 wide and reaches from x = 0.2 to the outer end at 3.6. The three
        // displays leave 0.14 between them.
        return Panel(k_Width - 0.2f, 1.75f, Woodwork).Move(k_Width / 2 + 0.1f, 0.875f, -0.02f)
            + display.Row(3, new(1.06f, 0, 0)).Move(0.8f, 0.85f, -0.04f)
            + Shapes.Extrude(Flats.Plaque(1.36f, 0.46f, 0.12f), 0.06f).Paint(k_Cream).Move(k_SignCentre)
            + Flats.Fill(Flats.Plaque(1.28f, 0.38f, 0.09f)).Paint(0x2A1650).Move(k_SignCentre).Move(0, 0, -0.035f);
    }

    private Shape Canopy() => Shape.Repeat(14, i =>
    {
        const float k_Stripe = 0.25f;
        // The cloth falls from 1.76 at the wall (v = 1) to 1.5 at the front edge (v = 0), where
        // the scallop takes over at the same height and depth. Fourteen stripes cover 3.5 of the
        // shop's 3.6.
        var cloth = Shapes.Surface(1, 2, (u, v) => new Vector3(u * k_Stripe, 1.5f + 0.26f * MathF.Sqrt(v), -0.5f * (1 - v) - 0.03f));
        var scallop = Flats.Fill(Outlines.Arc(k_Stripe / 2, 180, 360, 5)).Move(k_Stripe / 2, 1.5f, -0.53f);
        return (cloth + scallop).Paint(i % 2 == 0 ? Awning : k_Cream).Move(0.06f + i * k_Stripe, 0, 0);
    });

    /// <summary>
    /// One front window is dark: bay 2 in the right shop, as (2 + 1) % 3 is 0, and bay 1 in the
    /// left, as (1 - 1) % 3 is 0. Two lit windows, turned by 90 degrees, go on the end wall that
    /// faces the street.
    /// </summary>
    private Shape UpperWindows() =>
        Shape.Repeat(4, bay => Window((bay + Side) % 3 != 0).Scale(0.8f).Move(0.48f + bay * k_Bay, k_UpperSill, -0.02f))
        + Window(isLit: true).Scale(0.8f).Rotate(0, 90, 0).Row(2, new(0, -1.1f, 0)).Move(-0.02f, k_UpperSill, k_Depth / 2);

    private Shape Rooftop()
    {
        // The inset draws in the front, the back and the street end; the outer end always stays at
        // the full width.
        Vector3[] Eaves(float inset, float y) =>
            [new(inset, y, inset), new(k_Width, y, inset), new(k_Width, y, k_Depth - inset), new(inset, y, k_Depth - inset)];

        var roof = Colour.Hex(Roof);
        // Each row starts 0.02 further out and 0.01 lower than the top of the row before it, so
        // the rows overlap like tiles. The first inset is -0.06, which makes the eaves overhang.
        var tiles = Shape.Repeat(3, row =>
            Shapes.Loft([Eaves(row * 0.14f - 0.06f, row * 0.1f), Eaves(row * 0.14f + 0.1f, row * 0.1f + 0.11f)])
            .Faceted().Gradient(roof.Lighter(0.12f), roof.Darker(0.2f)));
        // Closes the opening that the third row leaves at a height of 0.31. It starts at 0.34,
        // just outside that row's inset of 0.38.
        var ridge = Shapes.Box(k_Width - 0.34f, 0.05f, k_Depth - 0.68f).Paint(roof).Move(k_Width / 2 + 0.17f, 0.31f, k_Depth / 2);
        var chimney = Gear.Block(0.3f, 0.4f, 0.3f, 0.02f).Paint(Wall)
            + Gear.Block(0.38f, 0.08f, 0.38f, 0.02f).Paint(k_Cream).Move(0, 0.38f, 0);
        var cornice = Shapes.Box(k_Width + 0.2f, 0.1f, k_Depth + 0.2f).Paint(k_Cream).Move(k_Width / 2, -0.04f, k_Depth / 2);
        // The roof is modelled from y = 0 and lifted to the top of the walls only here.
        return (tiles + ridge + cornice + chimney.Move(1.4f, 0.2f, 0.55f)).Move(0, Height, 0);
    }
}

/*
 * Pins down how rows, grids, labels and placed rectangles get their size and position, in exact
 * screen units. Cases build a small tree, hand it to the fixture's Show, which steps the host
 * once, and then read rectangles or the vertices that Paint collects. Several change the tree
 * after that and read again without another step, so layout must be current whenever it is read.
 * The last case checks that idle frames cost no memory and no measuring.
 */
using Zalvo.Content.Widgets;

namespace Zalvo.Tests.Engine;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void ARowSharesSpareRoomAndFollowsItsChildren()
    {
        var (left, middle, right) = (Block(100, 50), UiRect.Create("Middle").High(20).Flexible(), Block(200, 80));
        var row = Layout.Row(left, middle, right).Spaced(10).Padded(5).Wide(1000).At(Anchor.BottomLeft, 40, 60);
        Show(row);
        // The height is the tallest child plus padding, 80 + 2 * 5. The flexible child gets 1000 -
        // 10 padding - 20 gaps - 300 fixed = 670, so it runs from 40 + 5 + 100 + 10 = 155 to 825,
        // centred on the row's middle at 60 + 45.
        Assert.Equal(new Vector2(1000, 90), row.Rect.Size);
        Assert.Equal(new Box(new(155, 95), new(825, 115)), middle.ScreenBounds);

        // An inactive child gives up its width, its gap and its say in the height: the row drops
        // to 60 high and the middle grows to 1000 - 10 - 10 - 100 = 880.
        right.Owner.Active = false;
        Assert.Equal(new Box(new(155, 80), new(1035, 100)), middle.ScreenBounds);

        // Now the 880 wide child comes first, from 45 to 925, and the gap of 10 puts the left
        // block at 935.
        middle.Owner.SiblingIndex = 0;
        Assert.Equal(935, left.ScreenBounds.Min.X);
    }

    [Fact]
    public void InATightRowAChildThatKeepsItsWidthLeavesTheSqueezeToTheOthers()
    {
        var (giving, keeping) = (Layout.Row(Block(300, 50)), Layout.Row(Block(200, 50)).KeepingWidth());
        Show(Layout.Row(giving, keeping).Spaced(0).Wide(400).At(Anchor.BottomLeft));
        // The children want 500 in 400, and the missing 100 comes wholly out of the first.
        Assert.Equal((200, 200), (giving.Rect.Size.X, keeping.Rect.Size.X));
    }

    [Fact]
    public void AGridWrapsAndCentresItsShortLastRow()
    {
        UiElement[] cells = [Block(100, 100), Block(100, 100), Block(100, 40)];
        var grid = Layout.Grid(2, cells).Spaced(20).At(Anchor.BottomLeft);
        Show(grid);
        // Two columns make 100 + 20 + 100 wide, and the rows 100 + 20 + 40 high. The lone last
        // cell starts at (220 - 100) / 2 = 60.
        Assert.Equal(new Vector2(220, 160), grid.Rect.Size);
        Assert.Equal(new Box(new(60, 0), new(160, 40)), cells[2].Rect.ScreenBounds);
    }

    [Fact]
    public void ARectangleCanBePutAtAScreenPointUnderAScaledAndTurnedParent()
    {
        var child = Block(10, 10);
        var parent = Block(300, 300).With(child);
        (parent.Owner.LocalScale, parent.Owner.LocalEuler) = (new Vector3(2), new Vector3(0, 0, 90));
        Show(parent);

        // Doubling (100, 0) and turning it by 90 degrees gives (0, 200), so a point 200 above the
        // parent's centre must come back as that offset. The tolerance absorbs rounding in the
        // rotation.
        child.ScreenPosition = new Vector2(540, 1160);
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 0), child.AnchoredPosition), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextIsDrawnWholeInsideItsRectangle(bool wraps)
    {
        const string text = "An extraordinarily long and <color=#FF0000>colourful</color> line";
        var label = UiRect.Create("Label", new Label { Text = text, FontSize = 72, Wraps = wraps }).Sized(300, 100);
        Show(label);

        var vertices = Paint(new UiPainter(new DrawList())).Vertices.ToArray();
        // Four vertices per visible letter: spaces and colour tags draw nothing, and a clipped or
        // dropped letter would lower the count.
        Assert.Equal("Anextraordinarilylongandcolourfulline".Length * 4, vertices.Length);
        Assert.Equal("colourful".Length * 4, vertices.Count(vertex => vertex.Colour == 0xFF0000FF));
        // Shrinking by a negative inset widens the bounds by 4 on each side, so glyph edges may
        // overhang slightly. A vertex equal to its own clamped position lies inside.
        var room = ((Insets)(-4)).Shrink(label.Rect.ScreenBounds);
        Assert.All(vertices, vertex => Assert.Equal(vertex.Position, Vector2.Clamp(vertex.Position, room.Min, room.Max)));
    }

    [Fact]
    public void ALabelMeasuredByItsRowStillShrinksIntoTheRoomTheRowLeavesIt()
    {
        var label = UiRect.Create("Label", new Label { Text = "An extraordinarily long line", FontSize = 72 });
        Show(Layout.Row(label).Spaced(0).Wide(300).At(Anchor.BottomLeft));

        var vertices = Paint(new UiPainter(new DrawList())).Vertices.ToArray();
        var room = ((Insets)(-4)).Shrink(label.Rect.ScreenBounds);
        // Without this, the check below would pass on a label that drew nothing.
        Assert.NotEmpty(vertices);
        Assert.All(vertices, vertex => Assert.Equal(vertex.Position, Vector2.Clamp(vertex.Position, room.Min, room.Max)));
    }

    [Fact]
    public void ALanguageSwitchRewordsAndResizesLabelsThatWereSwitchedOff()
    {
        var (shown, off) = (Labels.Body("Game/btn_Stay"), Labels.Body("Game/btn_Leave"));
        Show(shown, off);
        var width = shown.Rect.Size.X;
        Assert.Equal("Leave", off.Text);

        // The label is off while the language changes, so it has to catch up when it is switched
        // on again.
        off.Owner.Active = false;
        Localiser.LanguageIndex = 2;
        off.Owner.Active = true;
        Assert.Equal(("Quedarme", "Salir"), (shown.Text, off.Text));
        Assert.True(shown.Rect.Size.X > width);
    }

    [Fact]
    public void AnUnchangedFrameAllocatesAndMeasuresNothing()
    {
        var (seen, hidden) = (new Probe(), new Probe());
        var list = Lists.Vertical(Cards.Row(Icons.Show(Icons.Coin, 96), Buttons.Primary("Game/btn_Ok"), UiRect.Create("Seen", seen)));
        var closed = Canvases.Closed("Off", 1, UiRect.Create("Hidden", hidden));
        Show(list.Stretched(), Bars.Striped(Theme.Charm).Wide(300), Flares.Sparkles(), closed);
        var painter = new UiPainter(new DrawList());
        // A warm-up, so that first-time layout and buffer growth are over before counting starts.
        RunFrames();

        var (measures, bytes) = (seen.Measures, GC.GetAllocatedBytesForCurrentThread());
        RunFrames();
        // Taken before the other assertions, whose own allocations would otherwise be counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(measures, seen.Measures);
        // Proves the visible probe was measured at all, without which an unchanged count would
        // mean nothing.
        Assert.NotEqual(0, measures);
        Assert.Equal(0, hidden.Measures);

        void RunFrames()
        {
            for (var i = 0; i < 20; i++)
            {
                Host.Step();
                Paint(painter);
            }
        }
    }

    private static UiRect Block(float width, float height) => UiRect.Create("Block").Sized(width, height);

    private static DrawList Paint(UiPainter painter)
    {
        // The list is reused between frames, so old vertices must go or they would pile up in
        // every count.
        painter.List.Clear();
        painter.DrawCanvases();
        return painter.List;
    }

    private sealed class Probe : UiElement, ILayoutContent
    {
        public int Measures { get; private set; }

        /// <summary>
        /// Returns the running count as the size, so a repeated measure also yields a different
        /// width.
        /// </summary>
        public float MeasureWidth() => ++Measures;

        public float MeasureHeight(float width) => ++Measures;
    }
}

namespace Zalvo.Content.Widgets;

/// <summary>
/// The items of lists and grids. Give a card another colour with <c>Owner.Get&lt;Image&gt;().Sprite = Plates.Card(colour)</c>.
/// </summary>
internal static class Cards
{
    private static readonly Insets k_Padding = new(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap + 6);

    /// <summary>A list's row: usually a tile, a flexible column of texts, and a button.</summary>
    public static RowLayout Row(params ReadOnlySpan<UiElement> children) => AsCard(Layout.Row(children));

    /// <summary>A grid's cell.</summary>
    public static ColumnLayout Column(params ReadOnlySpan<UiElement> children) => AsCard(Layout.Column(children).Spaced(Theme.Step));

    /// <summary>The left-aligned lines in the middle of a row, which take its spare width.</summary>
    public static ColumnLayout Lines(params ReadOnlySpan<UiElement> lines)
    {
        foreach (var line in lines)
            (line as Label)?.Aligned(Anchor.Left);
        return Layout.Column(lines).Named("Lines").Spaced(6).Aligned(Anchor.Left).Flexible();
    }

    /// <summary>A lit square with the picture centred on it.</summary>
    public static Image Tile(UiElement picture, Colour? colour = null, float side = 168) =>
        UiRect.Create("Tile", new Image { Sprite = Plates.Tile(colour ?? Theme.Violet) }).Sized(side).With(picture);

    /// <summary>The line round a selected card; switch its object on and off.</summary>
    public static Image Highlight(Colour? colour = null) =>
        UiRect.Create("Highlight", new Image { Sprite = Plates.Frame, Colour = colour ?? Theme.Money }).Stretched();

    private static T AsCard<T>(T group)
        where T : LayoutGroup => group.Named("Card").Padded(k_Padding).Backed(Plates.Card(Theme.Card));
}

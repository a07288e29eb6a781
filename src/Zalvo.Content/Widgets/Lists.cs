namespace Zalvo.Content.Widgets;

/// <summary>
/// Scrolling lists, which take the spare room of the column they are in. Items added later go under <c>Content.Owner</c>.
/// </summary>
internal static class Lists
{
    private static readonly Insets k_Padding = new(Theme.Step + 6, Theme.Step);

    public static ScrollView Vertical(params ReadOnlySpan<UiElement> items) => Downwards(Layout.Column(items).Spaced(Theme.Step));

    public static ScrollView Grid(int columns, params ReadOnlySpan<UiElement> items) =>
        Downwards(Layout.Grid(columns, items).Spaced(Theme.Step));

    /// <summary>A strip as high as its items.</summary>
    public static ScrollView Horizontal(params ReadOnlySpan<UiElement> items) =>
        Of(Layout.Row(items).Spaced(Theme.Step), isHorizontal: true);

    private static ScrollView Downwards(LayoutGroup content)
    {
        var list = Of(content, isHorizontal: false).Flexible();
        return list.Having(new ScrollThumb { View = list, Colour = Theme.Comeback.WithAlpha(0.7f) });
    }

    private static ScrollView Of(LayoutGroup content, bool isHorizontal) =>
        UiRect.Create("List", new ScrollView { Content = content.Rect, IsHorizontal = isHorizontal })
            .With(content.Named("Items").Padded(k_Padding));
}

namespace Zalvo.Content.Widgets;

/// <summary>Rows, columns and grids with the theme's spacing.</summary>
internal static class Layout
{
    public static RowLayout Row(params ReadOnlySpan<UiElement> children) =>
        UiRect.Create("Row", new RowLayout { Spacing = Theme.Gap }).With(children);

    public static ColumnLayout Column(params ReadOnlySpan<UiElement> children) =>
        UiRect.Create("Column", new ColumnLayout { Spacing = Theme.Gap }).With(children);

    public static GridLayout Grid(int columns, params ReadOnlySpan<UiElement> children) =>
        UiRect.Create("Grid", new GridLayout(columns) { Spacing = Theme.Gap, Alignment = Anchor.Top }).With(children);

    /// <summary>Holds children that place themselves by anchors. Give it a size, or stretch it.</summary>
    public static UiRect Holder(string name, params ReadOnlySpan<UiElement> children) => UiRect.Create(name).With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiRect Spacer() => UiRect.Create("Spacer").Flexible();

    /// <summary>Draws a plate behind the element's children.</summary>
    public static T Backed<T>(this T element, Sprite plate, Colour? tint = null)
        where T : UiElement => element.Having(new Image { Sprite = plate, Colour = tint ?? Colour.White });

    extension<T>(T group) where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            group.Spacing = spacing;
            return group;
        }

        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }

        public T Aligned(Vector2 anchor)
        {
            group.Alignment = anchor;
            return group;
        }
    }
}

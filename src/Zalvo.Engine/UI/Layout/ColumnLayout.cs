/*
 * Measures a vertical stack of children and places them in it. WidthOf serves both measuring and
 * arranging, so a child's height is worked out from the width it is then given.
 */
namespace Zalvo.Engine.UI;

/// <summary>Stacks children from the top down. Those without a fixed width span the column; flexible ones share the spare height.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>When false, children keep the width of their content.</summary>
    public bool StretchesChildren { get; set => SetLayoutField(ref field, value); } = true;

    protected override float MeasureWidth(List<UiRect> items) => WidestOf(items);

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var height = GapsBetween(items.Count);
        foreach (var item in items)
            height += item.PreferredHeight(WidthOf(item, width));
        return height;
    }

    protected override void Arrange(List<UiRect> items, Box area)
    {
        var (spare, shares) = (area.Size.Y - GapsBetween(items.Count), 0f);
        foreach (var item in items)
        {
            shares += item.Flex;
            // Flexible children take nothing off the spare height. In an area 300 high with gaps
            // of 20 and an inflexible child of 80, 200 is left, and flexes of 1 and 3 get 50 and
            // 150.
            spare -= item.Flex > 0 ? 0 : item.PreferredHeight(WidthOf(item, area.Size.X));
        }

        // Flexible children use up the spare height, so alignment moves the stack only when there
        // are none.
        var top = area.Max.Y - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            var width = WidthOf(item, area.Size.X);
            var height = item.Flex > 0 ? Math.Max(0, spare) * item.Flex / shares : item.PreferredHeight(width);
            item.Place(new Vector2(area.Min.X + (area.Size.X - width) * Alignment.X, top - height), new Vector2(width, height));
            top -= height + Spacing;
        }
    }

    private float WidthOf(UiRect item, float available) =>
        item.FixedWidth ?? (StretchesChildren ? available : Math.Min(available, item.PreferredWidth));
}

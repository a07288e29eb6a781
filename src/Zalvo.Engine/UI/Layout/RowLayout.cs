/*
 * One private step divides the row's width among the children, and both measuring the height and
 * arranging go through it, so wrapped text is measured at the width it will get. The preferred
 * width is a plain sum that squeezes nothing. Heights are settled child by child from the
 * shared-out widths.
 */
namespace Zalvo.Engine.UI;

/// <summary>
/// Lines children up from the left. Flexible ones share the spare width; in a tight row, those without a fixed or kept width give way.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>When true, children without a fixed height are as high as the row.</summary>
    public bool StretchesChildren { get; set => SetLayoutField(ref field, value); }

    protected override float MeasureWidth(List<UiRect> items)
    {
        var width = GapsBetween(items.Count);
        foreach (var item in items)
            width += item.PreferredWidth;
        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var (sharing, height) = (Share(items, width), 0f);
        foreach (var item in items)
            height = Math.Max(height, item.PreferredHeight(sharing.WidthOf(item)));
        return height;
    }

    protected override void Arrange(List<UiRect> items, Box area)
    {
        var sharing = Share(items, area.Size.X);
        // The unused width is negative when fixed and kept widths overflow the row, so an
        // alignment of 0.5 lets them stick out equally at both ends.
        var left = area.Min.X + sharing.Unused * Alignment.X;
        foreach (var item in items)
        {
            var width = sharing.WidthOf(item);
            var height = item.FixedHeight ?? (StretchesChildren ? area.Size.Y : Math.Min(area.Size.Y, item.PreferredHeight(width)));
            item.Place(new Vector2(left, area.Min.Y + (area.Size.Y - height) * Alignment.Y), new Vector2(width, height));
            left += width + Spacing;
        }
    }

    /// <summary>
    /// In a width of 320 with gaps of 10, a child fixed at 100 and two wanting 150 and 250 leave
    /// room for 200 of the 400 wanted. The squeeze is 0.5, giving 75 and 125.
    /// </summary>
    private Sharing Share(List<UiRect> items, float width)
    {
        var (room, wanted, shares) = (width - GapsBetween(items.Count), 0f, 0f);
        foreach (var item in items)
        {
            if (item.Flex > 0)
                shares += item.Flex;
            else if (item.FixedWidth is { } fixedWidth)
                room -= fixedWidth;
            else if (item.KeepsWidth)
                room -= item.PreferredWidth;
            else
                wanted += item.PreferredWidth;
        }

        // Never above 1, so spare room does not widen these children; never below 0, when fixed
        // widths have already used up the row.
        var squeeze = wanted > 0 ? Math.Clamp(room / wanted, 0, 1) : 1;
        var spare = room - wanted * squeeze;
        return shares > 0 ? new Sharing(squeeze, Math.Max(0, spare) / shares, 0) : new Sharing(squeeze, 0, spare);
    }

    private readonly record struct Sharing(float Squeeze, float WidthPerShare, float Unused)
    {
        /// <summary>
        /// Tests flex, fixed and kept width in the same order as Share, or the widths would not add
        /// up to the row.
        /// </summary>
        public float WidthOf(UiRect item) =>
            item.Flex > 0 ? item.Flex * WidthPerShare : item.FixedWidth ?? item.PreferredWidth * (item.KeepsWidth ? 1 : Squeeze);
    }
}

/*
 * Derives one cell width from the width on offer and goes through the children a row at a time, in
 * steps of the column count, which must therefore be above zero. Measuring and arranging both take
 * row heights from RowHeight, so the block that is aligned is as high as the rows placed in it.
 */
namespace Zalvo.Engine.UI;

/// <summary>Fills rows of equally wide cells from the top. A row is as high as its highest child; a short last row is aligned.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    protected override float MeasureWidth(List<UiRect> items) => WidestOf(items) * columns + GapsBetween(columns);

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var height = 0f;
        for (var first = 0; first < items.Count; first += columns)
            height += RowHeight(items, first, CellWidth(width)) + (first > 0 ? Spacing : 0);
        return height;
    }

    protected override void Arrange(List<UiRect> items, Box area)
    {
        var cellWidth = CellWidth(area.Size.X);
        var top = area.Max.Y - (area.Size.Y - MeasureHeight(items, area.Size.X)) * (1 - Alignment.Y);
        for (var first = 0; first < items.Count; first += columns)
        {
            var count = Math.Min(columns, items.Count - first);
            var cell = new Vector2(cellWidth, RowHeight(items, first, cellWidth));
            // A last row of one child in three columns, with cells of 100 and a spacing of 10,
            // moves right by 2 * 110 * 0.5 = 110 when centred.
            var corner = new Vector2(area.Min.X + (columns - count) * (cellWidth + Spacing) * Alignment.X, top - cell.Y);
            for (var i = first; i < first + count; i++)
            {
                var size = new Vector2(items[i].FixedWidth ?? cell.X, items[i].FixedHeight ?? cell.Y);
                // A child with a fixed size sits in the middle of its cell, and one without fills
                // it.
                items[i].Place(corner + (cell - size) / 2, size);
                corner.X += cellWidth + Spacing;
            }

            top -= cell.Y + Spacing;
        }
    }

    private float CellWidth(float width) => (width - GapsBetween(columns)) / columns;

    private float RowHeight(List<UiRect> items, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(items.Count, first + columns); i++)
            height = Math.Max(height, items[i].PreferredHeight(items[i].FixedWidth ?? cellWidth));
        return height;
    }
}

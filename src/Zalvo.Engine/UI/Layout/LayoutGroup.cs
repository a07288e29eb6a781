/*
 * Padding and the choice of children are handled here, so a subclass only measures and places a
 * ready list inside the padded area. UiRect asks for the width, then for the height at that width,
 * and calls Arrange once the rectangle's size is set. All three passes refill one shared list.
 */
namespace Zalvo.Engine.UI;

/// <summary>Places the active children of its object, and sizes its rectangle to hold them.</summary>
public abstract class LayoutGroup : UiElement, ILayoutContent
{
    /// <summary>
    /// Reused by each pass, so a subclass must not keep the list it is handed.
    /// </summary>
    private readonly List<UiRect> m_Items = [];

    public Insets Padding { get; set => SetLayoutField(ref field, value); }

    public float Spacing { get; set => SetLayoutField(ref field, value); }

    /// <summary>Where the children sit when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLayoutField(ref field, value); } = Anchor.Centre;

    public float MeasureWidth() => MeasureWidth(CollectItems()) + Padding.Total.X;

    public float MeasureHeight(float width) => MeasureHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Box bounds) => Arrange(CollectItems(), Padding.Shrink(bounds));

    protected abstract float MeasureWidth(List<UiRect> items);

    protected abstract float MeasureHeight(List<UiRect> items, float width);

    protected abstract void Arrange(List<UiRect> items, Box area);

    /// <summary>
    /// Three items 10 apart give 20; the Max keeps an empty group from measuring minus one gap.
    /// </summary>
    protected float GapsBetween(int count) => Spacing * Math.Max(0, count - 1);

    protected static float WidestOf(List<UiRect> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = Math.Max(widest, item.PreferredWidth);
        return widest;
    }

    private List<UiRect> CollectItems()
    {
        m_Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Rect.ActiveChild(i) is { IgnoresLayout: false } item)
                m_Items.Add(item);
        }

        return m_Items;
    }
}

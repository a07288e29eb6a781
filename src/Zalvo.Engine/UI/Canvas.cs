namespace Zalvo.Engine.UI;

/// <summary>
/// The root of a piece of interface. While disabled, nothing under it is laid out, drawn or hit, though its objects keep running.
/// A canvas inside another is drawn in its place there, unless it is given a sorting order of its own.
/// </summary>
public sealed class Canvas : UiElement
{
    private static readonly List<Canvas> k_Running = [];
    private static readonly List<Canvas> k_Layers = [];

    private int? m_SortingOrder;

    /// <summary>Raised each time it is enabled.</summary>
    public event Action? Shown;

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder
    {
        get => m_SortingOrder ?? Rect.ParentRect?.Canvas?.SortingOrder ?? 0;
        set => m_SortingOrder = value;
    }

    internal bool IsOwnLayer => m_SortingOrder is not null || Rect.ParentRect is null;

    /// <summary>The canvases that show as layers of their own, back to front. The list is reused by the next call.</summary>
    internal static List<Canvas> SortLayers()
    {
        k_Layers.Clear();
        foreach (var canvas in k_Running)
        {
            if (!canvas.IsOwnLayer || !canvas.Rect.IsShown)
                continue;

            // An insertion sort, because it keeps equal orders as they were enabled and allocates nothing.
            var index = k_Layers.Count;
            while (index > 0 && k_Layers[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            k_Layers.Insert(index, canvas);
        }

        return k_Layers;
    }

    protected override void OnEnabled()
    {
        k_Running.Add(this);
        InvalidateLayout();
        Shown?.Invoke();
    }

    protected override void OnDisabled() => k_Running.Remove(this);
}

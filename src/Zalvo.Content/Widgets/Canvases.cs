namespace Zalvo.Content.Widgets;

/// <summary>The roots of screens. Take their orders from <see cref="SortingOrders"/>.</summary>
internal static class Canvases
{
    private const float k_DimSeconds = 0.2f;

    /// <summary>A canvas over the whole screen that shows from the start. Its children place themselves by anchors.</summary>
    public static Canvas Layer(string name, int order, params ReadOnlySpan<UiElement> children) =>
        UiRect.Create(name, new Canvas { SortingOrder = order }).Stretched().Having(new CanvasGroup()).With(children);

    /// <summary>The same, but disabled until something opens it.</summary>
    public static Canvas Closed(string name, int order, params ReadOnlySpan<UiElement> children)
    {
        var canvas = Layer(name, order, children);
        canvas.Enabled = false;
        return canvas;
    }

    /// <summary>A closed canvas with the panel in its middle, which dims and blocks what is behind whenever it is enabled.</summary>
    public static Canvas Modal(string name, int order, UiElement panel)
    {
        var (dimmer, fade) = (Panels.Dimmer(), new CanvasGroup());
        var canvas = Closed(name, order, dimmer.Having(fade), panel);
        canvas.Shown += () => UiTweens.Fade(fade, 1, k_DimSeconds).From(0).Unscaled();
        return canvas;
    }

    /// <summary>The element's own group, which is added if it has none.</summary>
    public static CanvasGroup Group(this UiElement element) => element.Owner.Get<CanvasGroup>() ?? element.Owner.Add(new CanvasGroup());
}

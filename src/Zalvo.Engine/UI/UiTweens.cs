namespace Zalvo.Engine.UI;

/// <summary>Tweens of the interface's own values. The element is the tween's target, for <c>Tweens.Kill</c>.</summary>
public static class UiTweens
{
    public static Tweener Move(UiRect rect, Vector2 to, float duration) =>
        Tweens.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);

    public static Tweener Tint(Graphic graphic, Colour to, float duration) =>
        Tweens.Value(graphic, () => graphic.Colour, value => graphic.Colour = value, to, duration);

    public static Tweener Fade(CanvasGroup group, float to, float duration) =>
        Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, to, duration);
}

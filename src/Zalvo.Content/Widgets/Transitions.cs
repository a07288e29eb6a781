using Zalvo.Tween;

namespace Zalvo.Content.Widgets;

/// <summary>Animators that open or close a canvas: they fade it, move its panel, and enable it first or disable it last.</summary>
internal static class Transitions
{
    /// <param name="movement">The panel pops in unless given another clip.</param>
    public static TweenAnimator Opening(Canvas canvas, UiElement panel, TransformTweenClip? movement = null)
    {
        var animator = Animate(canvas, panel, movement ?? Clips.PopIn, Clips.FadeIn);
        animator.m_OnBeginEvent += () => (canvas.Enabled, canvas.Group().BlocksPointer) = (true, true);
        return animator;
    }

    /// <param name="movement">The panel shrinks away unless given another clip.</param>
    public static TweenAnimator Closing(Canvas canvas, UiElement panel, TransformTweenClip? movement = null)
    {
        var animator = Animate(canvas, panel, movement ?? Clips.PopOut, Clips.FadeOut);
        animator.m_OnBeginEvent += () => canvas.Group().BlocksPointer = false;
        animator.m_OnEndEvent += () => canvas.Enabled = false;
        return animator;
    }

    /// <summary>
    /// An opening and a closing of the same canvas that stop each other as they start. Either kills the other's tweens, which would
    /// leave the other playing for good and deaf to every later Play: a page closed halfway by another route could then never close.
    /// </summary>
    public static (TweenAnimator Opening, TweenAnimator Closing) OpeningAndClosing(
        Canvas canvas, UiElement panel, TransformTweenClip? opening = null, TransformTweenClip? closing = null)
    {
        var (open, close) = (Opening(canvas, panel, opening), Closing(canvas, panel, closing));
        open.m_OnBeginEvent += () => close.Stop(callEvent: false);
        close.m_OnBeginEvent += () => open.Stop(callEvent: false);
        return (open, close);
    }

    private static TweenAnimator Animate(Canvas canvas, UiElement panel, TransformTweenClip movement, CanvasGroupTweenClip fade) =>
        canvas.Owner.Add(new TweenAnimator
        {
            m_TransformTweens = [new() { target = panel.Owner, clip = movement }],
            m_CanvasGroupTweens = [new() { target = canvas.Group(), clip = fade }],
        });
}

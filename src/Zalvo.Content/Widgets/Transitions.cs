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

    private static TweenAnimator Animate(Canvas canvas, UiElement panel, TransformTweenClip movement, CanvasGroupTweenClip fade) =>
        canvas.Owner.Add(new TweenAnimator
        {
            m_TransformTweens = [new() { target = panel.Owner, clip = movement }],
            m_CanvasGroupTweens = [new() { target = canvas.Group(), clip = fade }],
        });
}

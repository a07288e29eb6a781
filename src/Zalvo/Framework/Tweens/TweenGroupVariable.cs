/*
 * Keeps one pair of animators for opening and one for closing, each with an indicator position.
 * SetOpen and SetClose stop the old pair of their own side before replacing it, and leave the
 * other side running.
 */
using Zalvo.Tween;

namespace Zalvo;

/// <summary>The animations of the menu opened last and of the one closed last, for the main menu's tween controller to play.</summary>
public sealed class TweenGroupVariable : DataAsset
{
    public TweenAnimator? openTween { get; set; }

    public TweenAnimator? openTransitionTween { get; set; }

    public TweenAnimator? closeTween { get; set; }

    public TweenAnimator? closeTransitionTween { get; set; }

    public Vector2 prevIndicatorPos { get; set; }

    public Vector2 currentIndicatorPos { get; set; }

    public void SetOpen(TweenAnimator? open, TweenAnimator? transition, Vector2 indicatorPos)
    {
        // Must come before the assignment, while the properties still hold the old pair.
        StopOpening();
        (openTween, openTransitionTween, currentIndicatorPos) = (open, transition, indicatorPos);
    }

    public void SetClose(TweenAnimator? close, TweenAnimator? transition, Vector2 indicatorPos)
    {
        StopClosing();
        (closeTween, closeTransitionTween, prevIndicatorPos) = (close, transition, indicatorPos);
    }

    public void StopOpening()
    {
        // An animator that is not playing ignores this; a playing one raises its end event here.
        openTween?.Stop(callEvent: true);
        openTransitionTween?.Stop(callEvent: true);
    }

    public void StopClosing()
    {
        closeTween?.Stop(callEvent: true);
        closeTransitionTween?.Stop(callEvent: true);
    }
}

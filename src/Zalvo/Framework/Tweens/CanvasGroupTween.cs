namespace Zalvo.Tween;

/// <summary>An animator's entry for a canvas group's alpha.</summary>
public sealed class CanvasGroupTween : TweenBase<CanvasGroup, CanvasGroupTweenClip>
{
    private protected override TweenChannel Channel => new(target, () => new Vector4(target.Alpha), value => target.Alpha = value.X);
}

namespace Zalvo.Tween;

/// <summary>An animator's entry for an object's pose. On a rectangle, a position clip drives the anchored position.</summary>
public sealed class TransformTween : TweenBase<SceneObject, TransformTweenClip>
{
    public bool isRectTransform => target.Get<UiRect>() is not null;

    private protected override TweenChannel Channel => clip.ChannelOf(target, isRectTransform ? target.Get<UiRect>() : null);
}

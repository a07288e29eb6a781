namespace Zalvo.Tween;

/// <summary>Moves, turns or scales an object. It can be played alone, and then always runs forwards.</summary>
public sealed class TransformTweenClip : TweenClip
{
    public TransformType transformType { get; init; } = TransformType.scale;

    public Vector3 from { get; init; }

    public Vector3 to { get; init; } = Vector3.One;

    internal override (Vector4 From, Vector4 To) Values => (from.AsVector4(), to.AsVector4());

    /// <summary>A position clip drives the rectangle's anchored position.</summary>
    public void Play(UiRect rectTransform, Action? tweenCallback = null, float delay = 0) =>
        Start(ChannelOf(rectTransform.Owner, rectTransform), Values, delay, rate: 1).OnComplete(tweenCallback);

    public void Play(SceneObject transform, Action? tweenCallback = null, float delay = 0) =>
        Start(ChannelOf(transform, null), Values, delay, rate: 1).OnComplete(tweenCallback);

    public void Stop(UiRect rectTransform) => Stop(rectTransform.Owner);

    /// <summary>Kills every tween of the object, whichever clip started it.</summary>
    public void Stop(SceneObject transform) => Tweens.Kill(transform);

    internal TweenChannel ChannelOf(SceneObject target, UiRect? rect) => transformType switch
    {
        TransformType.position when rect is not null =>
            new(target, () => rect.AnchoredPosition.AsVector4(), value => rect.AnchoredPosition = value.AsVector2()),
        TransformType.position => new(target, () => target.LocalPosition.AsVector4(), value => target.LocalPosition = value.AsVector3()),
        TransformType.rotation => new(target, () => target.LocalEuler.AsVector4(), value => target.LocalEuler = value.AsVector3()),
        _ => new(target, () => target.LocalScale.AsVector4(), value => target.LocalScale = value.AsVector3()),
    };
}

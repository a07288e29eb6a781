namespace Zalvo.Tween;

/// <summary>The part of a pose that a <see cref="TransformTweenClip"/> drives.</summary>
public enum TransformType
{
    position,
    rotation,
    scale,
}

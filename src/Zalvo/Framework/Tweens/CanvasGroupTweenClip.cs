/*
 * Packs both alphas into vectors; CanvasGroupTween takes the X component back out as the alpha.
 */
namespace Zalvo.Tween;

/// <summary>Fades a canvas group.</summary>
public sealed class CanvasGroupTweenClip : TweenClip
{
    public float from { get; init; }

    public float to { get; init; } = 1;

    internal override (Vector4 From, Vector4 To) Values => (new Vector4(from), new Vector4(to));
}

using Zalvo.Tween;

namespace Zalvo.Content.Widgets;

/// <summary>The interface's shared movements.</summary>
internal static class Clips
{
    public static readonly TransformTweenClip ButtonDown =
        new() { to = new(0.95f), duration = 0.06f, ease = Ease.OutQuad, setFrom = false };
    public static readonly TransformTweenClip ButtonUp = new() { duration = 0.25f, ease = Ease.OutBack, setFrom = false };

    // The debug build's panel can hold time still, and a screen that comes up then, as the welcome-back after its time skip, must still
    // open and close, as the dimmers and the buttons do.
    public static readonly TransformTweenClip PopIn =
        new() { from = new(0.7f), duration = 0.3f, ease = Ease.OutBack, setFromImmediately = true, unscaled = true };
    public static readonly TransformTweenClip PopOut =
        new() { to = new(0.8f), duration = 0.15f, ease = Ease.InQuad, setFrom = false, unscaled = true };

    /// <summary>Shrinks to nothing, for a panel that leaves without a fade.</summary>
    public static readonly TransformTweenClip PopAway = new() { to = new(0.05f), duration = 0.18f, ease = Ease.InBack, setFrom = false };

    /// <summary>A single bounce, for something that just changed.</summary>
    public static readonly TransformTweenClip Punch = new() { from = new(1.2f), duration = 0.3f, ease = Ease.OutBack };

    public static readonly TransformTweenClip Float = Loop(TransformType.position, Vector3.Zero, new Vector3(0, 18, 0), 1.1f);
    public static readonly TransformTweenClip Pulse = Loop(TransformType.scale, Vector3.One, new Vector3(1.08f), 0.6f);
    public static readonly TransformTweenClip Sway = Loop(TransformType.rotation, new Vector3(0, 0, -4), new Vector3(0, 0, 4), 0.8f);

    public static readonly CanvasGroupTweenClip FadeIn = new() { duration = 0.15f, ease = Ease.OutQuad, setFromImmediately = true };
    public static readonly CanvasGroupTweenClip FadeOut = new() { to = 0, duration = 0.15f, ease = Ease.InQuad, setFrom = false };

    /// <summary>Arrives at its place from an offset.</summary>
    public static TransformTweenClip SlideIn(Vector2 offset, float seconds = 0.3f) => new()
    {
        transformType = TransformType.position,
        from = new Vector3(offset, 0),
        to = Vector3.Zero,
        duration = seconds,
        ease = Ease.OutCubic,
        setFromImmediately = true,
    };

    /// <summary>Leaves for an offset, from wherever it is.</summary>
    public static TransformTweenClip SlideOut(Vector2 offset, float seconds = 0.2f) => new()
    {
        transformType = TransformType.position,
        to = new Vector3(offset, 0),
        duration = seconds,
        ease = Ease.InCubic,
        setFrom = false,
    };

    private static TransformTweenClip Loop(TransformType type, Vector3 from, Vector3 to, float seconds) =>
        new() { transformType = type, from = from, to = to, duration = seconds, ease = Ease.InOutSine, isLoop = true };
}

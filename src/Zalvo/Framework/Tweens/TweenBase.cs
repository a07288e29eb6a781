namespace Zalvo.Tween;

/// <summary>
/// An entry of a <see cref="TweenAnimator"/>: a clip bound to one target. The types let it hold only a clip of its own kind.
/// </summary>
public abstract class TweenBase<TTarget, TClip> : ITweenEntry
    where TTarget : class
    where TClip : TweenClip
{
    public required TTarget target { get; init; }

    public required TClip clip { get; init; }

    public bool disabled { get; set; }

    /// <summary>Seconds added to the clip's own delay.</summary>
    public float delay { get; init; }

    private protected abstract TweenChannel Channel { get; }

    private (Vector4 From, Vector4 To) Values => clip.speed > 0 ? clip.Values : (clip.Values.To, clip.Values.From);

    Tweener ITweenEntry.Play(float rate) => clip.Start(Channel, Values, delay, rate);

    void ITweenEntry.GotoEnd() => Channel.Set(Values.To);

    void ITweenEntry.Kill() => Tweens.Kill(target);
}

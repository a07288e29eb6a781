namespace Zalvo.Tween;

/// <summary>The timing of one authored movement, colour change or fade. Clips are shared and never change.</summary>
public abstract class TweenClip : DataAsset
{
    public Ease ease { get; init; } = Ease.Linear;

    public float duration { get; init; } = 1;

    public float delay { get; init; }

    /// <summary>Divides the duration and the delay. Inside an animator, a negative speed plays the clip backwards.</summary>
    public float speed { get; init; } = 1;

    public bool isLoop { get; init; }

    public LoopType loopType { get; init; } = LoopType.Yoyo;

    /// <summary>The target takes the start value when the tween is made, not when its delay ends.</summary>
    public bool setFromImmediately { get; init; }

    /// <summary>When false, a run starts from wherever the target is.</summary>
    public bool setFrom { get; init; } = true;

    /// <summary>Keeps it running while the time scale is 0.</summary>
    public bool unscaled { get; init; }

    public float currentDuration => Math.Abs(duration / speed);

    public float currentDelay => Math.Abs(delay / speed);

    public float length => Math.Abs((duration + delay) / speed);

    public int loops => isLoop ? -1 : 0;

    /// <summary>The start and end values, in the form in which every kind of value is tweened.</summary>
    internal abstract (Vector4 From, Vector4 To) Values { get; }

    internal Tweener Start(TweenChannel channel, (Vector4 From, Vector4 To) values, float extraDelay, float rate)
    {
        var tween = Tweens.Value(channel.Target, channel.Get, channel.Set, values.To, currentDuration / rate)
            .WithDelay((currentDelay + extraDelay) / rate)
            .WithEase(ease)
            .WithLoops(loops, loopType);
        if (unscaled)
            tween.Unscaled();
        return setFrom ? tween.From(values.From, setFromImmediately) : tween;
    }
}

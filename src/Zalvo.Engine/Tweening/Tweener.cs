namespace Zalvo.Engine.Tweening;

/// <summary>
/// One running tween of up to four numbers, made by <see cref="Tweens"/>. It reads its start value when its delay is over.
/// </summary>
public sealed class Tweener
{
    private readonly Func<Vector4> m_Get;
    private readonly Action<Vector4> m_Set;
    private readonly Vector4 m_End;
    private readonly float m_Duration;
    private Vector4? m_Start;
    private Ease m_Ease = Ease.OutQuad;
    private float m_Delay;
    private int m_Loops = 1;
    private LoopType m_LoopType;
    private bool m_Unscaled;
    private Action? m_Completed;
    private double m_Elapsed;

    internal Tweener(object target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) =>
        (Target, m_Get, m_Set, m_End, m_Duration) = (target, get, set, end, duration);

    public object Target { get; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public Tweener WithEase(Ease ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tweener WithDelay(float seconds)
    {
        m_Delay = seconds;
        return this;
    }

    /// <summary>The number of passes in all; a negative one never ends, and 0 counts as 1.</summary>
    public Tweener WithLoops(int loops, LoopType type = LoopType.Restart)
    {
        (m_Loops, m_LoopType) = (loops == 0 ? 1 : loops, type);
        return this;
    }

    /// <summary>Keeps it running while the time scale is 0.</summary>
    public Tweener Unscaled()
    {
        m_Unscaled = true;
        return this;
    }

    /// <summary>Starts from this value, which is applied at once or only when the delay is over.</summary>
    public Tweener From(Vector4 start, bool applyNow = true)
    {
        m_Start = start;
        if (applyNow)
            m_Set(start);
        return this;
    }

    public Tweener From(float start, bool applyNow = true) => From(new Vector4(start), applyNow);

    public Tweener From(Vector2 start, bool applyNow = true) => From(new Vector4(start, 0, 0), applyNow);

    public Tweener From(Vector3 start, bool applyNow = true) => From(new Vector4(start, 0), applyNow);

    public Tweener From(Colour start, bool applyNow = true) => From(start.ToVector(), applyNow);

    public Tweener OnComplete(Action? completed)
    {
        m_Completed = completed;
        return this;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        if (Target is SceneObject { Exists: false } or Component { Exists: false })
            Kill();
        if (!IsAlive || IsPaused)
            return;

        m_Elapsed += m_Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (m_Elapsed < m_Delay)
            return;

        var start = m_Start ??= m_Get();
        var passes = m_Duration > 0 ? (m_Elapsed - m_Delay) / m_Duration : Math.Abs(m_Loops);
        var done = m_Loops > 0 && passes >= m_Loops;
        var pass = done ? m_Loops - 1 : (long)passes;
        var t = done ? 1f : (float)(passes - pass);
        var share = m_LoopType switch
        {
            LoopType.Yoyo when pass % 2 == 1 => m_Ease.At(1f - t),
            LoopType.Incremental => pass + m_Ease.At(t),
            _ => m_Ease.At(t),
        };
        m_Set(Vector4.Lerp(start, m_End, share));

        if (done && IsAlive)
        {
            Kill();
            m_Completed?.Invoke();
        }
    }
}

namespace Zalvo.Tween;

/// <summary>Plays a set of clips together, and reports their start, one delayed moment and their end.</summary>
public sealed class TweenAnimator : Component
{
    /// <summary>Divides every duration and delay; 0 counts as 1.</summary>
    public float m_Speed = 1;
    public TransformTween[] m_TransformTweens = [];
    public ImageTween[] m_ImageTween = [];
    public CanvasGroupTween[] m_CanvasGroupTweens = [];
    public Action? m_OnBeginEvent;
    public Action? m_OnEndEvent;
    public float m_TimeForDelayEvent;
    public Action? m_OnDelayEvent;

    private readonly List<Tweener> m_Tweeners = [];
    private int m_TweensPlaying;
    private float m_CurrentTimer;
    private bool m_PlayDelayedEvent;

    public bool isPlaying { get; private set; }

    public bool isPaused { get; private set; }

    private ITweenEntry[] Entries => [.. m_TransformTweens, .. m_ImageTween, .. m_CanvasGroupTweens];

    private IEnumerable<ITweenEntry> EnabledEntries => Entries.Where(entry => !entry.disabled);

    public void Play()
    {
        if (!Enabled || isPlaying)
            return;

        (isPlaying, isPaused, m_CurrentTimer, m_PlayDelayedEvent) = (true, false, 0, true);
        m_OnBeginEvent?.Invoke();
        KillTweens();
        foreach (var entry in EnabledEntries)
            m_Tweeners.Add(entry.Play(m_Speed == 0 ? 1 : m_Speed).OnComplete(OnTweenComplete));
        m_TweensPlaying = m_Tweeners.Count;
    }

    public void Stop(bool callEvent)
    {
        if (!isPlaying)
            return;

        // Killed before the event, so that an animation that the event starts on the same targets survives.
        (isPlaying, isPaused) = (false, false);
        KillTweens();
        if (callEvent)
            m_OnEndEvent?.Invoke();
    }

    /// <summary>Puts everything at its end value, and raises the begin and end events but not the delayed one.</summary>
    public void GotoFinalState()
    {
        (isPlaying, isPaused) = (false, false);
        foreach (var entry in EnabledEntries)
            entry.GotoEnd();

        m_OnBeginEvent?.Invoke();
        m_OnEndEvent?.Invoke();
    }

    /// <summary>Pauses, or without <paramref name="forcePause"/> flips between paused and running.</summary>
    public void Pause(bool forcePause)
    {
        isPaused = forcePause || !isPaused;
        foreach (var tweener in m_Tweeners)
            tweener.IsPaused = isPaused;
    }

    protected override void OnFrame()
    {
        if (!isPlaying || !m_PlayDelayedEvent)
            return;

        m_CurrentTimer += Time.Delta;
        if (m_CurrentTimer <= m_TimeForDelayEvent)
            return;

        m_PlayDelayedEvent = false;
        m_OnDelayEvent?.Invoke();
    }

    private void OnTweenComplete()
    {
        if (--m_TweensPlaying == 0)
            Stop(callEvent: true);
    }

    private void KillTweens()
    {
        foreach (var entry in Entries)
            entry.Kill();
        m_Tweeners.Clear();
    }
}

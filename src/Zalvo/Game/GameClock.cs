/*
 * Keeps the backend's time between answers by adding frame time to the last one received, with
 * Tick asking again after about 30 seconds and Synchronise asking at once.
 */
namespace Zalvo;

/// <summary>The backend's time, carried forward by frame time between answers.</summary>
internal sealed class GameClock
{
    private static readonly TimeSpan k_RefreshInterval = TimeSpan.FromSeconds(30);

    private DateTime m_LastServerTime;
    private DateTime m_NextUpdateTime;
    private double m_TimeSinceLastUpdate;
    private bool m_NewTimeRequested;

    public DateTime Now => m_LastServerTime.AddSeconds(m_TimeSinceLastUpdate);

    /// <summary>From <see cref="Synchronise"/> until its answer.</summary>
    public bool IsSynchronising { get; private set; }

    public void Tick(BackendManager backend)
    {
        Carry();
        // Both times start at their default, so the first frame with any elapsed time already
        // asks. The flag holds Tick to one open request.
        if (m_NewTimeRequested || Now <= m_NextUpdateTime)
            return;

        m_NewTimeRequested = true;
        backend.GetServerTime(time =>
        {
            m_NewTimeRequested = false;
            Set(time);
        });
    }

    /// <summary>Moves on by the frame's time without asking the backend.</summary>
    public void Carry() => m_TimeSinceLastUpdate += Time.Delta;

    public void Synchronise(BackendManager backend)
    {
        IsSynchronising = true;
        backend.GetServerTime(time =>
        {
            IsSynchronising = false;
            Set(time);
        });
    }

    private void Set(DateTime serverTime)
    {
        m_LastServerTime = serverTime;
        // Elapsed time restarts with the new base, or it would be counted twice. Now may step back
        // here.
        m_TimeSinceLastUpdate = 0;
        m_NextUpdateTime = serverTime + k_RefreshInterval;
    }
}

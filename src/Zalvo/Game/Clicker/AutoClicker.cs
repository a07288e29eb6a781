namespace Zalvo.Clicker;

/// <summary>An automatic source of taps. One faster than the frame rate fires a fixed batch every frame.</summary>
public sealed class AutoClicker
{
    private const float k_MinFrameRate = 35;
    private const float k_MaxFrameRate = 60;

    private readonly float m_ClickDelay;
    private readonly int m_ClicksPerFrame;
    private bool m_IsPaused;
    private float m_Time;

    public AutoClicker(float rate, float frameTime)
    {
        clicksPerSecond = rate;
        var frameRate = Math.Clamp(1 / frameTime, k_MinFrameRate, k_MaxFrameRate);
        (m_ClickDelay, m_ClicksPerFrame) = rate > frameRate ? (0, (int)(rate / frameRate)) : (1 / rate, 1);
    }

    public float clicksPerSecond { get; }

    public void SetPause(bool paused) => m_IsPaused = paused;

    /// <summary>Lets a frame pass, and returns the taps that fall due in it.</summary>
    public int CheckForClick(float frameTime)
    {
        if (m_IsPaused)
            return 0;

        m_Time += frameTime;
        if (m_Time <= m_ClickDelay)
            return 0;

        m_Time -= m_ClickDelay;
        return m_ClicksPerFrame;
    }
}

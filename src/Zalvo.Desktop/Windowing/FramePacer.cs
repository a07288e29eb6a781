namespace Zalvo.Desktop.Windowing;

/// <summary>Says how long to sleep after a frame, so that the loop keeps its rate whether or not the display holds it back.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private const double k_UsualRate = 60;
    private const double k_UnfocusedRate = 30;
    private const double k_SlowestUsefulRate = 59;

    // A shade faster than the display, so that where there is vertical sync it sets the beat and the two never fight.
    private const double k_Haste = 1.01;

    private readonly long m_Start = clock.GetTimestamp();
    private TimeSpan m_Due;

    /// <summary>A fast display is given every second or third refresh: an idle game runs for hours.</summary>
    public static double RateFor(double refreshRate, bool focused) =>
        !focused ? k_UnfocusedRate
        : refreshRate < k_SlowestUsefulRate ? k_UsualRate
        : refreshRate / Math.Floor(refreshRate / k_SlowestUsefulRate);

    public TimeSpan RestAfterFrame(double framesPerSecond)
    {
        var now = clock.GetElapsedTime(m_Start);
        m_Due += TimeSpan.FromSeconds(1 / (framesPerSecond * k_Haste));

        // Time lost to a slow frame is not made up for with a burst of quick ones.
        if (m_Due < now)
            m_Due = now;

        return m_Due - now;
    }
}

namespace Zalvo.UI;

/// <summary>The seconds between the repeats of a held button; the last one goes on for ever.</summary>
public sealed class ButtonPresserTimeData : DataAsset
{
    private static readonly float[] k_DefaultTimers = [1.5f, 1f, 0.65f, 0.3f, 0.2f];

    public float[] m_Timers { get; init => field = value.Length > 0 ? value : k_DefaultTimers; } = k_DefaultTimers;

    public bool TryGetNextTime(int index, out float timer)
    {
        timer = m_Timers[Math.Min(index, m_Timers.Length - 1)];
        return index < m_Timers.Length;
    }

    public void GetMinTimer(out float minTimer) => minTimer = Math.Min(1, m_Timers.Min());
}

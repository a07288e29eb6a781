namespace Zalvo.Clicker;

/// <summary>The tuning of the tap streak: its ladder, and how soon and how fast it is lost.</summary>
public sealed class ClickerBaseData : DataAsset
{
    private const int k_MaxAutoClicks = 60;

    /// <summary>The rate of an auto clicker that is asked for without one.</summary>
    public int m_AutoClickPS;

    public float m_TimeUntilStartLosingMultiplier = 1;
    public float m_DelayToLoseMultiplier = 0.5f;
    public ClickMultiplier[] m_ClickMultiplier = [.. Enumerable.Range(1, 9).Select(step => new ClickMultiplier(10 * step, step + 1))];

    public int autoClickPS => m_AutoClickPS;
    public float timeUntilStartLosingMultiplier => m_TimeUntilStartLosingMultiplier;
    public float delayToLoseMultiplier => m_DelayToLoseMultiplier;

    public void SetupforRuntime()
    {
        foreach (var (before, step) in m_ClickMultiplier.Zip(m_ClickMultiplier.Skip(1)))
            step.SetNumberOfClicksRuntime(step.noOfClicks - before.noOfClicks);
    }

    public ClickMultiplier? GetMultiplier(int id) => id < m_ClickMultiplier.Length ? m_ClickMultiplier[id] : null;

    public ClickMultiplier? GetClickMultiplierByNoOfClicks(int taps) => Array.FindLast(m_ClickMultiplier, step => step.noOfClicks < taps);

    public bool ReachMaxMultiplier(int multiplier) => multiplier == m_ClickMultiplier[^1].multiplier;

    public void AddClickPerSecond() => m_AutoClickPS = Math.Clamp(m_AutoClickPS + 1, 1, k_MaxAutoClicks);

    public void SubtractClickPerSecond() => m_AutoClickPS = Math.Clamp(m_AutoClickPS - 1, 1, k_MaxAutoClicks);
}

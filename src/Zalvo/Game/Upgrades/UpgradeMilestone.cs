namespace Zalvo.Upgrade;

/// <summary>An upgrade level at which the income gets a bonus, once or again and again.</summary>
public sealed class UpgradeMilestone
{
    public required int m_Level;

    /// <summary>The bonus applies floor(this × level) times, so 1 / <see cref="m_Level"/> repeats it every so many levels.</summary>
    public required float m_InverseLevel;

    public required float m_Bonus;
    public bool m_ApplyOnlyOnce;

    public int level => m_Level;
    public float inverseLevel => m_InverseLevel;
    public float bonus => m_Bonus;
    public bool applyOnlyOnce => m_ApplyOnlyOnce;

    public int TimesAppliedAt(int upgradeLevel)
    {
        // Single precision on purpose: 0.04f × 25 is 1 as a float and just under it as a double.
        var times = (int)MathF.Floor(m_InverseLevel * upgradeLevel);
        return Math.Clamp(times, 0, m_ApplyOnlyOnce ? 1 : int.MaxValue);
    }
}

namespace Zalvo.Upgrade;

/// <summary>How an upgrade's price grows with its level, and the milestones that boost its income.</summary>
public sealed class UpgradeCurveData : DataAsset
{
    /// <summary>The bonuses add up to a percentage of the charm per second, instead of multiplying the income.</summary>
    public bool m_IsCpsPercentage;

    public required float m_CostIncreasedPerLevel;

    /// <summary>In ascending order of level.</summary>
    public UpgradeMilestone[] m_MilestoneBonus = [];

    public bool isCpsPercentage => m_IsCpsPercentage;
    public float costIncreasedPerLevel => m_CostIncreasedPerLevel;
    public UpgradeMilestone[] milestoneBonus => m_MilestoneBonus;

    /// <summary>The index of the last milestone reached, or of the next one to reach; -1 when there is none.</summary>
    public int GetHighestMilestoneIndex(int level, bool reached)
    {
        var next = 0;
        while (next < m_MilestoneBonus.Length && m_MilestoneBonus[next].level <= level)
            next++;

        if (reached)
            return next - 1;
        return next < m_MilestoneBonus.Length ? next : -1;
    }

    public UpgradeMilestone? GetNextHighestMilestone(int level) => MilestoneAt(GetHighestMilestoneIndex(level, reached: false));

    public UpgradeMilestone? GetHighestMilestoneReached(int level) => MilestoneAt(GetHighestMilestoneIndex(level, reached: true));

    public float GetMilestonePercentage(int level)
    {
        if (GetNextHighestMilestone(level) is not { } next)
            return 1;

        var from = GetHighestMilestoneReached(level)?.level ?? 0;
        return (float)(level - from) / (next.level - from);
    }

    public BigNumber GetMilestoneBonus(int level)
    {
        var bnBonus = m_IsCpsPercentage ? BigNumber.k_BnZero : BigNumber.k_BnOne;
        foreach (var milestone in m_MilestoneBonus)
        {
            for (var times = milestone.TimesAppliedAt(level); times > 0; times--)
                bnBonus = m_IsCpsPercentage ? bnBonus + new BigNumber(milestone.bonus) : bnBonus * milestone.bonus;
        }

        return bnBonus;
    }

    private UpgradeMilestone? MilestoneAt(int index) => index >= 0 ? m_MilestoneBonus[index] : null;
}

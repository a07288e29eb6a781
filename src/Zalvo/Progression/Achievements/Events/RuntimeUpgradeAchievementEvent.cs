namespace Zalvo.Achievements;

/// <summary>Unlocks when any upgrade reaches a level, or when the upgrade with a given id is unlocked.</summary>
public sealed class RuntimeUpgradeAchievementEvent : ConditionAchievementEvent
{
    public required int m_Value;
    public required TypeOfRuntimeEvent m_TypeOfRuntimeEvent;

    public override bool CheckVariable() => m_TypeOfRuntimeEvent == TypeOfRuntimeEvent.level
        ? variable is RuntimeUpgradeVariable upgraded && upgraded.value?.level >= m_Value
        : variable is MilestoneVariable milestone && milestone.runtimeUpgrade?.data.id == m_Value;
}

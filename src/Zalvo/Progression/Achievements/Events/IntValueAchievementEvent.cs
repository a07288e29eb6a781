namespace Zalvo.Achievements;

/// <summary>Unlocks when a counter reaches a threshold.</summary>
public sealed class IntValueAchievementEvent : ConditionAchievementEvent
{
    public required int m_Value;

    public override bool CheckVariable() => variable is IntVariable counter && counter.value >= m_Value;
}

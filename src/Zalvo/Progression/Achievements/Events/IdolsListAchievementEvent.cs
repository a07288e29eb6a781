namespace Zalvo.Achievements;

/// <summary>Unlocks when a list of idols has exactly the given length.</summary>
public sealed class IdolsListAchievementEvent : ConditionAchievementEvent
{
    public required int m_ListCount;

    public override bool CheckVariable() => variable is IdolsListVariable idols && idols.value.Length == m_ListCount;
}

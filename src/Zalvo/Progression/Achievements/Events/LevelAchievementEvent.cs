/*
 * Compares with at least, so a jump past the threshold still unlocks.
 */
namespace Zalvo.Achievements;

/// <summary>Unlocks on reaching a level.</summary>
public sealed class LevelAchievementEvent : ConditionAchievementEvent
{
    public required int m_Value;

    public override bool CheckVariable() => variable is LevelVariable reached && reached.level >= m_Value;
}

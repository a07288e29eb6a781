namespace Zalvo.Achievements;

/// <summary>The achievements of the game, in order.</summary>
public sealed class AchievementEventGroup : DataAsset
{
    public required AchievementEvent[] m_AchievementEvents;

    public AchievementEvent[] achievementEvents => m_AchievementEvents;
}

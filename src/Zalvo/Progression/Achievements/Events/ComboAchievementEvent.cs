namespace Zalvo.Achievements;

/// <summary>Unlocks when one event happens while the condition of another holds.</summary>
public sealed class ComboAchievementEvent : AchievementEvent
{
    public required AchievementEvent m_BaseAchievementEvent;
    public required AchievementEvent m_ConditionalAchievementEvent;

    public override void Setup(AchievementsManager achievementsManager, BlackboardManager blackboardManager)
    {
        base.Setup(achievementsManager, blackboardManager);
        m_BaseAchievementEvent.Setup(achievementsManager, blackboardManager);
        m_BaseAchievementEvent.AddOnAchieveListener(OnChildEventHappened);

        // The condition is only ever asked: it needs the bus, but must hear nothing.
        m_ConditionalAchievementEvent.Setup(achievementsManager, blackboardManager);
        m_ConditionalAchievementEvent.Disable();
    }

    public override void Disable()
    {
        base.Disable();
        m_BaseAchievementEvent.Disable();
    }

    private void OnChildEventHappened(AchievementEvent child)
    {
        if (m_ConditionalAchievementEvent.CheckVariable())
            UnlockAchievement();
    }
}

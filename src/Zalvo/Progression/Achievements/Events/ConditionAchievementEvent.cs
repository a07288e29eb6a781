namespace Zalvo.Achievements;

/// <summary>An achievement that unlocks when its key is raised with a variable that passes the kind's test.</summary>
public abstract class ConditionAchievementEvent : AchievementEvent
{
    protected sealed override void EventHappened(DataAsset? payload)
    {
        if (CheckVariable())
            UnlockAchievement();
    }
}

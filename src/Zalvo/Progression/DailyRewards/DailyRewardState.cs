namespace Zalvo.DailyRewards;

/// <summary>What can be done about one day of the streak.</summary>
public enum DailyRewardState
{
    available,

    /// <summary>A missed day, which a video catches up.</summary>
    availableByAd,
    collected,

    /// <summary>A day to come, or today while a missed day is still open.</summary>
    unavailable,
}

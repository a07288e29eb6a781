using Zalvo.IAP;

namespace Zalvo.DailyRewards;

/// <summary>The prizes of the daily streak, and how forgiving it is.</summary>
public sealed class DailyRewardData : DataAsset
{
    /// <summary>Seconds from the end of the welcome-back screen.</summary>
    public float delayToOpenUI = 0.3f;

    /// <summary>The most calendar days since the last collected one that keep the streak alive.</summary>
    public int daysWithoutCollectingToleranceToReset = 2;
    public required ConsumableItem[] rewardList;

    public int streakDuration => rewardList.Length;
}

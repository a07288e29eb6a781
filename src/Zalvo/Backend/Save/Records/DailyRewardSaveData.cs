namespace Zalvo;

/// <summary>The saved dates of the daily reward streak.</summary>
public sealed class DailyRewardSaveData
{
    public int[] dayStreakStarted = [];
    public int[] dayLastRewardCollected = [];
}

namespace Zalvo;

/// <summary>The saved dates of the daily reward streak.</summary>
public sealed class DailyRewardData
{
    public int[] dayStreakStarted = [];
    public int[] dayLastRewardCollected = [];
}

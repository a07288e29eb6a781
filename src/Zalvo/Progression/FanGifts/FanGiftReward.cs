namespace Zalvo.FanGifts;

/// <summary>One thing a gift may hold, with its weight in percent among the rewards of its row.</summary>
public sealed class FanGiftReward
{
    public required FanGiftRewardType rewardType;
    public required int spawnRatio;
    public int delayToEnableRewardInMinutes;

    /// <summary>Counts gems, fans' worth of money, or percent of what a comeback would give.</summary>
    public required int m_PrizeMinValue;

    /// <summary>The value rolled stays below this.</summary>
    public required int m_PrizeMaxValue;

    /// <summary>Every read rolls again.</summary>
    public BigNumber rewardValue => new(Rng.Range(m_PrizeMinValue, m_PrizeMaxValue));
}

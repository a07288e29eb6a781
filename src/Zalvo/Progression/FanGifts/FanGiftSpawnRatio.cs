namespace Zalvo.FanGifts;

/// <summary>How often a gift comes, in percent, and what it may hold, from a number of comebacks on.</summary>
public sealed class FanGiftSpawnRatio
{
    public required int comebackCount;
    public required int spawnRatio;
    public required FanGiftReward[] rewards;

    /// <summary>A roll is 0 to 99, and one equal to the ratio still passes.</summary>
    public bool SpawnsOn(int roll) => roll <= spawnRatio;

    public FanGiftReward RewardOn(int roll)
    {
        var sum = 0;
        foreach (var reward in rewards)
        {
            sum += reward.spawnRatio;
            if (roll <= sum)
                return reward;
        }

        return rewards[0];
    }
}

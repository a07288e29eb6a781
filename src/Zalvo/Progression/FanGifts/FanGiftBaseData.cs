namespace Zalvo.FanGifts;

/// <summary>The chances and rewards of one kind of gift.</summary>
public class FanGiftBaseData : DataAsset
{
    public required FanGiftType m_Type;
    public required FanGiftSpawnRatio[] m_SpawnRatios;

    public FanGiftType type => m_Type;

    /// <summary>The last row in authored order that applies, else the first.</summary>
    public FanGiftSpawnRatio GetSpawnRatioByComebackCount(int comebackCount) =>
        m_SpawnRatios.LastOrDefault(row => row.comebackCount <= comebackCount) ?? m_SpawnRatios[0];

    public bool RollSpawn(int comebackCount) => GetSpawnRatioByComebackCount(comebackCount).SpawnsOn(Roll());

    public FanGiftReward GetRandomReward(int comebackCount) => GetSpawnRatioByComebackCount(comebackCount).RewardOn(Roll());

    private static int Roll() => Rng.Range(0, 100);
}

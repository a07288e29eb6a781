namespace Zalvo;

/// <summary>The outcome of a boss fight.</summary>
public sealed class BossResultVariable : DataAsset
{
    /// <summary>The boss's ordinal: 1 for the first boss.</summary>
    public int bossLevel { get; private set; }

    public int qtdBossConquered { get; private set; }
    public BossResult bossResult { get; private set; }
    public float bossRemainingTime { get; private set; }

    public void Set(int level, int bossesConquered, BossResult result, float remainingTime) =>
        (bossLevel, qtdBossConquered, bossResult, bossRemainingTime) = (level, bossesConquered, result, remainingTime);

    public void Clear() => Set(0, 0, BossResult.None, 0);
}

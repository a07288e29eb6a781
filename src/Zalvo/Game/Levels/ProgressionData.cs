/*
 * Holds the numbers that LevelManager puts into its formulas, read through the properties and not
 * checked or changed on the way.
 */
namespace Zalvo.Level;

/// <summary>The tuning of the levels: how a fan's life and pay grow, and how often and how hard the bosses are.</summary>
public sealed class ProgressionData : DataAsset
{
    public float m_HPBaseRate = 10;
    public float m_HPGrowthRate = 1.18f;
    public float m_HPBossFanMultiplier = 10;
    public float m_HPFansBreakdownMultiplier = 1.25f;
    /// <summary>
    /// At 25, levels 25 to 49 take the breakdown multiplier once and levels 50 to 74 twice; 0
    /// switches it off.
    /// </summary>
    public int m_HPFansBreakdownLevelInterval = 25;
    /// <summary>
    /// At 10, the bosses stand at levels 10, 20, 30 and so on; 0 means none.
    /// </summary>
    public int m_BossLevelInterval = 10;
    public float m_BaseFanMoneyDrop = 20;
    public float m_MoneyDropGrowthRate = 1.19f;
    public float m_BossFanMoneyMultiplier = 12;
    /// <summary>
    /// Passive skills subtract from this, and a boss level has one fan whatever it says.
    /// </summary>
    public int m_FansPerStage = 10;
    public float m_BossDefeatTime = 60;

    public float hPBaseRate => m_HPBaseRate;
    public float hPGrowthRate => m_HPGrowthRate;
    public float hPBossFanMultiplier => m_HPBossFanMultiplier;
    public float hPFansBreakdownMultiplier => m_HPFansBreakdownMultiplier;
    public int fansBreakdownLevelInterval => m_HPFansBreakdownLevelInterval;
    public int bossLevelInterval => m_BossLevelInterval;
    public float baseFanMoneyDrop => m_BaseFanMoneyDrop;
    public float moneyDropGrowthRate => m_MoneyDropGrowthRate;
    public float bossFanMoneyMultiplier => m_BossFanMoneyMultiplier;
    public int fansPerStage => m_FansPerStage;
    public float bossDefeatTime => m_BossDefeatTime;
}

namespace Zalvo.Blackboard;

/// <summary>The money to add when its key is raised, and the sums that work out what a fan pays.</summary>
public sealed class AddMoneyVariable : DataAsset
{
    private const float k_ShareOfBossPay = 0.1f;

    private GameManager m_Game = null!;

    public BigNumber value { get; set; } = new();

    /// <summary>What one fan of the current level pays, with every bonus.</summary>
    public BigNumber currentMoneyDrop
    {
        get
        {
            var currencies = m_Game.currencyManager;
            var bnBase = m_Game.levelManager.MoneyGainForFanInLevel();
            return bnBase * currencies.bnPrestigeMoneyBuff * currencies.bnPassiveSkillMoneyBuff * currencies.bnActiveSkillMoneyBuff;
        }
    }

    /// <summary>The same without the tenfold pay of a boss, for rewards that are measured in fans.</summary>
    public BigNumber currentMoneyDropIgnoreBoss => m_Game.levelManager.inBossLevel ? currentMoneyDrop * k_ShareOfBossPay : currentMoneyDrop;

    public void Init(GameManager game)
    {
        m_Game = game;
        value = new BigNumber();
    }

    public BigNumber GetMoneyIgnoreBoss(float multiplier) => currentMoneyDropIgnoreBoss * multiplier;

    public void UpdateMoney(float multiplier) => value = currentMoneyDrop * multiplier;

    public void UpdateMoneyIgnoreBoss(float multiplier) => value = GetMoneyIgnoreBoss(multiplier);

    public void UpdateMoneyDirectly(BigNumber amount) => value = amount;
}

using Zalvo.Services.Backend;
using Zalvo.Skill;

namespace Zalvo.Currency;

/// <summary>Keeps money, gems and comeback points in step with the backend, and passes charm from its producers to the fans.</summary>
public sealed class CurrencyManager : Component
{
    private const float k_CharmWindowSeconds = 1f;

    private Balance m_Money = null!;
    private Balance m_Gems = null!;
    private Balance m_Prestige = null!;
    private Balance m_LifetimePrestige = null!;
    private BigNumber m_BnCharmFromTap = new();
    private float m_Time;
    private bool m_Initialized;
    private bool m_Pause;

    // Each screen that holds money back (the welcome-back, a show and its prize) owes its own sum; one may open over another.
    private readonly Dictionary<object, BigNumber> m_Owed = [];

    /// <summary>Every gain of charm while play is not frozen.</summary>
    public event Action<BigNumber>? onCharmGain;

    public BigNumber bnMoney => m_Money.Value;

    /// <summary>Money earned that waits to be collected. Saves count it in, so that it outlives a game that is killed meanwhile.</summary>
    public BigNumber bnMoneyOwed => m_Owed.Values.Aggregate(BigNumber.k_BnZero, (bnSum, bnAmount) => bnSum + bnAmount);

    /// <summary>What the holder owes now, in place of what it owed before; zero once it has paid.</summary>
    public void SetOwed(object holder, BigNumber bnAmount)
    {
        if (bnAmount > BigNumber.k_BnZero)
            m_Owed[holder] = bnAmount;
        else
            m_Owed.Remove(holder);
    }

    public BigNumber bnGems => m_Gems.Value;

    public BigNumber bnPrestigePoints => m_Prestige.Value;

    public BigNumber bnLifetimePrestigePoints => m_LifetimePrestige.Value;

    /// <summary>The upgrades' rate plus what was tapped in the current second.</summary>
    public BigNumber bnCurrentCharmPerSecond => GameManager.instance.upgradeManager.bnCharmPerSecondRaw + m_BnCharmFromTap;

    public BigNumber bnPrestigeMoneyBuff => GameManager.instance.prestigeManager.GetMoneyFactor(bnLifetimePrestigePoints);

    public float bnPassiveSkillMoneyBuff { get; private set; } = 1f;

    public float bnActiveSkillMoneyBuff { get; private set; } = 1f;

    private static BigNumberVariable lifetimeMoney => Bus.Get<BigNumberVariable>(GlobalVariables.CR_LifeTimeGold);

    private static IntVariable pointsOwed => Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted);

    private Balance[] balances => [m_Money, m_Gems, m_Prestige, m_LifetimePrestige];

    /// <summary>Asks for the balances. A new game keeps its own, and its first save brings the backend to them.</summary>
    public void Init(StatisticsManager statistics, bool isNewSave)
    {
        lifetimeMoney.value = statistics.GetValueAsBigNumber(StatisticType.totalGoldCoef, StatisticType.totalGoldIndex);
        SetSkillMoneyIncomeBuff(0f);

        Bus.Get<BackendRequestVariable>(GlobalVariables.BK_GetUserInventory).SetInventoryRequest(inventory =>
        {
            // All four are stored before any is announced: a listener may ask for a save.
            TakeBaseline(inventory);
            if (!isNewSave)
                Array.ForEach(balances, balance => balance.AdoptStored());
            Array.ForEach(balances, balance => balance.Announce());
        });
        Bus.Raise(GlobalVariables.BK_GetUserInventory);
    }

    /// <summary>Notes what the signed-in account holds, without changing the player's balances: saves send the difference.</summary>
    public void TakeBaseline(IReadOnlyDictionary<string, int> inventory)
    {
        foreach (var balance in balances)
            balance.Stored.TakeBaseline(inventory);
    }

    public void SaveUserCurrency(BackendManager backend)
    {
        // A comeback pays its points only after its cutscene. A save in between holds the reset, so it must hold the points too.
        var updates = new List<CurrencyUpdateRequestData>();
        var bnOwed = new BigNumber(pointsOwed.value);
        m_Money.Stored.AddUpdates(bnMoney + bnMoneyOwed, updates);
        m_Gems.Stored.AddUpdates(bnGems, updates);
        m_Prestige.Stored.AddUpdates(bnPrestigePoints + bnOwed, updates);
        m_LifetimePrestige.Stored.AddUpdates(bnLifetimePrestigePoints + bnOwed, updates);
        backend.UpdateUserCurrencyRequest(updates, onFailure: () => Array.ForEach(balances, balance => balance.Stored.Undo(updates)));
    }

    public void PrestigeReset() => m_Money.Set(new BigNumber());

    public void AddCharmFromTaps(BigNumber gain)
    {
        m_BnCharmFromTap += gain;
        AddTotalCharm(gain);
    }

    public void AddTotalCharm(BigNumber gain)
    {
        if (!m_Pause)
            onCharmGain?.Invoke(gain);
    }

    public void SetSkillMoneyIncomeBuff(float buff)
    {
        bnActiveSkillMoneyBuff = 1f + buff;
        Bus.Raise(GlobalVariables.CR_MoneyBuffUpdate);
    }

    /// <summary>Ends the one-purchase discount, if it is on.</summary>
    public void DisableMoneyDiscount()
    {
        if (Bus.Get<FloatVariable>(GlobalVariables.CR_MoneyDiscountChange).value == 0f)
            return;

        SetMoneyDiscount(0f);
        Bus.Raise(GlobalVariables.CR_MoneyDiscountDisabled);
    }

    protected override void OnCreated()
    {
        m_Money = new Balance(GlobalVariables.CR_MoneyUpdate, "MC", "MI");
        m_Gems = new Balance(GlobalVariables.CR_HardCurrencyUpdate, "HC", "HI");
        m_Prestige = new Balance(GlobalVariables.CR_PrestigePointsUpdate, "PC", "PI");
        m_LifetimePrestige = new Balance(GlobalVariables.CR_LifetimePrestigePoints, "LC", "LI");
    }

    protected override void OnEnabled()
    {
        this.Listen<AddMoneyVariable>(GlobalVariables.CR_GainMoney, gain => GainMoney(gain.value));
        this.Listen<BigNumberVariable>(GlobalVariables.CR_SpendMoney, cost => SpendMoney(cost));
        this.Listen<BigNumberVariable>(GlobalVariables.CR_GainHardCurrency, gain => SetGems(bnGems + gain.value));
        this.Listen<BigNumberVariable>(GlobalVariables.CR_SpendHardCurrency, cost => SetGems(bnGems - cost.value));
        this.Listen<BigNumberVariable>(GlobalVariables.CR_GainPrestigePoints, gain => GainPrestigePoints(gain));
        this.Listen<BigNumberVariable>(GlobalVariables.CR_SpendPrestigePoints, cost => m_Prestige.Set(bnPrestigePoints - cost.value));
        this.Listen<FloatVariable>(GlobalVariables.CR_MoneyDiscountEnabled, discount => SetMoneyDiscount(discount));
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, frozen => m_Pause = frozen);
        this.Listen(GlobalVariables.GM_LoadingDone, () => m_Initialized = true);
        this.Listen(GlobalVariables.PR_PrestigeLoadDone, OnPrestigeLoadDone);
        this.Listen(GlobalVariables.UP_PurchaseUpgrade, () => PublishCharmPerSecond(isPeriodic: false));
        this.Listen(GlobalVariables.UP_LevelUpUpgrade, () => PublishCharmPerSecond(isPeriodic: false));
        this.Listen<ModifiersData>(GlobalVariables.IS_ModifiersUpdated,
            modifiers => bnPassiveSkillMoneyBuff = Math.Max(1f, modifiers.GetValue(PassiveEffect.improveMoneyIncomePerFan)));
    }

    protected override void OnAfterFrame()
    {
        if (m_Initialized && (m_Time += Time.Delta) >= k_CharmWindowSeconds)
            PublishCharmPerSecond(isPeriodic: true);
    }

    private static void SetMoneyDiscount(float discount) => Bus.Raise(GlobalVariables.CR_MoneyDiscountChange, discount);

    private static void PayOwedPoints()
    {
        var bnPoints = new BigNumber(pointsOwed.value);
        pointsOwed.SetUsed();
        Bus.Raise(GlobalVariables.CR_GainPrestigePoints, bnPoints);
    }

    private void GainMoney(BigNumber gain)
    {
        lifetimeMoney.value += gain;
        m_Money.Set(bnMoney + gain);
    }

    private void SpendMoney(BigNumber cost)
    {
        DisableMoneyDiscount();
        m_Money.Set(bnMoney - cost);
    }

    private void SetGems(BigNumber gems)
    {
        m_Gems.Set(gems);
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    private void GainPrestigePoints(BigNumber gain)
    {
        m_LifetimePrestige.Set(bnLifetimePrestigePoints + gain);
        m_Prestige.Set(bnPrestigePoints + gain);
    }

    private void OnPrestigeLoadDone()
    {
        PrestigeReset();
        this.ListenOnce(GlobalVariables.GM_LoadingAnimationDone, PayOwedPoints);
    }

    private void PublishCharmPerSecond(bool isPeriodic)
    {
        var published = Bus.Get<BigNumberBoolVariable>(GlobalVariables.UP_CharmUpgradeUpdate);
        (published.value, published.boolValue) = (bnCurrentCharmPerSecond, isPeriodic);
        Bus.Raise(GlobalVariables.UP_CharmUpgradeUpdate);
        m_Time = 0f;
        m_BnCharmFromTap = new BigNumber();
    }
}

namespace Zalvo.Upgrade;

/// <summary>One upgrade in play: its level, income, milestone progress and the next purchase on offer.</summary>
public sealed class RuntimeUpgrade
{
    public const int k_LockedLevel = -1;

    private const string s_LessThanOneString = "< 1";

    private int m_LevelMultiplier = 1;

    public RuntimeUpgrade(Upgrade definition)
    {
        data = definition;
        Reset();
    }

    public Upgrade data { get; }

    /// <summary>-1 locked, 0 unlocked, 1 and above the levels bought.</summary>
    public int level { get; private set; }

    public bool isAvailableToUnlock { get; private set; }
    public bool isAvailableToAcquire { get; private set; }
    public bool notifyAboutAvailability { get; private set; }
    public bool userNoticedAvailability { get; private set; }

    public BigNumber bnMilestoneMultiplier { get; private set; } = BigNumber.k_BnZero;
    public float milestonePercentage { get; private set; }
    public int milestoneIndex { get; private set; }
    public int milestoneLevel { get; private set; }

    /// <summary>This upgrade's share of the summed income, in whole percent.</summary>
    public string percentage { get; private set; } = s_LessThanOneString;

    /// <summary>The price of the next purchase, with its quantity and discount.</summary>
    public BigNumber bnCost { get; private set; } = BigNumber.k_BnZero;

    public BigNumber bnCurrentLevelCost { get; private set; } = BigNumber.k_BnZero;
    public BigNumber bnIncome { get; private set; } = BigNumber.k_BnZero;
    public BigNumber bnIncomePreview { get; private set; } = BigNumber.k_BnZero;
    public int levelPreview => m_LevelMultiplier;

    public bool isUnlocked => level >= 0;
    public bool isAcquired => level > 0;
    public int milestoneQtd => curve.milestoneBonus.Length;
    public BigNumber bnNextLevelCost => isAcquired ? bnCurrentLevelCost * curve.costIncreasedPerLevel : bnCurrentLevelCost;

    private UpgradeCurveData curve => data.upgradeCurveData;

    /// <summary>The discounted sum of <paramref name="levels"/> prices that grow by <paramref name="factor"/> each.</summary>
    public static BigNumber CostToUpgrade(float factor, BigNumber baseValue, int levels, int starterPower, float discount) =>
        baseValue * MathfHelper.Pow(factor, starterPower)
        * (MathfHelper.Pow(factor, levels) - BigNumber.k_BnOne)
        * (1 / (factor - 1) * (1 - discount));

    public void Reset()
    {
        level = k_LockedLevel;
        milestoneIndex = -1;
        m_LevelMultiplier = 1;
        bnCost = data.baseCost.Clone();
        bnCurrentLevelCost = data.baseCost.Clone();
        bnIncome = data.baseGPS.Clone();
        bnIncomePreview = bnIncome.Clone();
        isAvailableToUnlock = false;
        isAvailableToAcquire = false;
    }

    public void ApplySaveData(int savedLevel)
    {
        isAvailableToUnlock = false;
        isAvailableToAcquire = false;
        SetLevel(savedLevel, notify: false);
    }

    /// <summary>The undiscounted price of the level after <paramref name="fromLevel"/>.</summary>
    public BigNumber GetCostByLevel(int fromLevel) =>
        fromLevel <= 0 ? data.baseCost.Clone() : data.baseCost * MathfHelper.Pow(curve.costIncreasedPerLevel, fromLevel);

    public void LevelUp() => LevelUp(m_LevelMultiplier);

    public void LevelUp(int levels) => SetLevel(level + levels, notify: true);

    public void CheckUnlock(int playerLevel, RuntimeUpgradeVariable variable)
    {
        isAvailableToUnlock = playerLevel >= data.levelToEnable;
        if (!isAvailableToUnlock)
            return;

        variable.value = this;
        Bus.Raise(GlobalVariables.UP_MilestoneAvailable);
    }

    public bool HaveMoney(BigNumber money) => money >= bnCost;

    public void UpdateAvailability(BigNumber money, int worldReached)
    {
        isAvailableToAcquire = worldReached >= data.worldToEnable && HaveMoney(money);
        notifyAboutAvailability |= isAvailableToAcquire && !userNoticedAvailability;
    }

    /// <summary>The player is looking: an upgrade seen affordable never asks for the badge again.</summary>
    public void NoticeAvailability()
    {
        if (!isAvailableToAcquire)
            return;

        notifyAboutAvailability = false;
        userNoticedAvailability = true;
    }

    public void Refresh(bool notify)
    {
        UpdateMilestonePercentage(notify);
        UpdateIncome();
    }

    public void UpdateMilestonePercentage(bool notify)
    {
        milestonePercentage = curve.GetMilestonePercentage(level);
        milestoneLevel = curve.GetNextHighestMilestone(level)?.level ?? -1;
        DoMilestoneReachedTestToSpawnParticle(notify);
    }

    public void UpdateIncome()
    {
        bnMilestoneMultiplier = curve.GetMilestoneBonus(level);
        bnIncome = isAcquired ? IncomeAt(level) : data.baseGPS.Clone();
    }

    public void UpdateIncomeMultiplier(int targetLevel) => bnIncomePreview = IncomeAt(targetLevel) - bnIncome;

    /// <param name="topIndex">The top group of the summed income.</param>
    /// <param name="inverseReference">One over that sum's reference value.</param>
    public void CalculatePercentage(int topIndex, float inverseReference)
    {
        var index = bnIncome.currentIndex;
        var value = index < topIndex - 1 ? 0 : bnIncome.GetReferenceValue(false);
        if (index > 0 && index < topIndex)
            value *= 0.001f;

        var percent = (int)MathF.Round(value * inverseReference * 100);
        percentage = percent > 0 ? percent.ToString() : s_LessThanOneString;
    }

    public void UpdateCostWithDiscount(float discount) => bnCost = bnNextLevelCost * (1 - discount);

    /// <summary>How many levels the money buys, counted on undiscounted prices; <see cref="bnCost"/> becomes their price.</summary>
    public int MaximumLevelToUpgrade(BigNumber money, float discount, int limit)
    {
        UpdateCostWithDiscount(discount);
        if (!isAcquired)
            return 1;
        if (!HaveMoney(money))
            return 0;

        var factor = curve.costIncreasedPerLevel;
        var bnBudget = money * (factor - 1);
        var bnPrice = bnNextLevelCost;
        var log = bnBudget < bnPrice ? MathF.Log10(BigNumber.GetPercent(bnBudget, bnPrice) + 1) : BigNumber.Log(bnBudget / bnPrice + 1);
        var levels = Math.Max(1, Math.Min((int)MathF.Floor(log / MathF.Log10(factor)), limit < 0 ? int.MaxValue : limit));

        // The logarithm is approximate: at the edge it counts a level too many, which would leave nothing to buy.
        if (levels > 1 && money < PriceOf(levels))
            levels--;
        if (levels > 1)
            bnCost = PriceOf(levels);
        return levels;

        BigNumber PriceOf(int quantity) => CostToUpgrade(factor, bnCurrentLevelCost, quantity, starterPower: 1, discount);
    }

    /// <summary>Sets the quantity, price and income preview of the next purchase. A first purchase is always one level.</summary>
    public void SetAquisitionMultiplier(BigNumber money, float discount, int buyValue)
    {
        m_LevelMultiplier = Math.Max(1, MaximumLevelToUpgrade(money, discount, buyValue));
        UpdateIncomeMultiplier(Math.Max(level, 0) + m_LevelMultiplier);
    }

    private void SetLevel(int newLevel, bool notify)
    {
        level = newLevel;
        bnCurrentLevelCost = GetCostByLevel(level - 1);
        bnCost = bnNextLevelCost.Clone();
        Refresh(notify);
    }

    private BigNumber IncomeAt(int atLevel)
    {
        var bnLinear = data.baseGPS * atLevel;
        return curve.isCpsPercentage ? bnLinear : bnLinear * curve.GetMilestoneBonus(atLevel);
    }

    private void DoMilestoneReachedTestToSpawnParticle(bool notify)
    {
        var reached = curve.GetHighestMilestoneIndex(level, reached: true);
        if (milestoneIndex >= reached)
            return;

        milestoneIndex = reached;
        if (notify)
            Bus.Raise(GlobalVariables.UP_CharmUpgradeMilestoneReached);
    }
}

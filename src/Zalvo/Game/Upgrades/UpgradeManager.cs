/*
 * Holds the runtime upgrades in slot order and turns their levels into income, prices and
 * notifications. Init builds them from the definitions and applies the saved levels; it must run
 * before the other methods that index the slots. Purchases go through LevelUpUpgrade and unlocks
 * through AcquireMilestoneUpgrade, and both publish their results on the Bus. SetCPS recomputes
 * the rate that OnFrame pays out, while UpdateRuntimeUpgrades recomputes prices and availability
 * for the upgrade screen. The world on stage is not kept here but in the MilestoneVariable on the
 * Bus.
 */
using Zalvo.Skill;

namespace Zalvo.Upgrade;

/// <summary>Owns the charm upgrades: sells and unlocks them, sums their income and feeds it to the fans every frame.</summary>
public sealed class UpgradeManager : Component
{
    private const int k_TapSlot = 0;
    /// <summary>
    /// Income sums start at this slot, which leaves the tap upgrade out of the charm per second.
    /// </summary>
    private const int k_FirstIncomeSlot = 1;
    /// <summary>
    /// Keeps a price above zero however far the discounts add up.
    /// </summary>
    private const float k_MaxDiscount = 0.99f;

    public required UpgradeManagerData m_Data;

    private CurrencyManager m_CurrencyManager = null!;
    private bool m_TabIsOpen;
    /// <summary>
    /// Gates RepriceIfLive; NextBuyMultiplier reprices regardless of it.
    /// </summary>
    private bool m_LivePrices;
    private bool m_Initialized;
    private float m_ActiveSkillDiscout;
    /// <summary>
    /// A factor whose neutral value is 1, unlike the active discount, which is a plain share
    /// starting at 0.
    /// </summary>
    private float m_PassiveSkillDiscount = 1;
    private float m_PassiveEffectBuff_improveCpS_3 = 1;
    private float m_ActiveEffectBuff = 1;
    private int m_CurrentMultiplierId;
    /// <summary>
    /// The slot of the latest first purchase. It starts at 0, the tap upgrade, and is not restored
    /// from saved levels.
    /// </summary>
    private int m_LastUpgradedID;

    /// <summary>Prices and quantities were worked out anew, which happens only while the upgrade screen is open.</summary>
    public event Action? Repriced;

    public BigNumber bnCharmPerSecondRaw { get; private set; } = new();
    public RuntimeUpgrade[] upgradesRuntime { get; private set; } = [];
    public bool notifiyAboutNewUpgrade { get; private set; }
    public int higherWorldBought { get; private set; }

    public int upgradesAquired => upgradesRuntime.Count(upgrade => upgrade.isAcquired);
    /// <summary>
    /// Stops at the first upgrade not acquired: with levels 4, 2, 0, 1 the answer is the world of
    /// the second upgrade. It is 0 when the first one is not acquired.
    /// </summary>
    public int lastScenarioPurchased => upgradesRuntime.TakeWhile(upgrade => upgrade.isAcquired).LastOrDefault()?.data.worldToEnable ?? 0;
    public int tapUpgradeLevel => upgradesRuntime.Length > 0 ? upgradesRuntime[k_TapSlot].level : -1;
    public bool AnyUpgradeAquired => upgradesRuntime.Length > k_FirstIncomeSlot && upgradesRuntime[k_FirstIncomeSlot].isAcquired;

    private static BigNumber bnMoney => Bus.Get<BigNumberVariable>(GlobalVariables.CR_MoneyUpdate).value;
    private static int playerLevel => Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel).level;
    private static MilestoneVariable milestoneVariable => Bus.Get<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought);

    /// <summary>
    /// An active discount of 0.2 and a passive factor of 1.1 give 0.2 + 0.1 = 0.3, so the player
    /// pays 70 percent.
    /// </summary>
    private float discount => Math.Clamp(m_ActiveSkillDiscout + (m_PassiveSkillDiscount - 1), 0, k_MaxDiscount);

    /// <summary>
    /// Needs at least two definitions in play, because OpenFirstUpgrades writes to the first two
    /// slots. Null or empty savedLevels are replaced, through the reference, by the levels of a
    /// fresh start.
    /// </summary>
    public void Init(ref int[] savedLevels, int currentWorldId)
    {
        m_CurrencyManager = GameManager.instance.currencyManager;
        var definitions = m_Data.m_CharmUpgradeData.m_Upgrades[..m_Data.m_CharmUpgradeData.m_Size];
        // Setup parses the price and income digits. It has to precede the constructor below, which
        // copies both values.
        foreach (var definition in definitions)
            definition.Setup();
        upgradesRuntime = [.. definitions.Select(definition => new RuntimeUpgrade(definition))];

        var startingLevels = OpenFirstUpgrades();
        if (savedLevels is not { Length: > 0 })
            savedLevels = startingLevels;
        ApplySavedData(savedLevels, currentWorldId);
    }

    public void ApplySavedData(int[] levels, int currentWorldId)
    {
        // Zip ends with the shorter list, so slots beyond the saved levels keep the state they are
        // in.
        foreach (var (upgrade, level) in upgradesRuntime.Zip(levels))
            upgrade.ApplySaveData(level);

        var unlocked = Array.FindAll(upgradesRuntime, upgrade => upgrade.isUnlocked);
        // The last unlocked slot counts as the newest. It sets the highest world, and it also goes
        // on stage when no unlocked upgrade belongs to currentWorldId.
        if (unlocked is [.., var newest])
        {
            higherWorldBought = newest.data.worldToEnable;
            SetMilestoneEvolutionVariable(newest);
            milestoneVariable.SetMilestone(Array.FindLast(unlocked, upgrade => upgrade.data.worldToEnable == currentWorldId) ?? newest);
        }

        SetPerUniqueUpgradesOwned();
        SetCPS();
        RecalculatePercentage();
    }

    public void PrestigeReset()
    {
        foreach (var upgrade in upgradesRuntime)
            upgrade.Reset();
        // Reset has locked every slot, so the levels passed on are 1, 0 and then -1 for the rest.
        ApplySavedData(OpenFirstUpgrades(), currentWorldId: 0);
    }

    /// <summary>Buys the quantity on offer. The caller has made sure that it is affordable.</summary>
    public void LevelUpUpgrade(RuntimeUpgrade upgrade)
    {
        // Copied first, because LevelUp replaces bnCost with the price of the level that follows.
        var bnPrice = upgrade.bnCost.Clone();
        upgrade.LevelUp();
        RecalculatePercentage();
        SetCPS();
        // Raised last, so that listeners already find the new level and income.
        Bus.Raise(GlobalVariables.CR_SpendMoney, bnPrice);
    }

    /// <summary>The first purchase of an unlocked upgrade.</summary>
    public void AquireUpgrade(int slot)
    {
        LevelUpUpgrade(upgradesRuntime[slot]);
        // Pairs the present level of the upgrade acquired before this one with the new slot. If
        // slot 1 has reached level 25 when slot 2 is acquired, the payload is 25 and 2. The
        // remembered slot may therefore change only after this line.
        int[] purchase = [upgradesRuntime[m_LastUpgradedID].level, slot];
        Bus.Raise(GlobalVariables.UP_PurchaseUpgrade, purchase);
        m_LastUpgradedID = slot;
        // The count includes the tap upgrade, as does the length it is compared with.
        if (upgradesAquired == upgradesRuntime.Length)
            Bus.Raise(GlobalVariables.UP_AllUpgradesAquired);
        SetPerUniqueUpgradesOwned();
    }

    /// <summary>Moves the stage to the upgrade's world, first unlocking it, free, if it is still locked.</summary>
    public void AcquireMilestoneUpgrade(RuntimeUpgrade upgrade)
    {
        if (!upgrade.isUnlocked)
        {
            higherWorldBought = Math.Max(higherWorldBought, upgrade.data.worldToEnable);
            // Goes from -1 to 0. The explicit 1 keeps the quantity chosen for purchases out of the
            // unlock.
            upgrade.LevelUp(1);
            // The player's level may already be enough for the following upgrade, which would
            // otherwise wait for the next LV_SetLevel.
            CheckNextUnlock();
            Bus.Raise(GlobalVariables.GM_CloseMenu);
        }

        SetMilestoneEvolutionVariable(upgrade);
        // Set before the event, since its listeners ask GetCurrentWorld, which reads this
        // variable.
        milestoneVariable.SetMilestone(upgrade);
        Bus.Raise(GlobalVariables.UP_MilestoneUpgradeBought);
    }

    public int GetCurrentWorld() => milestoneVariable.worldEnabled;

    /// <summary>
    /// The buff is a share on top of the normal rate: 0.5 multiplies the income by 1.5.
    /// </summary>
    public void SetActiveSkillBuff(float buff)
    {
        m_ActiveEffectBuff = 1 + buff;
        SetCPS();
    }

    public BuyMultiplier GetCurrentBuyMultiplier() => m_Data.m_BuyMultipliers[m_CurrentMultiplierId];

    public BuyMultiplier NextBuyMultiplier()
    {
        // Wraps round to the first setting after the last: with four of them, 3 is followed by 0.
        m_CurrentMultiplierId = (m_CurrentMultiplierId + 1) % m_Data.m_BuyMultipliers.Length;
        UpdateRuntimeUpgrades();
        return GetCurrentBuyMultiplier();
    }

    public void UpgradeTabIsOpen(bool open) => m_TabIsOpen = open;

    /// <summary>Switches on or off the repricing at every change of the money or the discount.</summary>
    public void SetUpdateRuntimeUpgrades(bool on)
    {
        m_LivePrices = on;
        // Switching on reprices at once instead of waiting for the next change of money; switching
        // off does nothing more.
        RepriceIfLive();
    }

    public void ClearNotifications()
    {
        notifiyAboutNewUpgrade = false;
        // NoticeAvailability skips upgrades that are not affordable now, so these can still ask
        // for the badge later.
        foreach (var upgrade in upgradesRuntime)
            upgrade.NoticeAvailability();
        Bus.Raise(GlobalVariables.GP_NotificationUpgradeOff);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, () => m_Initialized = true);
        this.Listen<FloatVariable>(GlobalVariables.CR_MoneyDiscountChange, OnDiscountChanged);
        this.Listen(GlobalVariables.IS_ActiveSkillStopped, SetCPS);
        this.Listen<ModifiersData>(GlobalVariables.IS_ModifiersUpdated, OnModifiersUpdated);
        this.Listen(GlobalVariables.CR_GainMoney, CheckForNotification);
        this.Listen(GlobalVariables.CR_MoneyUpdate, RepriceIfLive);
        this.Listen(GlobalVariables.LV_SetLevel, CheckNextUnlock);
    }

    /// <summary>
    /// The rate is per second, so it is scaled by the frame's length: 60 per second over a frame of
    /// 0.02 adds 1.2. Nothing is paid before GM_LoadingDone.
    /// </summary>
    protected override void OnFrame()
    {
        // The top group rather than a comparison, which counts every rate below 1 as nothing.
        if (m_Initialized && bnCharmPerSecondRaw.GetValueFromIndex(bnCharmPerSecondRaw.currentIndex) > 0)
            m_CurrencyManager.AddTotalCharm(bnCharmPerSecondRaw * Time.Delta);
    }

    /// <summary>Brings freshly reset slots to where a run starts, and returns their levels.</summary>
    private int[] OpenFirstUpgrades()
    {
        upgradesRuntime[k_TapSlot].ApplySaveData(1);
        upgradesRuntime[k_FirstIncomeSlot].ApplySaveData(0);
        return [.. upgradesRuntime.Select(upgrade => upgrade.level)];
    }

    /// <summary>Several upgrades share a world, so its scenery grows from the first of them to the first of the next world.</summary>
    private void SetMilestoneEvolutionVariable(RuntimeUpgrade upgrade)
    {
        var world = upgrade.data.worldToEnable;
        var earners = upgradesRuntime[k_FirstIncomeSlot..];
        var first = Array.Find(earners, other => other.data.worldToEnable == world) ?? upgrade;

        // The last world has no next one to grow towards: it is complete with its own last upgrade.
        var next = Array.Find(earners, other => other.data.worldToEnable > world)
            ?? Array.FindLast(earners, other => other.data.levelToEnable > first.data.levelToEnable);
        Bus.Get<MilestoneEvolutionVariable>(GlobalVariables.UP_CharmUpgradeMilestoneReached).SetMilestone(first, next, playerLevel);
    }

    private void SetPerUniqueUpgradesOwned() =>
        Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).modifiersGameInfo
            .SetGameValues(PassiveCondition.perUniqueUpgradesOwned, upgradesAquired);

    /// <summary>
    /// Runs from the last slot down and leaves out an income that the sum so far dwarfs. Must be
    /// called after any change to a level or to either buff, because OnFrame keeps paying the
    /// stored rate.
    /// </summary>
    private void SetCPS()
    {
        var bnSum = new BigNumber();
        for (var slot = upgradesRuntime.Length - 1; slot >= k_FirstIncomeSlot; slot--)
        {
            var upgrade = upgradesRuntime[slot];
            if (upgrade.isAcquired && !bnSum.IsMuchBiggerThan(upgrade.bnIncome))
                bnSum += upgrade.bnIncome;
        }

        bnCharmPerSecondRaw = bnSum * (m_PassiveEffectBuff_improveCpS_3 * m_ActiveEffectBuff);
        Bus.Raise(GlobalVariables.CR_CharmPerSecondRawUpdate, bnCharmPerSecondRaw);
    }

    /// <summary>
    /// Shares are taken from the incomes before the skill factors, which would scale all of them
    /// alike. Incomes of 30 and 10 give 75 and 25. With no earners the loop does not run, so an
    /// empty sum is not divided by.
    /// </summary>
    private void RecalculatePercentage()
    {
        var earners = Array.FindAll(upgradesRuntime[k_FirstIncomeSlot..], upgrade => upgrade.isAcquired);
        var bnSum = earners.Aggregate(BigNumber.k_BnZero, (sum, upgrade) => sum + upgrade.bnIncome);
        foreach (var upgrade in earners)
            upgrade.CalculatePercentage(bnSum.currentIndex, 1 / bnSum.GetReferenceValue(false));
    }

    private void OnDiscountChanged(FloatVariable activeDiscount)
    {
        m_ActiveSkillDiscout = activeDiscount.value;
        RepriceIfLive();
    }

    private void OnModifiersUpdated(ModifiersData modifiers)
    {
        var charmFactor = modifiers.GetValue(PassiveEffect.improveCharmPerSecond);
        // The event covers other modifiers too, so the sum is redone and announced only when this
        // factor has changed.
        if (charmFactor != m_PassiveEffectBuff_improveCpS_3)
        {
            m_PassiveEffectBuff_improveCpS_3 = charmFactor;
            SetCPS();
        }

        m_PassiveSkillDiscount = modifiers.GetValue(PassiveEffect.upgradesCostReduction);
        RepriceIfLive();
    }

    private void RepriceIfLive()
    {
        if (m_LivePrices)
            UpdateRuntimeUpgrades();
    }

    private void UpdateRuntimeUpgrades()
    {
        // Read once, so that all upgrades are priced against the same amount.
        var money = bnMoney;
        foreach (var upgrade in upgradesRuntime)
        {
            // The price first: tested against the old one, a level would stay on sale after its discount has ended.
            if (upgrade.isUnlocked)
                upgrade.SetAquisitionMultiplier(money, discount, GetCurrentBuyMultiplier().value);
            upgrade.UpdateAvailability(money, higherWorldBought);

            // With the screen open the player sees the offer, so it is marked as noticed instead
            // of feeding the badge.
            if (m_TabIsOpen)
                upgrade.NoticeAvailability();
            else
                notifiyAboutNewUpgrade |= upgrade.notifyAboutAvailability;
        }

        // Raised after the loop, when listeners can read finished prices for every slot.
        Repriced?.Invoke();
    }

    /// <summary>
    /// Looks at the first locked upgrade alone, so they come up one at a time. Once it is available
    /// the pattern no longer matches, and later level changes do not announce it again.
    /// </summary>
    private void CheckNextUnlock()
    {
        if (Array.Find(upgradesRuntime, upgrade => !upgrade.isUnlocked) is { isAvailableToUnlock: false } next)
            next.CheckUnlock(playerLevel, Bus.Get<RuntimeUpgradeVariable>(GlobalVariables.UP_MilestoneAvailable));
    }

    /// <summary>
    /// Covers the time when the screen is closed. It does not reprice: each upgrade is judged by
    /// the bnCost it was last given.
    /// </summary>
    private void CheckForNotification()
    {
        if (m_TabIsOpen)
            return;

        var (money, world) = (bnMoney, GetCurrentWorld());
        foreach (var upgrade in upgradesRuntime)
        {
            upgrade.UpdateAvailability(money, world);
            notifiyAboutNewUpgrade |= upgrade.notifyAboutAvailability;
        }

        // The flag stays up until ClearNotifications, so further gains raise the event again.
        if (notifiyAboutNewUpgrade)
            Bus.Raise(GlobalVariables.GP_NotificationUpgradeOn);
    }
}

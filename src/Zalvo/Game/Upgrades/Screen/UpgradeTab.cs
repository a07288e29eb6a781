/*
 * Keeps one card per slot in step with the UpgradeManager. Open draws the missing cards and then
 * switches on live pricing, whose Repriced event leads back to Refresh; Close switches it off. A
 * card's template and callbacks are chosen when it is drawn, so an upgrade that changes state has
 * its card returned to the pool and drawn anew. Bus events trigger the other refreshes, removals
 * and milestone effects. After an unlock, the next opening scrolls down to the newest card.
 */
using Zalvo.Pool;

namespace Zalvo.Upgrade;

/// <summary>The upgrade screen: the tap upgrade, a pooled card for every unlocked upgrade, and one for the next to unlock.</summary>
public sealed class UpgradeTab : Component
{
    public required Canvas m_Canvas;
    public required SceneObject m_CardsHolderClick;
    public required SceneObject m_CardsHolder;
    public required ScrollView m_ScrollRect;
    public required Label m_TextButtonMultiplier;
    public bool m_InvertSortOder;
    public float m_ScrollSpeed = 1;
    public float m_FinalScrollAfterUnlock = -0.4f;
    public required Template m_UpgradeCardTap;
    public required Template m_UpgradeCard;
    public required Template m_UpgradeCardNew;
    public required Template m_UpgradeCardLocked;

    /// <summary>
    /// Keyed by slot, which is the upgrade's id. SortCards relies on the ascending order.
    /// </summary>
    private readonly SortedDictionary<int, UpgradeCard> m_UpgradeCards = [];
    private UpgradeCard? m_PreviouslyUsedCard;
    private bool m_DiscountEnabled;
    /// <summary>
    /// Starts true, so the first opening scrolls as well.
    /// </summary>
    private bool m_NewUpgradeAquired = true;
    private bool m_Scrolling;

    private static UpgradeManager upgrades => GameManager.instance.upgradeManager;
    private static PoolManager pool => GameManager.instance.poolManager;

    /// <summary>
    /// The manager must know that the tab is open before it reprices, or affordable upgrades would
    /// raise the badge instead of being noticed. The cards must exist by then too, since that
    /// repricing is what fills in their prices.
    /// </summary>
    public void Open()
    {
        upgrades.ClearNotifications();
        upgrades.UpgradeTabIsOpen(true);
        UpdateButtonMultiplierText();
        DrawAllCards();
        upgrades.SetUpdateRuntimeUpgrades(true);

        if (!m_NewUpgradeAquired)
            RefreshCardAnimators();
        else if (!m_Scrolling)
            StartRoutine(ScrollToBottom());
    }

    public void Close()
    {
        upgrades.SetUpdateRuntimeUpgrades(false);
        upgrades.UpgradeTabIsOpen(false);
    }

    public void NextMultiplier()
    {
        upgrades.NextBuyMultiplier();
        UpdateButtonMultiplierText();
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.CR_MoneyDiscountEnabled, DiscountOn);
        this.Listen(GlobalVariables.CR_MoneyDiscountDisabled, DiscountOff);
        this.Listen(GlobalVariables.ST_ShowTimeEntered, Close);
        this.Listen(GlobalVariables.PR_PrestigeResetCalled, ResetCardsList);
        this.Listen(GlobalVariables.GM_SaveDataLoaded, ResetCardsList);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, Refresh);
        this.Listen(GlobalVariables.UP_MilestoneAvailable, Refresh);
        this.Listen<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought, MilestoneBought);
        // The event does not say which card it concerns, so the effect goes to the one Upgrade
        // remembered.
        this.Listen(GlobalVariables.UP_CharmUpgradeMilestoneReached, () => m_PreviouslyUsedCard?.OnMilestoneReached(pool));
    }

    protected override void OnStarted() => upgrades.Repriced += Refresh;

    /// <summary>
    /// Stops after the first locked upgrade: levels 5, 3, 0, -1, -1 give four cards. Slots that
    /// already have a card are skipped.
    /// </summary>
    private void DrawAllCards()
    {
        foreach (var upgrade in upgrades.upgradesRuntime)
        {
            if (!m_UpgradeCards.ContainsKey(upgrade.data.id))
                DrawCard(upgrade);
            if (!upgrade.isUnlocked)
                break;
        }

        SortCards();
    }

    private void DrawCard(RuntimeUpgrade upgrade)
    {
        var slot = upgrade.data.id;
        var template = slot == 0 ? m_UpgradeCardTap
            : upgrade.isAcquired ? m_UpgradeCard
            : upgrade.isUnlocked ? m_UpgradeCardNew
            : m_UpgradeCardLocked;
        // Without a card from the pool the slot stays out of the dictionary, and the next
        // DrawAllCards tries it again.
        if (pool.Request<UpgradeCard>(template.Name) is not { } card)
            return;

        card.onPurchaseButtonClick = upgrade.isAcquired ? () => Upgrade(card) : () => Aquire(slot);
        card.onSelectionButtonClick = upgrade.isUnlocked ? RefreshCardAnimators : NewUpgradeAquired;
        m_UpgradeCards.Add(slot, card);
        card.SetParent(slot == 0 ? m_CardsHolderClick : m_CardsHolder);
        card.SetData(upgrade, upgrades, upgrades.GetCurrentWorld());
    }

    /// <summary>
    /// Moving a card to index 0 pushes the earlier ones back, so the last one handled ends up
    /// first. Slots 1, 2, 3 are handled as 3, 2, 1 and appear as 1, 2, 3; inverted, they appear as
    /// 3, 2, 1.
    /// </summary>
    private void SortCards()
    {
        foreach (var card in m_InvertSortOder ? m_UpgradeCards.Values : m_UpgradeCards.Values.Reverse())
            card.Owner.SiblingIndex = 0;
    }

    private void Upgrade(UpgradeCard card)
    {
        // Set before the level-up, which may raise UP_CharmUpgradeMilestoneReached while it runs.
        m_PreviouslyUsedCard = card;
        upgrades.LevelUpUpgrade(card.runtimeUpgrade);
        Bus.Get<RuntimeUpgradeVariable>(GlobalVariables.UP_LevelUpUpgrade).value = card.runtimeUpgrade;
        Bus.Raise(GlobalVariables.UP_LevelUpUpgrade);
    }

    /// <summary>
    /// The upgrade goes from level 0 to 1 and needs the card for acquired ones. The old card has to
    /// go first, as DrawAllCards passes over a filled slot, and Refresh then writes the prices that
    /// SetData leaves out.
    /// </summary>
    private void Aquire(int slot)
    {
        upgrades.AquireUpgrade(slot);
        RemoveCard(slot);
        DrawAllCards();
        Refresh();
    }

    /// <summary>
    /// In inverted order the newest card is at the top, so there is nothing to scroll to. A flag
    /// already set stays set.
    /// </summary>
    private void NewUpgradeAquired() => m_NewUpgradeAquired |= !m_InvertSortOder;

    /// <summary>
    /// The locked card no longer fits, and the next DrawAllCards fills its slot from the template
    /// for new upgrades. For other cards just the world on stage has changed, which a refresh
    /// shows.
    /// </summary>
    private void MilestoneBought(MilestoneVariable milestone)
    {
        if (milestone.runtimeUpgrade is { data.id: var slot }
            && m_UpgradeCards.GetValueOrDefault(slot)?.cardType == UpgradeCardType.lockedUpgrade)
            RemoveCard(slot);
        else
            Refresh();
    }

    private void RemoveCard(int slot)
    {
        if (m_UpgradeCards.Remove(slot, out var card))
            pool.Return(card.Owner, changeParent: false);
    }

    private void ResetCardsList()
    {
        // Works on a copy of the keys, because RemoveCard changes the dictionary during the loop.
        foreach (var slot in m_UpgradeCards.Keys.ToArray())
            RemoveCard(slot);
        m_PreviouslyUsedCard = null;
    }

    private void DiscountOn() => ShowDiscount(true);

    private void DiscountOff() => ShowDiscount(false);

    private void ShowDiscount(bool enabled)
    {
        m_DiscountEnabled = enabled;
        Refresh();
    }

    private void Refresh()
    {
        foreach (var card in m_UpgradeCards.Values)
        {
            card.UpdateInfo(upgrades.GetCurrentWorld());
            card.UpdateCostsAndGains(m_DiscountEnabled);
        }
    }

    private void RefreshCardAnimators()
    {
        // While a scroll is due or running the animators are left alone; ScrollToBottom calls this
        // again at its end.
        if (!m_Canvas.Enabled || m_NewUpgradeAquired)
            return;

        foreach (var card in m_UpgradeCards.Values)
            card.UpdateAnimator(upgrades.GetCurrentWorld());
    }

    private void UpdateButtonMultiplierText() => m_TextButtonMultiplier.SetParameter("0", upgrades.GetCurrentBuyMultiplier().name);

    /// <summary>
    /// Position runs from 1 down past 0 and is clamped for the view. With the default end of -0.4,
    /// the view reaches 0 after 1.0 of the 1.4 to travel and rests there for the remainder.
    /// </summary>
    private IEnumerator<Wait> ScrollToBottom()
    {
        m_Scrolling = true;
        for (var position = 1f; position > m_FinalScrollAfterUnlock;)
        {
            yield return Wait.Frame;
            position -= Time.Delta * m_ScrollSpeed;
            m_ScrollRect.NormalisedPosition = Maths.Clamp01(position);
        }

        // Cleared before the call below, which would otherwise return without doing anything.
        m_NewUpgradeAquired = false;
        m_Scrolling = false;
        RefreshCardAnimators();
    }
}

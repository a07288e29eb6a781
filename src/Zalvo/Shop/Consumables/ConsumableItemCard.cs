/*
 * Setup binds the card to an item, and a press on either button leads through BuyEvent to a
 * warning or a confirmation popup. Confirming spends gems or requests a video, and both ways end
 * in the item's DisplaySuccessPopUpFull, which leaves the effect to ConsumableDelivery. Refresh
 * rewrites the texts and, for gem items, compares the balance with the price, so it needs the item
 * that Setup stores. Cards are pooled, so one object may show different items in turn.
 */
using Zalvo.UI;

namespace Zalvo.IAP;

/// <summary>Shows one consumable, and sells it for gems or gives it for a video.</summary>
public class ConsumableItemCard : UiElement
{
    /// <summary>
    /// Freebie indexes start at 0, so this one matches no entry when GivePrizeAfterAd looks for the
    /// freebie to mark as used.
    /// </summary>
    private const int k_NotAFreebie = -1;

    public required Button m_BuyButton;
    public required Button m_WatchButton;
    public required Image m_Image;
    public Label? m_TxtPrice;
    public required Label m_TxtTitle;
    public required Label m_TxtDescription;
    public string m_AcquireByAdCancelButtonTerm = "Game/btn_Cancel";
    public string m_AcquireByAdOkButtonTerm = "Game/btn_WatchAd";
    public float m_LerpDuration = 0.8f;
    public required Colour m_PositiveColor;
    public NamingGuidelineApplier? m_NamingGuidelineApplier;

    private Colour m_TxtTitleDefaultColor;
    private Colour m_TxtDescriptionDefaultColor;
    private Routine? m_LerpColorRoutine;
    private ConsumableItem m_ConsumableItem = null!;

    /// <summary>The card has been given an item.</summary>
    public event Action<ConsumableItem>? Filled;

    /// <summary>Its buttons have been brought up to date.</summary>
    public event Action? AvailabilityShown;

    /// <summary>The item can be bought or watched for now.</summary>
    public bool available { get; private set; }

    /// <summary>A freebie's place in the list that the day's freebies are drawn from.</summary>
    public int indexOnArray { get; private set; } = k_NotAFreebie;

    /// <param name="parent">The card goes to its end. Without one it stays where it is.</param>
    public void Setup(ConsumableItem item, UiRect? parent, BigNumber bnGems)
    {
        SetupInfo(item, bnGems);
        if (parent is not null)
        {
            Owner.SetParent(parent.Owner);
            // A card reused from the pool may already be a child here, at its old place. The count
            // includes the card by now, so among four children it gets index 3, the last.
            Owner.SiblingIndex = parent.Owner.Children.Count - 1;
        }

        SetButtons();
        m_NamingGuidelineApplier?.ApplyNaming(item.id);
        Filled?.Invoke(item);
    }

    public void Setup(ConsumableItem item, UiRect parent, int positionInArray)
    {
        // Set before the shared Setup, so that handlers of Filled already see the index. The zero
        // balance has no bearing on a video item, whose availability comes from SetAvailable.
        indexOnArray = positionInArray;
        Setup(item, parent, BigNumber.k_BnZero);
    }

    /// <summary>
    /// An unavailable video item loses its button, while an unavailable gem item keeps it, greyed
    /// out. Call this after Setup, because SetButtons shows the watch button whether or not the
    /// video was already used.
    /// </summary>
    public virtual void SetAvailable(bool isAvailable)
    {
        if (m_ConsumableItem.aquiredByWatchingAd)
            m_WatchButton.Owner.Active = isAvailable;
        else
            m_BuyButton.Interactable = isAvailable;
        available = isAvailable;
        AvailabilityShown?.Invoke();
    }

    public void Refresh(BigNumber bnGems, bool checkForChanges)
    {
        // The balance decides only for items with a price; a video item keeps the state last given
        // to SetAvailable.
        if (!m_ConsumableItem.aquiredByWatchingAd)
            SetAvailable(bnGems >= m_ConsumableItem.bnCost);
        if (checkForChanges)
            CheckForChanges();
        SetTitle();
        SetText(m_TxtDescription, m_ConsumableItem.shortDescriptionTerm);
    }

    /// <summary>
    /// The default colours are read once, before any flash can tint the labels, because each flash
    /// fades back to them.
    /// </summary>
    protected override void OnCreated()
    {
        (m_TxtTitleDefaultColor, m_TxtDescriptionDefaultColor) = (m_TxtTitle.Colour, m_TxtDescription.Colour);
        m_BuyButton.Clicked += BuyEvent;
        m_WatchButton.Clicked += WatchAdEvent;
    }

    // A card that goes back to the pool in the middle of a flash must not come out of it in the flash's colour.
    protected override void OnDisabled() => ShowFlash(1);

    protected virtual void SetButtons()
    {
        m_BuyButton.Owner.Active = !m_ConsumableItem.aquiredByWatchingAd;
        m_WatchButton.Owner.Active = m_ConsumableItem.aquiredByWatchingAd;
        AvailabilityShown?.Invoke();
    }

    protected virtual void SetTitle() => SetText(m_TxtTitle, m_ConsumableItem.titleTerm);

    /// <summary>
    /// Availability of the effect is tested at the press, before gems or a video are asked for, so
    /// a player without access gets the reason instead of a charge.
    /// </summary>
    protected virtual void BuyEvent()
    {
        if (m_ConsumableItem.IsEffectAvailable())
            ShowConfirmationPopUp(m_ConsumableItem);
        else
            ShowWarningPopUp(m_ConsumableItem);
    }

    protected virtual void WatchAdEvent() => BuyEvent();

    private static void ShowWarningPopUp(ConsumableItem item) => new PopUpData()
        .Header(item.warningHeaderTerm, item.warningTitleTerm, item.iconWarning)
        .Content(item.warningTextTerm)
        .WithContentParam(item.warningParameter)
        .Show();

    private void SetupInfo(ConsumableItem item, BigNumber bnGems)
    {
        m_ConsumableItem = item;
        // Must precede the price text and Refresh: bnCost is zero until the item's Setup parses
        // it, and any balance would seem to cover it.
        item.Setup();
        m_Image.Sprite = item.icon;
        m_TxtPrice?.Text = item.costString;
        Refresh(bnGems, checkForChanges: false);
    }

    private void SetText(Label label, string term)
    {
        label.SetTerm(term);
        m_ConsumableItem.SetTermParameter(label);
    }

    private void CheckForChanges()
    {
        // ChangedPositively may store the current value as its new baseline, as the money bag
        // does. Testing for an active card first keeps a hidden card from using up a rise that
        // nobody saw. A fall and no change both end here.
        if (!Owner.IsActiveInScene || m_ConsumableItem.ChangedPositively() != true)
            return;

        // Two flashes running together would write the same colours in turn.
        m_LerpColorRoutine?.Stop();
        m_LerpColorRoutine = StartRoutine(Flash());
    }

    /// <summary>
    /// With a duration of 0.8, an elapsed 0.2 gives 0.25, a quarter of the way back to the default.
    /// The loop stops short of 1, hence the last call, and a duration of zero skips the loop and
    /// its division.
    /// </summary>
    private IEnumerator<Wait> Flash()
    {
        for (float elapsed = 0; elapsed < m_LerpDuration; elapsed += Time.Delta)
        {
            ShowFlash(elapsed / m_LerpDuration);
            yield return Wait.Frame;
        }

        ShowFlash(1);
    }

    private void ShowFlash(float faded)
    {
        m_TxtTitle.Colour = Colour.Lerp(m_PositiveColor, m_TxtTitleDefaultColor, faded);
        m_TxtDescription.Colour = Colour.Lerp(m_PositiveColor, m_TxtDescriptionDefaultColor, faded);
    }

    private void ShowConfirmationPopUp(ConsumableItem item)
    {
        // Read once, so that the title and the content quote the same values even if the effect
        // changes with play.
        var effect = item.GetEffectAsString();
        var popUp = new PopUpData()
            .Header(item.headerTerm, item.shortTitleTerm, item.icon)
            .WithTitleParam(effect)
            .Content(item.descriptionTerm)
            .WithContentParam(effect)
            .WithExplosion(item.explosionParticles)
            .WithHighlight()
            .WithFlare()
            .WithOpenSfx(item.openSfx, item.openSfxDelay)
            .WithTween(item.loopTween)
            .WithoutCloseAnimation();
        if (item.aquiredByWatchingAd)
            popUp.WithAds(RequestAd, m_AcquireByAdOkButtonTerm).WithCancel(null, m_AcquireByAdCancelButtonTerm);
        else
            popUp.WithConfirm(ConfirmBuy, item.costString).WithCancel().WithGems();
        if (item.setFlareColor)
            popUp.UseFlareColor(item.flareColor);
        popUp.Show();
    }

    private void ConfirmBuy()
    {
        // The balance is tested again here, since it may have changed while the popup was open. If
        // it is short, nothing is reported or delivered.
        if (!GemWallet.TrySpend(m_ConsumableItem.bnCost))
            return;

        m_ConsumableItem.ConfirmPurchase();
        m_ConsumableItem.DisplaySuccessPopUpFull();
    }

    private void RequestAd() => ConsumableItem.DisplayAd(GivePrizeAfterAd, onFail: null);

    private void GivePrizeAfterAd()
    {
        SetAvailable(false);
        // Marks the stored entry too, so that reopening the page shows it as used; &= keeps
        // entries already used that way. This comes before the success popup because presenting
        // the item requests a save.
        foreach (var freebie in Bus.Get<StoreVariable>(GlobalVariables.IAP_StoreData).value?.freebiesOfDay ?? [])
            freebie.isAvailable &= freebie.index != indexOnArray;
        m_ConsumableItem.DisplaySuccessPopUpFull();
    }
}

/*
 * Loading starts Setup, which returns old cards to the pool and runs InitCards to add one card per
 * consumable, with a pause after each. Bus events about gems, money or level only set a flag, and
 * OnAfterFrame turns it into a single Refresh. Derived pages can replace Setup and build their own
 * cards with ClearCards and AddCard.
 */
using Zalvo.Pool;
using Zalvo.Tween;

namespace Zalvo.IAP;

/// <summary>The page of consumables. It builds its cards one at a time after loading, and keeps them fresh while it shows.</summary>
public class ConsumableTab : Component
{
    public TweenAnimator? m_OpenTween;
    public TweenAnimator? m_CloseTween;
    public required Canvas m_ConsumableTabCanvas;
    public required Template m_ConsumableItemCardPrefab;
    public required UiRect m_CardsParent;
    public required ConsumableItem[] m_Consumables;
    public float m_DelayToCreateCard = 0.7f;

    private readonly List<ConsumableItemCard> m_Cards = [];
    /// <summary>
    /// Set at the first opening and left set, so later card building does not pause either.
    /// </summary>
    private bool m_DoExpressCardCreation;
    private bool m_DoLateUpdateRefresh;

    public ConsumableItem[] consumables => m_Consumables;

    private static PoolManager pool => GameManager.instance.poolManager;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_ButtonConsumables, Open);
        this.Listen(GlobalVariables.UI_ButtonConsumablesClose, Close);
        this.Listen(GlobalVariables.GM_CloseMenu, Close);
        this.Listen(GlobalVariables.GM_LoadingDone, Setup);
        this.Listen(GlobalVariables.CR_HardCurrencyUpdate, DoLateUpdateRefresh);
        this.Listen(GlobalVariables.CR_MoneyBuffUpdate, DoLateUpdateRefresh);
        this.Listen(GlobalVariables.LV_SetLevel, DoLateUpdateRefresh);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, DoLateUpdateRefresh);
    }

    protected override void OnAfterFrame()
    {
        if (!m_DoLateUpdateRefresh)
            return;

        // Cleared first, so that a request raised during the refresh is kept for the next frame.
        m_DoLateUpdateRefresh = false;
        Refresh();
    }

    protected virtual void Setup()
    {
        ClearCards();
        StartRoutine(InitCards());
    }

    protected void ClearCards()
    {
        m_Cards.ForEach(card => pool.Return(card.Owner, changeParent: false));
        m_Cards.Clear();
    }

    protected ConsumableItemCard AddCard()
    {
        m_Cards.Add(pool.Request<ConsumableItemCard>(m_ConsumableItemCardPrefab.Name, m_CardsParent.Owner)!);
        return m_Cards[^1];
    }

    private void Open()
    {
        m_CloseTween?.Stop(callEvent: false);
        m_OpenTween?.Play();
        Refresh();
        // InitCards tests this on each frame of its wait, so the remaining cards are all built in
        // its next step, each with the balance of that moment.
        m_DoExpressCardCreation = true;
    }

    private void Close()
    {
        if (!m_ConsumableTabCanvas.Enabled)
            return;

        m_OpenTween?.Stop(callEvent: false);
        m_CloseTween?.Play();
    }

    /// <summary>
    /// Several events in one frame cost one pass over the cards.
    /// </summary>
    private void DoLateUpdateRefresh() => m_DoLateUpdateRefresh = true;

    private void Refresh()
    {
        // A request that arrives while the page is hidden is dropped here; Open refreshes again.
        if (!m_ConsumableTabCanvas.Enabled)
            return;

        foreach (var card in m_Cards)
            card.Refresh(GemWallet.Balance, checkForChanges: true);
    }

    private IEnumerator<Wait> InitCards()
    {
        foreach (var item in m_Consumables)
        {
            AddCard().Setup(item, m_CardsParent, GemWallet.Balance);
            // The wait counts whole frames, so at 0.7 three cards take at least 1.4 seconds to
            // appear, unless the page is opened.
            for (float waited = 0; waited < m_DelayToCreateCard && !m_DoExpressCardCreation; waited += Time.Delta)
                yield return Wait.Frame;
        }
    }
}

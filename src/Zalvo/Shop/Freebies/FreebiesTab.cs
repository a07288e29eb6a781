/*
 * Setup restores the saved draw after loading, or draws anew if no valid entry remains. Opening
 * the shop checks the date, then rebuilds the cards from the store, and from then until closing
 * OnFrame repeats the date check and updates the countdown. The store holds indexes into
 * m_Consumables, so reordering that list changes which items a saved draw means.
 */
namespace Zalvo.IAP;

/// <summary>The day's free items: draws a few consumables each calendar day, shows their cards, and counts down to the next draw.</summary>
public sealed class FreebiesTab : ConsumableTab
{
    public int m_FreebiesPerDay = 3;
    public required Label m_ParamsTimer;

    private bool m_TestTimer;
    /// <summary>
    /// Earlier than any real date, so without a restored draw the first check draws.
    /// </summary>
    private DateTime m_LastShopRefresh = DateTime.MinValue;
    private TimeSpan m_TimeUntilNextRefresh;
    private int m_LastSecondsShown = -1;

    private static StoreVariable store => Bus.Get<StoreVariable>(GlobalVariables.IAP_StoreData);

    private static DateTime now => GameManager.instance.now;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen(GlobalVariables.UI_ButtonShop, OpenTab);
        this.Listen(GlobalVariables.UI_ButtonShopClose, StopChecking);
    }

    protected override void OnFrame()
    {
        if (!m_TestTimer)
            return;

        UpdateNextShopRefresh();
        UpdateShopNextRefreshUI();
    }

    /// <summary>
    /// Replaces the base page's gradual building: only the data is prepared here, and cards wait
    /// for OpenTab.
    /// </summary>
    protected override void Setup()
    {
        var record = GameManager.instance.saveManager.saveData.storeSaveData;

        // The list may have shrunk since the draw was saved.
        FreebiesData[] known = [.. record.freebiesOfDay.Where(freebie => freebie.index >= 0 && freebie.index < m_Consumables.Length)];
        if (known.Length == 0)
        {
            UpdateNextShopRefresh();
            return;
        }

        m_LastShopRefresh = SaveData.GetDateTimeFromSplit(record.lastShopRefresh, now).Date;
        store.Set(SaveData.GetSplitDateTime(m_LastShopRefresh), known);
    }

    private void OpenTab()
    {
        m_TestTimer = true;
        // Comes before the cards are built, so that the first opening on a new day shows the new
        // draw.
        UpdateNextShopRefresh();
        UpdateShopNextRefreshUI();
        ClearCards();
        foreach (var freebie in store.value?.freebiesOfDay.Take(m_FreebiesPerDay) ?? [])
            SetCard(m_Consumables[freebie.index], freebie.index, freebie.isAvailable);
    }

    private void StopChecking() => m_TestTimer = false;

    private void SetCard(ConsumableItem item, int positionInArray, bool available)
    {
        var card = AddCard();
        card.Setup(item, m_CardsParent, positionInArray);
        // Has to follow Setup, which turns the watch button on even for a used freebie.
        card.SetAvailable(available);
    }

    private void UpdateNextShopRefresh()
    {
        // Time left to midnight: at 21:30 it is 2 hours 30 minutes.
        m_TimeUntilNextRefresh = now.Date.AddDays(1) - now;
        // Whole dates are compared, so a clock set back to an earlier day causes no draw.
        if (now.Date <= m_LastShopRefresh)
            return;

        // Set before drawing, because GetRandomFreebies stores this date with the result.
        m_LastShopRefresh = now.Date;
        GetRandomFreebies();
    }

    private void GetRandomFreebies()
    {
        var remaining = Enumerable.Range(0, m_Consumables.Length).ToList();
        var drawn = new FreebiesData[Math.Min(m_FreebiesPerDay, remaining.Count)];
        for (var place = 0; place < drawn.Length; place++)
        {
            // Picks a place among the indexes left, so none repeats: from 0, 1, 2, 3 a pick of 1
            // takes index 1, and a second pick of 1 takes index 2.
            var pick = Rng.Range(0, remaining.Count);
            drawn[place] = new FreebiesData { index = remaining[pick], isAvailable = true };
            remaining.RemoveAt(pick);
        }

        store.Set(SaveData.GetSplitDateTime(m_LastShopRefresh), drawn);
    }

    private void UpdateShopNextRefreshUI()
    {
        var left = m_TimeUntilNextRefresh;
        // Called every frame, but the labels change only when the whole second does.
        if ((int)left.TotalSeconds == m_LastSecondsShown)
            return;

        m_LastSecondsShown = (int)left.TotalSeconds;
        m_ParamsTimer.SetParameter("HOURS", left.Hours.ToString("00"));
        m_ParamsTimer.SetParameter("MINUTES", left.Minutes.ToString("00"));
        m_ParamsTimer.SetParameter("SECONDS", left.Seconds.ToString("00"));
    }
}

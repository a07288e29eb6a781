namespace Zalvo.IAP;

/// <summary>
/// Sees that an item the player has paid for takes effect exactly once, however its success popup ends. Until then the item is owed,
/// and is saved with the payment, so a game that ends meanwhile presents it again at the next launch.
/// </summary>
public sealed class ConsumableDelivery : Component
{
    /// <summary>Every item that can be owed.</summary>
    public required ConsumableItem[] m_Items;

    private readonly List<Parcel> m_Owed = [];
    private readonly Queue<ConsumableItem> m_OwedFromLastRun = [];
    private bool m_IsGameReady;
    private bool m_IsInShowTime;

    private static PopUpData? shownFull => Bus.Get<PopUpVariable>(GlobalVariables.UI_ShowPopUpFull).m_PopUpData;

    private bool isScreenFree =>
        m_IsGameReady && !m_IsInShowTime && shownFull is null
        && Bus.Get<PopUpVariable>(GlobalVariables.UI_ShowPopUp).m_PopUpData is null
        && !Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame)
        && GameManager.instance is { returningFromPause: false, gameStateConfig.gameState: not GameState.IdolSelection };

    public void Init(StoreSaveData record)
    {
        foreach (var id in record.owedConsumables ?? [])
        {
            if (Array.Find(m_Items, item => item.id == id) is { } item)
                m_OwedFromLastRun.Enqueue(item);
        }
    }

    public void RetrieveSaveData(StoreSaveData record)
    {
        string[] ids = [.. m_Owed.Select(parcel => parcel.Item).Concat(m_OwedFromLastRun).Select(item => item.id)];
        record.owedConsumables = ids.Length > 0 ? ids : null;
    }

    /// <param name="onClosed">Runs when the popup has gone, before the effect.</param>
    public void Present(ConsumableItem item, PopUpData popUp, Action? onClosed)
    {
        var parcel = new Parcel(item, popUp) { OnClosed = onClosed };
        m_Owed.Add(parcel);
        popUp.WithConfirm(() => TryDeliver(parcel)).ShowFull();
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_GameReady, () => m_IsGameReady = true);
        this.Listen(GlobalVariables.ST_ShowTimeEntered, () => m_IsInShowTime = true);
        this.Listen(GlobalVariables.ST_ShowTimeExited, () => m_IsInShowTime = false);
    }

    protected override void OnFrame()
    {
        foreach (var parcel in m_Owed)
        {
            // One a frame: its effect may have taken the screen, and has changed the list.
            if (parcel.PopUp != shownFull && TryDeliver(parcel))
                return;
        }

        if (m_OwedFromLastRun.Count > 0 && isScreenFree)
            m_OwedFromLastRun.Dequeue().DisplaySuccessPopUpFull();
    }

    private bool TryDeliver(Parcel parcel)
    {
        parcel.ReportClosed();
        if ((parcel.Item.takesOverScreen && !isScreenFree) || !m_Owed.Remove(parcel))
            return false;

        parcel.Item.ExecuteEvent();
        Bus.Raise(GlobalVariables.GM_RequestSave);
        return true;
    }

    private sealed record Parcel(ConsumableItem Item, PopUpData PopUp)
    {
        public Action? OnClosed { get; set; }

        public void ReportClosed()
        {
            (var report, OnClosed) = (OnClosed, null);
            report?.Invoke();
        }
    }
}

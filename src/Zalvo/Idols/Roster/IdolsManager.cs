/*
 * Keeps the roster in three lists and moves idols between them as they are bought, chosen for the
 * group or sent off stage. Each move goes through File, which keeps list and position in step;
 * OrderAllIdols must follow before allIdols shows the new order. Init files the idols from the
 * save record, but the lists are first announced when loading is done. Later changes arrive as bus
 * events, and the results go out through SendIdolsUpdateEvents.
 */
using Zalvo.Skill;

namespace Zalvo.Idols;

/// <summary>Owns every idol's runtime, filed as on stage, owned or not bought, and announces every change.</summary>
public sealed class IdolsManager : Component
{
    /// <summary>
    /// Loading fills the stage up to this size; a further idol saved as on stage is filed as owned
    /// but off it.
    /// </summary>
    public const int k_GroupSize = 4;

    public required AllIdolsData m_IdolsData;
    public required RenderTexture m_IdolsRenderTexture;
    public string m_IdolBoughtTitleTerm = "Idols/idol_AvailableTitle";
    public string m_IdolBoughtContentTerm = "Idols/idol_Available";
    public string m_IdolBoughtButtonTerm = "Game/btn_Nice";

    [Flags]
    private enum IdolsUpdateEvents
    {
        updateSelected = 2,
        updateAvailable = 4,
        updateNotAvailable = 8,
        updateAvailableSelected = 16,
        all = updateSelected | updateAvailable | updateNotAvailable,
    }

    /// <summary>The group in slot order, then everyone else by price.</summary>
    public IdolRuntime[] allIdols { get; private set; } = [];

    public List<IdolRuntime> selectedIdols { get; } = [];
    public List<IdolRuntime> availableIdols { get; } = [];
    public List<IdolRuntime> notAvailableIdols { get; } = [];
    public AllIdolsData allIdolsData => m_IdolsData;
    public int qtdBoughtIdols => selectedIdols.Count + availableIdols.Count;

    public int QtdSkins() => allIdols.Sum(idol => idol.idolData.idolSkinDatas.Length);

    /// <summary>The lists are announced once loading is done.</summary>
    public void Init(GameManager gameManager, IdolsSaveData record)
    {
        // The saved records come first, because their order is the group's; an idol without one starts anew.
        var definitions = m_IdolsData.idolsData.ToDictionary(data => data.id);
        var modifiers = Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated);
        foreach (var saved in record.idols.Concat(m_IdolsData.idolsData.Select(data => data.InitializeSaveData(gameManager.now))))
        {
            // Remove lets each definition be used once. The fresh record of an idol already loaded
            // is therefore passed over, as is a saved record that comes twice or whose id has no
            // definition.
            if (definitions.Remove(saved.idolID, out var data))
                FileByPosition(new IdolRuntime(gameManager, data, saved, modifiers));
        }

        OrderAllIdols();
        ShowFirstPreview();
    }

    /// <summary>
    /// Written in the order of allIdols, the group first and by slot, because Init hands out the
    /// slots again in record order.
    /// </summary>
    public void RetrieveSaveData(IdolsSaveData record) => record.idols = [.. allIdols.Select(idol => idol.RetrieveSaveData())];

    /// <summary>Everyone leaves the stage.</summary>
    public void PrestigeReset()
    {
        // Loops over a copy, because filing an idol takes her out of selectedIdols.
        foreach (var idol in selectedIdols.ToArray())
            AddAvailableIdol(idol);
    }

    public void AddAvailableIdol(IdolRuntime idol) => File(idol, availableIdols, IdolRuntime.k_OffStage);

    public void AddNotAvailableIdol(IdolRuntime idol) => File(idol, notAvailableIdols, IdolRuntime.k_NotBought);

    /// <summary>She takes the first free slot.</summary>
    public void AddSelectedIdol(IdolRuntime idol) => File(idol, selectedIdols, selectedIdols.Count);

    protected override void OnEnabled()
    {
        this.Listen<ArrayIntVariable>(GlobalVariables.ID_ConfirmSelectGroup, ids => ConfirmGroupSelection(ids.m_Value));
        this.Listen(GlobalVariables.GM_LoadingDone, () => SendIdolsUpdateEvents(IdolsUpdateEvents.all));
        this.Listen<IdolVariable>(GlobalVariables.UI_ButtonBuyIdol, BuyIdol);
        this.Listen(GlobalVariables.PR_PrestigeResetCalled, PrestigeReset);
        this.Listen<StringVariable>(GlobalVariables.ID_SetIdolSkin, id => SetIdolSkin(id.m_Value));
    }

    private void FileByPosition(IdolRuntime idol)
    {
        // Her default skin counts as bought whatever the record says.
        idol.idolData.idolDefaultSkin.SetWasBought(true);
        if (!idol.wasAquired)
            AddNotAvailableIdol(idol);
        else if (idol.isActive && selectedIdols.Count < k_GroupSize)
            AddSelectedIdol(idol);
        else
            AddAvailableIdol(idol);
    }

    /// <summary>
    /// Removing her from all three lists first keeps her in exactly one. The others' positions are
    /// not moved up, and AddSelectedIdol counts the group before the removal, so she must not be in
    /// the group when she is added to it.
    /// </summary>
    private void File(IdolRuntime idol, List<IdolRuntime> list, int position)
    {
        selectedIdols.Remove(idol);
        availableIdols.Remove(idol);
        notAvailableIdols.Remove(idol);
        list.Add(idol);
        idol.idolPosition = position;
    }

    /// <summary>
    /// The id settles equal prices, so the order does not depend on when an idol was filed.
    /// </summary>
    private void OrderAllIdols() =>
        allIdols = [.. selectedIdols, .. availableIdols.Concat(notAvailableIdols).OrderBy(idol => (idol.idolData.aquisitionCost, idol.id))];

    private void ShowFirstPreview()
    {
        // This is the idol in slot 0, or the cheapest owned one if the stage is empty.
        if (allIdols.FirstOrDefault(idol => idol.wasAquired) is not { } first)
            return;

        var teamBar = Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar);
        (teamBar.idolArray, teamBar.currentIdol) = (allIdols, first);
        // The preview reads its idol from the team bar variable, so that must be filled before
        // this is raised.
        Bus.Raise(GlobalVariables.UI_UpdateIdolRenderTexture, true);
    }

    private void SendIdolsUpdateEvents(IdolsUpdateEvents events)
    {
        if (events.HasFlag(IdolsUpdateEvents.updateNotAvailable))
            IdolsListVariable.Raise(GlobalVariables.ID_UpdateNotAvailableIdols, notAvailableIdols);
        // Carries the whole roster, not just availableIdols.
        if (events.HasFlag(IdolsUpdateEvents.updateAvailable))
            IdolsListVariable.Raise(GlobalVariables.ID_UpdateAvailableIdols, allIdols);
        if (events.HasFlag(IdolsUpdateEvents.updateSelected))
            IdolsListVariable.Raise(GlobalVariables.GP_ChooseIdol, selectedIdols);
    }

    private void BuyIdol(IdolVariable bought)
    {
        if (bought.value is not { } idol)
            return;

        // Her price is paid now, so she is owned now: the game may be closed on the popup.
        AddAvailableIdol(idol);
        // Lists and order are up to date before the popup opens; only the announcement waits for
        // its button.
        OrderAllIdols();
        if (notAvailableIdols.Count == 0)
            Bus.Raise(GlobalVariables.ID_AllIdolsAquired);

        var skin = idol.idolSkinsRuntime.currentSkinRuntime.idolSkinData;
        new PopUpData()
            .Title(m_IdolBoughtTitleTerm, null)
            .RenderTexture(m_IdolsRenderTexture)
            .Content(m_IdolBoughtContentTerm)
            .WithContentParam(idol.idolData.nameTerm)
            .WithTranslatedParams(true)
            .WithParticles()
            .WithFlare()
            .WithExplosion(skin.explosionParticles)
            .WithOpenSfx(skin.openSfx, skin.openSfxDelay)
            .WithConfirm(() => AnnounceBought(idol), m_IdolBoughtButtonTerm)
            .WithEventWhenOver(GlobalVariables.UI_ReplayIdolPose)
            .ShowFull();
    }

    private void AnnounceBought(IdolRuntime idol)
    {
        // The group is not sent, since a bought idol starts off stage.
        SendIdolsUpdateEvents(IdolsUpdateEvents.updateNotAvailable | IdolsUpdateEvents.updateAvailable);
        IdolVariable.Raise(GlobalVariables.ID_BoughtIdol, idol);
    }

    private void ConfirmGroupSelection(int[] ids)
    {
        // Emptying the stage first makes the old members findable in availableIdols and restarts
        // the slots at 0.
        PrestigeReset();
        // Negative ids stand for no idol and leave no gap: [5, -1, 8] puts idol 5 in slot 0 and
        // idol 8 in slot 1.
        foreach (var id in ids.Where(id => id >= 0))
        {
            var idol = availableIdols.Find(owned => owned.id == id);
            // Raised before she is filed, and with null if the id is not owned or was already
            // placed by an earlier entry.
            IdolVariable.Raise(GlobalVariables.ID_EquippedToStage, idol);
            if (idol is not null)
                AddSelectedIdol(idol);
        }

        // Must come before the events, which send allIdols, and before the save request, since the
        // record is written from it.
        OrderAllIdols();
        SendIdolsUpdateEvents(IdolsUpdateEvents.updateAvailable | IdolsUpdateEvents.updateSelected);
        Bus.Raise(GlobalVariables.GP_ShowMainScene);
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    private void SetIdolSkin(string skinId)
    {
        // Skin ids are unique over all idols, and an idol passes over one that is not hers.
        foreach (var idol in allIdols)
            idol.idolSkinsRuntime.SetSkin(skinId);
    }
}

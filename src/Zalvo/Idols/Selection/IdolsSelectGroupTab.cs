/*
 * Runs the group selection from opening to confirmation. Open freezes play, empties the slots,
 * binds pooled pins to the roster and selects one idol. A selection goes to the header card, whose
 * onSetIdol callback sets m_CurrentIdolPin, the pin that the buy, equip and remove buttons act on.
 * Slot, balance and notation events lead to Refresh, which works out marks and buttons afresh from
 * the current state. ConfirmParty may ask a question first, then the ids are sent out and play
 * resumes.
 */
using Zalvo.UI;

namespace Zalvo.Idols;

/// <summary>Where the player signs idols and forms the group, after every comeback. Play is frozen until the group is confirmed.</summary>
public sealed class IdolsSelectGroupTab : Component
{
    public required Canvas m_Canvas;
    public required Template m_IdolPinPrefab;
    public required SceneObject m_IdolPinParent;

    /// <summary>The picture that follows the pointer during a drag.</summary>
    public required Image m_DraggedImage;

    public required IdolHeaderCard m_IdolHeaderCard;
    public required Button m_BuyButton;
    public required Label m_TxtBuyButton;
    public required Button m_EquipButton;
    public required Button m_RemoveButton;
    public required Button m_ConfirmButton;
    /// <summary>
    /// The array's order matters: equipping fills the first empty slot, and the confirmed ids
    /// follow the same order.
    /// </summary>
    public required IdolSelectionPinReceiver[] m_IdolSelectionPinReceivers;
    public required string m_ConfirmPopUpHeaderTerm;
    public required string m_ConfirmPopUpTitleTerm;
    public required string m_ConfirmButtonTerm;
    public required string m_SpaceAvailablePopUpTerm;
    public required Sprite m_ImgSpaceAvailable;
    public required string m_PointsAvailablePopUpTerm;
    public required Sprite m_ImgPointsAvailable;

    private readonly List<IdolSelectionPin> m_IdolSelectionPins = [];
    private IdolSelectionPin? m_CurrentIdolPin;
    /// <summary>
    /// True from Open until the group is confirmed, also while the idol screen covers this one.
    /// </summary>
    private bool m_Choosing;

    private static TeamBarVariable teamBar => Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar);
    private IdolSelectionPinReceiver? freeSlot => Array.Find(m_IdolSelectionPinReceivers, slot => slot.isAvailable);

    public void IdolSelected(int pinId)
    {
        var idol = m_IdolSelectionPins[pinId].idolRuntime;
        teamBar.currentIdol = idol;
        m_IdolHeaderCard.SetIdol(idol);
    }

    /// <summary>The nearest of the slots that the dragged picture overlaps.</summary>
    public IdolSelectionPinReceiver? SlotUnderDraggedImage()
    {
        var dragged = m_DraggedImage.Rect;
        return m_IdolSelectionPinReceivers
            .Where(slot => !slot.Rect.ScreenBounds.Intersect(dragged.ScreenBounds).IsEmpty)
            .MinBy(slot => Vector2.Distance(slot.Rect.ScreenPosition, dragged.ScreenPosition));
    }

    public void BuyIdol()
    {
        // Ends here when no pin is selected or the idol is already owned, so nothing is charged
        // twice for her.
        if (m_CurrentIdolPin?.idolRuntime is not { wasAquired: false } idol)
            return;

        IdolVariable.Raise(GlobalVariables.UI_ButtonBuyIdol, idol);
        Bus.Raise(GlobalVariables.CR_SpendPrestigePoints, idol.bnAquisitionCost);
        // The save is requested last, after the events for the purchase and for the spent points.
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    public void EquipIdol()
    {
        if (freeSlot is { } slot)
            m_CurrentIdolPin?.SetReceiver(slot);
    }

    public void RemoveIdol() => m_CurrentIdolPin?.Release();

    /// <summary>Asks first when the group could be bigger, because it stays as it is for the whole run.</summary>
    public void ConfirmParty()
    {
        // An owned idol left out of the group is asked about before points that could buy another.
        // With four slots, three filled by all the owned idols, and 50 points against a price of
        // 40, the second question comes up. A full group gets neither.
        if (freeSlot is not null && m_IdolSelectionPins.Any(pin => pin is { idolRuntime.wasAquired: true, isInSlot: false }))
            Ask(m_SpaceAvailablePopUpTerm, m_ImgSpaceAvailable);
        else if (freeSlot is not null && m_IdolSelectionPins.Any(pin => CanBuy(pin.idolRuntime)))
            Ask(m_PointsAvailablePopUpTerm, m_ImgPointsAvailable);
        else
            ConfirmPartyAfterQuestions();
    }

    public void OpenIdolScreen()
    {
        m_Canvas.Enabled = false;
        Bus.Raise(GlobalVariables.UI_ButtonIdolsFromSelection);
        Bus.Raise(GlobalVariables.UI_PlayMenuTween);
    }

    /// <summary>
    /// This callback is the only way m_CurrentIdolPin changes, so the buttons act on the idol the
    /// header last reported.
    /// </summary>
    protected override void OnCreated() => m_IdolHeaderCard.onSetIdol += idol => SelectIdolById(idol.id);

    protected override void OnEnabled()
    {
        this.Listen<IdolsListVariable>(GlobalVariables.ID_ShowSelectIdols, roster => Open(roster.value));
        // Only shows the canvas again, so pins, slots and selection stay as they were; going
        // through Open would empty the slots.
        this.Listen(GlobalVariables.ID_ShowSelectIdolsSimple, () => m_Canvas.Enabled = true);
        this.Listen(GlobalVariables.UI_ButtonIdolSelected, Refresh);
        this.Listen(GlobalVariables.UI_ButtonIdolRemoved, Refresh);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, Refresh);
        this.Listen(GlobalVariables.CR_PrestigePointsUpdate, Refresh);

        // Play waits for the group, even when a screen that came over this one, such as the day's prize, lets it go as it closes.
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, frozen => GameManager.KeepFrozenWhile(m_Choosing, frozen));
    }

    /// <summary>
    /// A balance equal to the price is enough: 40 points buy an idol that costs 40.
    /// </summary>
    private static bool CanBuy(IdolRuntime idol) =>
        !idol.wasAquired && Bus.Get<BigNumberVariable>(GlobalVariables.CR_PrestigePointsUpdate).value >= idol.bnAquisitionCost;

    private void Open(IdolRuntime[] idols)
    {
        var game = GameManager.instance;
        // Set before the freeze, so the freeze listener already sees that a choice is under way.
        m_Choosing = true;
        game.FreezeGame(true);
        Bus.Get<GameStateVariable>(GlobalVariables.GM_SetGamestage).SetValue(GameState.IdolSelection);
        Bus.Raise(GlobalVariables.GM_SetGamestage);

        // Setup below drops each pin's link without telling its slot, so the slots are emptied
        // here.
        foreach (var slot in m_IdolSelectionPinReceivers)
            slot.Release();
        // Pins are kept between openings and only the shortfall is requested: with 12 pins and 15
        // idols, 3 are. The loop also stops when the pool has none to give.
        while (m_IdolSelectionPins.Count < idols.Length && game.poolManager.Request<IdolSelectionPin>(m_IdolPinPrefab.Name) is { } pin)
        {
            pin.Owner.SetParent(m_IdolPinParent);
            m_IdolSelectionPins.Add(pin);
        }

        // Cheapest first, with the lower id first on equal cost. Costs 30, 10 and 10 for idols 1,
        // 5 and 2 put idols 2, 5 and 1 on pins 0, 1 and 2. The pin's id has to equal its index in
        // the list, because IdolSelected looks it up that way.
        foreach (var (pinId, idol) in idols.OrderBy(idol => (idol.idolData.aquisitionCost, idol.id)).Index())
            m_IdolSelectionPins[pinId].Setup(pinId, idol, this);

        m_Canvas.Enabled = true;
        // FindIndex gives -1 when the team bar's idol is not in the list, and Max turns that into
        // pin 0, the cheapest idol.
        IdolSelected(Math.Max(m_IdolSelectionPins.FindIndex(pin => pin.idolRuntime == teamBar.currentIdol), 0));
    }

    private void SelectIdolById(int idolId)
    {
        m_CurrentIdolPin = m_IdolSelectionPins.Find(pin => pin.idolId == idolId);
        Refresh();
    }

    private void Refresh()
    {
        // Balance and notation events can arrive before anything has been selected.
        if (m_CurrentIdolPin is not { idolRuntime: var idol } current)
            return;

        foreach (var pin in m_IdolSelectionPins)
        {
            pin.SetSelected(pin == current);
            pin.Refresh();
        }

        m_BuyButton.Owner.Active = !idol.wasAquired;
        m_BuyButton.Interactable = CanBuy(idol);
        m_TxtBuyButton.Text = idol.bnAquisitionCost.ToString();
        m_EquipButton.Owner.Active = idol.wasAquired && !current.isInSlot;
        // With a full group the button stays visible but cannot be pressed until a slot is freed.
        m_EquipButton.Interactable = freeSlot is not null;
        m_RemoveButton.Owner.Active = current.isInSlot;
        m_ConfirmButton.Interactable = m_IdolSelectionPinReceivers.Any(slot => !slot.isAvailable);
    }

    private void Ask(string questionTerm, Sprite picture) => new PopUpData()
        .Header(m_ConfirmPopUpHeaderTerm, m_ConfirmPopUpTitleTerm, picture)
        .Content(questionTerm)
        .WithConfirm(ConfirmPartyAfterQuestions, m_ConfirmButtonTerm)
        .WithCancel()
        .Show();

    /// <summary>The chosen ids in slot order, with the empty slots last.</summary>
    private int[] SelectParty() => [.. m_IdolSelectionPinReceivers.OrderBy(slot => slot.isAvailable).Select(slot => slot.idolId)];

    private void ConfirmPartyAfterQuestions()
    {
        var game = GameManager.instance;
        // m_Choosing has to be false before FreezeGame(false) below, or the freeze listener would
        // still be told to hold play.
        m_Canvas.Enabled = m_Choosing = false;
        // Slots holding idol 7, nothing and idol 3 give 7, 3, -1: the sort is stable, so the
        // filled slots keep their order.
        Bus.Raise(GlobalVariables.ID_ConfirmSelectGroup, SelectParty());
        var skip = game.gameStateConfig.skipCutscenes;
        Bus.Raise(skip ? GlobalVariables.GP_EndConfirmPartyVisual : GlobalVariables.ID_StartConfirmPartyVisualFlow);
        game.FreezeGame(false);
        game.SetIgnorePause(false);
        game.TakeAMissedPause();
    }
}

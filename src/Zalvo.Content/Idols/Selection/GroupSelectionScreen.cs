/*
 * Builds the canvas on which a group is put together after a comeback. The controls are made first
 * and handed to IdolsSelectGroupTab, whose methods then become the buttons' actions. SelectionPins
 * supplies the slots, the template for the roster's cards and the size of the dragged portrait.
 * The canvas starts closed. When the idol menu closes during the selection, a key is raised to
 * show the selection again.
 */
using Zalvo.Audio;
using Zalvo.Content.Cutscenes;
using Zalvo.Idols;

namespace Zalvo.Content.Idols;

/// <summary>The screen after a comeback: the idol on show, a stage of four slots, and the roster to drag from.</summary>
internal static class GroupSelectionScreen
{
    public static SceneObject Build()
    {
        var buy = Buttons.Price(Icons.Comeback, Labels.Small("Idols/btn_Sign")).Flexible().Sounding(AudioEventsEnum.buy_item_comeback);
        var equip = Buttons.Ready("Idols/btn_Equip").Named("Equip").Flexible();
        var remove = Buttons.Danger("Idols/btn_Remove").Named("Remove").Flexible();
        var skills = Buttons.Secondary("Idols/btn_Skills").Named("Skills").Flexible();
        var confirm = Buttons.Primary("Idols/btn_Confirm").Named("Confirm").Sized(720, 144);
        var showcase = new IdolShowcase(height: 564, Layout.Row(skills, buy, equip, remove).Spaced(Theme.Step));

        // The slots are numbered from 0, and the number ends up in each slot's name. The roster
        // below uses the same k_GroupSize for its columns, so one of its rows holds as many cards
        // as there are slots.
        IdolSelectionPinReceiver[] slots = [.. Enumerable.Range(0, IdolsManager.k_GroupSize).Select(SelectionPins.Slot)];
        var roster = Layout.Grid(IdolsManager.k_GroupSize).Named("Roster").Spaced(Theme.Step);
        var header = Layout.Row(Labels.Title("Idols/select_Title").Aligned(Anchor.Left).Flexible(), PointsPill.Build()).High(108);
        var panel = Layout.Column(header, showcase.Root, Stage(slots), roster, confirm).Named("Panel").Stretched(Theme.Margin);

        // It belongs to the canvas and not to the panel, so neither the roster's grid nor the
        // panel's slide moves it. Coming last in the canvas, it can pass over everything else
        // while dragged.
        var dragged = Icons.Show(null, SelectionPins.PortraitSide).Named("Dragged").Hidden();
        var canvas = Canvases.Closed("GroupSelection", SortingOrders.Selection, Backdrops.Night(), panel, dragged);
        var screen = new IdolsSelectGroupTab
        {
            m_Canvas = canvas,
            m_IdolPinPrefab = SelectionPins.Pin,
            m_IdolPinParent = roster.Owner,
            m_DraggedImage = dragged,
            m_IdolHeaderCard = showcase.Card,
            m_BuyButton = buy,
            m_TxtBuyButton = buy.Label,
            m_EquipButton = equip,
            m_RemoveButton = remove,
            m_ConfirmButton = confirm,
            m_IdolSelectionPinReceivers = slots,
            m_ConfirmPopUpHeaderTerm = "Idols/confirm_Header",
            m_ConfirmPopUpTitleTerm = "Idols/confirm_Title",
            m_ConfirmButtonTerm = "Idols/btn_ConfirmAnyway",
            m_SpaceAvailablePopUpTerm = "Idols/confirm_Space",
            m_ImgSpaceAvailable = Sprite.Load("comeback/bench"),
            m_PointsAvailablePopUpTerm = "Idols/confirm_Points",
            m_ImgPointsAvailable = Icons.Comeback,
        };
        // The tab needs the buttons when it is made and the buttons need the tab's methods, so the
        // actions are set afterwards.
        buy.Doing(screen.BuyIdol);
        equip.Doing(screen.EquipIdol);
        remove.Doing(screen.RemoveIdol);
        skills.Doing(screen.OpenIdolScreen);
        confirm.Doing(screen.ConfirmParty);

        // Runs each time the canvas is shown. Only the panel slides, and the backdrop stays in
        // place.
        canvas.Shown += () => Clips.SlideIn(new Vector2(0, -48)).Play(panel.Rect);
        return canvas.Having(screen, new BlackboardEventListener().On(GlobalVariables.UI_ButtonIdolsClose, ReturnFromIdolMenu)).Owner;
    }

    private static void ReturnFromIdolMenu()
    {
        // The idol menu can also be closed at other times, and the key must not bring up the
        // selection then, so the game's state is checked first.
        if (GameManager.instance.gameStateConfig.gameState == GameState.IdolSelection)
            Bus.Raise(GlobalVariables.ID_ShowSelectIdolsSimple);
    }

    /// <summary>
    /// Takes slots that already exist, because the tab must hold the same receivers that are on the
    /// stage. The boards may be distorted to fill the stage, whatever its width.
    /// </summary>
    private static UiRect Stage(IdolSelectionPinReceiver[] slots) => Layout.Holder(
        "Stage",
        UiRect.Create("Boards", new Image { Sprite = Sprite.Load("comeback/stage"), KeepsAspect = false }).Stretched(),
        Layout.Row(slots).Named("Slots").AlongTop(Theme.Margin),
        Labels.Small("Idols/select_Hint").AlongBottom(Theme.Gap, Theme.Margin)).High(372);
}

/*
 * Ties one idol's picture to the slot it stands in. The link is held on both sides, so SetReceiver
 * and Release change the pin's m_DragAndDropReceiver and the slot's occupant together, then raise
 * an event with the pin's id. Drag calls come directly or through the slot holding the pin; they
 * free the slot, move the screen's shared picture and end in SetReceiver if a slot lies under it.
 * A drop elsewhere leaves the pin out of the group.
 */
using Zalvo.Idols;

namespace Zalvo;

/// <summary>One idol in the group selection's list. Once she is owned, her picture can be dragged into a slot.</summary>
public sealed class IdolSelectionPin : UiElement, IPressListener, IDragListener
{
    public required Image m_IdolImage;
    public required SceneObject m_ImgSelected;
    public required SceneObject m_InGroupMark;
    public required Label m_PriceLabel;
    public required Colour m_TakenColor;
    public string m_AvailableTerm = "IdolSkins/screen_status_available";
    public string m_ComebackPriceTerm = "IdolSkins/screen_price_comeback_pts";

    private IdolsSelectGroupTab m_Screen = null!;
    private IdolSelectionPinReceiver? m_DragAndDropReceiver;
    private IdolSelectionPinReceiver? m_Hovered;

    /// <summary>Its place in the screen's list.</summary>
    public int id { get; private set; }

    public IdolRuntime idolRuntime { get; private set; } = null!;
    public int idolId => idolRuntime.id;
    public bool isDraging { get; private set; }
    public bool isInSlot => m_DragAndDropReceiver is not null;

    /// <summary>
    /// Forgets the slot without telling it, so the caller has to empty the slots first, as the
    /// screen's Open does.
    /// </summary>
    public void Setup(int pinId, IdolRuntime idol, IdolsSelectGroupTab screen)
    {
        (id, idolRuntime, m_Screen, m_DragAndDropReceiver) = (pinId, idol, screen, null);
        Owner.Name = $"Pin_{idol.idolData.name}";
        m_IdolImage.Sprite = idol.idolData.pinSprite;
        Refresh();
    }

    public void SetSelected(bool selected) => m_ImgSelected.Active = selected;

    public void Refresh()
    {
        m_IdolImage.Greyed = !idolRuntime.wasAquired;
        m_IdolImage.Colour = isInSlot || isDraging ? m_TakenColor : Colour.White;
        m_InGroupMark.Active = isInSlot;
        m_PriceLabel.SetTerm(idolRuntime.wasAquired ? m_AvailableTerm : m_ComebackPriceTerm, ("0", idolRuntime.bnAquisitionCost));
    }

    public void SetReceiver(IdolSelectionPinReceiver slot)
    {
        // The old slot is freed before the new one is taken. A pin moved from slot A onto an
        // occupied slot B leaves A empty, and B's former pin goes to the list, not to A.
        Release();
        slot.Receive(this);
        m_DragAndDropReceiver = slot;
        Refresh();
        Bus.Raise(GlobalVariables.UI_ButtonIdolSelected, id);
    }

    /// <summary>Leaves its slot, and forgets it: someone else may be standing there by the time this pin moves again.</summary>
    public void Release()
    {
        if (m_DragAndDropReceiver is not { } slot)
            return;

        // Cleared before the event goes out, so its listeners already find the pin out of the
        // group.
        m_DragAndDropReceiver = null;
        slot.Release();
        Refresh();
        Bus.Raise(GlobalVariables.UI_ButtonIdolRemoved, id);
    }

    public void OnPress(PointerEvent pointer) => m_Screen.IdolSelected(id);

    public void OnDragStart(PointerEvent pointer)
    {
        if (!idolRuntime.wasAquired)
            return;

        isDraging = true;
        // Does nothing for a pin outside the slots, hence the separate Refresh that follows to
        // show the taken colour.
        Release();
        Refresh();
        m_Screen.m_DraggedImage.Sprite = m_IdolImage.Sprite;
        m_Screen.m_DraggedImage.Owner.Active = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDraging)
            return;

        m_Screen.m_DraggedImage.Rect.ScreenPosition = pointer.Position;
        m_Hovered?.Rest();
        m_Hovered = m_Screen.SlotUnderDraggedImage();
        m_Hovered?.Alert();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!isDraging)
            return;

        // Takes in the final pointer position, so that m_Hovered is the slot under the drop
        // itself.
        OnDrag(pointer);
        isDraging = m_Screen.m_DraggedImage.Owner.Active = false;
        if (m_Hovered is { } slot)
        {
            slot.Rest();
            SetReceiver(slot);
        }

        m_Hovered = null;
        Refresh();
    }
}

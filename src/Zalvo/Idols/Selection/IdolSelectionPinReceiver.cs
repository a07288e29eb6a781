using Zalvo.Idols;

namespace Zalvo;

/// <summary>One slot of the group being formed. A press or a drag on it goes to the pin it holds.</summary>
public sealed class IdolSelectionPinReceiver : UiElement, IPressListener, IDragListener
{
    public const int k_Empty = -1;

    public required Image m_ImageHolder;
    public required Sprite m_DefaultSprite;

    /// <summary>Shown while a dragged pin would land here.</summary>
    public required SceneObject m_HoverMark;

    public Action? m_OnReceived;

    private IdolSelectionPin? m_CurrentOccupant;
    private IdolSelectionPin? m_Dragged;

    public int idolId => m_CurrentOccupant?.idolId ?? k_Empty;
    public bool isAvailable => m_CurrentOccupant is null;

    /// <summary>A pin that is already here goes back to the list.</summary>
    public void Receive(IdolSelectionPin pin)
    {
        m_CurrentOccupant?.Release();
        m_CurrentOccupant = pin;
        m_ImageHolder.Sprite = pin.idolRuntime.idolData.pinSprite;
        m_OnReceived?.Invoke();
    }

    public void Release()
    {
        m_CurrentOccupant = null;
        m_ImageHolder.Sprite = m_DefaultSprite;
        Rest();
    }

    public void Alert() => m_HoverMark.Active = true;

    public void Rest() => m_HoverMark.Active = false;

    public void OnPress(PointerEvent pointer) => m_CurrentOccupant?.OnPress(pointer);

    public void OnDragStart(PointerEvent pointer)
    {
        m_Dragged = m_CurrentOccupant;
        m_Dragged?.OnDragStart(pointer);
    }

    public void OnDrag(PointerEvent pointer) => m_Dragged?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        m_Dragged?.OnDragEnd(pointer);
        m_Dragged = null;
    }
}

/*
 * A press remembers two targets, the nearest press listener and the nearest drag listener, which
 * may be different objects. Moves then either update the hover or, past a threshold, turn the
 * press into a drag. A release ends whatever is under way and adds a click only if no drag began
 * and the pointer is still over the pressed object. Events reach listeners through
 * PointerDispatch.
 */
namespace Zalvo.Engine.UI;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags on the objects under it.</summary>
internal sealed class PointerRouter
{
    // A hand that clicks quickly slips a little; that must not turn the click into a drag.
    private const float k_DragThreshold = 20;

    private SceneObject? m_Hovered;
    private SceneObject? m_Pressed;
    private SceneObject? m_Draggable;
    private bool m_IsDragging;
    private Vector2 m_Position;
    /// <summary>
    /// Kept after the release, so the click and later moves still carry it.
    /// </summary>
    private Vector2 m_PressPosition;

    public void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove: Move(input.Position); break;
            case InputKind.PointerDown: Press(input.Position); break;
            case InputKind.PointerUp: Release(input.Position); break;
            case InputKind.Wheel: Wheel(input.Position, input.Notches); break;
        }
    }

    /// <summary>Ends a press, and a drag, without a click: the release will not come.</summary>
    public void LetGo() => EndPress();

    private void Move(Vector2 position)
    {
        // Built before the stored position is overwritten, since the delta needs the old one.
        var pointer = new PointerEvent(position, position - m_Position, m_PressPosition);
        m_Position = position;
        // Measured straight from the press, not along the path: 12 across and 16 up is exactly 20
        // and starts nothing. Once begun, a drag stays one even if the pointer returns.
        if (!m_IsDragging && m_Draggable is not null && Vector2.Distance(position, m_PressPosition) > k_DragThreshold)
            StartDrag(pointer);

        if (m_IsDragging)
            PointerDispatch.Send(m_Draggable, pointer, static (IDragListener listener, PointerEvent e) => listener.OnDrag(e));
        // Nothing is hovered during a drag.
        Hover(m_IsDragging ? null : PressTarget());
    }

    private void Press(Vector2 position)
    {
        // A release can be lost, for example to another window.
        EndPress();
        (m_Position, m_PressPosition) = (position, position);
        var hit = HitTest.At(position);
        (m_Pressed, m_Draggable) = (HitTest.ListenerOf<IPressListener>(hit), HitTest.ListenerOf<IDragListener>(hit));
        PointerDispatch.Press(m_Pressed, new PointerEvent(position, default, position));
    }

    private void Release(Vector2 position)
    {
        // Brings the position up to date first, so a jump that arrives only with the release can
        // still become a drag and rule out the click.
        Move(position);
        // Decided before EndPress, which clears the fields it reads.
        var clicked = !m_IsDragging && PressTarget() == m_Pressed ? m_Pressed : null;
        EndPress();
        PointerDispatch.Click(clicked, new PointerEvent(position, default, m_PressPosition));
        // Looks again, because a drag had cleared the hover and the listeners just called may have
        // changed what lies here.
        Hover(PressTarget());
    }

    private static void Wheel(Vector2 position, float notches) => PointerDispatch.Send(
        HitTest.ListenerOf<IWheelListener>(HitTest.At(position)),
        notches,
        static (IWheelListener listener, float turn) => listener.OnWheel(turn));

    private SceneObject? PressTarget() => HitTest.ListenerOf<IPressListener>(HitTest.At(m_Position));

    private void StartDrag(PointerEvent pointer)
    {
        m_IsDragging = true;
        // Another object takes the press over, so the pressed one is released now and forgotten,
        // which spares it a second release at the end. An object that hears both stays pressed
        // until the drag ends.
        if (m_Pressed != m_Draggable)
        {
            PointerDispatch.Release(m_Pressed, pointer);
            m_Pressed = null;
        }

        PointerDispatch.Send(m_Draggable, pointer, static (IDragListener listener, PointerEvent e) => listener.OnDragStart(e));
    }

    private void EndPress()
    {
        // The fields are copied and cleared before any listener runs, so a call back into LetGo
        // finds nothing left to end. With nothing pressed, both sends do nothing.
        var (pressed, dragged) = (m_Pressed, m_IsDragging ? m_Draggable : null);
        (m_Pressed, m_Draggable, m_IsDragging) = (null, null, false);
        var pointer = new PointerEvent(m_Position, default, m_PressPosition);
        PointerDispatch.Release(pressed, pointer);
        PointerDispatch.Send(dragged, pointer, static (IDragListener listener, PointerEvent e) => listener.OnDragEnd(e));
    }

    private void Hover(SceneObject? target)
    {
        if (target == m_Hovered)
            return;

        // The old target hears that it is left before the new one hears that it is entered.
        PointerDispatch.Send(m_Hovered, false, static (IPressListener listener, bool isOver) => listener.OnHover(isOver));
        m_Hovered = target;
        PointerDispatch.Send(m_Hovered, true, static (IPressListener listener, bool isOver) => listener.OnHover(isOver));
    }
}

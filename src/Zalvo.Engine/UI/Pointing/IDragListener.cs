namespace Zalvo.Engine.UI;

/// <summary>Hears drags that start on its object, and on children that do not listen for drags themselves.</summary>
public interface IDragListener : IPointerListener
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

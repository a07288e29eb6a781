namespace Zalvo.Engine.UI;

/// <summary>Hears presses on its object, and on children that do not listen themselves. Implement the calls you need.</summary>
public interface IPressListener : IPointerListener
{
    void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press, wherever the pointer is by then, and also when a list takes the press over as a drag.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>Follows the release when it happens over the pressed object.</summary>
    void OnClick(PointerEvent pointer)
    {
    }

    void OnHover(bool isOver)
    {
    }
}

namespace Zalvo.Engine.UI;

/// <summary>Something drawn on a rectangle, before the rectangle's children.</summary>
public abstract class Graphic : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Draws in the rectangle's own space: from its bottom-left corner to <paramref name="bounds"/>' far one.</summary>
    public abstract void Draw(UiPainter painter, Box bounds);
}

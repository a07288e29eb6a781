namespace Zalvo.Engine.UI;

/// <summary>Gives its rectangle a size where none is fixed. Widths are settled first, since wrapped text is taller when narrower.</summary>
public interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

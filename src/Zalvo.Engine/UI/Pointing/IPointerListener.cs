namespace Zalvo.Engine.UI;

/// <summary>A component that makes its rectangle a target for the pointer.</summary>
public interface IPointerListener
{
    bool TakesPointer => true;
}

namespace Zalvo.Engine.UI;

/// <summary>Hears the wheel while the pointer is over its object or a child.</summary>
public interface IWheelListener : IPointerListener
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(float notches);
}

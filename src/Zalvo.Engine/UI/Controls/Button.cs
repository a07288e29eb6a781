namespace Zalvo.Engine.UI;

/// <summary>Tells its listeners of a click. Those added or removed during a click count from the next one.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}

namespace Zalvo.Engine.UI;

/// <summary>An on/off value that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by clicks and by code alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn;
}

namespace Zalvo.Engine.UI;

/// <summary>Something the player operates. It tracks hovering and pressing; how those look is up to whoever hears the changes.</summary>
public abstract class Control : UiElement, IPressListener
{
    public event Action? StateChanged;

    /// <summary>A control that is not interactable still stops the pointer, and other listeners on its object still hear it.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; private set => SetState(ref field, value); }

    public bool IsPressed { get; private set => SetState(ref field, value); }

    /// <summary>Whether it is interactable and no group above it is locked.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public virtual bool TakesPointer => true;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnRelease(PointerEvent pointer) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    public void OnClick(PointerEvent pointer) => Click();

    /// <summary>Acts as a click does, unless the control is unusable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClicked();
    }

    protected virtual void OnClicked()
    {
    }

    protected override void OnDisabled() => (IsHovered, IsPressed) = (false, false);

    private void SetState(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        StateChanged?.Invoke();
    }
}

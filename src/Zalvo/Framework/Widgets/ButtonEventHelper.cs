namespace Zalvo.UI;

/// <summary>Reports clicks on its button, also those that the button ignores because it is not interactable.</summary>
public sealed class ButtonEventHelper : Component, IPressListener
{
    public required Button m_Button;

    public event Action? onClick;

    public event Action? onDisableClick;

    public bool interactable => m_Button.Interactable;

    public void Click() => (interactable ? onClick : onDisableClick)?.Invoke();

    public void ForceClick() => Click();

    public void SetInteractable(bool interactable) => m_Button.Interactable = interactable;

    public void SetActive(bool active) => Owner.Active = active;

    public void OnClick(PointerEvent pointer) => Click();
}

using Zalvo.Audio;

namespace Zalvo;

/// <summary>One of a popup's four buttons, wired anew for each description.</summary>
public sealed class PopUpButton : UiElement
{
    public required Button m_Btn;
    public BackButton? m_BackButton;
    public required AudioEventPlayerForButton m_Sfx;
    public required Label m_TextLabel;

    /// <summary>What it is given is a finished text, such as a price, and not a term.</summary>
    public bool m_SetTextDirectly;

    private Action? m_Listeners;

    public bool WantsBackKey => m_BackButton is { WantsKey: true };

    public void SetTerm(string term)
    {
        if (m_SetTextDirectly)
            m_TextLabel.Text = term;
        else
            m_TextLabel.SetTerm(term);
    }

    public void EnableDisableButton(bool shown) => Owner.Active = shown;

    public void SetInteractable(bool interactable) => m_Btn.Interactable = interactable;

    public void EnableBackButton(bool enabled) => m_BackButton?.Enabled = enabled;

    /// <summary>The listeners are read once, so an action that opens another popup may rewire this very button.</summary>
    public void ExecuteClick() => m_Listeners?.Invoke();

    /// <summary>A click closes the popup before the action runs, so that the action can open the next one.</summary>
    public void SetButtonMethods(Action close, Action? action, AudioEventsEnum sound)
    {
        m_Listeners = close + action;
        m_Sfx.SetOnClickSfx(sound);
    }

    protected override void OnCreated() => m_Btn.Clicked += ExecuteClick;
}

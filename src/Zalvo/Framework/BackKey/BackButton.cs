using Zalvo.Audio;

namespace Zalvo;

/// <summary>Lets the back key press a close button, when the button's canvas is the highest that wants the key.</summary>
public sealed class BackButton : Component
{
    public required Button m_Button;
    public AudioEventsEnum m_OnClickEvent = AudioEventsEnum.ui_button_cancel;

    public bool WantsKey => IsRunning && m_Button.IsUsable && m_Button.Rect.IsShown;

    public void Back()
    {
        if (WantsKey && m_Button.Rect.Canvas is { } canvas)
            BackbuttonVariable.Offer(canvas, Action);
    }

    public void Action()
    {
        m_Button.Click();
        m_OnClickEvent.Post();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Back();
    }
}

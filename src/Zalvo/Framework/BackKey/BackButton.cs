using Zalvo.Audio;

namespace Zalvo;

/// <summary>Lets the back key press a close button, when the button's canvas is the highest that wants the key.</summary>
public sealed class BackButton : Component
{
    public required Button m_Button;
    public AudioEventsEnum m_OnClickEvent = AudioEventsEnum.ui_button_cancel;

    // A canvas on its way out lets the pointer through to what lies under it, and so must the key: a menu sliding away as
    // another slides in would otherwise take the press, and the menu the player sees would stay open.
    public bool WantsKey => IsRunning && m_Button.IsUsable && m_Button.Rect.IsShown && TakesPointer();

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

    private bool TakesPointer()
    {
        for (var above = Owner; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { BlocksPointer: false })
                return false;
        }

        return true;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Back();
    }
}

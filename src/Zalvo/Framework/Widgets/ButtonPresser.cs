/*
 * Runs a single routine while the button is held: a press starts it, and a release stops it. It
 * also ends once the button is unusable or no longer shown. Each frame shortens the current
 * interval, and when that drops below zero the next one is loaded before the flash and the click.
 */
namespace Zalvo.UI;

/// <summary>Clicks a held button again and again, faster and faster, with a grey flash for each repeat.</summary>
public sealed class ButtonPresser : Component, IPressListener
{
    public required Button m_Button;
    public required Image m_ImgButton;
    public ButtonPresserTimeData m_TimeData = new();

    private static readonly Colour k_FlashColour = new(0.5f, 0.5f, 0.5f);

    private Colour m_DefaultColor;
    private Routine? m_HoldRoutine;

    public void OnPress(PointerEvent pointer)
    {
        if (m_HoldRoutine is not { IsRunning: true })
            m_HoldRoutine = StartRoutine(Hold());
    }

    public void OnRelease(PointerEvent pointer) => m_HoldRoutine?.Stop();

    protected override void OnCreated() => m_DefaultColor = m_ImgButton.Colour;

    private IEnumerator<Wait> Hold()
    {
        var index = 0;
        m_TimeData.TryGetNextTime(index, out var timer);
        while (m_Button.IsUsable && m_Button.Rect.IsShown)
        {
            timer -= Time.Delta;
            if (timer < 0)
            {
                // Beyond the last entry the timer still gets the last interval. The default times
                // click at about 1.5, 2.5, 3.15 and 3.45 seconds, then every 0.2.
                m_TimeData.TryGetNextTime(++index, out timer);
                Flash();
                m_Button.Click();
            }

            yield return Wait.Frame;
        }
    }

    private void Flash()
    {
        // The fade lasts as long as the shortest interval, capped at one second.
        m_TimeData.GetMinTimer(out var seconds);
        Tweens.Kill(m_ImgButton);
        UiTweens.Tint(m_ImgButton, m_DefaultColor, seconds).From(k_FlashColour).WithEase(Ease.Linear);
    }
}

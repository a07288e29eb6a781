namespace Zalvo.Audio;

/// <summary>Sounds a button as it goes down, with another sound while it is not interactable.</summary>
public sealed class AudioEventPlayerForButton : Component, IPressListener
{
    public required Control m_Button;
    public AudioEventsEnum m_OnClick;
    public AudioEventsEnum m_OnClickBlocked;
    public AudioEventsEnum m_OnClickSecondEvent;

    private AudioEventsEnum m_Override;

    /// <summary>Replaces the authored press sound; no sound brings the authored one back.</summary>
    public void SetOnClickSfx(AudioEventsEnum sound) => m_Override = sound;

    public void SetDefaultClickSfx() => m_Override = AudioEventsEnum.EVENT_NOT_SET;

    public void OnPress(PointerEvent pointer)
    {
        if (!m_Button.Interactable)
        {
            m_OnClickBlocked.Post();
            return;
        }

        (m_Override == AudioEventsEnum.EVENT_NOT_SET ? m_OnClick : m_Override).Post();
        m_OnClickSecondEvent.Post();
    }
}

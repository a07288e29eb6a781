namespace Zalvo.Audio;

/// <summary>Sounds a click on a button by free event names.</summary>
public sealed class ButtonSoundEvent : Component, IPressListener
{
    public required Button m_Button;
    public string m_OnClick = "";
    public string m_OnDisableClick = "";

    public static void PlayEvent(string name)
    {
        if (name.Length > 0)
            SoundEvents.Post(name.ToLowerInvariant());
    }

    public void OnClick(PointerEvent pointer) => PlayEvent(m_Button.Interactable ? m_OnClick : m_OnDisableClick);
}

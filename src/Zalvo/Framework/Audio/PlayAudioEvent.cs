namespace Zalvo.Audio;

/// <summary>Posts a sound event by its name, for events that have no <see cref="AudioEventsEnum"/> member.</summary>
public sealed class PlayAudioEvent : Component
{
    public string m_AudioEvent = "";

    public void Play() => PlayEvent(m_AudioEvent);

    public void PlayEvent(string eventName)
    {
        if (eventName.Length > 0)
            SoundEvents.Post(eventName);
    }
}

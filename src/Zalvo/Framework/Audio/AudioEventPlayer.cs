namespace Zalvo.Audio;

/// <summary>Posts one authored sound event when told to.</summary>
public sealed class AudioEventPlayer : Component
{
    public required AudioEventsEnum m_Event;

    public void Play() => m_Event.Post();
}

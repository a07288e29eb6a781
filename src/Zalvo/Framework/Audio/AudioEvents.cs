namespace Zalvo.Audio;

/// <summary>Posts the sound events that authored data names by <see cref="AudioEventsEnum"/>.</summary>
public static class AudioEvents
{
    public static void Post(this AudioEventsEnum audioEvent)
    {
        if (audioEvent != AudioEventsEnum.EVENT_NOT_SET)
            SoundEvents.Post(audioEvent.ToString());
    }
}

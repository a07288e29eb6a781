/*
 * Each new fill goes to the audio as a parameter, while a flag pairs one start event with one stop
 * event, posted when the bar is disabled.
 */
using Zalvo.Audio;

namespace Zalvo.Fan;

/// <summary>The boss's lightstick, which hums and tightens the music as it fills.</summary>
public sealed class FanBarBoss : FanBar
{
    private const float k_FullParameter = 100;

    public string m_BossFanBarRTPC = "boss";
    public float m_PlayStartAudioAfterValue = 0.1f;
    public AudioEventsEnum m_AudioBossLightstickStartEvent = AudioEventsEnum.boss_lightstick_start;
    public AudioEventsEnum m_AudioBossLightstickStopEvent = AudioEventsEnum.boss_lightstick_stop;

    private bool m_AudioEventStarted;

    public override void SetValue(float fill)
    {
        base.SetValue(fill);
        // The fill must exceed the threshold, so exactly 0.1 stays silent by default. Falling
        // below it again does not stop the sound.
        if (!m_AudioEventStarted && fill > m_PlayStartAudioAfterValue)
            PlayStartAudio();
        // Sent whether or not the hum has started; a fill of 0.5 sends 50.
        SoundEvents.SetParameter(m_BossFanBarRTPC, fill * k_FullParameter);
    }

    protected override void OnDisabled()
    {
        if (m_AudioEventStarted)
            PlayStopAudio();
    }

    private void PlayStartAudio()
    {
        m_AudioBossLightstickStartEvent.Post();
        m_AudioEventStarted = true;
    }

    private void PlayStopAudio()
    {
        m_AudioBossLightstickStopEvent.Post();
        m_AudioEventStarted = false;
    }
}

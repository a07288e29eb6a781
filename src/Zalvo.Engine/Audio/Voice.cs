namespace Zalvo.Engine.Audio;

/// <summary>One clip being played. Music loops, and carries a second clip that runs in step with it and is faded in on demand.</summary>
internal sealed class Voice(SoundClip clip, SoundBus bus, float pitch = 1f, SoundClip? layer = null)
{
    private Fader m_Gain = new(1f);
    private Fader m_LayerGain;
    private double m_Frame;

    public SoundClip Clip => clip;

    public SoundBus Bus => bus;

    public bool IsStopping => m_Gain.Target == 0f;

    public bool HasEnded { get; private set; }

    /// <summary>Null until the first sample has been mixed.</summary>
    public double? Seconds => m_Frame > 0 ? m_Frame / Mixer.SampleRate : null;

    private bool Loops => bus == SoundBus.Music;

    public void FadeIn(float seconds)
    {
        m_Gain = default;
        m_Gain.FadeTo(1f, seconds);
    }

    public void Stop(float seconds) => m_Gain.FadeTo(0f, seconds);

    public void FadeLayerTo(float gain, float seconds) => m_LayerGain.FadeTo(gain, seconds);

    /// <summary>Adds its next frames. A clip that is still being rendered waits.</summary>
    public void AddTo(Span<Vector2> frames)
    {
        var layerSamples = layer?.SamplesIfReady;
        if (clip.SamplesIfReady is not { } samples)
        {
            HasEnded = IsStopping;
            return;
        }

        var length = samples.Length / 2;
        for (var i = 0; i < frames.Length && !HasEnded; i++)
        {
            var whole = (long)m_Frame;
            var frame = Vector2.Lerp(At(samples, whole), At(samples, whole + 1), (float)(m_Frame - whole));
            if (layerSamples is not null && !m_LayerGain.IsSilent)
                frame += At(layerSamples, whole) * m_LayerGain.Next();

            frames[i] += frame * m_Gain.Next();
            m_Frame += pitch;
            HasEnded = m_Gain.IsSilent || (!Loops && m_Frame >= length - 1);
        }
    }

    private static Vector2 At(short[] samples, long frame)
    {
        var index = (int)(frame * 2 % samples.Length);
        return new Vector2(samples[index], samples[index + 1]) / short.MaxValue;
    }
}

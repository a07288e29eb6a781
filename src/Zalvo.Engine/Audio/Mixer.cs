using System.Runtime.InteropServices;

namespace Zalvo.Engine.Audio;

/// <summary>
/// Sums the playing clips over their buses. The game's thread gives the orders; the device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer(TimeProvider clock)
{
    public const int SampleRate = 44100;

    private const int k_MostOfOneClip = 4;
    private const float k_QuickFade = 0.03f;
    private const float k_LayerFade = 0.6f;
    private const float k_LimiterKnee = 0.8f;

    // A device mixes a block ahead of the one it plays, so the faded output is heard once two blocks have gone silent.
    private const int k_SilentBlocksWhenHushed = 2;

    private static readonly int k_BusCount = Enum.GetValues<SoundBus>().Length;

    private readonly Lock m_Lock = new();
    private readonly List<Voice> m_Voices = [];
    private readonly Fader[] m_BusGains = [.. Enumerable.Repeat(new Fader(1f), k_BusCount)];
    private readonly float[] m_Volumes = [.. Enumerable.Repeat(1f, k_BusCount)];
    private readonly bool[] m_Muted = new bool[k_BusCount];
    private Vector2[] m_BusFrames = [];
    private Voice? m_Music;

    // A track is rendered when it is first wanted, which takes seconds; meanwhile the one it replaces plays on, or the change of
    // music would be heard as a silence.
    private (Voice Voice, float FadeSeconds)? m_Outgoing;
    private float m_LayerGain;
    private Fader m_Output = new(1f);
    private int m_SilentBlocks;
    private (long At, double Seconds) m_LastMix;

    /// <summary>How long the music has been heard. It moves evenly, although the device takes its samples in blocks.</summary>
    public double? MusicSeconds
    {
        get
        {
            lock (m_Lock)
                return (m_Outgoing?.Voice ?? m_Music)?.Seconds - m_LastMix.Seconds + Math.Min(clock.GetElapsedTime(m_LastMix.At).TotalSeconds, m_LastMix.Seconds);
        }
    }

    /// <summary>Whether <see cref="Hush"/> has been heard to its end, so that the device can be let go.</summary>
    public bool IsHushed
    {
        get
        {
            lock (m_Lock)
                return m_SilentBlocks >= k_SilentBlocksWhenHushed;
        }
    }

    /// <summary>A device let go in mid-sound stops with a click, and one taken again starts with one. So the sound fades out first,
    /// and back in when the device is back; the sounds play on meanwhile.</summary>
    public void Hush(bool hushed)
    {
        lock (m_Lock)
        {
            m_Output.FadeTo(hushed ? 0f : 1f, k_QuickFade);
            m_SilentBlocks = 0;
        }
    }

    public void Play(SoundClip clip, SoundBus bus, float pitch = 1f)
    {
        lock (m_Lock)
        {
            var others = 0;
            for (var i = m_Voices.Count - 1; i >= 0; i--)
            {
                if (m_Voices[i].Clip != clip || m_Voices[i].IsStopping)
                    continue;

                // Two starts in the same instant would only be one sound at twice the volume.
                if (m_Voices[i].Seconds is null)
                    return;
                if (++others >= k_MostOfOneClip)
                    m_Voices[i].Stop(k_QuickFade);
            }

            m_Voices.Add(new Voice(clip, bus, pitch));
        }
    }

    /// <summary>Cross-fades to a track, unless it is the one playing.</summary>
    public void PlayMusic(SoundClip track, SoundClip layer, float fadeSeconds)
    {
        lock (m_Lock)
        {
            if (m_Music?.Clip == track)
                return;

            if (m_Outgoing is { } outgoing)
            {
                // The track asked for last has not been heard, so it gives way at once.
                m_Music?.Stop(k_QuickFade);
                if (outgoing.Voice.Clip == track)
                {
                    (m_Music, m_Outgoing) = (outgoing.Voice, null);
                    return;
                }
            }
            else if (m_Music is not null)
            {
                m_Outgoing = (m_Music, fadeSeconds);
            }

            m_Music = new Voice(track, SoundBus.Music, layer: layer);
            m_Music.FadeIn(fadeSeconds);
            m_Music.FadeLayerTo(m_LayerGain, k_LayerFade);
            m_Voices.Add(m_Music);
        }
    }

    public void SetMusicLayer(float gain)
    {
        lock (m_Lock)
        {
            m_LayerGain = gain;
            m_Music?.FadeLayerTo(gain, k_LayerFade);
            m_Outgoing?.Voice.FadeLayerTo(gain, k_LayerFade);
        }
    }

    public void Stop(SoundClip clip, float fadeSeconds)
    {
        lock (m_Lock)
        {
            if (m_Music?.Clip == clip)
                m_Music = null;
            if (m_Outgoing?.Voice.Clip == clip)
                m_Outgoing = null;
            foreach (var voice in m_Voices)
            {
                if (voice.Clip == clip)
                    voice.Stop(fadeSeconds);
            }
        }
    }

    /// <summary>Muted sounds play on unheard, so the dancers keep their beat.</summary>
    public void SetMuted(SoundBus bus, bool muted)
    {
        m_Muted[(int)bus] = muted;
        SetVolume(bus, m_Volumes[(int)bus]);
    }

    public void SetVolume(SoundBus bus, float volume)
    {
        m_Volumes[(int)bus] = volume;
        lock (m_Lock)
            m_BusGains[(int)bus].FadeTo(m_Muted[(int)bus] ? 0f : volume, k_QuickFade);
    }

    /// <summary>Fills interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        frames.Clear();
        lock (m_Lock)
        {
            if (m_Outgoing is { } outgoing && m_Music?.Clip.SamplesIfReady is not null)
            {
                outgoing.Voice.Stop(outgoing.FadeSeconds);
                m_Outgoing = null;
            }

            for (var bus = SoundBus.Music; (int)bus < k_BusCount; bus++)
                AddBus(bus, frames);
            foreach (ref var frame in frames)
                frame *= m_BusGains[(int)SoundBus.Master].Next() * m_Output.Next();
            m_SilentBlocks = m_Output.IsSilent ? m_SilentBlocks + 1 : 0;

            m_Voices.RemoveAll(static voice => voice.HasEnded);
            m_LastMix = (clock.GetTimestamp(), (double)frames.Length / SampleRate);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly towards full scale, so a pile of sounds never clips.</summary>
    private static float Limit(float sample)
    {
        const float room = 0.99f - k_LimiterKnee;
        var over = MathF.Abs(sample) - k_LimiterKnee;
        return over <= 0f ? sample : MathF.CopySign(k_LimiterKnee + (room * MathF.Tanh(over / room)), sample);
    }

    private void AddBus(SoundBus bus, Span<Vector2> frames)
    {
        if (m_BusFrames.Length < frames.Length)
            m_BusFrames = new Vector2[frames.Length];

        var busFrames = m_BusFrames.AsSpan(0, frames.Length);
        busFrames.Clear();
        foreach (var voice in m_Voices)
        {
            if (voice.Bus == bus)
                voice.AddTo(busFrames);
        }

        for (var i = 0; i < frames.Length; i++)
            frames[i] += busFrames[i] * m_BusGains[(int)bus].Next();
    }
}

namespace Zalvo.Content.Sounds.Synthesis;

/// <summary>Stereo frames that notes are added to. What runs past the end comes in at the start, so a loop has no seam.</summary>
internal sealed class Tape(int length)
{
    // Early reflections, in seconds, with no common measure so that they blur instead of ringing.
    private static readonly float[] k_Reflections = [0.029f, 0.047f, 0.071f, 0.103f, 0.137f, 0.179f];

    private readonly Vector2[] m_Frames = new Vector2[length];
    private readonly Dictionary<(Patch, float, float), Vector2[]> m_Notes = [];

    public static int FramesIn(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>Adds a note. A pan of -1 is left and 1 is right; <paramref name="room"/> adds that much of a small hall.</summary>
    public void Add(int frame, Patch patch, float frequency, float hold, float gain, float pan = 0f, float room = 0f)
    {
        if (!m_Notes.TryGetValue((patch, frequency, hold), out var note))
            m_Notes[(patch, frequency, hold)] = note = patch.Render(frequency, hold);

        Add(frame, note, gain, pan);
        for (var i = 0; room > 0f && i < k_Reflections.Length; i++)
            Add(frame + FramesIn(k_Reflections[i]), note, gain * room / (2 + i), i % 2 == 0 ? -0.8f : 0.8f);
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/> of full scale.</summary>
    public short[] ToSamples(float peak)
    {
        var loudest = m_Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var scale = peak * short.MaxValue / loudest;
        var samples = new short[length * 2];
        for (var i = 0; i < length; i++)
            (samples[2 * i], samples[(2 * i) + 1]) = ((short)(m_Frames[i].X * scale), (short)(m_Frames[i].Y * scale));
        return samples;
    }

    private void Add(int frame, Vector2[] note, float gain, float pan)
    {
        var gains = gain * new Vector2(Math.Min(1f, 1f - pan), Math.Min(1f, 1f + pan));
        var at = frame % length;
        foreach (var sample in note)
        {
            m_Frames[at] += sample * gains;
            at = at + 1 == length ? 0 : at + 1;
        }
    }
}

namespace Zalvo.Content.Sounds.Synthesis;

/// <summary>Stereo frames that notes are added to. What runs past the end comes in at the start, so a loop has no seam.</summary>
internal sealed class Tape(int length)
{
    // Early reflections, in seconds, with no common measure so that they blur instead of ringing.
    private static readonly float[] k_Reflections = [0.029f, 0.047f, 0.071f, 0.103f, 0.137f, 0.179f];

    private readonly List<((Patch Patch, float Frequency, float Hold) Note, int Frame, Vector2 Gains)> m_Score = [];

    // A song in floats, with its notes, takes five times the memory. So it is mixed in place, and turned down whenever it would clip.
    private readonly short[] m_Samples = new short[length * 2];
    private float m_Level = 4f * short.MaxValue;

    public static int FramesIn(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>Adds a note. A pan of -1 is left and 1 is right; <paramref name="room"/> adds that much of a small hall.</summary>
    public void Add(int frame, Patch patch, float frequency, float hold, float gain, float pan = 0f, float room = 0f)
    {
        var note = (patch, frequency, hold);
        m_Score.Add((note, frame, gain * Panned(pan)));
        for (var i = 0; room > 0f && i < k_Reflections.Length; i++)
            m_Score.Add((note, frame + FramesIn(k_Reflections[i]), gain * room / (2 + i) * Panned(i % 2 == 0 ? -0.8f : 0.8f)));
    }

    /// <summary>Mixes the notes, once all are added. The loudest sample is <paramref name="peak"/> of full scale.</summary>
    public short[] ToSamples(float peak)
    {
        List<Vector2> sound = [];
        foreach (var playings in m_Score.GroupBy(playing => playing.Note))
        {
            playings.Key.Patch.Render(playings.Key.Frequency, playings.Key.Hold, sound);
            foreach (var (_, frame, gains) in playings)
                Mix(sound, frame % length, gains);
        }

        Amplify(peak * short.MaxValue / Math.Max(m_Samples.Max(), -m_Samples.Min()));
        return m_Samples;
    }

    private static Vector2 Panned(float pan) => new(Math.Min(1f, 1f - pan), Math.Min(1f, 1f + pan));

    private void Mix(List<Vector2> sound, int at, Vector2 gains)
    {
        foreach (var frame in sound)
        {
            Vector2 sum;
            while (!Fits(sum = Vector2.Round(new Vector2(m_Samples[2 * at], m_Samples[(2 * at) + 1]) + (frame * gains * m_Level))))
                Amplify(0.5f);

            (m_Samples[2 * at], m_Samples[(2 * at) + 1]) = ((short)sum.X, (short)sum.Y);
            at = at + 1 == length ? 0 : at + 1;
        }

        static bool Fits(Vector2 sum) => !Vector2.GreaterThanAny(Vector2.Abs(sum), new Vector2(short.MaxValue));
    }

    private void Amplify(float factor)
    {
        m_Level *= factor;
        foreach (ref var sample in m_Samples.AsSpan())
            sample = (short)(sample * factor);
    }
}

using Zalvo.Content.Sounds.Synthesis;

namespace Zalvo.Content.Sounds;

/// <summary>One instrument's share of an effect: a tune in <see cref="Notation"/> and how long each of its steps lasts.</summary>
internal sealed record Phrase(Patch Patch, string Tune, float StepSeconds = 0.06f, float Gain = 1f)
{
    private const float k_Room = 0.25f;
    private const float k_RoomSeconds = 0.2f;

    private float Seconds => Notation.Tune(Tune).Max(note => (note.Step + note.Steps) * StepSeconds) + Patch.Release + k_RoomSeconds;

    /// <summary>Phrases played together, as loud at their loudest as <paramref name="peak"/> of full scale.</summary>
    public static SoundClip Effect(string name, float peak, Phrase[] phrases) => new(name, () =>
    {
        var tape = new Tape(Tape.FramesIn(phrases.Max(phrase => phrase.Seconds)));
        foreach (var (patch, tune, stepSeconds, gain) in phrases)
        {
            foreach (var (step, steps, degree) in Notation.Tune(tune))
                tape.Add(Tape.FramesIn(step * stepSeconds), patch, Notation.Frequency(degree), steps * stepSeconds, gain, room: k_Room);
        }

        return tape.ToSamples(peak);
    });
}

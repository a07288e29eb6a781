/*
 * Renders a song's samples from short strings of chords, tunes and rhythms. Render walks through
 * the three moods, lays the tune over each section and then adds harmony and drums bar by bar; the
 * helpers write to one shared Tape, which is scaled to a peak at the end. RenderTension makes a
 * separate loop of two bars on the same step length, so it fits the track exactly twelve times.
 * Positions are counted in sixteenth steps and become frames only in Play and Beat.
 */
using Zalvo.Content.Sounds.Synthesis;

namespace Zalvo.Content.Sounds;

/// <summary>
/// A looping track of 24 bars in four-four: verse, chorus, and the verse again as a quiet break. Tunes have eight steps
/// a bar and rhythms sixteen; in a rhythm a digit is that note of the chord's scale, counted from 1.
/// </summary>
internal sealed class Song
{
    private const int k_BarsInSection = 8;
    private const int k_StepsInBar = 16;
    private const float k_Peak = 0.58f;
    /// <summary>
    /// With the track's 0.58 this adds up to 0.88, so the two stay below full scale when neither is
    /// amplified.
    /// </summary>
    private const float k_TensionPeak = 0.3f;
    private const float k_KickPitch = 49f;

    public Song(string name, int beatsPerMinute)
    {
        BeatsPerMinute = beatsPerMinute;
        // Render is passed on and not called, because the chords, tunes and patches are set by the
        // initialiser after this constructor has run.
        Track = new SoundClip(name, Render);
        Tension = new SoundClip($"{name} tension", RenderTension);
    }

    /// <summary>
    /// The order is the order in the track, since Render multiplies the value by the section's
    /// length: the chorus starts at step 128 and the break at 256.
    /// </summary>
    private enum Mood
    {
        Verse,
        Chorus,
        Break,
    }

    public int BeatsPerMinute { get; }

    public SoundClip Track { get; }

    /// <summary>Two bars of drums and a pulsing drone, laid over the track during a boss fight.</summary>
    public SoundClip Tension { get; }

    /// <summary>The root of each bar's chord, and the tune over them.</summary>
    public required (string Chords, string Tune) Verse { get; init; }

    public required (string Chords, string Tune) Chorus { get; init; }

    public required (Patch Patch, float Gain) Lead { get; init; }

    public required (Patch Patch, string Rhythm) Bass { get; init; }

    public required (Patch Patch, string Rhythm) Chords { get; init; }

    public required (string Kick, string Clap, string Hat) Drums { get; init; }

    /// <summary>
    /// A sixteenth lasts 15 / BeatsPerMinute seconds, or 0.125 at 120. It is rounded to whole
    /// frames once, so steps don't drift apart and the tape's length is an exact number of them.
    /// </summary>
    private int StepFrames => (int)Math.Round(Mixer.SampleRate * 15.0 / BeatsPerMinute);

    private short[] Render()
    {
        var moods = Enum.GetValues<Mood>();
        var tape = new Tape(moods.Length * k_BarsInSection * k_StepsInBar * StepFrames);
        foreach (var mood in moods)
        {
            var (chords, tune) = mood == Mood.Chorus ? Chorus : Verse;
            var first = (int)mood * k_BarsInSection * k_StepsInBar;
            PlayTune(tape, first, tune, mood);
            // Expects eight chords with single spaces between them. Just the first letter of each
            // is read, and a double space would give an empty entry on which chord[0] fails.
            foreach (var (bar, chord) in chords.Split(' ').Index())
            {
                PlayHarmony(tape, first + (bar * k_StepsInBar), chord[0], mood);
                PlayDrums(tape, first + (bar * k_StepsInBar), bar, mood);
            }
        }

        return tape.ToSamples(k_Peak);
    }

    private void PlayTune(Tape tape, int first, string tune, Mood mood)
    {
        var (patch, gain) = mood == Mood.Break ? (Instruments.Bell, 0.26f) : Lead;
        foreach (var (eighth, eighths, degree) in Notation.Tune(tune))
        {
            // Tunes count in eighths and the tape in sixteenths: a note at eighth 5 lasting 2
            // starts at step 10 and lasts 4.
            var (step, steps) = (first + (2 * eighth), 2 * eighths);
            Play(tape, step, steps, patch, degree, gain, room: 0.4f);
            // An echo three steps later at a fifth of the loudness, which changes sides with the
            // note's place in the tune.
            Play(tape, step + 3, steps, patch, degree, gain * 0.2f, pan: eighth % 2 == 0 ? -0.7f : 0.7f);
            if (mood == Mood.Chorus)
                Play(tape, step, steps, Instruments.Keys, degree - 7, 0.12f, pan: -0.2f);
        }
    }

    private void PlayHarmony(Tape tape, int first, char chord, Mood mood)
    {
        // Roots lie from F up to E, and chord notes are folded into one octave, so that changes move by small steps.
        var root = Fold(Notation.Degree(chord, 0), Notation.Degree('F', 1));
        // A digit counts from 1, so "1" plays the root itself, "5" four degrees above it and "8"
        // the octave.
        foreach (var (step, steps, mark) in Notation.Rhythm(mood == Mood.Break ? "1-----1-1-------" : Bass.Rhythm))
            Play(tape, first + step, steps, Bass.Patch, root + (mark - '1'), 0.6f);

        // Degrees 0, 2 and 4 above the root make the chord's triad. Below, the same numbers spread
        // its notes over the stereo field at -0.4, 0 and 0.4.
        foreach (var interval in (ReadOnlySpan<int>)[0, 2, 4])
        {
            var degree = Fold(root + interval, Notation.Degree('A', 3));
            Play(tape, first, k_StepsInBar, Instruments.Pad, degree, mood == Mood.Verse ? 0.06f : 0.11f);
            foreach (var (step, steps, _) in Notation.Rhythm(mood == Mood.Break ? "" : Chords.Rhythm))
                Play(tape, first + step, steps, Chords.Patch, degree, 0.13f, pan: (interval - 2) * 0.2f, room: 0.3f);
        }

        // A broken chord three octaves above the root, in the chorus and the break.
        foreach (var (step, _, mark) in Notation.Rhythm(mood == Mood.Verse ? "" : "1358531513585385"))
            Play(tape, first + step, 1, Instruments.Marimba, root + 21 + (mark - '1'), 0.06f, pan: step % 2 == 0 ? 0.5f : -0.5f);
    }

    private void PlayDrums(Tape tape, int first, int bar, Mood mood)
    {
        // The first four bars of the break drop the clap and thin out the kick, while the hat
        // keeps the time.
        var isResting = mood == Mood.Break && bar < k_BarsInSection / 2;
        // The last bar of a section swaps its clap for a fill that leads into the next.
        var isFill = bar == k_BarsInSection - 1;
        Beat(tape, first, isResting ? "x-" : Drums.Kick, Instruments.Kick, 0.85f);
        Beat(tape, first, isFill ? "....x-..x-o.xoxx" : isResting ? "" : Drums.Clap, Instruments.Clap, 0.75f, room: 0.4f);
        Beat(tape, first, Drums.Hat, Instruments.Hat, mood == Mood.Chorus ? 0.62f : 0.45f);
        Beat(tape, first, bar == 0 ? "x-------" : "", Instruments.Cymbal, 0.3f);
    }

    private short[] RenderTension()
    {
        var tape = new Tape(2 * k_StepsInBar * StepFrames);
        var drone = Notation.Degree('A', 2);
        foreach (var (step, steps, mark) in Notation.Rhythm("81181181811811518118118181185558"))
            Play(tape, step, steps, Instruments.Stab, drone + (mark - '1'), mark == '1' ? 0.3f : 0.5f, room: 0.3f);
        foreach (var (step, steps, mark) in Notation.Rhythm("1--1--1-....5-5-1--1--1-5-5-8531"))
            Play(tape, step, steps, Instruments.Tom, drone - 3 + (mark - '1'), 0.6f);
        Beat(tape, 0, "xoooxoooxoooxoooxoooxoooxoooxxxx", Instruments.Hat, 0.6f);
        return tape.ToSamples(k_TensionPeak);
    }

    /// <summary>An "x" is a full hit and an "o" a soft one.</summary>
    private void Beat(Tape tape, int first, string rhythm, Patch drum, float gain, float room = 0f)
    {
        // Drums take the fixed pitch and not a degree. A mark other than "x" is played at half
        // gain.
        foreach (var (step, steps, mark) in Notation.Rhythm(rhythm))
            tape.Add((first + step) * StepFrames, drum, k_KickPitch, Hold(steps), mark == 'x' ? gain : gain / 2, room: room);
    }

    private void Play(Tape tape, int step, int steps, Patch patch, int degree, float gain, float pan = 0f, float room = 0f) =>
        tape.Add(step * StepFrames, patch, Notation.Frequency(degree), Hold(steps), gain, pan, room);

    /// <summary>
    /// Ends a note a fifth of a step early, so that repeated notes stay apart: two steps at 120
    /// beats a minute last 0.225 seconds and not 0.25.
    /// </summary>
    private float Hold(int steps) => (steps - 0.2f) * StepFrames / Mixer.SampleRate;

    /// <summary>
    /// Moves a degree by whole octaves into the seven from lowest up. The remainder keeps its sign
    /// in C#, hence the added 7: three below lowest gives -3, then 4, and so lowest + 4.
    /// </summary>
    private static int Fold(int degree, int lowest) => lowest + ((((degree - lowest) % 7) + 7) % 7);
}

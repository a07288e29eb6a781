namespace Zalvo.Content.Sounds.Synthesis;

/// <summary>
/// How tunes are written: steps apart by spaces, each a note ("C5"), "-" to hold it or "." for a rest; "|" only marks a bar.
/// Everything is in C major or A minor, so any effect fits any track and there are no sharps.
/// </summary>
internal static class Notation
{
    private const string k_Letters = "CDEFGAB";

    private static readonly int[] k_Semitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>A note as its number of scale steps above C0.</summary>
    public static int Degree(char letter, int octave) => k_Letters.IndexOf(letter) + (7 * octave);

    public static float Frequency(int degree) => 440f * MathF.Pow(2f, ((12 * (degree / 7)) + k_Semitones[degree % 7] - 57) / 12f);

    public static IEnumerable<(int Step, int Steps, int Degree)> Tune(string text)
    {
        var steps = text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return Rhythm(string.Concat(steps.Select(step => step[0])))
            .Select(hit => (hit.Step, hit.Steps, Degree(hit.Mark, steps[hit.Step][1] - '0')));
    }

    /// <summary>The same with one character a step: any mark is a hit.</summary>
    public static IEnumerable<(int Step, int Steps, char Mark)> Rhythm(string pattern) => pattern
        .Select((mark, step) => (Step: step, Steps: 1 + pattern.Skip(step + 1).TakeWhile(next => next == '-').Count(), Mark: mark))
        .Where(hit => hit.Mark is not ('.' or '-'));
}

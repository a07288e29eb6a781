namespace Zalvo.Engine;

/// <summary>The shared random source. The host seeds it, so a headless run can be replayed.</summary>
public static class Rng
{
    private static Random s_Source = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => s_Source.NextSingle();

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives <paramref name="min"/>.
    /// </summary>
    public static int Range(int min, int max) => max > min ? s_Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator for things that must come out the same every time without disturbing the shared one.</summary>
    public static Random Separate(int seed) => new(seed);

    public static float Range(this Random source, float min, float max) => min + ((max - min) * source.NextSingle());

    internal static void Reset(int seed) => s_Source = new Random(seed);
}

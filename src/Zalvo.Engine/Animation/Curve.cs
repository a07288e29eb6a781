/*
 * Finds the two keys around a time by binary search and blends them with a cubic Hermite
 * polynomial. The factories that take several points differ only in the tangents they give to
 * Through, which turns points into keys. Evaluate relies on at least one key and on keys in rising
 * order of time.
 */
namespace Zalvo.Engine.Animation;

/// <summary>A value over time, cubic between its keys and constant beyond the first and the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public float Duration => keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i), Slope(points, i, i + 1)));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => Through(points, _ => (0f, 0f));

    /// <summary>Flows through the points without overshooting; it rests only at the ends and where it turns.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, i =>
    {
        var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        // The harmonic mean leans to the flatter side: slopes 1 and 3 give 6 / 4 = 1.5. Opposite
        // signs or a zero, which Slope also returns beyond the ends, give 0.
        var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return (slope, slope);
    });

    /// <summary>Jumps at every point.</summary>
    public static Curve Steps(params (float Time, float Value)[] points) => Through(points, _ => (0f, float.PositiveInfinity));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= Duration)
            return keys[^1].Value;

        // The early returns leave keys[low].Time <= time < keys[high].Time, and the loop keeps it
        // so, which makes the span below positive.
        var (low, high) = (0, keys.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        var (from, to) = (keys[low], keys[high]);
        // Must come before the cubic, where an infinite tangent would give infinity or NaN.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return from.Value + ((to.Value - from.Value) * t * t * (3f - (2f * t)))
            + (span * t * rest * ((from.OutTangent * rest) - (to.InTangent * t)));
    }

    private static Curve Through((float Time, float Value)[] points, Func<int, (float In, float Out)> tangents) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, tangents(i).In, tangents(i).Out))]);

    /// <summary>
    /// Gives 0 where a neighbour is missing or time does not advance, which also avoids dividing by
    /// zero.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time <= points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}

namespace Zalvo.Content.Modelling;

/// <summary>Lines through space, for tubes and sweeps.</summary>
public static class Paths
{
    /// <summary>A smooth curve through the points, cut into <paramref name="steps"/> pieces.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => PointOn(points, (float)i / steps))];

    /// <summary>The point at a share, from 0 to 1, of the smooth curve through the points.</summary>
    public static Vector3 PointOn(IReadOnlyList<Vector3> points, float share)
    {
        var last = points.Count - 1;
        var span = Math.Min((int)(share * last), last - 1);
        var t = share * last - span;
        var (from, to) = (points[span], points[span + 1]);
        var leaving = span > 0 ? (to - points[span - 1]) / 2 : to - from;
        var arriving = span + 1 < last ? (points[span + 2] - from) / 2 : to - from;
        return from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
    }
}

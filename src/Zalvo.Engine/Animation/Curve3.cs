/*
 * Evaluates three separate curves at one time and packs the results into a vector. Factories that
 * take points go through Split, which builds a scalar curve per axis, so tangents are worked out
 * for each axis on its own.
 */
namespace Zalvo.Engine.Animation;

/// <summary>A vector over time: one <see cref="Curve"/> for each axis.</summary>
public sealed class Curve3(Curve x, Curve y, Curve z)
{
    private static readonly Curve k_Zero = Curve.Constant(0);

    /// <summary>The axes that are left out stay at 0.</summary>
    public static Curve3 Of(Curve? x = null, Curve? y = null, Curve? z = null) => new(x ?? k_Zero, y ?? k_Zero, z ?? k_Zero);

    public static Curve3 Uniform(Curve all) => new(all, all, all);

    /// <summary>
    /// One key is enough, since Curve.Evaluate returns its value at any time.
    /// </summary>
    public static Curve3 Constant(Vector3 value) => Linear((0, value));

    public static Curve3 Linear(params (float Time, Vector3 Value)[] points) => Split(points, Curve.Linear);

    public static Curve3 Eased(params (float Time, Vector3 Value)[] points) => Split(points, Curve.Eased);

    public static Curve3 Smooth(params (float Time, Vector3 Value)[] points) => Split(points, Curve.Smooth);

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

    private static Curve3 Split((float Time, Vector3 Value)[] points, Func<(float, float)[], Curve> make)
    {
        return new Curve3(Axis(0), Axis(1), Axis(2));

        // For axis 1, the point (2, (5, 6, 7)) becomes (2, 6).
        Curve Axis(int axis) => make([.. points.Select(point => (point.Time, point.Value[axis]))]);
    }
}

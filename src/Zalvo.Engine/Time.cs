namespace Zalvo.Engine;

/// <summary>Frame time, in seconds. The loop sets it at the start of each frame.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch does not make everything jump.</summary>
    public const float MaxDelta = 1f / 3f;

    /// <summary>This frame's length, capped and then scaled.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length, capped but not scaled.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Time since launch, neither capped nor scaled; it includes pauses.</summary>
    public static double Real { get; private set; }

    public static float Scale { get; set; } = 1f;

    public static long Frame { get; private set; }

    internal static void Advance(double seconds, double sinceLaunch)
    {
        UnscaledDelta = (float)Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        Real = sinceLaunch;
        Frame++;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Elapsed, Real, Scale, Frame) = (0, 0, 0, 0, 1, 0);
}

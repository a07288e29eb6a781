/*
 * Turns progress through a pass into the share of the distance covered. At answers the two ends
 * itself, then splits the ease into family and form and calls In, which leaves the bounce curve to
 * Bounces. No state is kept between calls.
 */
namespace Zalvo.Engine.Tweening;

/// <summary>Evaluates an <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored for the other two.</summary>
public static class Easing
{
    private const float k_Overshoot = 1.70158f;

    /// <summary>0 at 0 and 1 at 1; <paramref name="t"/> is clamped to that range.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are settled here because a curve may miss them: InExpo at 0 would give 2^-10,
        // not 0.
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
            return Maths.Clamp01(t);

        // OutCubic is 8, so form is 7 % 3 = 1 and family is 8 - 1 = 7, InCubic.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - (In(family, 2f - (2f * t)) / 2f),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.InElastic => -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin(((10f * t) - 10.75f) * MathF.Tau / 3f),
        Ease.InBack => t * t * (((k_Overshoot + 1f) * t) - k_Overshoot),
        _ => 1f - Bounces(1f - t),
    };

    private static float Bounces(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at height 1, which keeps the curve unbroken: at x = 2, both 0.5 *
        // 0.5 + 0.75 and 0.25 * 0.25 + 0.9375 give 1.
        var (centre, floor) = x switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - centre) * (x - centre)) + floor;
    }
}

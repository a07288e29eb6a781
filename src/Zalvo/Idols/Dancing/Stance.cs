namespace Zalvo.Idols.Dancing;

/// <summary>What the lower body does: where the soles are, and how the hips are moved and turned from standing straight.</summary>
public readonly record struct Stance(Vector3 LeftFoot, Vector3 RightFoot, Vector3 Hips = default, Vector3 HipAngles = default)
{
    /// <summary>How far knees and toes turn out, in degrees; inwards when negative.</summary>
    public float TurnOut { get; init; }

    /// <summary>How far the whole body has turned, in degrees.</summary>
    public float Spin { get; init; }

    public Stance Flipped => new(Skeleton.Across(RightFoot), Skeleton.Across(LeftFoot), Skeleton.Across(Hips), -Skeleton.Across(HipAngles))
    {
        TurnOut = TurnOut,
    };

    /// <summary>A foot that has somewhere to go is lifted on the way, so none ever slides; when both have, the body hops.</summary>
    public static Stance Between(in Stance from, in Stance to, float share)
    {
        var (leftLift, rightLift) = (Lift(from.LeftFoot, to.LeftFoot, share), Lift(from.RightFoot, to.RightFoot, share));
        return new Stance(
            Vector3.Lerp(from.LeftFoot, to.LeftFoot, share) + leftLift,
            Vector3.Lerp(from.RightFoot, to.RightFoot, share) + rightLift,
            Vector3.Lerp(from.Hips, to.Hips, share) + Vector3.Min(leftLift, rightLift),
            Vector3.Lerp(from.HipAngles, to.HipAngles, share))
        {
            TurnOut = float.Lerp(from.TurnOut, to.TurnOut, share),
            Spin = float.Lerp(from.Spin, to.Spin, share),
        };
    }

    public Stance Raised(float height)
    {
        var lift = Vector3.UnitY * height;
        return this with { LeftFoot = LeftFoot + lift, RightFoot = RightFoot + lift, Hips = Hips + lift };
    }

    private static Vector3 Lift(Vector3 from, Vector3 to, float share)
    {
        const float k_HighestStep = 0.1f;
        var stride = (to - from) with { Y = 0 };
        return Vector3.UnitY * (MathF.Min(stride.Length(), k_HighestStep) * float.SinPi(share));
    }
}

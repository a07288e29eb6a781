namespace Zalvo.Idols.Dancing;

/// <summary>What the upper body does. The wrists' places are given as on a dancer who stands straight, and move with her chest.</summary>
public readonly record struct Gesture(Vector3 LeftHand, Vector3 RightHand, Vector3 ChestAngles = default, Vector3 HeadAngles = default)
{
    public Mood Mood { get; init; }

    public Gesture Flipped =>
        new(Skeleton.Across(RightHand), Skeleton.Across(LeftHand), -Skeleton.Across(ChestAngles), -Skeleton.Across(HeadAngles))
        {
            Mood = Mood,
        };

    public static Gesture Between(in Gesture from, in Gesture to, float share) => new(
        Swing(from.LeftHand, to.LeftHand, share),
        Swing(from.RightHand, to.RightHand, share),
        Vector3.Lerp(from.ChestAngles, to.ChestAngles, share),
        Vector3.Lerp(from.HeadAngles, to.HeadAngles, share))
    {
        Mood = share < 0.5f ? from.Mood : to.Mood,
    };

    // Hands travel in an arc in front of the body; a straight line would often lead through it.
    private static Vector3 Swing(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitZ * (Vector3.Distance(from, to) * 0.28f * float.SinPi(share));
}

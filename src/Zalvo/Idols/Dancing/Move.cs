namespace Zalvo.Idols.Dancing;

/// <summary>A key of a dance: a pose that is struck on its beat, and the number of beats until the next one.</summary>
public readonly record struct Move(Stance Stance, Gesture Gesture, float Beats = 1)
{
    private const float k_TwirlHeight = 0.2f;

    /// <summary>Whether she leaps and turns right round on her way to the next move.</summary>
    public bool Twirls { get; init; }

    public Move Flipped => this with { Stance = Stance.Flipped, Gesture = Gesture.Flipped };

    public static Move Between(in Move from, in Move to, float share)
    {
        var stance = Stance.Between(from.Stance, to.Stance, share);
        if (from.Twirls)
            stance = stance.Raised(k_TwirlHeight * MathF.Sqrt(MathF.Max(float.SinPi(share), 0))) with { Spin = 360 * share };
        return new Move(stance, Gesture.Between(from.Gesture, to.Gesture, share));
    }
}

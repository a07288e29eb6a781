namespace Zalvo.Idols.Dancing;

/// <summary>A key of a dance: a pose that is struck on its beat, and the number of beats until the next one.</summary>
public readonly record struct Move(Stance Stance, Gesture Gesture, float Beats = 1)
{
    public Move Flipped => new(Stance.Flipped, Gesture.Flipped, Beats);

    public static Move Between(in Move from, in Move to, float share) =>
        new(Stance.Between(from.Stance, to.Stance, share), Gesture.Between(from.Gesture, to.Gesture, share));
}

namespace Zalvo.Idols.Dancing;

/// <summary>A looping sequence of moves at a tempo.</summary>
public sealed class Choreography(string name, float beatsPerMinute, params Move[] moves)
{
    // The upper body arrives a moment after the feet, which makes the movement look loose.
    private const float k_GestureLagBeats = 0.06f;

    public string Name => name;

    public float Beats { get; } = moves.Sum(move => move.Beats);

    public float Seconds => Beats * 60 / beatsPerMinute;

    /// <summary>The share of its time for which a pose is held before the next move starts: 0 flows, 0.5 is sharp.</summary>
    public float Hold { get; init; }

    /// <summary>How far the knees give on every beat.</summary>
    public float Bounce { get; init; }

    /// <summary>Whether dancers on stage take their time from the music, rather than from when they began.</summary>
    public bool FollowsMusic { get; init; } = true;

    public float BeatAt(double seconds) => (float)(seconds * beatsPerMinute / 60 % Beats);

    public Move PoseAt(float beat)
    {
        var stance = Blend(beat).Stance;
        var gesture = Blend(beat - k_GestureLagBeats).Gesture;
        var dip = Bounce * (1 - MathF.Abs(float.SinPi(beat)));
        var nod = Bounce * 70 * float.CosPi(2 * (beat - 0.15f));
        return new Move(
            stance with { Hips = stance.Hips - Vector3.UnitY * dip },
            gesture with { HeadAngles = gesture.HeadAngles - Vector3.UnitX * nod });
    }

    /// <summary>A clip that has the <see cref="IdolPuppet"/> at a path below its animator perform this.</summary>
    public AnimationClip ToClip(string puppetPath) => new AnimationClip(name, Seconds, loops: true)
        .Field<IdolPuppet>(puppetPath, Curve.Linear((0, 0), (Seconds, Seconds)), (puppet, seconds) => puppet.Perform(this, seconds));

    private Move Blend(float beat)
    {
        var (index, into) = (0, Maths.Repeat(beat, Beats));
        while (index < moves.Length - 1 && into >= moves[index].Beats)
            into -= moves[index++].Beats;

        var share = Maths.InverseLerp(Hold, 1, into / moves[index].Beats);
        return Move.Between(moves[index], moves[(index + 1) % moves.Length], share * share * (3 - 2 * share));
    }
}

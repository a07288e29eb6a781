namespace Zalvo.Content.Worlds;

/// <summary>
/// Places pieces of scenery and keeps them moving. Place a piece first, then give it one motion; a group can add another.
/// </summary>
internal static class Motions
{
    /// <summary>The animator bool that lets a motion run.</summary>
    public const string Moving = "Moving";

    public static SceneObject At(this SceneObject piece, float x, float y, float z)
    {
        piece.LocalPosition = new Vector3(x, y, z);
        return piece;
    }

    public static SceneObject Turned(this SceneObject piece, float x, float y, float z)
    {
        piece.LocalEuler = new Vector3(x, y, z);
        return piece;
    }

    public static SceneObject Scaled(this SceneObject piece, float factor)
    {
        piece.LocalScale = new Vector3(factor);
        return piece;
    }

    /// <summary>Multiplies this copy's colours. For a light, alpha is its strength.</summary>
    public static SceneObject Tinted(this SceneObject piece, uint rgb, float alpha = 1)
    {
        piece.Get<MeshRenderer>()!.Tint = Colour.Hex(rgb, alpha);
        return piece;
    }

    /// <summary>Turns about its own axes by so many degrees in each round.</summary>
    public static SceneObject Spinning(this SceneObject piece, Vector3 degrees, float seconds)
    {
        var rest = piece.LocalRotation;
        return piece.Playing(Round(seconds).Rotation("", time => rest * Maths.FromEuler(degrees * (time / seconds))));
    }

    /// <param name="phase">Where in its round it starts, from 0 to 1.</param>
    public static SceneObject Swaying(this SceneObject piece, Vector3 degrees, float seconds, float phase = 0)
    {
        var rest = piece.LocalRotation;
        return piece.Playing(Round(seconds).Rotation("", time => rest * Maths.FromEuler(degrees * Wave(time / seconds + phase))));
    }

    /// <inheritdoc cref="Swaying"/>
    public static SceneObject Bobbing(this SceneObject piece, Vector3 distance, float seconds, float phase = 0)
    {
        var rest = piece.LocalPosition;
        return piece.Playing(Round(seconds).Position("", time => rest + distance * Wave(time / seconds + phase)));
    }

    /// <summary>Any looping clip.</summary>
    public static SceneObject Playing(this SceneObject piece, AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        var (still, moving) = (graph.State("Still"), graph.State(Moving, clip));
        still.To(moving).When(Moving);
        moving.To(still).When(Moving, false);
        piece.Add(new Animator(graph)).SetBool(Moving, true);
        return piece;
    }

    private static AnimationClip Round(float seconds) => new(Moving, seconds, loops: true);

    private static float Wave(float rounds) => float.SinPi(2 * rounds);
}

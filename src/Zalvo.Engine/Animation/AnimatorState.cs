namespace Zalvo.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    public string Name => name;

    public AnimationClip? Clip => clip;

    /// <summary>A float parameter that multiplies this state's speed; until it is set it counts as 1.</summary>
    public string? SpeedParameter { get; set; }

    public Action<Animator>? Entered { get; set; }

    public Action<Animator>? Exited { get; set; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a way out; earlier ones are tried first.</summary>
    public AnimatorTransition To(AnimatorState target)
    {
        Transitions.Add(new AnimatorTransition(target));
        return Transitions[^1];
    }
}

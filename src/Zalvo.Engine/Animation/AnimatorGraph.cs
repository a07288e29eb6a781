namespace Zalvo.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> m_States = [];

    public IReadOnlyList<AnimatorState> States => m_States;

    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimatorGraph Playing(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.State(clip.Name, clip);
        return graph;
    }

    /// <summary>Adds a state. One without a clip leaves everything as it is.</summary>
    public AnimatorState State(string name, AnimationClip? clip = null)
    {
        m_States.Add(new AnimatorState(name, clip));
        return m_States[^1];
    }

    /// <summary>A way into the state from every other one, and from itself too when it is taken on a trigger.</summary>
    public AnimatorTransition FromAnyTo(AnimatorState target)
    {
        AnyStateTransitions.Add(new AnimatorTransition(target));
        return AnyStateTransitions[^1];
    }
}

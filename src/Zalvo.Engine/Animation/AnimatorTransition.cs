namespace Zalvo.Engine.Animation;

/// <summary>A way to another state, taken when all its conditions hold.</summary>
public sealed class AnimatorTransition(AnimatorState target)
{
    private readonly List<Func<Animator, bool>> m_Conditions = [];

    internal AnimatorState Target => target;

    internal string? Trigger { get; private set; }

    internal bool WaitsForEnd { get; private set; }

    internal float FadeSeconds { get; private set; }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public AnimatorTransition OnTrigger(string trigger)
    {
        Trigger = trigger;
        return When(trigger);
    }

    public AnimatorTransition When(string parameter, bool value = true) => When(animator => animator.GetBool(parameter) == value);

    public AnimatorTransition When(string parameter, int value) => When(animator => animator.GetInt(parameter) == value);

    public AnimatorTransition When(Func<Animator, bool> condition)
    {
        m_Conditions.Add(condition);
        return this;
    }

    /// <summary>Only once the clip has played to its end, or to the end of a lap.</summary>
    public AnimatorTransition AtEnd()
    {
        WaitsForEnd = true;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(Animator animator)
    {
        foreach (var condition in m_Conditions)
        {
            if (!condition(animator))
                return false;
        }

        return true;
    }
}

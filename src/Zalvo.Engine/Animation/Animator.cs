namespace Zalvo.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object. Disabling it holds it where it is; deactivating the
/// object sends it back to the first state and drops waiting triggers, while the other parameters stay.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    // States without a length can chain for ever; this many changes and laps are plenty for one frame.
    private const int k_MaxStepsPerFrame = 64;

    private readonly Dictionary<string, float> m_Parameters = [];
    private readonly HashSet<string> m_Triggers = [];
    private readonly Dictionary<string, AnimationClip> m_Replacements = [];
    private readonly Dictionary<AnimationClip, BoundClip> m_Bound = [];
    private BoundClip? m_Playing;
    private int m_NextEvent;
    private int m_Entries;
    private bool m_Settled;
    private (BoundClip? Clip, float Time, float Elapsed, float Seconds) m_Fade;

    public AnimatorGraph Graph => graph;

    public float Speed { get; set; } = 1f;

    /// <summary>Keeps it running while the time scale is 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Null until its first frame.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>Seconds into the state's clip. Setting it, to keep to a beat, fires no events.</summary>
    public float ClipTime { get; set; }

    public AnimationClip? Clip => m_Playing?.Clip;

    private float Length => Clip?.Length ?? 0f;

    public void SetBool(string name, bool value) => m_Parameters[name] = value ? 1f : 0f;

    public void SetInt(string name, int value) => m_Parameters[name] = value;

    public void SetFloat(string name, float value) => m_Parameters[name] = value;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => m_Triggers.Add(name);

    public void ResetTrigger(string name) => m_Triggers.Remove(name);

    public bool GetBool(string name) => GetFloat(name) != 0f || m_Triggers.Contains(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => m_Parameters.GetValueOrDefault(name);

    /// <summary>Plays another clip wherever the graph has the one of this name, for this animator alone.</summary>
    public void ReplaceClip(string name, AnimationClip replacement)
    {
        m_Replacements[name] = replacement;
        if (State?.Clip?.Name != name || Clip == replacement)
            return;

        m_Playing = Bind(State);
        (ClipTime, m_NextEvent, m_Settled) = (0f, 0, false);
    }

    /// <summary>Enters a state at once and shows its first pose.</summary>
    public void Play(string state, float fadeSeconds = 0f)
    {
        Enter(graph.States.First(known => known.Name == state), fadeSeconds);
        Pose();
    }

    internal override void OnAnimate()
    {
        if (State is null)
            Enter(graph.States[0], 0f);

        var seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        m_Fade.Elapsed += seconds;
        var advancedIn = -1;
        for (var step = 0; step < k_MaxStepsPerFrame && IsRunning && State is not null; step++)
        {
            if (TakeTransition(State))
                continue;
            if (Clip is { Loops: true } && ClipTime >= Length)
                (ClipTime, m_NextEvent, m_Settled) = (0f, 0, false);
            if (m_Settled || (advancedIn == m_Entries && (seconds <= 0f || Clip is not { Loops: true })))
                break;

            advancedIn = m_Entries;
            seconds = Advance(State, seconds);
        }
    }

    protected override void OnDisabled()
    {
        if (Owner.IsActiveInScene)
            return;

        (State, m_Playing, m_Fade) = (null, null, default);
        m_Entries++;
        m_Triggers.Clear();
    }

    /// <summary>Plays on, at most to the clip's end.</summary>
    /// <returns>The seconds that are left over for what follows.</returns>
    private float Advance(AnimatorState state, float seconds)
    {
        var speed = state.SpeedParameter is { } parameter ? m_Parameters.GetValueOrDefault(parameter, 1f) : 1f;
        var wanted = ClipTime + Math.Max(seconds * speed, 0f);
        ClipTime = Math.Min(wanted, Length);
        var left = speed > 0f ? (wanted - ClipTime) / speed : 0f;

        // A pose or an event may start another state or deactivate the object.
        var (entry, clip) = (m_Entries, Clip);
        Pose();
        while (entry == m_Entries && clip is not null && m_NextEvent < clip.Events.Count && clip.Events[m_NextEvent].Time <= ClipTime)
            Guard.Run(clip.Events[m_NextEvent++].Call, this);

        if (entry == m_Entries)
            m_Settled = ClipTime >= Length && clip is not { Loops: true } && m_Fade.Elapsed >= m_Fade.Seconds;
        return left;
    }

    private void Pose()
    {
        var weight = m_Fade.Elapsed < m_Fade.Seconds ? m_Fade.Elapsed / m_Fade.Seconds : 1f;
        if (weight < 1f)
            m_Fade.Clip?.Pose(m_Fade.Time, 1f);
        m_Playing?.Pose(ClipTime, weight);
    }

    private bool TakeTransition(AnimatorState state)
    {
        var transition = FirstOpen(graph.AnyStateTransitions, notInto: state) ?? FirstOpen(state.Transitions, notInto: null);
        if (transition is null)
            return false;

        if (transition.Trigger is { } trigger)
            ResetTrigger(trigger);
        Enter(transition.Target, transition.FadeSeconds);
        Pose();
        return true;
    }

    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, AnimatorState? notInto)
    {
        var ended = ClipTime >= Length && m_NextEvent >= (Clip?.Events.Count ?? 0);
        foreach (var transition in transitions)
        {
            if ((transition.Target != notInto || transition.Trigger is not null) && (ended || !transition.WaitsForEnd)
                && transition.IsOpen(this))
                return transition;
        }

        return null;
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        var left = State;
        m_Fade = (m_Playing, ClipTime, 0f, fadeSeconds);
        (State, m_Playing, ClipTime, m_NextEvent, m_Settled) = (state, Bind(state), 0f, 0, false);
        m_Entries++;
        Guard.Run(left?.Exited, this);
        Guard.Run(state.Entered, this);
    }

    private BoundClip? Bind(AnimatorState state)
    {
        if (state.Clip is null)
            return null;

        var clip = m_Replacements.GetValueOrDefault(state.Clip.Name, state.Clip);
        if (!m_Bound.TryGetValue(clip, out var bound))
            m_Bound[clip] = bound = new BoundClip(clip, Owner);
        return bound;
    }
}

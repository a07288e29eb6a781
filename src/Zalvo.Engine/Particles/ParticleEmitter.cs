namespace Zalvo.Engine.Particles;

/// <summary>
/// An effect made of one or more styles of particle, which move with its object. It draws nothing itself: see <see cref="InScene"/> and
/// <see cref="InInterface"/>. It has a random source of its own, so that no picture changes how the game plays out.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component
{
    private const float k_PrewarmStep = 1f / 15;

    private Random? m_Random;
    private float m_RoundTime;

    /// <summary>The seconds that one round of emitting lasts.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarms { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || Array.Exists(Streams, static stream => !stream.Particles.IsEmpty);

    public float MaxLifetime { get; } = styles.Max(style => style.Lifetime.Max + style.Delay);

    internal ParticleStream[] Streams { get; } = [.. styles.Select(style => new ParticleStream(style))];

    private Random Random => m_Random ??= Rng.Separate(Owner.InstanceId);

    /// <summary>Puts the emitter on a new object that cameras see. Its particles face them.</summary>
    public SceneObject InScene(string name) => new(name, this, new ParticleRenderer(this));

    /// <summary>Puts the emitter at the centre of a new rectangle.</summary>
    public ParticleGraphic InInterface(string name) => UiRect.Create(name, new ParticleGraphic(this)).Having(this);

    /// <summary>Starts a round. Particles that are still alive stay.</summary>
    public void Play()
    {
        (IsEmitting, m_RoundTime) = (true, 0);
        for (var warmed = 0f; Prewarms && warmed < MaxLifetime; warmed += k_PrewarmStep)
            Advance(k_PrewarmStep);
    }

    /// <summary>Stops emitting, and lets the living particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void StopAndClear()
    {
        Stop();
        foreach (var stream in Streams)
            stream.Clear();
    }

    /// <summary>Replaces the rate of every style.</summary>
    public void SetRate(float perSecond)
    {
        foreach (var stream in Streams)
            stream.Rate = perSecond;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => StopAndClear();

    // After the frame's updates, so that a burst shows in the very frame that asked for it.
    protected override void OnAfterFrame()
    {
        if (IsPlaying)
            Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        var roundLength = Duration;
        foreach (var stream in Streams)
        {
            if (IsEmitting)
                Emit(stream, seconds);

            stream.Move(seconds);
            roundLength = Math.Max(roundLength, stream.Style.Delay);
        }

        m_RoundTime += seconds;
        if (m_RoundTime > roundLength)
            (IsEmitting, m_RoundTime) = (IsEmitting && Loops, 0);
    }

    private void Emit(ParticleStream stream, float seconds)
    {
        if (m_RoundTime <= stream.Style.Delay && stream.Style.Delay < m_RoundTime + seconds)
            stream.Emit(stream.Style.Burst, Random);

        stream.Flow(seconds, Random);
    }
}

namespace Zalvo.Engine.Audio;

/// <summary>A gain that glides to its target sample by sample, because a jump would click.</summary>
internal struct Fader(float value)
{
    private const float k_ShortestSeconds = 0.01f;

    private float m_Step;

    public float Value { get; private set; } = value;

    public float Target { get; private set; } = value;

    public readonly bool IsSilent => Value == 0f && Target == 0f;

    public void FadeTo(float target, float seconds) =>
        (Target, m_Step) = (target, 1f / (Math.Max(seconds, k_ShortestSeconds) * Mixer.SampleRate));

    public float Next() => Value = Maths.MoveTowards(Value, Target, m_Step);
}

namespace Zalvo.ShowTime;

/// <summary>An animator trigger, with how long after the tapping begins, and after it ends, it is set.</summary>
public record struct AnimationTrigger(string trigger, float delay)
{
    public float inverseDelay { get; private set; }

    public void SetInverseDelay(float referenceDelay) => inverseDelay = referenceDelay - delay;
}

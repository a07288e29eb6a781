namespace Zalvo.Clicker;

/// <summary>One step of a tap streak: the taps, counted from the streak's start, at which its multiplier is reached.</summary>
public sealed class ClickMultiplier(int noOfClicks, int multiplier)
{
    public int noOfClicks { get; } = noOfClicks;

    /// <summary>A step with 0 or less leaves the multiplier as it is.</summary>
    public int multiplier { get; } = multiplier;

    /// <summary>The taps from the step before to this one.</summary>
    public int noOfClicksRuntime { get; private set; } = noOfClicks;

    public void SetNumberOfClicksRuntime(int taps) => noOfClicksRuntime = taps;

    public override string ToString() => $"Multiplier x{multiplier}";
}

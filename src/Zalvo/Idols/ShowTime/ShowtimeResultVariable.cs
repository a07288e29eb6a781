namespace Zalvo.Blackboard;

/// <summary>Carries the outcome of the show time that just ended.</summary>
public sealed class ShowtimeResultVariable : DataAsset
{
    /// <summary>Show times played over the player's lifetime.</summary>
    public int Counter { get; private set; }

    public ShowtimeResultType Result { get; private set; }
    public BigNumber Gains { get; private set; } = BigNumber.k_BnZero;
    public int BestMultReached { get; private set; }
    public int QtdSuccessfulTaps { get; private set; }
    public int QtdMissedTaps { get; private set; }

    public void Set(int counter, ShowtimeResultType result, BigNumber gains, int bestMultiplier, int successfulTaps, int missedTaps)
    {
        (Counter, Result, Gains) = (counter, result, gains);
        (BestMultReached, QtdSuccessfulTaps, QtdMissedTaps) = (bestMultiplier, successfulTaps, missedTaps);
    }
}

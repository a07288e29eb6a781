namespace Zalvo.Onboarding;

/// <summary>The authored stories. A save knows them by their place in the list, so a new one goes at its end.</summary>
public sealed class OnboardingData : DataAsset
{
    /// <summary>The seconds for which a message cannot be dismissed, so that a player who is tapping away still reads it.</summary>
    public float delayToEnableMessageButton = 2;

    public required List<Story> stories;
}

namespace Zalvo;

/// <summary>Which stories have been started, in the order of the story list.</summary>
public sealed class OnboardingSaveData
{
    public bool[] storiesState = [];
}

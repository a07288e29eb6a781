namespace Zalvo.Onboarding;

/// <summary>A few steps that teach one thing, the first time it comes up.</summary>
public sealed class Story : DataAsset
{
    public required string StoryID;

    /// <summary>The seconds between the story's start and its first step.</summary>
    public float delayTime;

    public bool closeMenus = true;
    public List<StoryItemData> itens = [];

    /// <summary>Raised at every load until the story has started. They lock what it will introduce.</summary>
    public string[] m_PreparationEvents = [];

    public required OnboardingTriggerType trigger;

    /// <summary>The level, or the world, that the trigger compares with.</summary>
    public int levelTrigger;

    public int stepsCount => itens.Count;

    public string[] preparationEvents => m_PreparationEvents;
}

using System.Text.Json.Serialization;

namespace Zalvo.Onboarding;

/// <summary>One step of a story, and the keys through which it acts on the game.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StoryMessageData), "message")]
[JsonDerivedType(typeof(StoryHighlightData), "highlight")]
public abstract class StoryItemData : DataAsset
{
    public StoryEvent[] m_OnStartEvents = [];
    public StoryEvent[] m_OnPreExecutionEvents = [];
    public StoryEvent[] m_OnEndEvents = [];

    public abstract StoryType storyType { get; }

    public StoryEvent[] onStartEvents => m_OnStartEvents;

    public StoryEvent[] onPreExecutionEvents => m_OnPreExecutionEvents;

    public StoryEvent[] onEndEvents => m_OnEndEvents;
}

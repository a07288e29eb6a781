using Zalvo.Audio;

namespace Zalvo.Onboarding;

/// <summary>A step in which the guide says something.</summary>
public sealed class StoryMessageData : StoryItemData
{
    public required string textTag;

    /// <summary>The text's parameters {0}, {1} and so on.</summary>
    public string[] textsToBeReplaced = [];

    public required Sprite sprite;
    public required string BTN_Text;
    public AudioEventsEnum m_StartAudioEvent;
    public AudioEventsEnum m_EndAudioEvent;

    public override StoryType storyType => StoryType.Message;

    public AudioEventsEnum startAudioEvent => m_StartAudioEvent;

    public AudioEventsEnum endAudioEvent => m_EndAudioEvent;
}

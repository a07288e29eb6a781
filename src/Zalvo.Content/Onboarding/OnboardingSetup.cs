using Zalvo.Content.Scenes;
using Zalvo.Onboarding;

namespace Zalvo.Content.Onboarding;

/// <summary>Adds Quib's stories, and the canvas on which they are told.</summary>
internal static class OnboardingSetup
{
    public static void AddTo(SceneParts parts)
    {
        // What a story points at when it asks for a tap: the idols and the fan's lightstick.
        var stage = Layout.Holder("WholeStage").Sized(1008, 1032).CentredAt(Anchor.Top, 0, -1002);
        var skip = Buttons.Of(Theme.Violet, Labels.Small("Story/btn_Skip")).Named("Skip").High(Theme.TouchSize)
            .At(Anchor.TopLeft, Theme.Gap, -Theme.Gap);
        var (message, highlight) = (MessageView.Build(), HighlightView.Build());

        // It blocks by itself, for the moments between two steps.
        var canvas = Canvases.Closed("Story", SortingOrders.Story, stage, highlight.m_Panel, message.m_Panel, skip).Blocking();
        var control = new OnboardingControl
        {
            m_Onboarding = LoadStories(),
            m_Canvas = canvas,
            m_SkipTutorialButton = skip.Owner,
            m_Hightlight = highlight,
            m_Message = message,
        };
        skip.Doing(control.SkipTutorial);
        parts.Add(canvas.Having(control).Owner);
    }

    public static OnboardingData LoadStories() => AssetFiles.ReadJson<OnboardingData>("data/stories.json");
}

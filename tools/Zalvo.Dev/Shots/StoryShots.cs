/*
 * Plays each story in a game of its own and captures its steps in order, numbered from 1. Each
 * step must be shown and settled before its picture, and advanced after it.
 */
using Zalvo.Dev.Playing;
using Zalvo.Onboarding;

namespace Zalvo.Dev.Shots;

/// <summary>Every step of every story.</summary>
internal static class StoryShots
{
    private const double k_Settling = 0.7;

    [Shot("story")]
    public static void All(Studio studio)
    {
        foreach (var story in StoryMoves.Stories)
        {
            using var game = StoryScenes.Reach(story);
            game.Wait(story.delayTime);
            foreach (var (index, step) in story.itens.Index())
            {
                var asked = step is StoryMessageData ? StoryMoves.k_Next : StoryMoves.k_Frame;
                game.WaitUntil(() => game.IsShown(asked));
                game.Wait(step is StoryMessageData ? 1.2 : k_Settling);
                studio.Capture($"{story.StoryID}-{index + 1}");
                game.TryAdvanceStory();
                // Two steps in a row may both wait for the frame. Unless an Information
                // highlight's frame goes first, the next step would take it for its own and be
                // captured too early.
                game.WaitUntil(() => step is not StoryHighlightData { highlightType: HightlightType.Information } || !game.IsShown(asked));
            }
        }
    }
}

/*
 * Checks the shipped onboarding stories in two ways. Most tests read the story data alone: ids,
 * triggers, step limits, text length and the locks that a story sets and lifts. The last one plays
 * each story through in a running game, and leans on the limits that the data tests keep, such as
 * unique ids and bounded delays.
 */
using Zalvo.Onboarding;
using static Zalvo.Dev.Playing.StoryMoves;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

/// <summary>A story holds play frozen and the back key off, so one that cannot end would lock the game.</summary>
public class StoryRules
{
    /// <summary>
    /// Only the id goes to the theory, which looks the story up again with Single, so a duplicate
    /// id would fail there as well.
    /// </summary>
    public static TheoryData<string> Ids => [.. Stories.Select(story => story.StoryID)];

    private static IEnumerable<StoryItemData> Steps => Stories.SelectMany(story => story.itens);

    private static IEnumerable<StoryMessageData> Messages => Steps.OfType<StoryMessageData>();

    [Fact]
    public void EveryTriggerHasAStoryAndEveryStoryAnIdOfItsOwn()
    {
        Unique(Stories.Select(story => story.StoryID), "Story ids");
        None(Enum.GetValues<OnboardingTriggerType>().Except(Stories.Select(story => story.trigger)), "Triggers without a story");
    }

    [Fact]
    public void EveryStepEnds()
    {
        None(Steps.Select(step => step.storyType).Except([StoryType.Message, StoryType.Hightlight]), "Steps without a view");
        // An information highlight needs a duration from 1 to 5, both included; other kinds may
        // carry any duration. The delay is held to 0 to 2 for them all.
        None(
            Steps.OfType<StoryHighlightData>()
                .Where(step => step is { highlightType: HightlightType.None } or { m_HighlightNameObject: "" } or { delay: < 0 or > 2 }
                    or { highlightType: HightlightType.Information, duration: < 1 or > 5 })
                .Select(step => step.m_HighlightNameObject),
            "Highlights that never end, or keep the player waiting");
    }

    // Any story may follow any other, so each opens and closes with one message at most.
    [Fact]
    public void NoMoreThanTwoShortMessagesComeInARow()
    {
        // A message then a highlight then a message gives "mhm" and passes, and two such stories
        // in a row put two messages together. "mmh" fails, as does a story without a highlight, an
        // empty one included.
        None(
            Stories.Where(story => Shape(story) is var shape && (shape.Contains("mm") || !shape.Contains('h')))
                .Select(story => story.StoryID),
            "Too much to read");
        // The limit holds in each language, so a translation longer than 24 words fails even where
        // the English fits.
        foreach (var terms in Localiser.Languages.Select(language => language.ReadTerms()))
            None(Messages.Select(step => terms[step.textTag]).Where(text => text.Split(' ').Length > 24), "Too long");

        static string Shape(Story story) => string.Concat(story.itens.Select(step => step is StoryMessageData ? 'm' : 'h'));
    }

    [Fact]
    public void AStoryUnlocksWhatItLocksAndWhateverItPresses()
    {
        string[] locks = [.. Stories.SelectMany(story => story.preparationEvents)];
        Unique(locks, "Locks");
        foreach (var story in Stories)
        {
            // The locks are those of all the stories: a button that this story asks the player to
            // press may have been locked by another, and must then be unlocked here too.
            var pressed = story.itens.OfType<StoryHighlightData>().Select(step => $"ON_Enable_{step.m_HighlightNameObject}")
                .Intersect(locks);
            var unlocked = story.itens.SelectMany(step => step.onStartEvents).Where(raised => raised.boolValue)
                .Select(raised => raised.name);
            // Whatever is locked or pressed must be raised with true by some step's start events;
            // an event raised only with false still counts as locked.
            None(story.preparationEvents.Union(pressed).Except(unlocked), $"Left locked by {story.StoryID}");
        }
    }

    [Fact]
    public void TheComebackStoriesKeepToTheTuning()
    {
        var level = All<Prestige.PrestigeData>().Single().PrestigeLevel(0);
        // The level is written into the story's data as text, so a change of the tuning has to be
        // carried over by hand. If the level were 50, the message must hold "50" and the other
        // story start at 51.
        Assert.Equal([$"{level}"], Messages.Single(step => step.textTag == "Story/comeback_Ahead").textsToBeReplaced);
        Assert.Equal(level + 1, Stories.Single(story => story.StoryID == "comeback_ready").levelTrigger);
    }

    // Many of the objects only exist, or only have their names, once the story has opened their menu.
    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryHighlightFramesItsObject(string id)
    {
        var story = Stories.Single(candidate => candidate.StoryID == id);
        using var game = StoryScenes.Reach(story);
        foreach (var step in story.itens)
        {
            var asked = step is StoryMessageData ? k_Next : k_Frame;
            // A highlight may wait up to 2 before it shows, which the 4 seconds leave room for.
            game.WaitUntil(() => game.IsShown(asked), timeoutSeconds: 4);
            if (step is StoryHighlightData highlight)
            {
                game.Wait(0.5);
                var target = SceneLoader.Find(highlight.highlightNameObject + highlight.highlightName)!.Get<UiRect>()!;
                var frame = SceneLoader.Find(k_Frame)!.Get<UiRect>()!.ScreenBounds;
                Assert.True(target.IsShown, $"{target} is hidden");
                Assert.InRange(Vector2.Distance(frame.At(Anchor.Centre), target.ScreenBounds.At(Anchor.Centre)), 0, 24);
                // A toggle that is already on need not be pressable. Where there is no toggle at
                // all, the button is still checked.
                if (highlight.highlightType == HightlightType.ButtonClick && target.Owner.Get<UI.ZalvoToggle>() is not { isOn: true })
                    Assert.True(target.Owner.GetInChildren<Button>() is { IsUsable: true }, $"{target} cannot be pressed");
            }

            // Some steps end by themselves, so either a successful advance or the disappearance of
            // what was shown moves the test on.
            game.WaitUntil(() => game.TryAdvanceStory() || !game.IsShown(asked), timeoutSeconds: 6);
        }

        Assert.Equal((null, false), (game.RunningStory, game.IsFrozen));
    }
}

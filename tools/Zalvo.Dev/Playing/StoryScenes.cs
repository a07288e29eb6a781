/*
 * Starts a game from a save suited to the story's trigger, makes the move that sets the trigger
 * off, and returns once that very story is running. Reach chooses the save and Provoke makes the
 * move. Except on a first launch, the save has only this story untold, so that no other starts in
 * its place. The caller must dispose the game it gets.
 */
using Zalvo.Onboarding;
using static Zalvo.Onboarding.OnboardingTriggerType;

namespace Zalvo.Dev.Playing;

/// <summary>Brings a game, by the shortest honest way, to the moment at which a story starts.</summary>
internal static class StoryScenes
{
    /// <summary>
    /// FirstBoss starts one level below, at 9, and taps its way up; FirstFailBoss starts at 10
    /// itself.
    /// </summary>
    private const int k_FirstBossLevel = 10;

    public static TestGame Reach(Story story)
    {
        // The comeback triggers count up from the first: that one gives 1 + 0 = 1 comeback in the
        // save, the next value 2. Triggers without an arm, such as the gifts, start at level 8.
        var game = story.trigger switch
        {
            PlayerFirstTime => TestGame.StartNew(),
            MoneyToBuyUpgrade => TestGame.Start(edit: save => save.Untold(story.StoryID)),
            UpgradeUnlocked => Start(story, level: 6),
            FirstBoss => Start(story, k_FirstBossLevel - 1),
            FirstFailBoss => TestGame.Start(k_FirstBossLevel, edit: save => save.Untold(story.StoryID)),
            FirstTimeOnScenario => StartBeforeWorld(story),
            >= LevelOnFirstComeback and <= LevelOnThirdComeback => Start(story, story.levelTrigger, save =>
                save.prestigeSaveData.totalExecutedPrestige = 1 + story.trigger - LevelOnFirstComeback),
            ReachedLevel => Start(story, story.levelTrigger),
            _ => Start(story, level: 8),
        };

        Provoke(game, story);
        game.WaitUntil(() => game.RunningStory == story.StoryID, timeoutSeconds: 2);
        return game;
    }

    /// <summary>
    /// Adding delegates accepts a null edit, and runs Untold last, so it overrides what the edit
    /// did to the stories.
    /// </summary>
    private static TestGame Start(Story story, int level, Action<SaveData>? edit = null) =>
        TestGame.StartMidGame(level, money: 5000, comebackPoints: 50, edit: edit + (save => save.Untold(story.StoryID)));

    private static TestGame StartBeforeWorld(Story story)
    {
        var first = FirstUpgradeOf(story.levelTrigger);
        // For world 3, the player stands in world 2 with the upgrade that opens world 3 still
        // locked, at the level that upgrade asks for.
        return Start(story, first.levelToEnable, save =>
            (save.upgradesData[first.id], save.levelData.currentWorldId) = (Upgrade.RuntimeUpgrade.k_LockedLevel, story.levelTrigger - 1));
    }

    private static Upgrade.Upgrade FirstUpgradeOf(int world) =>
        Content.Play.UpgradeCatalogue.Load().m_CharmUpgradeData.m_Upgrades.First(upgrade => upgrade.worldToEnable == world);

    private static void Provoke(TestGame game, Story story)
    {
        // Triggers without a case get no move: the launch alone has to start their story.
        switch (story.trigger)
        {
            case MoneyToBuyUpgrade or UpgradeUnlocked or FirstBoss:
                game.TapUntil(() => game.RunningStory is not null);
                break;
            case FirstFailBoss:
                game.Skip(61);
                game.TapStage();
                game.Click("PopUp/Cancel");
                break;
            case FirstTimeOnScenario:
                game.Click("MenuBar/Upgrades");
                game.Click($"BTN_Upgrade_Select_{FirstUpgradeOf(story.levelTrigger).id}");
                break;
            case FirstNormalGift or FirstGoldenGift:
                game.Manager.fanGiftsManager.SpawnGift(story.trigger == FirstGoldenGift ? FanGiftType.golden : FanGiftType.normal);
                break;
            case FirstUpgradeMilestoneReached:
                game.Click("MenuBar/Upgrades");
                // Click throws when the button stays out of reach, which ends the loop if buying
                // stops being possible before the story starts.
                while (game.RunningStory is null)
                    game.Click("BTN_Upgrade_Buy_1");
                break;
        }
    }
}

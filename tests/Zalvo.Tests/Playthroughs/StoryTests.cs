using Zalvo.Onboarding;
using static Zalvo.Dev.Playing.StoryMoves;

namespace Zalvo.Tests.Playthroughs;

public class StoryTests
{
    private const string k_Wink = "BTN_MainScreenLower_ActiveSkillPin_aegyo";

    private static readonly string[] k_Menus = ["Upgrades", "Idols", "Comeback", "Missions", "Shop"];

    public static TheoryData<string> LockingStories =>
        [.. Stories.Where(story => story.preparationEvents.Length > 0).Select(story => story.StoryID)];

    [Fact]
    public void ANewPlayerTapsWithinSecondsAndFindsTheRestLocked()
    {
        using var game = TestGame.StartNew();
        var start = Time.Elapsed;
        game.WaitUntil(() => game.IsShown(k_Next));
        game.Pointer.Click(k_Next);
        game.Escape();
        game.TapStage();
        Assert.True(game.IsShown(k_Next) && game.IsFrozen && !game.IsShown("PopUp"));

        Assert.Equal(["welcome"], game.FollowStories());
        Assert.InRange(Time.Elapsed - start, 0, 4);
        Assert.Equal(1, game.Manager.clickerManager.lifetimeNumberOfClicks);
        Assert.True(game.IsShown("Effects") && game.Text("Effects").Contains("+1"), "The tap earned nothing.");
        Assert.Contains("vo_quib_waving", game.Sounds);
        Assert.Equal("welcome", Bus.Get<StringVariable>(GlobalVariables.AN_OnboardingCompletStory).m_Value);
        Assert.Empty(OpenButtons(game));
    }

    [Fact]
    public void ThePointerAloneFollowsEveryStoryFromANewSaveThroughTheFirstComeback()
    {
        using var game = TestGame.StartNew();
        List<string> told = [];
        game.Host.FrameSeconds = 0.1;

        PlayUntil(() => told.Contains("first_upgrade"));
        Assert.Equal(1, game.Upgrades[1].level);
        PlayUntil(() => told.Contains("first_boss"));
        Assert.Equal(1, game.Skill("aegyo").skillUseCount);
        Assert.True(game.Upgrades[2].isUnlocked);

        // The first critic is let go on purpose; after that, money stands in for an hour of tapping.
        game.Skip(61);
        PlayUntil(() => told.Contains("boss_lost"));
        game.Earn(1e9f);
        PlayUntil(() => told.Contains("comeback_ready"));
        if (!told.Contains("golden_gift"))
            game.Manager.fanGiftsManager.SpawnGift(FanGiftType.golden);
        PlayUntil(() => told.Contains("golden_gift"));

        game.ReturnToStage();
        game.MakeComeback();
        game.ChooseGroup("pippa", "juno", "remy");
        PlayUntil(() => told.Contains("traits"));

        Assert.Equal(Stories.Select(story => story.StoryID).Except(["skill_levels", "veteran", "last_world"]).Order(), told.Order());
        Assert.False(game.IsFrozen);

        void PlayUntil(Func<bool> done)
        {
            for (var turn = 0; !done(); turn++)
            {
                Assert.True(turn < 6000, $"Stuck at level {game.Level}, after {told.LastOrDefault()}.");
                if (game.FollowStories() is { Count: > 0 } followed)
                    told.AddRange(followed);
                else
                    TakeTurn(game, shops: told.Contains("boss_lost") && turn % 20 == 0);
            }

            game.Wait(0.6);
        }
    }

    [Theory]
    [MemberData(nameof(LockingStories))]
    public void QuittingInTheMiddleOfAStoryLeavesNothingLocked(string id)
    {
        using var game = StoryScenes.Reach(Stories.Single(story => story.StoryID == id));
        game.Wait(0.5);
        game.Restart();
        if (game.IsShown("WelcomeBack"))
            game.CollectWelcomeBack();
        game.Wait(1);

        Assert.Equal((null, false), (game.RunningStory, game.IsFrozen));
        Assert.Equal([.. k_Menus, k_Wink], OpenButtons(game));
    }

    [Fact]
    public void LevelsReachedWhileAwayAreToldInOrderAfterTheWelcomeBack()
    {
        using var game = TestGame.Start(atLevel: 18, edit: save =>
        {
            PlayMoves.WithUpgrades(save);
            save.Untold("idols", "missions", "skills", "shop");
        });
        game.Wait(1);
        Assert.Null(game.RunningStory);

        game.CollectWelcomeBack();
        game.WaitUntil(() => game.RunningStory is not null);
        Assert.Equal(["skills"], game.FollowStories());

        // The next waits for the cut-in, with play running, or the wink would earn nothing.
        Assert.True(game.Skill("aegyo").inTrigger && !game.IsFrozen);
        game.WaitUntil(() => game.RunningStory is not null);
        Assert.Equal(["missions", "shop", "idols"], game.FollowStories());
    }

    [Fact]
    public void AStoryWaitsForAPopUpAndPassesOverWhatHasGone()
    {
        using var game = TestGame.Start(atLevel: 3, edit: save => save.Untold("normal_gift"));
        game.Escape();
        var gift = game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 5);
        Assert.Null(game.RunningStory);

        // The quit question that the key opened stays until it is answered, and the gift's popup waits for it.
        gift.Collect();
        Assert.Equal(Localiser.Translate("Game/ui_CloseTittle"), game.Text("PopUp/Title"));
        game.Click("PopUp/Cancel");
        game.Click("PopUp/Cancel");
        game.Click("PopUpFull/Confirm");
        game.WaitUntil(() => game.RunningStory is not null);

        // Quib still speaks of the gift, but there is none left to point at: the story ends with his words.
        game.Click(k_Next, patienceSeconds: 4);
        game.WaitUntil(() => game.RunningStory is null, timeoutSeconds: 2);
        game.Wait(1);
        Assert.Equal(("5", false, false), (game.Gems.ToStringFull(), game.IsShown("PopUp"), game.IsFrozen));
    }

    // A level stays reached, while a gift may be gone in a moment: the gift's story goes ahead of the level's.
    [Fact]
    public void AStoryAboutWhatIsOnTheStageGoesAheadOfALevelsStory()
    {
        using var game = TestGame.Start(atLevel: 2, edit: save => save.Untold("skills", "normal_gift"));
        game.Escape();
        game.Manager.levelManager.NextStage(1);
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 5);
        Assert.Null(game.RunningStory);

        game.Click("PopUp/Cancel");
        game.WaitUntil(() => game.RunningStory is not null);
        Assert.Equal("normal_gift", game.RunningStory);
    }

    // A player who is further on while the second world's story is still untold hears it only back in that world.
    [Fact]
    public void TheSecondWorldsStoryIsToldOnlyInTheSecondWorld()
    {
        using var game = TestGame.StartMidGame(atLevel: 40, edit: save => save.Untold("second_world"));
        game.Manager.upgradeManager.AcquireMilestoneUpgrade(game.Upgrades[7]);
        game.Wait(3);
        Assert.Equal((2, null), (game.Manager.upgradeManager.GetCurrentWorld(), game.RunningStory));

        game.Manager.upgradeManager.AcquireMilestoneUpgrade(game.Upgrades[4]);
        game.WaitUntil(() => game.RunningStory is not null);
        Assert.Equal("second_world", game.RunningStory);
    }

    // The critic's story lets him come on the stage before Quib speaks; play is held meanwhile, and no menu can be opened under it.
    [Fact]
    public void AStoryHoldsItsFirstWordsForItsPause()
    {
        var story = Stories.Single(story => story.StoryID == "first_boss");
        using var game = StoryScenes.Reach(story);
        game.Wait(story.delayTime - 0.3);
        Assert.Equal((false, true), (game.IsShown(k_Next), game.IsFrozen));
        Assert.False(game.Pointer.CanClick("BTN_MainScreen_Menu_Upgrades"));
        game.WaitUntil(() => game.IsShown(k_Next), timeoutSeconds: 1);
    }

    // A frame that only shows something cannot be tapped away before it has been seen; it goes on by itself.
    [Fact]
    public void AFrameThatOnlyShowsGoesOnByItself()
    {
        var story = Stories.Single(story => story.StoryID == "first_boss");
        using var game = StoryScenes.Reach(story);
        game.Click(k_Next, patienceSeconds: 4);
        game.WaitUntil(() => game.IsShown(k_Frame), timeoutSeconds: 2);
        Assert.False(game.Pointer.CanClick(k_Frame));

        // It stays for as long as it was written to.
        game.Wait(story.itens.OfType<StoryHighlightData>().First().duration - 0.3);
        Assert.Equal((true, false), (game.IsShown(k_Frame), game.IsShown(k_Next)));
        game.WaitUntil(() => game.IsShown(k_Next), timeoutSeconds: 4);
    }

    // Quib's words carry the figures of the tuning, and his button says what pressing it does.
    [Fact]
    public void QuibNamesTheComebacksLevelAndHisButtonReadsAsWritten()
    {
        var story = Stories.Single(story => story.StoryID == "comeback_ahead");
        var message = (StoryMessageData)story.itens[0];
        using var game = StoryScenes.Reach(story);
        game.WaitUntil(() => game.IsShown(k_Next), timeoutSeconds: 4);
        Assert.Contains($"level {message.textsToBeReplaced[0]},", game.Text("Story/Words"));
        Assert.Equal(Localiser.Translate(message.BTN_Text), game.Text(k_Next));
    }

    // A press that the frame passes on lets play run for that one press; the story's later steps are told with play held again.
    [Fact]
    public void AStoryHoldsPlayAgainAfterThePressItPassesOn()
    {
        using var game = StoryScenes.Reach(Stories.Single(story => story.StoryID == "shop"));
        game.Click(k_Next, patienceSeconds: 4);
        game.Click(k_Frame, patienceSeconds: 4);
        game.Wait(0.5);
        Assert.Equal(("shop", true), (game.RunningStory, game.IsFrozen));
    }

    [Fact]
    public void AStoryGoesOnStillFrozenAfterTimeAway()
    {
        using var game = StoryScenes.Reach(Stories.Single(story => story.StoryID == "first_boss"));
        game.Click(k_Next, patienceSeconds: 4);
        game.StayAway(TimeSpan.FromHours(1));
        game.CollectWelcomeBack();
        game.Wait(0.5);
        Assert.Equal(("first_boss", true), (game.RunningStory, game.IsFrozen));

        game.FollowStories();
        Assert.Equal((null, false), (game.RunningStory, game.IsFrozen));
    }

    [Fact]
    public void AStoryWaitsForTheEndOfAShow()
    {
        using var game = TestGame.Start(atLevel: 16, edit: save => save.Untold("new_upgrade"));
        game.StartShow();
        Bus.Raise(GlobalVariables.UP_MilestoneAvailable);
        game.Wait(2);
        Assert.Null(game.RunningStory);

        game.SitOutShow();
        game.ReturnToStage();
        game.Wait(1);
        game.FollowStories();
        Assert.Equal("new_upgrade", Bus.Get<StringVariable>(GlobalVariables.AN_OnboardingCompletStory).m_Value);
    }

    // Most stories point past the open menu, and close it; the milestone's story speaks of the menu itself, and leaves it open.
    [Theory]
    [InlineData("new_upgrade", GlobalVariables.UP_MilestoneAvailable, false)]
    [InlineData("milestone", GlobalVariables.UP_CharmUpgradeMilestoneReached, true)]
    public void AStoryClosesTheOpenMenuUnlessItSpeaksOfIt(string id, string key, bool menuStays)
    {
        using var game = TestGame.Start(atLevel: 16, edit: save => save.Untold(id));
        game.Click("BTN_MainScreen_Menu_Upgrades");
        game.Wait(1);
        Bus.Raise(key);
        game.WaitUntil(() => game.RunningStory is not null);
        game.Wait(1);
        Assert.Equal((id, menuStays), (game.RunningStory, game.IsShown("UpgradesMenu")));
    }

    // The story opens the comeback's menu to show what a comeback brings, and its last word puts the menu away again.
    [Fact]
    public void TheReadyComebacksStoryClosesTheMenuItOpened()
    {
        using var game = StoryScenes.Reach(Stories.Single(story => story.StoryID == "comeback_ready"));
        Assert.Equal(["comeback_ready"], game.FollowStories());
        game.Wait(1);
        Assert.False(game.IsShown("ComebackMenu"));
    }

    [Fact]
    public void ShowTimeCutsAStoryShortAndLeavesNothingLocked()
    {
        using var game = StoryScenes.Reach(Stories.Single(story => story.StoryID == "shop"));
        Bus.Raise(GlobalVariables.ST_ShowTimeEntered);
        Assert.Equal((null, false), (game.RunningStory, game.IsFrozen));
        Assert.True(Bus.Get<BoolVariable>(GlobalVariables.ON_Enable_BTN_MainScreen_Menu_Shop));
    }

    // Money alone is not the cue: a player who loads rich hears of the first upgrade once a second fan is won in this run.
    [Fact]
    public void TheFirstUpgradesStoryWaitsForASecondFanHoweverMuchMoneyThereIs()
    {
        using var game = TestGame.Start(money: 5000, edit: save => save.Untold("first_upgrade"));
        var won = 0;
        game.Manager.Listen(GlobalVariables.FA_FanConquered, () => won++);
        game.TapUntil(() => won == 1);
        Rewards.PayMoney(new BigNumber(1e6f));
        game.Wait(1);
        Assert.Null(game.RunningStory);

        game.TapUntil(() => game.RunningStory is not null);
        Assert.Equal(("first_upgrade", 2), (game.RunningStory, won));
    }

    // Even the second level is past the first story; and a comeback starts again at the first level.
    [Theory]
    [InlineData(6, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    public void APlayerWhoGotOnWithoutTheStoriesNeverGetsThem(int level, int comebacks)
    {
        using var game = TestGame.Start(atLevel: level, edit: save =>
        {
            save.onboardingSaveData.storiesState = [];
            save.prestigeSaveData.totalExecutedPrestige = comebacks;
        });
        game.Wait(1);
        Assert.Equal([.. k_Menus, k_Wink], OpenButtons(game));
        game.Restart();
        Assert.Equal(Stories.Select(_ => false), game.Save.onboardingSaveData.storiesState);
    }

    // A story that an update adds goes at the end of the list, past the flags of an older save.
    [Fact]
    public void AStoryNewerThanTheSaveIsStillToBeTold()
    {
        bool[] older = [.. Stories.Skip(1).Select(_ => true)];
        using var game = TestGame.Start(atLevel: 6, edit: save => save.onboardingSaveData.storiesState = older);
        game.Restart();
        Assert.Equal([.. older, false], game.Save.onboardingSaveData.storiesState);
    }

    [Fact]
    public void OnlyADebugBuildCanSkipTheStoriesWhichUnlocksEverything()
    {
        using (var released = TestGame.StartNew())
            Assert.False(released.IsShown("Story/Skip"));

        using var game = TestGame.StartNew(isDebugBuild: true);
        game.Click("Story/Skip");
        Assert.Equal([.. k_Menus, k_Wink], OpenButtons(game));
        Assert.False(game.IsFrozen);
        game.Restart();
        Assert.DoesNotContain(false, game.Save.onboardingSaveData.storiesState);
    }

    private static string[] OpenButtons(TestGame game) =>
    [
        .. k_Menus.Where(menu => game.Pointer.CanClick($"BTN_MainScreen_Menu_{menu}")),
        .. new[] { k_Wink }.Where(game.Pointer.CanClick),
    ];

    private static void TakeTurn(TestGame game, bool shops)
    {
        if (!game.StageTakesTaps)
        {
            game.CloseTopmost();
            game.Wait(0.3);
        }
        else if (shops && TryClick(game, "BTN_MainScreen_Menu_Upgrades"))
        {
            game.Wait(0.7);
            var newest = game.Upgrades.Last(upgrade => upgrade.isUnlocked).data.id;
            for (var bought = 0; bought < 20 && TryClick(game, $"BTN_Upgrade_Buy_{newest}"); bought++)
                continue;
            TryClick(game, $"BTN_Upgrade_Select_{newest + 1}");
        }
        else if (!TryClick(game, "Hud/RetryBoss"))
        {
            game.TapStage();
        }
    }

    private static bool TryClick(TestGame game, string path)
    {
        if (!game.Pointer.CanClick(path))
            return false;

        game.Pointer.Click(path);
        return true;
    }
}

/*
 * Brings missions of several kinds to their goals, through play, bus events or an edited save,
 * then checks cards, prizes, the badge and what survives a relaunch. The list shows one mission of
 * a kind at a time, and collecting it brings up the next, so many tests collect first and then
 * read the list. Its text runs goal, progress, prize and, when claimable, "Collect". The missions
 * manager is read through the game after each restart.
 */
using Zalvo.Missions;

namespace Zalvo.Tests.Playthroughs;

public sealed class MissionTests
{
    [Fact]
    public void APlayerClaimsAMissionOfEachKind()
    {
        using var game = TestGame.Start(atLevel: 9, money: 1e12f, edit: save =>
        {
            PlayMoves.WithUpgrades(save);
            save.upgradesData[0] = 400;
        });
        game.CollectWelcomeBack();
        game.TapStage(100);
        game.TapUntil(() => game.Level >= game.Upgrades[4].data.levelToEnable);
        // The video mission asks for two, so the gift is dropped and its advert watched twice.
        for (var video = 0; video < 2; video++)
        {
            game.WaitForVideo();
            game.DropGift(FanGiftType.normal, FanGiftRewardType.money, 1);
            game.Click(ProgressionMoves.k_NormalGift);
            game.Click("PopUp/Ads");
            game.WatchVideo();
            game.Click("PopUpFull/Confirm");
        }

        for (var slot = 2; slot <= 4; slot++)
        {
            game.Click("MenuBar/Upgrades");
            game.Wait(0.5);
            if (!game.Upgrades[slot].isUnlocked)
                game.Click($"BTN_Upgrade_Select_{slot}");
            else
                game.Click("UpgradesMenu/Close");
            game.Skip(3);
        }

        game.PlayShortShow();
        Bus.Raise(GlobalVariables.GM_FastFowardTime, 1);
        game.PlayShortShow();

        game.Skip(3);
        // The unlocks above are enough for world_1 but must not reach the next mission of that
        // kind.
        Assert.False(game.Manager.missionsManager.runtimeMissions["world_2"].reached);
        game.Click("MenuBar/Missions");
        foreach (var id in new[] { "stage_1", "money_1", "fans_1", "critics_1", "taps_1", "shows_1", "videos_1", "world_1" })
        {
            // The prize is read before the claim, because claiming moves the gems and the mission
            // on.
            var expected = game.Gems + game.Manager.missionsManager.runtimeMissions[id].mission.bnPrizeValue;
            game.ClaimMission(id);
            Assert.Equal(expected.ToStringFull(), game.Gems.ToStringFull());
        }
    }

    [Fact]
    public void CollectingAllGoesThroughHiddenMissionsAndPaysEachOnce()
    {
        using var game = TestGame.Start(atLevel: 20);
        Assert.True(game.IsShown("MenuBar/Missions/Dot"));

        game.Click("MenuBar/Missions");
        game.Click("MissionsMenu/CollectAll");
        // stage_3 was already collected above, so asking again must pay nothing, here and after
        // the restart. Level 20 covers three stage missions worth 45 gems together, though only
        // the first had a card.
        game.Manager.missionsManager.GiveMissionReward("stage_3");
        Assert.Equal("45", game.Gems.ToStringFull());
        Assert.Contains("Reach level 30 20 /30", game.Text("MissionsMenu/List"));
        Assert.False(game.Pointer.CanClick("MissionsMenu/CollectAll"));

        game.Restart();
        game.Manager.missionsManager.GiveMissionReward("stage_3");
        Assert.False(game.Manager.missionsManager.hasPrizeWaiting);
        Assert.Equal(("45", 3), (game.Gems.ToStringFull(), game.Save.missionsData.missionsComplete));
    }

    [Fact]
    public void AWaitingPrizeLightsTheBadgeAgainAfterARelaunch()
    {
        using var game = TestGame.Start(atLevel: 20);
        // Opening the list puts the badge out although nothing is collected; the prize still
        // waiting is what lights it after the restart.
        game.Click("MenuBar/Missions");
        game.Click("MissionsMenu/Close");
        game.Wait(0.5);
        Assert.False(game.IsShown("MenuBar/Missions/Dot"));

        game.Restart();
        Assert.True(game.IsShown("MenuBar/Missions/Dot"));
    }

    [Fact]
    public void TheLastMissionOfAKindTakesItsCardAway()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Missions");
        // A thousand videos pass every goal of the kind, yet the card shows only the first, with
        // progress capped at 2 /2. Collecting all then uses the kind up, leaving seven of eight
        // cards.
        Bus.Raise(GlobalVariables.AD_FinishedAd, 1000);
        game.Step();
        Assert.Contains("Watch 2 videos 2 /2", game.Text("MissionsMenu/List"));

        game.Click("MissionsMenu/CollectAll");
        Assert.DoesNotContain("videos", game.Text("MissionsMenu/List"));
        Assert.Equal(7, SceneLoader.Roots.SelectMany(root => root.GetAllInChildren<MissionCard>()).Count(card => card.Rect.IsShown));
    }

    [Fact]
    public void TheLastTapsOfABurstCountTowardTheTapMission()
    {
        using var game = TestGame.Start();
        game.TapStage(100);
        game.Wait(1.5);
        // The claim below rests on what reached the save, so taps not yet counted when the burst
        // ended would be missing.
        game.Restart();

        Assert.True(game.Manager.missionsManager.runtimeMissions["taps_1"].canBeReclaimed);
    }

    [Fact]
    public void EndlessMissionsStayCollectedAfterAComebackAndTwoLoads()
    {
        using var game = TestGame.Start(atLevel: 301);
        game.Click("MenuBar/Missions");
        game.Click("MissionsMenu/CollectAll");
        Assert.Equal("reachStage&encore&350&2", NextStageMission(game).mission.id);

        game.MakeComeback();
        game.Skip(1);
        game.ChooseGroup("pippa");
        game.Restart();
        // The second load reads what the first one wrote, so a loss on either side of the save
        // shows up.
        game.Restart();
        Assert.Equal(1, game.Level);

        // 349 is one short of the goal of 350: the mission must stay unclaimable, and the lower
        // ones collected before the comeback must not return.
        game.Manager.missionsManager.TestReachedNewMission(MissionObjectiveType.reachStage, new BigNumber(349));
        Assert.Equal(("reachStage&encore&350&2", false), (NextStageMission(game).mission.id, NextStageMission(game).canBeReclaimed));
    }

    /// <summary>
    /// The rows cover an unknown series, a known series with a goal it does not have, and a plain
    /// id. Each must give way to the first tour goal above level 260, which is 300.
    /// </summary>
    [Theory]
    [InlineData("reachStage&retired&250&2")]
    [InlineData("reachStage&tour&205&2")]
    [InlineData("stage_99")]
    public void ASavedMissionThatLeftTheDataIsSkipped(string id)
    {
        using var game = TestGame.Start(atLevel: 260, edit: save =>
        {
            // Index 0 is the reachStage slot in both arrays, so the id and its progress must be
            // set at the same place.
            save.missionsData.nextMissionsByObjectiveType[0] = id;
            save.missionsData.missionsValueByObjectiveType[0] = new IntArray(new BigNumber(260).GetSaveFormat());
        });

        Assert.Equal("reachStage&tour&300&2",
            game.Manager.missionsManager.nextMissionsByObjectiveType[MissionObjectiveType.reachStage].mission.id);
    }

    [Fact]
    public void ACardShowsLevelsInFullOtherFiguresShortAndAOneStepGoalAsOne()
    {
        using var game = TestGame.Start(atLevel: 1020);
        game.Earn(1.5e6f);
        game.Click("MenuBar/Missions");
        var list = game.Text("MissionsMenu/List");
        Assert.Contains("Reach level 5 5 /5 10 Collect", list);
        Assert.Contains("Play the Rooftop 0 /1 50", list);

        // The low goals must be collected first, since only then does the card reach 1050, a goal
        // large enough to tell a full figure from a shortened one.
        game.Click("MissionsMenu/CollectAll");
        list = game.Text("MissionsMenu/List");
        Assert.Contains("Reach level 1050 1020 /1050 300", list);
        Assert.Contains("Save up <icon=icons/coin> 50,0M 1,50M /50,0M 40", list);
        var stage = SceneLoader.Roots.SelectMany(root => root.GetAllInChildren<MissionCard>())
            .Single(card => card.Rect.IsShown && card.runtimeMission.mission.objectiveType == MissionObjectiveType.reachStage);
        // The bar measures from zero and not from the previous goal: 1020 of 1050 is about 0.97.
        Assert.Equal(1020f / 1050, stage.m_LevelBar.Value, tolerance: 1e-3);
    }

    [Fact]
    public void EachKindOfMissionCountsOnlyItsOwnFigure()
    {
        using var game = TestGame.StartMidGame(atLevel: 39, money: 0);
        game.Earn(400);
        game.Click("MenuBar/Missions");
        Assert.Contains("Save up <icon=icons/coin> 500 400 /500", game.Text("MissionsMenu/List"));

        game.Click("MissionsMenu/Close");
        game.PlayShortShow();
        // Going from 39 past 40 beats one critic, so that mission stands at 1 /2, and the show
        // played before it must not add to it.
        game.TapUntil(() => game.Level > 40);
        game.Click("MenuBar/Missions");
        var list = game.Text("MissionsMenu/List");
        Assert.Contains("Play show time 2 times 1 /2", list);
        Assert.Contains("Win over 2 critics 1 /2", list);
    }

    [Fact]
    public void AMissionReachedInPlayLightsTheBadge()
    {
        using var game = TestGame.Start(atLevel: 4);
        Assert.False(game.IsShown("MenuBar/Missions/Dot"));

        // Level 5 is the first stage goal, so one level gained in play is enough.
        game.TapUntil(() => game.Level >= 5);
        game.Wait(0.5);
        Assert.True(game.IsShown("MenuBar/Missions/Dot"));
    }

    [Fact]
    public void PrizesCollectedBeforeARelaunchCountTowardTheTrophy()
    {
        using var game = TestGame.Start(atLevel: 5, edit: save =>
        {
            // One prize short of the trophy for 25.
            ProgressionMoves.WithoutAchievements(save);
            save.missionsData.missionsComplete = 24;
        });
        game.Click("MenuBar/Missions");
        // The count must go on from the saved 24 to 25; one that started afresh at each launch
        // would stand at 1.
        game.ClaimMission("stage_1");
        game.WaitUntil(() => game.Achievements.IsUnlocked("go_getter"), timeoutSeconds: 2);
    }

    [Fact]
    public void ClaimableCardsLeadAndTheRestKeepTheirOrder()
    {
        using var game = TestGame.Start();
        // Two videos complete that mission alone, so its card moves ahead of the stage card, which
        // otherwise comes before the money one.
        Bus.Raise(GlobalVariables.AD_FinishedAd, 2);
        game.Click("MenuBar/Missions");
        Assert.StartsWith("Watch 2 videos 2 /2 15 Collect Reach level 5 1 /5 10 Save up", game.Text("MissionsMenu/List"));
    }

    /// <summary>
    /// Gives the stage mission whose prize is still to be taken, whether or not its goal is
    /// reached.
    /// </summary>
    private static RuntimeMission NextStageMission(TestGame game) =>
        game.Manager.missionsManager.nextUncollectedMissionsByObjectiveType[MissionObjectiveType.reachStage];
}

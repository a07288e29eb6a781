using Zalvo.FanGifts;
using Zalvo.Services.Backend;
using static Zalvo.Dev.Playing.ProgressionMoves;

namespace Zalvo.Tests.Playthroughs;

public class SavingTests
{
    [Fact]
    public void ClosingAndStartingAgainRestoresEverything()
    {
        using var game = TestGame.Start(atLevel: 4, money: 1234, gems: 50, comebackPoints: 7);
        game.Earn(55_555);
        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, new BigNumber(45));
        Bus.Raise(GlobalVariables.SE_MuteMusicPressed);
        Bus.Raise(GlobalVariables.GP_ToggleScientificNotaion);
        game.Restart();

        Assert.Equal("56789 5 7", game.Balances());
        Assert.Equal("5,67e4", game.Money.ToString());
        Assert.Equal(4, game.Save.levelData.currentLevel);
        Assert.Equal(3, game.Manager.gameStateConfig.lifetimeSessionCount);
        Assert.Contains("mute_music", game.Sounds);
        Assert.Equal("55555", Bus.Get<BigNumberVariable>(GlobalVariables.CR_LifeTimeGold).value.ToStringFull());
        Bus.Raise(GlobalVariables.GP_ToggleScientificNotaion);
    }

    // The fans already won and the charm in the one on stage are the player's, as much as the level is.
    [Fact]
    public void ARestartFindsTheLevelWhereItWasLeft()
    {
        using var game = TestGame.Start(atLevel: 5);
        var life = game.Manager.levelManager.CurrentLevelHPForEachFan(5);
        for (int fan = 0; fan < 3; fan++)
        {
            game.Manager.currencyManager.AddTotalCharm(life);
            game.Wait(2);
        }

        game.Manager.currencyManager.AddTotalCharm(life * 0.4f);
        game.Wait(1);
        game.Restart();
        Assert.Equal((5, 3), (game.Level, game.Manager.fansManager.fansConquered));
        Assert.Equal(0.4f, game.Manager.fansManager.GetFanPercent(), tolerance: 0.01f);
    }

    // Cheats never reach a real save: a debug build plays on a backend title of its own.
    [Fact]
    public void ADebugBuildSavesApartFromTheReleaseBuild()
    {
        using var game = TestGame.Start(atLevel: 7, isDebugBuild: true);
        Assert.Equal(7, game.Level);
        game.Quit();

        using var release = new StoredAccount(game.Folder, new BackendRequest.DeviceSignIn(game.Device.UniqueId));
        Assert.Null(release.SaveText);
    }

    [Fact]
    public void APeriodicSaveWithoutANetworkIsSkippedAndTheNextOneIsMade()
    {
        using var game = TestGame.Start();
        game.Device.IsNetworkReachable = false;
        game.Skip(35);
        Assert.Equal(0, SavesSent(game));

        game.Device.IsNetworkReachable = true;
        game.Earn(300);
        game.Skip(30);
        Assert.Equal(1, SavesSent(game));
        game.Kill();
        Assert.Equal("300 0 0", game.Launch().Balances());
    }

    [Fact]
    public void AGemPurchaseIsSavedWithWhatItBought()
    {
        using var game = TestGame.Start(gems: 50);
        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, new BigNumber(20));
        game.Earn(999);
        game.Step();
        game.Kill();
        Assert.Equal("999 30 0", game.Launch().Balances());
    }

    // A minimise while the game still loads is no pause of play: the time away before the launch is paid once, and in full.
    [Fact]
    public void AMinimiseWhileTheGameLoadsLeavesTheTimeAwayToTheLaunch()
    {
        using var game = TestGame.Prepare(atLevel: 34, edit: PlayMoves.WithUpgrades);
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.BeginLaunch();
        game.WaitUntil(() => GameManager.instance is { Exists: true, loading: true } manager && manager.saveManager.isLoaded);
        game.StayAway(TimeSpan.FromMinutes(1));
        game.WaitUntilLoaded();
        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 5);

        var result = Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack);
        Assert.InRange(result.elapsedTimeSinceTurnedOff, 7100, 7300);
        Assert.Equal(34 + result.levelsConquered, game.Level);
    }

    [Fact]
    public void MinimisingSavesAtOnceAndPlayTimeLeavesOutTheTimeAway()
    {
        using var game = TestGame.Start(edit: save => save.gameStateConfigData.lifetimeElaspedTime = 600_000);
        game.Manager.saveManager.m_SaveFrequencyTime = float.MaxValue;
        game.Skip(70);
        game.StayAway(TimeSpan.FromHours(2));
        Assert.Equal(game.Clock.GetUtcNow().UtcDateTime, game.Manager.now, TimeSpan.FromSeconds(1));
        game.Wait(5);
        game.Minimise();
        game.Kill();

        using var stored = game.OpenStored();
        Assert.InRange(stored[StatisticType.totalGameTimeSeconds], 75, 78);
        Assert.InRange(stored.Save.gameStateConfigData.lifetimeElaspedTime, 600_075, 600_078);
    }

    // The time away at the next launch is counted from the save's stamp: a stamp left at the launch would pay the play again.
    [Fact]
    public void EverySaveMovesItsStampToTheTimeOfTheSave()
    {
        using var game = TestGame.Start();
        game.Skip(200);
        var killedAt = game.Manager.now;
        game.Kill();

        using var stored = game.OpenStored();
        var stamp = SaveData.GetDateTimeFromSplit(stored.Save.dateTimeSplit, DateTime.MinValue);
        Assert.InRange((killedAt - stamp).TotalSeconds, 0, 31);
    }

    // Saves come as often as purchases, each leaving a fraction of a second over; a restart of the game, to try again after a
    // failure, goes on in the same process, whose frame time does not start again.
    [Theory]
    [InlineData("saved every few frames")]
    [InlineData("restarted to try again")]
    public void PlayTimeCountsEachSecondOnce(string how)
    {
        using var game = TestGame.Start();
        double played = Time.Elapsed;
        if (how == "saved every few frames")
        {
            game.Manager.saveManager.m_SaveFrequencyTime = 1.5f;
            game.Skip(60);
        }
        else
        {
            game.Skip(60);
            game.Manager.InformOffline();
            game.Click("PopUp/Confirm");
            game.WaitUntil(() => !game.IsLoaded);
            game.WaitUntilLoaded();
            game.Skip(30);
        }

        played = Time.Elapsed - played;
        game.Quit();
        using var stored = game.OpenStored();
        Assert.InRange(stored[StatisticType.totalGameTimeSeconds], played - 3, played + 1);
    }

    // The lifetime counters live in their features between saves: each takes its count from the backend at launch, and every save
    // sends it back grown by the play.
    [Fact]
    public void TheLifetimeCountersComeBackAtLaunchAndGoBackGrownByThePlay()
    {
        using var game = TestGame.Prepare(atLevel: 10);
        var seeded = new Dictionary<StatisticType, int>
        {
            [StatisticType.sessionNumber] = 9,
            [StatisticType.showtimeCount] = 3,
            [StatisticType.bossLoseCount] = 5,
            [StatisticType.bossWinCount] = 12,
            [StatisticType.playerClickCount] = 100,
            [StatisticType.totalFansDefeatedCoef] = 5000,
            [StatisticType.totalFansDefeatedIndex] = 3,
            [StatisticType.aegyo] = 4,
        };
        using (var stored = game.OpenStored())
        {
            foreach (var (statistic, value) in seeded)
                stored[statistic] = value;
        }

        game.Launch();
        Assert.Equal(
            (3, 5, 12, 100, 4, "5000"),
            (game.Show.showtimeCount, game.Manager.fansManager.bossConquerFail, game.Manager.fansManager.bossConquerSuccess,
                game.Manager.clickerManager.lifetimeNumberOfClicks, game.Skill("aegyo").skillUseCount,
                game.Manager.fansManager.bnLifeTimeTotalFansConquered.ToStringFull()));

        game.Skip(61);
        game.TapStage();
        game.Click("PopUp/Cancel");
        game.TapStage(4);
        int taps = game.Manager.clickerManager.lifetimeNumberOfClicks;
        int[] fans = game.Manager.fansManager.bnLifeTimeTotalFansConquered.GetSaveFormat();
        game.Quit();

        using var after = game.OpenStored();
        Assert.InRange(taps, 104, 110);
        Assert.Equal(
            (9, 3, 6, 12, taps, 4),
            (after[StatisticType.sessionNumber], after[StatisticType.showtimeCount], after[StatisticType.bossLoseCount],
                after[StatisticType.bossWinCount], after[StatisticType.playerClickCount], after[StatisticType.aegyo]));
        Assert.Equal((fans[0], fans[1]), (after[StatisticType.totalFansDefeatedCoef], after[StatisticType.totalFansDefeatedIndex]));
    }

    // Past a billion the saved pair needs its exponent as well as its coefficient.
    [Fact]
    public void LifetimeEarningsPastABillionComeBackWhole()
    {
        using var game = TestGame.Start();
        game.Earn(2.5e12f);
        game.Restart();
        Assert.Equal("2500000000000", Bus.Get<BigNumberVariable>(GlobalVariables.CR_LifeTimeGold).value.ToStringFull());
    }

    [Fact]
    public void NothingCanBePressedAfterTheLastSave()
    {
        using var game = TestGame.Start();
        Assert.True(game.Pointer.CanClick("MenuBar/Upgrades"));
        game.Host.Loop.RequestClose();
        game.Step();
        Assert.False(game.Pointer.CanClick("MenuBar/Upgrades"));

        // As when the catch-up after a pause ends while the game closes.
        Bus.Raise(GlobalVariables.GM_HideLoading);
        game.Wait(0.3);
        Assert.False(game.Pointer.CanClick("MenuBar/Upgrades"));
    }

    [Fact]
    public void AVideoThatEndsWhileTheGameClosesIsPaidAndKept()
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 7);
        game.WaitForVideo();
        game.Click(k_NormalGift);
        game.Click("PopUp/Ads");
        game.WaitUntil(() => game.IsShown("Video"), timeoutSeconds: 1);
        game.Skip(Analytics.VideoSpot.k_Seconds - 0.25);
        game.Host.Loop.RequestClose();
        game.WaitUntil(() => game.Host.Loop.HasQuit);
        var paid = game.Gems.ToStringFull();

        game.Kill();
        game.Launch();
        Assert.NotEqual("0", paid);
        Assert.Equal(paid, game.Gems.ToStringFull());
    }

    [Theory]
    [InlineData("closed", "0 7 0")]
    [InlineData("closed twice", "0 7 0")]
    [InlineData("minimised as it closes", "0 7 0")]
    [InlineData("stopped", "0 0 0")]
    public void WhatLandsWhileTheGameClosesIsSavedAtTheQuitUnlessSavingStopped(string how, string stored)
    {
        using var game = TestGame.Start();
        game.Host.Loop.RequestClose();
        game.Step();
        Bus.Raise(GlobalVariables.CR_GainHardCurrency, new BigNumber(7));
        if (how == "closed twice")
            game.Host.Loop.RequestClose();
        if (how == "stopped")
            game.Manager.saveManager.StopSaving();
        if (how == "minimised as it closes")
            game.Minimise();
        game.WaitUntil(() => game.Host.Loop.HasQuit);

        game.Kill();
        Assert.Equal(stored, game.Launch().Balances());
    }

    // A full disk at the closing save: the game stays open under the failure's popup, as it would during play, instead of quitting
    // and losing what was earned since the last save. Trying again saves and closes; quitting, or closing again, leaves without it.
    [Theory]
    [InlineData("try again with room", "500 0 0")]
    [InlineData("minimise to make room, then try again", "500 0 0")]
    [InlineData("try again while full, then quit", "0 0 0")]
    [InlineData("close again", "0 0 0")]
    public void AClosingSaveThatFailsKeepsTheGameOpenUnderItsPopUp(string how, string stored)
    {
        using var game = EarnOnAFullDisk();
        game.Host.Loop.RequestClose();
        game.Wait(3);
        Assert.False(game.Host.Loop.HasQuit);
        Assert.Equal(Localiser.Translate("Online/title_Full"), game.Text("PopUp/Title"));

        switch (how)
        {
            case "try again with room":
                game.Backend.Mend();
                game.Click("PopUp/Confirm");
                break;
            case "minimise to make room, then try again":
                game.StayAway(TimeSpan.FromMinutes(5));
                game.Backend.Mend();
                game.Wait(1);
                Assert.False(game.Host.Loop.HasQuit);
                game.Click("PopUp/Confirm");
                break;
            case "try again while full, then quit":
                game.Click("PopUp/Confirm");
                game.Wait(3);
                Assert.False(game.Host.Loop.HasQuit);
                Assert.Equal(Localiser.Translate("Online/title_Full"), game.Text("PopUp/Title"));
                game.Click("PopUp/Cancel");
                break;
            default:
                game.Host.Loop.RequestClose();
                break;
        }

        game.WaitUntil(() => game.Host.Loop.HasQuit);
        game.Kill();
        Assert.Equal(stored, game.Launch().Balances());
    }

    // The failure's popup comes with the first request that fails, while the close may still wait on the others: a "Quit" or a
    // "Try again" pressed then is the player's answer all the same, or the game would stay frozen under its spinner with no popup.
    [Theory]
    [InlineData("quit", "0 0 0")]
    [InlineData("try again with room", "500 0 0")]
    public void AnAnswerToTheClosingSavesPopUpBeforeTheCloseHasStoppedWaitingIsKept(string how, string stored)
    {
        using var game = EarnOnAFullDisk();
        game.Backend.Delay = request => request is BackendRequest.UpdateStatistics ? 1.5 : 0;
        game.Host.Loop.RequestClose();
        game.WaitUntil(() => game.IsShown("PopUp/Panel/Buttons/Cancel"));
        game.Wait(0.6);
        Assert.True(game.Manager.backendManager.isBusy);

        if (how == "quit")
        {
            game.Click("PopUp/Cancel");
        }
        else
        {
            game.Backend.Mend();
            game.Click("PopUp/Confirm");
        }

        game.Wait(6);
        Assert.True(game.Host.Loop.HasQuit);
        game.Kill();
        Assert.Equal(stored, game.Launch().Balances());
    }

    // The player may take long to free some room, and meanwhile no critic's time, skill or show may run out behind the popup.
    [Fact]
    public void PlayStandsStillBehindTheClosingSavesPopUp()
    {
        using var game = TestGame.Start(atLevel: 5);
        game.Backend.Error = new BackendError(BackendErrorCode.StorageFull, "No room.");
        game.Backend.Fails = request => request is BackendRequest.WriteUserData or BackendRequest.RunFunction;
        game.Host.Loop.RequestClose();
        game.Wait(3);

        Assert.True(game.IsShown("PopUp") && game.IsFrozen);
    }

    [Fact]
    public void ClosingWaitsTwoSecondsAtMostForABackendThatNeverAnswers()
    {
        using var game = TestGame.Start();
        game.Backend.Delay = _ => double.PositiveInfinity;
        game.Host.Loop.RequestClose();

        // The analytics add half a second of their own.
        game.Wait(2.4);
        Assert.False(game.Host.Loop.HasQuit);
        game.Wait(0.2);
        Assert.True(game.Host.Loop.HasQuit);
    }

    [Fact]
    public void AnUnreadableSaveIsBackedUpWithItsBalancesBeforeANewGameReplacesIt()
    {
        const string torn = "{\"saveDataVersion\": \"1.5";
        using var game = TestGame.Prepare(gems: 500);
        using (var stored = game.OpenStored())
            stored.SaveText = torn;

        game.BeginLaunch();
        game.Wait(1);
        Assert.Equal(Localiser.Translate("Online/title_Unreadable"), game.Text("PopUp/Title"));
        var backup = Assert.Single(game.Backend.Sent.OfType<BackendRequest.WriteUserData>());
        game.Click("PopUp/Confirm");
        game.WaitUntilLoaded();
        game.Quit();

        using var after = game.OpenStored();
        var kept = Json.Read<SaveBackup>(after.Ask(new BackendRequest.ReadUserData(backup.Key))!);
        Assert.Equal((torn, 500), (kept.save, kept.currencies["HC"]));
        Assert.Equal(("0", 1), (after.Gems.ToStringFull(), after.Save.levelData.currentLevel));
    }

    // Each unreadable save may be the only copy of a player's progress, so a later one, a minute after, keeps a backup of its own.
    [Fact]
    public void EachUnreadableSaveKeepsItsOwnBackup()
    {
        string[] torn = ["{\"saveDataVersion\": \"1.5", "{\"levelData\": {"];
        using var game = TestGame.Prepare();
        var keys = new List<string>();
        foreach (string text in torn)
        {
            using (var stored = game.OpenStored())
                stored.SaveText = text;
            game.BeginLaunch();
            game.Click("PopUp/Confirm");
            game.WaitUntilLoaded();
            keys.AddRange(game.Backend.Sent.OfType<BackendRequest.WriteUserData>()
                .Select(write => write.Key).Where(key => key.StartsWith(SaveBackup.k_KeyPrefix, StringComparison.Ordinal)));
            game.Quit();
            game.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        using var after = game.OpenStored();
        Assert.Equal(torn, keys.Select(key => Json.Read<SaveBackup>(after.Ask(new BackendRequest.ReadUserData(key))!).save));
    }

    [Theory]
    [InlineData("1.2.2")]
    [InlineData("1310000")]
    [InlineData("1.4.0")]
    [InlineData("1.5.0")]
    public void SavesOfEveryOlderVersionLoad(string version)
    {
        using var game = TestGame.Start(atLevel: 6, edit: save => save.saveDataVersion = version);
        game.Restart();
        Assert.Equal(("1.5.3", 6), (game.Save.saveDataVersion, game.Save.levelData.currentLevel));
    }

    [Fact]
    public void ALightstickBoughtUnderTheOldProductIdsIsStillOwned()
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.saveDataVersion = "1.5.0";
            save.storeSaveData.lightstickSaveData = [new() { id = SaveMigration.k_StorePrefix + "moon", wasBought = true }];
        });
        Assert.True(game.Manager.fansManager.FindFanBarById("moon")!.wasBought);
    }

    private static int SavesSent(TestGame game) => game.Backend.Sent.Count(request => request is BackendRequest.WriteUserData);

    // 500 coins earned since the last save, on a disk that refuses the next one.
    private static TestGame EarnOnAFullDisk()
    {
        var game = TestGame.Start();
        game.Manager.saveManager.m_SaveFrequencyTime = float.MaxValue;
        game.Earn(500);
        game.Backend.Error = new BackendError(BackendErrorCode.StorageFull, "No room.");
        game.Backend.Fails = request => request is BackendRequest.WriteUserData or BackendRequest.RunFunction;
        return game;
    }
}

/*
 * Checks what the game reports about play, by reading back the event files it leaves in its
 * folder. A test plays something, takes the figures it will need from the live game, quits, and
 * then reads the events with SentEvent.ReadAll. The order matters: the managers are gone after
 * Quit, and the closing session events are sent only by leaving. A few tests skip the files and
 * ask the parameter collector, the condition check or the loop directly, and one writes to a sink
 * of its own.
 */
using System.Globalization;
using Zalvo.Analytics;
using Zalvo.Services.Analytics;
using static Zalvo.Analytics.AnalyticsParamsType;
using static Zalvo.Analytics.AnalyticsTriggerConditionRule;

namespace Zalvo.Tests.Playthroughs;

public sealed class AnalyticsTests
{
    [Fact]
    public void TenMinutesOfPlayLeaveTheSameEventsInBothSinks()
    {
        // An empty slot 2 and plenty of money make the purchase below certain, and the start at
        // level 19 puts a critic's fight just ahead.
        using var game = TestGame.StartMidGame(atLevel: 19, money: 1e12f, edit: save => save.upgradesData[2] = 0);
        game.TapUntil(() => game.Level > 20);
        // Read straight after the fight, since a later fight would overwrite it; the cast drops
        // the fraction because the event carries whole seconds.
        int bossTimeLeft = (int)Bus.Get<BossResultVariable>(GlobalVariables.BO_BossResult).bossRemainingTime;
        game.Click("MenuBar/Upgrades");
        game.Click("BTN_Upgrade_Buy_2");
        game.OpenSettings();
        game.Flip("Music");
        game.CloseSettings();
        game.Skip(600);
        // These are taken at the last moment before quitting, so they match the figures in the
        // closing events.
        var (level, taps) = (game.Level, game.Manager.clickerManager.sessiontimeNumberOfClicks);
        game.Quit();

        var events = SentEvent.ReadAll(game);
        var sent = events.ToLookup(entry => entry.Name);
        Assert.Equal("19", sent["Session_Start"].Single()["CurrentLevelNumber"]);
        // The ten idle minutes can bring more fights, so only the first result belongs to the one
        // played here.
        var fight = sent["Boss_Result"].First();
        Assert.Equal(
            ("Win", "2", $"{bossTimeLeft}"), (fight["LastBossResult"], fight["CurrentBossNumber"], fight["LastBossRemainingTime"]));
        Assert.Equal("2", sent["Upgrade_Acquired"].Single()["UpgradeBoughtId"]);
        Assert.Equal("""{"SoundType":"musicMute","SoundTypeMuted":true}""", sent["Settings_Sound"].Single().Parameters.ToString());
        // The 600 s skipped hold five heartbeats, one about every 120 s.
        Assert.Equal(5, sent["Session_Heartbeat"].Count());
        // Each progress event carries the levels since the one before, so together they must give
        // the whole way from level 19.
        Assert.Equal(level - 19, sent["Stage_Progress"].Sum(entry => int.Parse(entry["QtdLevelsPassed"])));
        Assert.Equal($"{taps}", sent["Session_End"].Single()["TotalTapsInSession"]);

        var menus = sent["Session_Menus"].Single();
        Assert.Equal(
            ("1", "1", "0"),
            (menus["ClickMenuUpgradeInSession"], menus["ClickMenuSettingsInSession"], menus["ClickMenuShopInSession"]));
        // Both files must list the same events with the same parameters in the same order; in the
        // second, names carry the suffix _android.
        Assert.Equal(
            events.Select(entry => $"{entry.Name}_android {entry.Parameters}"),
            SentEvent.ReadAll(game, LocalAnalyticsSink.k_AppEventsFile).Select(entry => $"{entry.Name} {entry.Parameters}"));
    }

    // The totals are the player's whole history, in all their digits; the session's counts start at this launch, and amounts that
    // grow without bound go as their decimal exponent.
    [Fact]
    public void ASessionReportsThePlayersTotalsAndWhatItAddedToThem()
    {
        using var game = TestGame.Prepare(atLevel: 21, gems: 1_234_567, edit: save =>
        {
            PlayMoves.WithUpgrades(save);
            // The launch counts itself, so 41 stored sessions make this one number 42.
            save.gameStateConfigData.lifetimeSessionCount = 41;
        });
        // The stored values are closed again before the launch, so the game starts with them. The
        // large total of fans is there to show up if the session's count wrongly included the
        // past.
        using (var stored = game.OpenStored())
        {
            stored.LifetimeComebackPoints = new BigNumber(2500);
            (stored[StatisticType.totalFansDefeatedCoef], stored[StatisticType.totalFansDefeatedIndex]) = (5000, 3);
        }

        game.Launch().CollectWelcomeBack();
        game.Click("MenuBar/Idols");
        game.ReturnToStage();
        game.TapUntil(() => game.Level > 23);
        // Just over one heartbeat period, so exactly one heartbeat is expected.
        game.Skip(125);
        var (level, charm, fans) = (game.Level, game.Manager.currencyManager.bnCurrentCharmPerSecond,
            game.Manager.fansManager.bnSessionTotalFansConquered);
        game.Quit();

        var sent = SentEvent.ReadAll(game).ToLookup(entry => entry.Name);
        var (start, end) = (sent["Session_Start"].Single(), sent["Session_End"].Single());
        Assert.Equal(("42", "1234567", "2500"), (start["SessionNumber"], start["TotalHC"], start["TotalPrestigePoints"]));
        // Only the exponent is compared: an amount of 2500, for instance, would go as 3.
        Assert.Equal($"{charm.currentSciIndex}", sent["Session_Heartbeat"].Single()["CurrentCharmPerSecond"]);
        Assert.Equal(($"{fans.currentSciIndex}", $"{level - 21}"), (end["FansConqueredInSession"], end["StagesAdvancedInSession"]));
        var menus = sent["Session_Menus"].Single();
        Assert.Equal(("1", "0"), (menus["ClickMenuIdolsInSession"], menus["ClickMenuShopInSession"]));
    }

    [Fact]
    public void StoriesSkillsPurchasesShowsGiftsAndComebacksAreReported()
    {
        // Leaving the golden_gift story untold makes it run when the golden gift drops, which
        // gives the test a finished onboarding step to report.
        using var game = TestGame.StartMidGame(
            atLevel: 55, comebackPoints: 12, edit: save => save.WithGroup("pippa").SkippingCutscenes().Untold("golden_gift"));
        game.UseSkill("aegyo");
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/SkillPage/BTN_Upgrade");
        game.OpenShopPage("Boosts");
        game.Click("golden_mic/Buy");
        game.Click("PopUp/Gems");
        game.ReturnToStage();
        game.OpenShopPage("Consumables");
        game.PayFor("money_bag");
        game.ReturnToStage();
        game.PlayShortShow();
        // Kept now, because the comparison comes after Quit, when the blackboard can no longer be
        // relied on.
        int showGain = Bus.Get<ShowtimeResultVariable>(GlobalVariables.ST_ShowTimeResult).Gains.currentSciIndex;
        game.Skip(3);
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, value: 5, waitMinutes: 30);
        game.WaitUntil(() => game.RunningStory is not null);
        game.ReturnToStage();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, value: 7);
        game.Click(ProgressionMoves.k_NormalGift);
        // The normal gift is taken without a video. The golden one is never collected, so a single
        // Gift_Collected event is expected, with -1 as the time of a gift that has no wait.
        game.Click("PopUp/Cancel");
        game.ReturnToStage();
        game.MakeComeback();
        var points = Bus.Get<BigNumberVariable>(GlobalVariables.CR_LifetimePrestigePoints).value.ToStringFull();
        game.Quit();

        var sent = SentEvent.ReadAll(game).ToLookup(entry => entry.Name);
        (string Event, string Parameter, string Value)[] expected =
        [
            ("Skill_Used", "SkillID", "aegyo"), ("Skill_LevelUp", "SkillLevel", "2"),
            ("Boost_Active", "ShopItemID", "golden_mic"), ("Shop_Purchase", "ShopItemID", "money_bag"),
            ("Shop_Purchase", "ShopItemType", "consumable"), ("Showtime_Result", "ShowtimeResult", "GiveUp"),
            ("Showtime_Result", "ShowtimeSuccessfulTaps", "1"), ("Showtime_Result", "ShowtimeGain", $"{showGain}"),
            ("Onboarding_Completed", "OnboardingCompletedID", "golden_gift"), ("Gift_Collected", "GiftRewardValue", "7"),
            ("Gift_Collected", "GiftTime", "-1"), ("Comeback_Made", "TotalPrestigePointsAfterPrestige", points),
        ];
        // Single makes this a check on repeats too: each of these events must have been sent
        // exactly once.
        Assert.All(expected, one => Assert.Equal(one.Value, sent[one.Event].Single()[one.Parameter]));
    }

    [Fact]
    public void EveryShippedEventFindsAllItsParametersInItsKeysVariable()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.WithGroup("pippa").SkippingCutscenes());
        // The steps up to the collector fill variables that only certain deeds would set, so that
        // a missing parameter points to the event's configuration and not to something left
        // unplayed.
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, value: 5, waitMinutes: 30);
        Bus.Get<FanGiftVariable>(GlobalVariables.FA_InformFanGiftCollected).sceneGift =
            Bus.Get<FanGiftVariable>(GlobalVariables.FA_InformFanGiftRefused).sceneGift = game.Manager.fanGiftsManager.giftsOnScene[0];
        Bus.Get<IdolVariable>(GlobalVariables.ID_BoughtIdol).value =
            Bus.Get<IdolVariable>(GlobalVariables.ID_EquippedToStage).value = game.Idol("kes");
        Bus.Get<ArrayIntVariable>(GlobalVariables.UP_PurchaseUpgrade).m_Value = [7, 2];
        Bus.Get<StringVariable>(GlobalVariables.SE_InformAudioStateChange).m_Value = "sfxMute";
        Bus.Get<BossResultVariable>(GlobalVariables.BO_BossResult).Set(3, 2, BossResult.Lose, 1.5f);

        var collector = new AnalyticsParamCollector(game.Manager);
        // For each configured event, the variable behind its first message is handed to the
        // collector as it would be on sending. Events without a message pass null and have to find
        // their parameters elsewhere. The names of any parameters not found appear in the failure.
        var missing =
            from config in game.Manager.analyticsManager.m_EventsData.events
            let variable = config.useBlackboardMessage ? BlackboardManager.instance!.GetValue(config.blackboardMessages[0]) : null
            from parameter in collector.CollectParams(config.parameters, variable)
            where parameter.Value is AnalyticsParamCollector.k_Missing
            select $"{config.key}: {parameter.Key}";
        Assert.Empty(missing);
        // Without a variable, an unknown upgrade or gift time reads -1, while the amounts gained
        // away read 0.
        Assert.Equal(
            [-1, -1, 0, 0, 0, 0],
            collector.CollectParams(
                [UpgradeBoughtId, GiftTime, ElaspedTimeWhileIdle, ConqueredFansWhileIdle, StagesAdvancedWhileIdle, MoneyGainedWhileIdle],
                null).Values);
    }

    [Fact]
    public void TimeAwayIsReportedWithTheFiguresOfItsWelcomeBack()
    {
        using var game = TestGame.StartMidGame();
        game.StayAway(TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);
        var away = Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack);
        // Taken while the panel is still open, in the same order as the parameter names below,
        // since the two lists are compared by position.
        string[] figures =
        [
            $"{away.elapsedTimeSinceTurnedOff}", $"{away.bnFansConquered.currentSciIndex}", $"{away.levelsConquered}",
            $"{away.bnCoinsConquered.currentSciIndex}",
        ];
        game.CollectWelcomeBack();
        game.Quit();

        // An earlier report can come from the launch, so the last one is the one for these two
        // hours.
        var report = SentEvent.ReadAll(game).Last(entry => entry.Name == "Time_Away");
        string[] kinds = ["ElaspedTimeWhileIdle", "ConqueredFansWhileIdle", "StagesAdvancedWhileIdle", "MoneyGainedWhileIdle"];
        Assert.Equal(figures, kinds.Select(kind => report[kind]));
    }

    [Fact]
    public void SigningAnIdolReportsWhoItIsAndHowManyAreSigned()
    {
        using var game = TestGame.Start(comebackPoints: 460, edit: save => save.ChoosingGroup().Owning("vesper", "tuli"));
        game.SignIdol("kes");
        // Counted after the signing, so the expected number includes kes.
        var (id, signed) = (game.Idol("kes").id, game.Manager.idolsManager.qtdBoughtIdols);
        game.Quit();

        var bought = SentEvent.ReadAll(game).Single(entry => entry.Name == "Idol_Bought");
        Assert.Equal(($"{id}", $"{signed}"), (bought["IdolID"], bought["QtdUnlockedIdols"]));
    }

    [Fact]
    public void EachIdolPutOnStageIsReportedWithHerId()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup());
        game.ChooseGroup("juno", "pippa");
        string[] ids = [$"{game.Idol("juno").id}", $"{game.Idol("pippa").id}"];
        game.Quit();

        // The list is compared whole and in order: one event for each idol, juno before pippa as
        // they were chosen.
        Assert.Equal(ids, SentEvent.ReadAll(game).Where(entry => entry.Name == "Idol_OnStage").Select(entry => entry["IdolID"]));
    }

    [Fact]
    public void SwitchingTheNotationReportsItsNewState()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        game.Flip("Notation");
        game.CloseSettings();
        game.Quit();

        Assert.Equal("True", SentEvent.ReadAll(game).Single(entry => entry.Name == "Settings_Notation")["ScientificModeState"]);
    }

    [Fact]
    public void TheSessionsGiftsAreReportedByKindAsTriedSpawnedAndCollected()
    {
        using var game = TestGame.Start();
        var gifts = game.Manager.fanGiftsManager;
        // A ratio of 100 takes chance out of the spawning, so the counts below can be exact.
        gifts.configData.goldenGift.m_SpawnRatios[0].spawnRatio = gifts.configData.normalGift.m_SpawnRatios[0].spawnRatio = 100;
        for (var round = 0; round < 3; round++)
        {
            // A gift is tried for when a fan is won after the delay has passed, so each round
            // waits first and then taps until one more fan falls.
            game.Skip(gifts.configData.delayBetweenSpawn);
            var fans = game.Manager.fansManager.fansConquered;
            game.TapUntil(() => game.Manager.fansManager.fansConquered > fans);
        }

        game.Click(ProgressionMoves.k_NormalGift);
        game.Click("PopUp/Cancel");
        game.Quit();

        var report = SentEvent.ReadAll(game).Single(entry => entry.Name == "Session_Gifts");
        string[] kinds =
            ["QtdNorGiftSpawnTry", "QtdNorGiftSpawn", "QtdNorGiftSpawnCollec", "QtdGolGiftSpawnTry", "QtdGolGiftSpawn", "QtdGolGiftSpawnCollec"];
        // The three rounds make three tries, one normal and two golden. Only one golden gift
        // appears from its two tries, and it is never opened.
        Assert.Equal(["1", "1", "1", "2", "1", "0"], kinds.Select(kind => report[kind]));
    }

    [Fact]
    public void AGiftOpenedWithAVideoIsReportedWithTheVideoAndItsDoubledReward()
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, value: 7);
        // The offer needs a video that is ready, so this comes before the click that opens the
        // gift.
        game.WaitForVideo();
        game.Click(ProgressionMoves.k_NormalGift);
        game.Click("PopUp/Ads");
        game.WatchVideo();
        game.Click("PopUpFull/Confirm");
        game.Quit();

        var collected = SentEvent.ReadAll(game).Single(entry => entry.Name == "Gift_Collected");
        // The reported value is what the player received, 2 * 7 = 14, not what the gift was
        // dropped with.
        Assert.Equal(("True", "14"), (collected["GiftWatchedAd"], collected["GiftRewardValue"]));
    }

    [Fact]
    public void ATriggerListedTwiceSendsTwiceAndClicksAreCountedOnce()
    {
        const string key = GlobalVariables.SE_InformSciNotationStateChange;
        using var game = TestGame.Start();
        // Replacing the whole list silences the shipped events from here on, so whatever follows
        // the first Twice comes from these three entries. The key is listed bare and with its
        // prefix, and both forms must lead to the same message.
        game.Manager.analyticsManager.m_EventsData.m_Events =
        [
            new() { m_Key = "Twice", m_BlackboardMessages = [key, "GlobalVariables." + key], m_Parameters = [ClickMenuSettingsInSession] },
            new() { m_Key = "Disabled", m_BlackboardMessages = [key], m_Disable = true },
            new()
            {
                m_Key = "Elsewhere",
                m_BlackboardMessages = [key],
                m_Conditions = [new() { m_Condition = CurrentLevelNumber, m_ConditionRule = Equal, m_ConditionValue = "2" }],
            },
        ];
        game.OpenSettings();
        game.Flip("Notation");
        game.Quit();

        // The first event carries the one click on the settings and resets the count, so the
        // second reports 0. Nothing may follow: one entry is disabled, and the other waits for
        // level 2.
        Assert.Equal(
            ["Twice 1", "Twice 0"],
            SentEvent.ReadAll(game).SkipWhile(entry => entry.Name != "Twice")
                .Select(entry => $"{entry.Name} {entry["ClickMenuSettingsInSession"]}"));
    }

    /// <summary>
    /// Numbers match by their written form and case counts, so win is not Win. A boolean or an
    /// enumeration never equals its name, and Different must always give the opposite answer.
    /// </summary>
    [Fact]
    public void ConditionsCompareTextWhichBooleansAndEnumerationsDoNotHave()
    {
        (string Text, object Value, bool AreEqual)[] cases =
        [
            ("3", 3, true), ("1.5", 1.5f, true), ("1500", new BigNumber(1500), true), ("win", "Win", false),
            ("True", true, false), ("golden", FanGiftType.golden, false),
        ];
        Assert.All(cases, test => Assert.Equal(
            (test.AreEqual, !test.AreEqual),
            (AnalyticsManager.EventPassCondition(Equal, test.Text, test.Value),
                AnalyticsManager.EventPassCondition(Different, test.Text, test.Value))));
    }

    /// <summary>
    /// Quitting while minimised adds no second report, because the minimising has already sent one.
    /// After a return the session is open again, so the quit reports it anew.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void EachLeavingIsReportedOnce(bool comesBack, int leavings)
    {
        using var game = TestGame.Start();
        game.Minimise();
        if (comesBack)
            game.Restore();
        game.Quit();

        Assert.Equal(leavings, SentEvent.ReadAll(game).Count(entry => entry.Name == "Session_End"));
    }

    [Theory]
    [InlineData("time stands still")]
    [InlineData("minimised")]
    [InlineData("restarted")]
    public void NothingDuringTheQuitDelayKeepsTheWindowOpen(string mishap)
    {
        using var game = TestGame.Start();
        game.Host.Loop.RequestClose();
        // The request does not close the window at once; at 0.3 s the delay is still running,
        // which is when the mishap strikes.
        game.Wait(0.3);
        Assert.False(game.Host.Loop.HasQuit);

        if (mishap == "minimised")
            game.Minimise();
        else if (mishap == "restarted")
            game.Manager.RestartApp();
        else
            Time.Scale = 0;
        // The delay must end in spite of the mishap, even with the game's time scale at zero.
        game.WaitUntil(() => game.Host.Loop.HasQuit, timeoutSeconds: 1);
    }

    [Fact]
    public void ARestartLeavesOneQuitHandler()
    {
        using var game = TestGame.Start();
        game.Manager.RestartApp();
        game.Step(2);
        game.WaitUntilLoaded();

        // The guards belong to App and outlive the manager, so a restart has to remove the old
        // handler as it adds the new one.
        Assert.Single(App.QuitGuards);
    }

    [Fact]
    public void ASinkThatCannotBeWrittenWarnsOnceAndTheOtherGoesOn()
    {
        using var game = TestGame.Prepare();
        // A directory in place of the file makes each write to this sink fail, while the other
        // sink's file is untouched.
        Directory.CreateDirectory(Path.Combine(game.Folder, LocalAnalyticsSink.k_AnalyticsFile));
        var log = game.Launch().Host.Log;
        game.Quit();

        // Several events are sent in this run, yet the failure may be logged only once.
        Assert.Single(log.Warnings, warning => warning.Contains(LocalAnalyticsSink.k_AnalyticsFile));
        Assert.Contains(SentEvent.ReadAll(game, LocalAnalyticsSink.k_AppEventsFile), entry => entry.Name == "Session_End_android");
    }

    [Fact]
    public void ASinkKeepsItsNewestEventsWithinTheCap()
    {
        const int cap = 1000;
        using var game = TestGame.Start();
        var sink = new LocalAnalyticsSink(game.Services.Folder, "small.jsonl", game.Clock, cap);
        // A hundred events are far more than 1000 bytes can hold, so the sink has to drop old ones
        // on the way.
        for (int number = 1; number <= 100; number++)
            sink.Send($"Event{number}", new Dictionary<string, object>());
        game.Quit();

        Assert.Equal("Event100", SentEvent.ReadAll(game, "small.jsonl")[^1].Name);
        // The pattern also catches any companion file with the same beginning. The lower bound
        // shows that reaching the cap does not throw away everything kept so far, and the upper
        // one that the total stays within twice the cap.
        Assert.InRange(new DirectoryInfo(game.Folder).GetFiles("small*").Sum(file => file.Length), cap, 2 * cap);
    }

    [Fact]
    public void ASkillsUseReportsItsCountAndTheSecondsSinceItsLastUseAlsoAcrossARestart()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("remy").SkippingCutscenes());
        game.UseSkill("danceTime");
        game.Skip(200);
        game.Restart(after: TimeSpan.FromSeconds(60));
        if (game.IsShown("WelcomeBack"))
            game.CollectWelcomeBack();
        game.UseSkill("danceTime");
        game.Quit();

        var uses = SentEvent.ReadAll(game).Where(sent => sent.Name == "Skill_Used").ToArray();
        Assert.Equal(["1", "2"], uses.Select(use => use["SkillUseCount"]));
        // The 200 s played and the 60 s closed make 260; the rest of the range leaves room for
        // loading and the cut-ins.
        Assert.InRange(int.Parse(uses[1]["SkillElapsedTimeSinceLastUse"], CultureInfo.InvariantCulture), 260, 275);
    }
}

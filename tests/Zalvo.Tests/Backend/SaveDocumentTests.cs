/*
 * Pins down the save format: the exact JSON of a new save, the texts the reader rejects, and the
 * number arrays that stand for dates and spans. It also covers the migration of older versions and
 * the shifting of timers. Most tests work on a save in memory alone; one migration test also
 * starts a headless host to read its log, and the fast-forward test starts a game.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zalvo.Tests.Backend;

public class SaveDocumentTests
{
    [Fact]
    public void ANewDocumentIsWrittenWithItsKeysInOrderAndItsEmptyForms()
    {
        const string expected = """
            {"saveDataVersion":"1.5.3","dateTimeSplit":[2020,2,29,23,59,58],
            "gameStateConfigData":{"gameState":0,"masterMute":false,"musicMute":false,"sfxMute":false,"clickerMute":false,
              "useScientificNotation":false,"skipCutscenes":false,"lifetimeSessionCount":0,"lifetimeElaspedTime":0,"languageId":0},
            "levelData":{"currentWorldId":0,"currentLevel":1,"currentFansConquered":0,"currentFanPercent":0,"lostToBoss":false},
            "currencyData":{},"upgradesData":[],"showtimeSaveData":{"endCooldownTime":[],"playedShowTime":false,"isAvailable":false},
            "idolsData":{"idols":[]},
            "missionsData":{"missionsComplete":0,"nextMissionsByObjectiveType":[],"lastMissionRewardReceivedByObjectiveType":[],
              "missionsObjectiveType":[],"missionsValueByObjectiveType":[]},
            "adsManagerSaveData":{"qtdTotalAdsWatched":0},"onboardingSaveData":{"storiesState":[]},
            "fanGiftsManagerSaveData":{"gifts":[],"giftsOpen":0,"goldenGiftsOpen":0},
            "dailyRewardData":{"dayStreakStarted":[],"dayLastRewardCollected":[]},
            "storeSaveData":{"lastShopRefresh":[],"freebiesOfDay":[],"currentBarId":"","lightstickSaveData":[]},
            "prestigeSaveData":{"totalExecutedPrestige":0},"achievementsData":[],"otpSaveData":[]}
            """;
        // Parsing the literal only strips its layout and keeps the order of its keys, so a key
        // that is moved, renamed, added or lost fails the comparison.
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), Json.Write(new SaveData(new DateTime(2020, 2, 29, 23, 59, 58))));
    }

    /// <summary>
    /// Each text must make the whole document unreadable rather than give a partly filled save.
    /// Some are malformed or of the wrong type, others parse but break a rule: a key or mission
    /// type given twice, mission lists of unequal length, or a value out of range. The level
    /// 2000000000 fits an int, so only a range check can refuse it, while 1e39 is beyond the
    /// largest float.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"levelData":{},"levelData":{}}""")]
    [InlineData("""{"levelData":{"currentLevel":"ten"}}""")]
    [InlineData("""{"levelData":{"currentLevel":2000000000}}""")]
    [InlineData("""{"idolsData":{"idols":[null]}}""")]
    [InlineData("""{"missionsData":{"missionsObjectiveType":[0]}}""")]
    [InlineData("""
        {"missionsData":{"missionsObjectiveType":[0],"nextMissionsByObjectiveType":[""],"lastMissionRewardReceivedByObjectiveType":[""]}}
        """)]
    [InlineData("""{"fanGiftsManagerSaveData":{"gifts":[{"rewardValue":[1]}]}}""")]
    [InlineData("""{"storeSaveData":{"currentBarId":"\uD800"}}""")]
    [InlineData("""{"gameStateConfigData":{"gameState":2}}""")]
    [InlineData("""{"levelData":{"currentLevel":0}}""")]
    [InlineData("""{"levelData":{"currentFanPercent":1e39}}""")]
    [InlineData("""{"levelData":{"currentFansConquered":-1}}""")]
    [InlineData("""{"upgradesData":[-2]}""")]
    [InlineData("""{"idolsData":{"idols":[{"passiveSkillsLevel":[-1]}]}}""")]
    [InlineData("""{"fanGiftsManagerSaveData":{"gifts":[{"type":2,"rewardValue":[1,0]}]}}""")]
    [InlineData("""{"fanGiftsManagerSaveData":{"gifts":[{"rewardValue":[-1,0]}]}}""")]
    [InlineData("""
        {"missionsData":{"missionsObjectiveType":[0,0],"nextMissionsByObjectiveType":["",""],
        "lastMissionRewardReceivedByObjectiveType":["",""],"missionsValueByObjectiveType":[{"args":[0,0]},{"args":[0,0]}]}}
        """)]
    public void WhatHasNoDefaultIsUnreadable(string text) => Assert.Null(SaveReader.TryRead(text));

    // A date that cannot be is the server's time, rather than an exception that stops the load.
    [Theory]
    [InlineData(new[] { 2020, 2, 29, 23, 59, 59 }, true)]
    [InlineData(new[] { 2021, 2, 29, 12, 0, 0 }, false)]
    [InlineData(new[] { 2020, 4, 31, 12, 0, 0 }, false)]
    [InlineData(new[] { 2020, 1, 1, 24, 0, 0 }, false)]
    [InlineData(new[] { 2020, 1, 1, 0, 60, 0 }, false)]
    [InlineData(new[] { 2020, 1, 1, 0, 0, 60 }, false)]
    [InlineData(new[] { 2020, 13, 1, 0, 0, 0 }, false)]
    [InlineData(new[] { 0, 1, 1, 0, 0, 0 }, false)]
    [InlineData(new[] { 2020, 1, 1, 0, 0 }, false)]
    public void AStoredDateIsReadAsWrittenOrElseIsTheServersTime(int[] stored, bool possible)
    {
        // Differs from every stored date in the rows, so a fallback cannot be mistaken for a
        // successful read.
        var server = new DateTime(2030, 6, 15, 8, 0, 0, DateTimeKind.Utc);
        var read = SaveData.GetDateTimeFromSplit(stored, server);
        // Compares the split forms: 29 February is kept in 2020, a leap year, but in 2021 it
        // yields 2030, 6, 15, 8, 0, 0. An array of five numbers falls back too.
        Assert.Equal(possible ? stored : SaveData.GetSplitDateTime(server), SaveData.GetSplitDateTime(read));
    }

    /// <summary>
    /// Four numbers are needed; a shorter array gives a zero span instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, "1.02:03:04")]
    [InlineData(new[] { 1, 2, 3 }, "0:00:00")]
    public void AStoredSpanIsDaysHoursMinutesAndSeconds(int[] stored, string span) =>
        Assert.Equal(TimeSpan.Parse(span, CultureInfo.InvariantCulture), SaveData.GetTimeSpanFromSplit(stored));

    /// <summary>
    /// An older version passes through more steps. From 1.2.2 the skin becomes the idol's default
    /// and both lists are emptied; from 1310000 the skin only loses its prefix. From 1.4.0 the
    /// achievements are kept, and from 1.5.0 the offers too. The unrecognised 1.4.9 changes none of
    /// these and logs one error.
    /// </summary>
    [Theory]
    [InlineData("1.2.2", "default", 0, 0)]
    [InlineData("1310000", "worn", 0, 0)]
    [InlineData("1.4.0", "worn", 1, 0)]
    [InlineData("1.5.0", "worn", 1, 1)]
    [InlineData("1.4.9", SaveMigration.k_StorePrefix + "worn", 1, 1)]
    public void MigrationFallsThroughFromTheStoredVersion(string version, string skin, int achievements, int offers)
    {
        // Must exist before the migration runs, since the last assertion counts the errors in its
        // log.
        using var host = new Zalvo.Engine.Headless.HeadlessHost();
        var save = new SaveData { saveDataVersion = version, achievementsData = [new()], otpSaveData = [new()] };
        // The id 3 matches the key of the default skins below, which is where the first row gets
        // its result.
        save.idolsData.idols = [new() { idolID = 3, currentSkinID = SaveMigration.k_StorePrefix + "worn" }];
        SaveMigration.Apply(save, new Dictionary<int, string> { [3] = "default" });

        Assert.Equal(skin, save.idolsData.idols[0].currentSkinID);
        Assert.Equal((achievements, offers), (save.achievementsData.Length, save.otpSaveData.Length));
        Assert.Equal(version == "1.4.9" ? 1 : 0, host.Log.TakeErrors("Data deprecated found!"));
    }

    [Fact]
    public void MigrationTakesTheOldPrefixOffEveryProductId()
    {
        const string k_Old = SaveMigration.k_StorePrefix + "moon";
        // Version 1.5.0 keeps the offers, so their ids can be checked too; from an older version
        // that list would be emptied.
        var save = new SaveData { saveDataVersion = "1.5.0", otpSaveData = [new() { id = k_Old }] };
        save.idolsData.idols = [new() { currentSkinID = k_Old, skinsStatus = [new() { id = k_Old }] }];
        (save.storeSaveData.currentBarId, save.storeSaveData.lightstickSaveData) = (k_Old, [new() { id = k_Old }]);
        SaveMigration.Apply(save, new Dictionary<int, string>());
        // Searches the whole written document, so one prefix left in any of the five places fails
        // the test.
        Assert.DoesNotContain(SaveMigration.k_StorePrefix, Json.Write(save));
    }

    // A fast-forward from the shop moves every timer of the save back, as if the time had passed. The earliest date stands for
    // never, and stays so.
    [Fact]
    public void AFastForwardMovesEveryTimerOfTheSaveBack()
    {
        using var game = TestGame.Start();
        int[] end = SaveData.GetSplitDateTime(new DateTime(2030, 6, 15, 12, 0, 0));
        // Taking six hours from the earliest date would leave the range of DateTime and throw, so
        // this value also checks that it is skipped.
        int[] never = SaveData.GetSplitDateTime(DateTime.MinValue);
        var save = new SaveData { dateTimeSplit = end, showtimeSaveData = { endCooldownTime = end } };
        save.idolsData.idols =
        [
            new() { activeSkill = { endCooldownDateTime = end, endActionDateTime = end } },
            new() { activeSkill = { endCooldownDateTime = never, endActionDateTime = never } },
        ];
        // The array is days, hours, minutes and seconds, so this takes off six hours: 12:00
        // becomes 06:00 on the same day.
        save.SubtractSplitDateTime([0, 6, 0, 0]);

        int[] moved = SaveData.GetSplitDateTime(new DateTime(2030, 6, 15, 6, 0, 0));
        var (running, unused) = (save.idolsData.idols[0].activeSkill, save.idolsData.idols[1].activeSkill);
        // Both lists follow the same order: the save's own date, the showtime cooldown, then the
        // cooldown and action ends of the running skill and of the unused one.
        Assert.Equal(
            [moved, moved, moved, moved, never, never],
            [save.dateTimeSplit, save.showtimeSaveData.endCooldownTime, running.endCooldownDateTime, running.endActionDateTime,
                unused.endCooldownDateTime, unused.endActionDateTime]);
    }
}

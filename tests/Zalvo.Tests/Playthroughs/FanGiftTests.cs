/*
 * Plays the life of fan gifts through the game's own popups: when they appear, what they offer,
 * how they pay and what a restart keeps. A gift comes either from winning a fan after the spawn
 * delay or straight from DropGift. A normal gift is then taken with Cancel or doubled with Ads,
 * and the full popup confirms the reward. A golden gift needs two visits: Confirm accepts its
 * wait, and once that has run out a second click and Cancel take it. Refusing the first offer with
 * Cancel loses it.
 */
using Zalvo.FanGifts;
using static Zalvo.Dev.Playing.ProgressionMoves;

namespace Zalvo.Tests.Playthroughs;

public sealed class FanGiftTests
{
    [Fact]
    public void FansLeaveOneGiftOfEachKindAndNoneInTheFirstMoments()
    {
        using var game = TestGame.Start();
        var gifts = game.Manager.fanGiftsManager;
        // A roll at or below the ratio spawns a gift, so 100 takes chance out of the counts below.
        gifts.configData.goldenGift.m_SpawnRatios[0].spawnRatio = gifts.configData.normalGift.m_SpawnRatios[0].spawnRatio = 100;
        game.TapUntil(() => game.Manager.fansManager.fansConquered > 0);
        Assert.Empty(gifts.giftsOnScene);

        for (var round = 0; round < 3; round++)
        {
            game.Skip(gifts.configData.delayBetweenSpawn);
            // Read after the skip, so that the taps have to win a further fan once the delay has
            // passed.
            var fans = game.Manager.fansManager.fansConquered;
            game.TapUntil(() => game.Manager.fansManager.fansConquered > fans);
        }

        // The order matters here: the golden gift arrives first. Three rounds make three tries in
        // all, two golden and one normal, and still leave one gift of each kind.
        Assert.Equal([FanGiftType.golden, FanGiftType.normal], gifts.giftsOnScene.Select(gift => gift.type));
        Assert.Equal((2, 1), (gifts.goldenGiftsSpawnTries, gifts.normalGiftsSpawnTries));
        // Both boxes must take a click, so neither may cover the other.
        Assert.True(game.Pointer.CanClick(k_NormalGift) && game.Pointer.CanClick(k_GoldenGift));
    }

    [Fact]
    public void TimeFrozenDoesNotBringTheNextGiftSooner()
    {
        using var game = TestGame.Start();
        var gifts = game.Manager.fanGiftsManager;
        gifts.configData.goldenGift.m_SpawnRatios[0].spawnRatio = gifts.configData.normalGift.m_SpawnRatios[0].spawnRatio = 100;
        // The freeze spans the whole delay. If frozen time counted, the first fan won afterwards
        // would bring a try at once.
        game.Manager.FreezeGame(true);
        game.Skip(gifts.configData.delayBetweenSpawn);
        game.Manager.FreezeGame(false);

        game.TapUntil(() => game.Manager.fansManager.fansConquered > 0);
        // With the ratios at 100 a try could not fail by bad luck, so zero tries shows that the
        // delay itself had not run out.
        Assert.Equal((0, 0), (gifts.goldenGiftsSpawnTries, gifts.giftsOnScene.Count));
    }

    [Fact]
    public void AGiftPaysOnceWhenTakenAndTwiceForAVideoAndSurvivesASkip()
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 7);
        game.Click(k_NormalGift);
        // On a normal gift's popup Cancel turns down the video, not the gift, and pays the plain
        // value.
        game.Click("PopUp/Cancel");
        game.Click("PopUpFull/Confirm");
        Assert.Equal("7", game.Gems.ToStringFull());

        game.DropGift(FanGiftType.normal, FanGiftRewardType.money, 10);
        game.WaitForVideo();
        game.Click(k_NormalGift);
        game.Click("PopUp/Ads");
        game.SkipVideo();
        // A skipped video pays nothing and must also lift the freeze. The gift stays on the stage,
        // which is why the next part clicks it without dropping another.
        Assert.Equal(("0", false), (game.Money.ToStringFull(), game.IsFrozen));

        // Money gifts are counted in fans' pay: a value of 10, doubled by the video, makes 20
        // times the current drop. It is read before the reward is paid.
        var expected = Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop * 20;
        game.WaitForVideo();
        game.Click(k_NormalGift);
        game.Click("PopUp/Ads");
        game.WatchVideo();
        game.Click("PopUpFull/Confirm");
        Assert.Equal(expected.ToString(), game.Money.ToString());
        Assert.False(game.IsShown(k_NormalGift) || game.IsFrozen);
    }

    [Fact]
    public void AGoldenGiftIsWaitedForAcrossARestartAndPaidOnce()
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 1);
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 60, waitMinutes: 120);
        game.Click(k_GoldenGift);
        game.Wait(0.5);
        Assert.Contains("2 h", game.Text("PopUp"));
        game.Click("PopUp/Confirm");

        // Of the 120 minutes 70 pass while the game is closed. Just under 50 are left, hence the
        // "49:" on the tag.
        game.Restart(after: TimeSpan.FromMinutes(70));
        game.Wait(1);
        // The normal gift dropped beside the golden one does not outlive the restart.
        Assert.False(game.IsShown(k_NormalGift));
        Assert.Contains("49:", game.Text(k_GoldenGift));
        game.Click(k_GoldenGift);
        // Confirming before the time is up just closes the popup; the gift stays and the gems
        // remain at 0.
        game.Click("PopUp/Confirm");
        Assert.Equal("0", game.Gems.ToStringFull());

        Bus.Raise(GlobalVariables.GM_FastFowardTime, 1);
        game.Step();
        game.Click(k_GoldenGift);
        game.Click("PopUp/Cancel");
        game.Step(2);
        // The game is killed with the reward popup still unconfirmed, so the payment and the
        // gift's removal must already have been saved by then.
        game.Kill();
        game.Launch();
        Assert.Equal(("60", 1), (game.Gems.ToStringFull(), game.Save.fanGiftsManagerSaveData.goldenGiftsOpen));
        Assert.Empty(game.Manager.fanGiftsManager.giftsOnScene);
    }

    [Fact]
    public void ARefusedGoldenGiftAndAWorthlessOneAreGone()
    {
        using var game = TestGame.Start();
        var gifts = game.Manager.fanGiftsManager;
        game.DropGift(FanGiftType.golden, FanGiftRewardType.comebackPoint, 100, waitMinutes: 5);
        game.Click(k_GoldenGift);
        // Cancel on a golden offer whose wait was not accepted refuses the gift for good.
        game.Click("PopUp/Cancel");

        // Half of the one point that a comeback from the first level gives.
        var reward = gifts.configData.goldenGift.m_SpawnRatios[0].rewards[0];
        // Equal bounds leave the roll a single value. At 50 the reward comes to less than one
        // whole point, so the gift has nothing to pay.
        reward.m_PrizeMinValue = reward.m_PrizeMaxValue = 50;
        gifts.SpawnGift(FanGiftType.golden);
        game.Wait(1);

        Assert.False(game.IsShown(k_GoldenGift));
        // Both gifts count as spawned, though neither was collected and neither is left on the
        // stage.
        Assert.Equal((2, 0, 0), (gifts.goldenGiftsSpawn, gifts.goldenGiftsCollected, gifts.giftsOnScene.Count));
    }

    [Fact]
    public void AFullStageStillRestartsTheWaitForTheNextGift()
    {
        using var game = TestGame.Start();
        var gifts = game.Manager.fanGiftsManager;
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 1);
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 1, waitMinutes: 5);
        gifts.configData.goldenGift.m_SpawnRatios[0].spawnRatio = gifts.configData.normalGift.m_SpawnRatios[0].spawnRatio = 100;
        game.Skip(gifts.configData.delayBetweenSpawn);
        // This fan is won when the delay has passed but both places are taken. No gift can come,
        // yet the wait starts over.
        WinAFan(game);

        game.Click(k_NormalGift);
        game.Click("PopUp/Cancel");
        game.Click("PopUpFull/Confirm");
        WinAFan(game);
        // The place freed by the normal gift stays empty, because the second fan falls inside the
        // restarted wait. Had the wait not restarted, the ratio of 100 would have given a normal
        // try.
        Assert.Equal((0, 1), (gifts.normalGiftsSpawnTries, gifts.giftsOnScene.Count));
    }

    /// <summary>
    /// The offer names the plain amount even when a video will double it: 7 is offered and 14 paid.
    /// Comeback points are given in hundredths of what a comeback would bring, so 100 pays 1 here.
    /// In the balances gems stand second and comeback points third.
    /// </summary>
    [Theory]
    [InlineData(FanGiftRewardType.hardCurrency, 7, false, "7</color> Gems, to sparkle", "+7", "0 7 0")]
    [InlineData(FanGiftRewardType.hardCurrency, 7, true, "7</color> Gems, to sparkle", "+14", "0 14 0")]
    [InlineData(FanGiftRewardType.comebackPoint, 100, false, "1</color> Comeback points", "+1", "0 0 1")]
    public void AGiftTellsWhatItHoldsAndPaysItInItsOwnCurrency(
        FanGiftRewardType reward, int value, bool watchVideo, string offer, string paid, string balances)
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.normal, reward, value);
        game.WaitForVideo();
        game.Click(k_NormalGift);
        game.Wait(0.5);
        Assert.Contains(offer, game.Text("PopUp"));

        game.Click(watchVideo ? "PopUp/Ads" : "PopUp/Cancel");
        if (watchVideo)
            game.WatchVideo();
        game.Wait(0.5);
        Assert.Contains(paid, game.Text("PopUpFull"));
        game.Click("PopUpFull/Confirm");
        Assert.Equal(balances, game.Balances());
    }

    [Fact]
    public void AFailedVideoLeavesTheGiftOneBox()
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 7);
        game.WaitForVideo();
        game.Click(k_NormalGift);
        game.Click("PopUp/Ads");
        game.SkipVideo();
        game.Wait(1);
        // Looks through all scene roots for active boxes, so a second copy put up after the
        // skipped video would fail the test as surely as a missing one.
        Assert.Single(SceneLoader.Roots.SelectMany(root => root.GetAllInChildren<FanGiftSceneBaseUI>()), box => box.Owner.IsActiveInScene);
    }

    /// <summary>
    /// Nine normal gifts are already counted. One more makes ten and earns the first trophy, while
    /// a golden gift leaves the nine alone and earns its own trophy with a count of one.
    /// </summary>
    [Theory]
    [InlineData(FanGiftType.normal, "spoilt_for_gifts", 10, 0)]
    [InlineData(FanGiftType.golden, "worth_the_wait", 9, 1)]
    public void GiftsOpenedBeforeCountTowardTheTrophyOfTheirKind(FanGiftType type, string trophy, int normals, int goldens)
    {
        using var game = TestGame.Start(edit: save =>
        {
            // One short of the trophy for ten normal gifts.
            WithoutAchievements(save);
            save.fanGiftsManagerSaveData.giftsOpen = 9;
        });
        game.DropGift(type, FanGiftRewardType.hardCurrency, 1);
        var box = type == FanGiftType.golden ? k_GoldenGift : k_NormalGift;
        // A golden gift has to have its wait accepted before the shared steps below can take it.
        // No minutes are given to the drop, so a short pause is enough.
        if (type == FanGiftType.golden)
        {
            game.Click(box);
            game.Click("PopUp/Confirm");
            game.Wait(1);
        }

        game.Click(box);
        game.Click("PopUp/Cancel");
        game.Click("PopUpFull/Confirm");
        game.Wait(1);
        // Comparing the whole filtered list also proves that the other kind's trophy stayed
        // locked.
        Assert.Equal([trophy], new[] { "spoilt_for_gifts", "worth_the_wait" }.Where(game.Achievements.IsUnlocked));

        game.Restart();
        Assert.Equal((normals, goldens), (game.Save.fanGiftsManagerSaveData.giftsOpen, game.Save.fanGiftsManagerSaveData.goldenGiftsOpen));
    }

    /// <summary>
    /// An accepted wait is kept across a restart; an offer still open is dropped.
    /// </summary>
    [Fact]
    public void AGoldenOfferNotYetAcceptedIsGoneAfterARestart()
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 60, waitMinutes: 120);
        game.Restart();
        game.Wait(1);
        Assert.Equal((false, 0), (game.IsShown(k_GoldenGift), game.Manager.fanGiftsManager.giftsOnScene.Count));
    }

    /// <summary>
    /// The hours are rounded down: 90 minutes read as "1 h", with the odd half hour left out, while
    /// 59 stay in minutes.
    /// </summary>
    [Theory]
    [InlineData(59, "59 min")]
    [InlineData(90, "1 h")]
    public void AGoldenOfferTellsItsWaitInWholeHoursFromAnHourOn(int minutes, string wait)
    {
        using var game = TestGame.Start();
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 60, waitMinutes: minutes);
        game.Click(k_GoldenGift);
        game.Wait(0.5);
        Assert.Contains($"{wait}</color> to unwrap", game.Text("PopUp"));
    }

    [Fact]
    public void AGoldenGiftsTagCountsDownInMinutesUnderAnHourAndThenSaysItIsReady()
    {
        using var game = TestGame.Start();
        WaitForAGoldenGift(game, minutes: 30);
        game.Wait(1);
        // The pattern allows no digit before the minutes, so an hours part such as "0:29:5" would
        // fail it.
        Assert.Matches(@"^\D*29:5\d$", game.Text(k_GoldenGift));

        Bus.Raise(GlobalVariables.GM_FastFowardTime, 1);
        game.Step();
        Assert.Equal("Open!", game.Text(k_GoldenGift).Trim());
    }

    // The hours of a time skip pass for a golden gift that waits on the stage, as they do for every other timer.
    [Fact]
    public void ATimeSkipsHoursPassForAGoldenGiftThatWaits()
    {
        using var game = TestGame.Start();
        WaitForAGoldenGift(game, minutes: 30);
        // The hour stands in the second place of the array and outlasts the 30 minutes of waiting.
        game.Manager.persistenceManager.FastFowardInTime([0, 1, 0, 0]);
        game.Wait(1);
        Assert.Equal("Open!", game.Text(k_GoldenGift).Trim());
    }

    [Fact]
    public void RollsAreInclusiveAndTheLastMatchingRowWins()
    {
        FanGiftReward first = Reward(50), second = Reward(30);
        FanGiftSpawnRatio late = Row(comebacks: 5), early = Row(comebacks: 0);
        var data = new FanGiftBaseData { m_Type = FanGiftType.normal, m_SpawnRatios = [late, early] };

        // Seven comebacks satisfy both rows, 5 and 0. The one placed last wins, not the one with
        // the higher count, so the order of the rows matters.
        Assert.Same(early, data.GetSpawnRatioByComebackCount(7));
        // The comparison is inclusive: a ratio of 0 still spawns on a roll of 0.
        Assert.Equal((true, false), (early.SpawnsOn(0), early.SpawnsOn(1)));
        // Weights add up along the list: up to 50 is the first reward, 51 to 80 the second. A roll
        // of 81 is beyond both and falls back to the first.
        Assert.Equal([first, second, second, first], new[] { 50, 51, 80, 81 }.Select(early.RewardOn));

        FanGiftSpawnRatio Row(int comebacks) => new() { comebackCount = comebacks, spawnRatio = 0, rewards = [first, second] };

        static FanGiftReward Reward(int weight) =>
            new() { rewardType = FanGiftRewardType.money, spawnRatio = weight, m_PrizeMinValue = 1, m_PrizeMaxValue = 2 };
    }

    [Fact]
    public void ARolledValueStaysBelowItsUpperBound()
    {
        var reward = new FanGiftReward { rewardType = FanGiftRewardType.hardCurrency, spawnRatio = 100, m_PrizeMinValue = 3, m_PrizeMaxValue = 5 };
        // Each read of rewardValue rolls anew. Fifty reads are plenty to meet both 3 and 4, and a
        // 5 would show that the upper bound had become inclusive.
        Assert.Equal(["3", "4"], Enumerable.Range(0, 50).Select(_ => reward.rewardValue.ToStringFull()).Distinct().Order());
    }

    /// <summary>
    /// Compares with the count at the start, so it works at any point of a game. It promises at
    /// least one new fan, not exactly one.
    /// </summary>
    private static void WinAFan(TestGame game)
    {
        var fans = game.Manager.fansManager.fansConquered;
        game.TapUntil(() => game.Manager.fansManager.fansConquered > fans);
    }

    // A golden gift dropped on the stage and its wait accepted, so that it stands there counting down.
    private static void WaitForAGoldenGift(TestGame game, int minutes)
    {
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 60, waitMinutes: minutes);
        game.Click(k_GoldenGift);
        game.Click("PopUp/Confirm");
    }
}

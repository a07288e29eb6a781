/*
 * Plays the seven-day reward streak through launches, nights away and the screens that compete
 * with it. OnStreakDay puts a save on a given day with the prizes up to a given day collected, and
 * the tests then move time by restarting the game or leaving its window. The outcome is read as
 * seven letters, from the manager with States or from the cards with Marks. Other tests check that
 * the screen waits its turn behind stories, shows and group selection, and that play is frozen and
 * released correctly around it.
 */
using Zalvo.DailyRewards;

namespace Zalvo.Tests.Playthroughs;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The streak goes by calendar date, so one of these moves it on by one day.
    /// </summary>
    private static readonly TimeSpan k_Day = TimeSpan.FromDays(1);

    [Fact]
    public void AWeekWithOneMissedDayPaysEveryPrize()
    {
        using var game = TestGame.StartMidGame(atLevel: 5, gems: 0);
        game.Wait(1);
        // Nothing is due on the day the save begins, so the first prize needs a night away.
        Assert.False(game.IsShown("DailyReward"));

        foreach (var day in new[] { 1, 2, 3, 4 })
        {
            ComeBack(game, k_Day);
            Collect(game, day);
            // The third prize brings a welcome back of its own, which must be cleared before the
            // next restart.
            if (day == 3)
                game.CollectWelcomeBack();
        }

        // Two days pass after day 4, so day 5 is missed and has to be opened by a video while day
        // 6 is current.
        ComeBack(game, 2 * k_Day);
        game.WaitForVideo();
        game.Click("Day5/CatchUp");
        game.WatchVideo();
        game.Click("PopUpFull/Confirm");
        // Catching up closes the screen, so a short absence brings it back for day 6 on the same
        // date.
        ComeBack(game, TimeSpan.FromMinutes(5));
        Collect(game, 6);

        ComeBack(game, k_Day);
        // Set up after the last restart before the event, because the listener belongs to the
        // manager running at that moment.
        var completed = Count(GlobalVariables.AC_DailyStreakComplete);
        Collect(game, 7);
        // The player began with no gems, so 180 is the sum of the gems given during the week.
        Assert.Equal((1, "180"), (completed(), game.Gems.ToString()));
        Assert.True(game.ComebackPoints > BigNumber.k_BnZero);

        ComeBack(game, k_Day);
        Assert.Equal("A------", States(game));
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void OnlyTheLastDaysPrizeCompletesTheStreak(int day, int completions)
    {
        // Saves with the day before collected, so the day's own prize is the one that can be
        // claimed.
        using var game = TestGame.StartMidGame(gems: 0, edit: save => save.OnStreakDay(day, day - 1));
        var completed = Count(GlobalVariables.AC_DailyStreakComplete);
        game.Wait(1);
        Collect(game, day);
        Assert.Equal(completions, completed());
    }

    /// <summary>
    /// The gap between the day and the last collected one decides: 0 leaves nothing to claim, 1
    /// opens the next prize, 2 opens the missed one by video, and 3 or more starts again at day 1.
    /// Day 8 also starts again, although (8, 6) is a gap of 2, and a day below zero, as after a
    /// clock set back, locks the lot.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "-------")]
    [InlineData(3, 3, "ccc----")]
    [InlineData(3, 2, "ccA----")]
    [InlineData(4, 2, "ccV----")]
    [InlineData(5, 2, "A------")]
    [InlineData(7, 5, "cccccV-")]
    [InlineData(8, 6, "A------")]
    [InlineData(-2, 0, "-------")]
    public void TheStreakIsWorkedOutAtLoad(int day, int collectedUpTo, string expected)
    {
        using var game = TestGame.Start(edit: save => save.OnStreakDay(day, collectedUpTo));
        Assert.Equal(expected, States(game));
    }

    [Theory]
    [InlineData(2, "ccA----")]
    [InlineData(7, "A------")]
    public void CollectingAfterMidnightLeavesTheNewDaysPrize(int day, string expected)
    {
        // Launched a little before midnight, so that the day turns with the screen up and no time away.
        using var game = TestGame.Prepare(atLevel: 34, edit: save => PlayMoves.WithUpgrades(save.OnStreakDay(day, day - 1)));
        var launch = game.Clock.GetUtcNow().UtcDateTime;
        // Moves the clock to 23:59:40 of the launch date: from 15:00, for example, the shift is 8
        // hours, 59 minutes and 40 seconds.
        game.Clock.ShiftDate(launch.Date.AddDays(1).AddSeconds(-20) - launch);
        game.Launch().CollectWelcomeBack();
        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 5);
        // The limit of 30 seconds leaves room for the 20 that remain until midnight.
        game.WaitUntil(() => game.Manager.now.Date > launch.Date, timeoutSeconds: 30);
        Collect(game, day);
        game.Restart();
        // The prize collected late counts for its own day, so the new day is open at once and is
        // not treated as missed.
        Assert.Equal(expected, States(game));
    }

    [Theory]
    [InlineData(1, "ccA----")]
    [InlineData(2, "ccV----")]
    [InlineData(3, "A------")]
    public void AWindowLeftMinimisedForDaysCountsThemOnItsReturn(int daysAway, string expected)
    {
        // Day 2 is already collected, so one, two and three days away give gaps of 1, 2 and 3.
        using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(2, 2));
        game.Wait(1);
        Assert.False(game.IsShown("DailyReward"));

        game.StayAway(daysAway * k_Day);
        game.CollectWelcomeBack();
        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 5);
        Assert.Equal(expected, States(game));
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("closed")]
    public void APlayerWithNoIncomeYetIsOfferedTheDaysPrizeToo(string how)
    {
        using var game = TestGame.Start(atLevel: 3, edit: save => save.OnStreakDay(2, 2));
        // Without income there is no welcome back to collect, so the prize must not depend on that
        // screen being closed first.
        Assert.False(game.Manager.persistenceManager.earnsWhileAway);
        if (how == "closed")
            game.Restart(k_Day);
        else
            game.StayAway(k_Day);

        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 5);
        Assert.Equal("ccA----", States(game));
    }

    [Fact]
    public void ThePrizeWaitsForTheFirstStoryToEnd()
    {
        using var game = TestGame.StartNew();
        // Waits until the story can be clicked on, so that the night passes in the middle of it.
        game.WaitUntil(() => game.Pointer.CanClick(StoryMoves.k_Next));
        game.StayAway(k_Day);
        game.Wait(2);
        Assert.Equal((false, "welcome"), (game.IsShown("DailyReward"), game.RunningStory));

        game.FollowStories();
        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 5);
    }

    [Fact]
    public void ThePrizeWaitsForTheGroupsEntranceAfterAComeback()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.OnStreakDay(2, 2));
        game.MakeComeback();
        game.StayAway(k_Day);
        // Index pairs each key with its position, which serves as the slot: remy goes to 0, pippa
        // to 1 and juno to 2.
        foreach (var (slot, key) in new[] { "remy", "pippa", "juno" }.Index())
            game.DragIdol(key, slot);
        game.Click("GroupSelection/Confirm");
        game.Click("PopUp/Confirm");
        game.WaitUntil(() => game.IsShown("Cutscene/Picture"));
        // Looks again every 0.2 seconds for as long as the entrance plays, so a prize that came up
        // partway would be caught.
        while (game.IsShown("Cutscene/Picture"))
        {
            Assert.False(game.IsShown("DailyReward"));
            game.Wait(0.2);
        }

        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 5);
    }

    [Fact]
    public void TheScreenHoldsPlayFrozenWhenAWelcomeBackOverItIsCollected()
    {
        using var game = TestGame.StartMidGame(gems: 0, edit: save => save.OnStreakDay(2, 1));
        game.Wait(1);
        game.StayAway(TimeSpan.FromMinutes(2));
        game.CollectWelcomeBack();
        game.Step(2);
        // Collecting the welcome back normally lets play go on, but the reward screen beneath
        // still needs it frozen.
        Assert.Equal((true, true), (game.IsShown("DailyReward"), game.IsFrozen));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("escape")]
    [InlineData("collect")]
    [InlineData("lose the popup")]
    public void EveryWayOutReadiesTheGameOnce(string way)
    {
        using var game = TestGame.StartMidGame(gems: 0, edit: save => save.OnStreakDay(2, 1));
        // Starts counting before the screen is left, so a second signal from any of the ways out
        // would be noticed.
        var ready = Count(GlobalVariables.GM_GameReady);
        game.Wait(1);
        Assert.True(game.IsFrozen);
        if (way == "escape")
            game.Escape();
        else
            game.Click(way == "close" ? "DailyReward/Close" : "Day2/Collect");
        if (way == "collect")
            game.Click("PopUpFull/Confirm");
        // Takes the prize's pop-up away without a confirm, which must still pay the prize and
        // release the game.
        if (way == "lose the popup")
            Bus.Raise(GlobalVariables.GM_CloseMenu);

        game.Wait(1);
        Assert.Equal((1, false, false), (ready(), game.IsFrozen, game.IsShown("DailyReward")));
        // Leaving without collecting gives nothing, while day 2's 20 gems arrive even when the
        // pop-up was lost.
        Assert.Equal(way is "close" or "escape" ? "0" : "20", game.Gems.ToString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkippedOrFailedVideoLeavesTheMissedDayOpen(bool skipped)
    {
        using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(3, 1));
        game.WaitForVideo();
        // A skipped video needs the network. For a failed one it is off just for the click and is
        // back before the error is confirmed.
        game.Device.IsNetworkReachable = skipped;
        game.Click("Day2/CatchUp");
        game.Device.IsNetworkReachable = true;
        game.Click(skipped ? "Video/Skip" : "PopUp/Confirm");
        game.Wait(0.5);
        // Day 2 stays open by video and the screen keeps play frozen, so the player can try again
        // or close it.
        Assert.Equal(("cV-----", true), (States(game), game.IsFrozen));

        game.Click("DailyReward/Close");
        Assert.False(game.IsFrozen);
    }

    [Fact]
    public void ACaughtUpDayCannotBeAskedForAgainWhileTheScreenCloses()
    {
        using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(3, 1));
        game.WaitForVideo();
        game.Click("Day2/CatchUp");
        game.WatchVideo();
        game.Click("PopUpFull/Confirm");
        // Checked straight after the confirm, with no wait, since the button must be gone before
        // the screen has finished closing.
        Assert.False(game.IsShown("Day2/CatchUp"));
    }

    [Fact]
    public void AWaitingPrizeDoesNotLetPlayRunBehindTheGroupSelection()
    {
        using var game = TestGame.Start(edit: save =>
        {
            PlayMoves.WithUpgrades(save);
            // The save has both a prize waiting and a group still to choose. Neither the welcome
            // back nor the reward may open, and play must stay frozen for the choice.
            save.OnStreakDay(2, 1).ChoosingGroup();
        });
        game.Wait(1);
        Assert.Equal((false, false, true), (game.IsShown("WelcomeBack"), game.IsShown("DailyReward"), game.IsFrozen));
    }

    [Fact]
    public void ThePrizeOfferedOverTheGroupSelectionLeavesPlayWaitingForTheGroup()
    {
        using var game = TestGame.Start(edit: save => save.OnStreakDay(2, 1).ChoosingGroup());
        game.Wait(1);
        game.StayAway(k_Day);
        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 5);
        game.Click("DailyReward/Close");
        game.Wait(1);
        // Closing the reward must not release the freeze that the group selection beneath it still
        // needs.
        Assert.Equal((true, true), (game.IsShown("GroupSelection"), game.IsFrozen));
    }

    [Fact]
    public void AWaitingPrizeDoesNotCoverARunningShow()
    {
        using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(2, 1));
        // Closed without collecting, so day 2's prize is still waiting when the show starts.
        game.Click("DailyReward/Close");
        game.StartShow();
        game.HitTargets(1);
        game.StayAway(TimeSpan.FromMinutes(10));
        game.CollectWelcomeBack();
        game.Wait(1);
        Assert.Equal((true, false), (game.Show.isRunning, game.IsShown("DailyReward")));

        game.SitOutShow();
        game.Click("PopUp/Cancel");
        // Succeeds only if the reward screen has come back by itself once the show and its closing
        // pop-up are over.
        Collect(game, 2);
    }

    [Fact]
    public void ANewPlayersFirstPrizeComesOnTheNextDay()
    {
        using var game = TestGame.StartNew();
        // A new save has all seven days locked; the first opens after a night, not at once.
        Assert.Equal("-------", States(game));

        game.Restart(k_Day);
        Assert.Equal("A------", States(game));
    }

    [Fact]
    public void EachCardShowsItsDayAndOneMarkForItsState()
    {
        using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(3, 2));
        game.Wait(1);
        // Marks joins every mark it finds, so a card with two marks or none would change the
        // length of the text and fail.
        Assert.Equal(("Day 3", "ccA----"), (game.Text("Day3/Title"), Marks(game)));

        game.Click("Day3/Collect");
        // The card turns to collected as soon as it is clicked, before the prize's pop-up is
        // confirmed.
        Assert.Equal("ccc----", Marks(game));
    }

    [Fact]
    public void ACardLeftUpOvernightShowsTheNewDayOnTheWindowsReturn()
    {
        using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(2, 1));
        game.Wait(1);
        Assert.Equal("cA-----", Marks(game));

        game.StayAway(k_Day);
        game.CollectWelcomeBack();
        game.Wait(1);
        // Day 2 was left unclaimed overnight and now needs a video, so the open cards must be
        // redrawn and not keep their old marks.
        Assert.Equal("cV-----", Marks(game));
    }

    /// <summary>
    /// Relaunches after a time away and clears the welcome back. It suits players with income;
    /// others restart the game directly.
    /// </summary>
    private static void ComeBack(TestGame game, TimeSpan after)
    {
        game.Restart(after);
        game.CollectWelcomeBack();
    }

    /// <summary>
    /// Claims a day that is open without a video and confirms its pop-up, so the reward screen must
    /// already be due.
    /// </summary>
    private static void Collect(TestGame game, int day)
    {
        game.Click($"Day{day}/Collect");
        game.Click("PopUpFull/Confirm");
    }

    /// <summary>
    /// Returns a function that reads the running count. Call it after the launch and before the
    /// event, as it listens to the current manager and misses anything raised earlier.
    /// </summary>
    private static Func<int> Count(string key)
    {
        var times = 0;
        GameManager.instance.Listen(key, () => times++);
        return () => times;
    }

    /// <summary>The letters of <see cref="States"/>, read from the marks that each card shows.</summary>
    private static string Marks(TestGame game) => string.Concat(Enumerable.Range(1, 7).SelectMany(day =>
        new[] { ('c', "Done"), ('A', "Collect"), ('V', "CatchUp"), ('-', "Locked") }
            .Where(mark => game.IsShown($"Day{day}/{mark.Item2}"))
            .Select(mark => mark.Item1)));

    /// <summary>A letter a day: collected, Available, open by Video, or a dash for locked.</summary>
    private static string States(TestGame game) => string.Concat(Enumerable.Range(1, 7).Select(day =>
        game.Manager.dailyRewardManager.GetCardState(day) switch
        {
            DailyRewardState.collected => 'c',
            DailyRewardState.available => 'A',
            DailyRewardState.availableByAd => 'V',
            _ => '-',
        }));
}

/*
 * Plays the show-time game through a simulated game and checks what it pays, how its ladder
 * climbs, and when its button comes back. Most tests start a game at a chosen level, run a show,
 * hit some targets, and then sit the show out or leave it. The prize waits behind a popup, so the
 * balance is read only after that popup is answered or the game has ended over it. The ladder and
 * count-down tests need no game and call their classes directly. Expected pay is worked out in
 * fans and turned into money by the running game, so it follows the level in play.
 */
using System.Globalization;
using Zalvo.ShowTime;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Tests.Playthroughs;

public sealed class ShowTimeTests
{
    /// <summary>
    /// The lowest level at which the start button shows, so a game begun here can start a show at
    /// once. One level lower, neither the button nor its timer is there.
    /// </summary>
    private const int k_Level = 15;
    private const string k_Start = "ShowTimeButton/Start";

    /// <summary>
    /// Looked up on the bus at each use, so an assertion reads what is there now and not a variable
    /// kept from before a restart.
    /// </summary>
    private static ShowtimeResultVariable Result => Bus.Get<ShowtimeResultVariable>(ST_ShowTimeResult);

    [Fact]
    public void AFlawlessShowClimbsTheWholeLadderPaysAndCoolsDown()
    {
        // Each game is disposed at the end of its test, as the bus is reached statically and the
        // next game uses it too.
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        game.HitTargets(1);
        // The invariant culture reads the point as the decimal mark on any machine. The range
        // shows that the clock has started by the first hit but has lost little.
        Assert.InRange(double.Parse(game.Text("ShowTime/Seconds"), CultureInfo.InvariantCulture), 19, 19.9);
        Assert.False(game.IsShown("MenuBar"));
        // A hit is worth a quarter of a fan times the multiplier, and the first rung is x2, so one
        // hit pays for half a fan.
        Assert.Equal(FansPay(0.25f * 2), game.Show.currentMoneyConqueredString);
        game.HitTargets();
        Assert.Equal("x20", game.Text("ShowTime/Multiplier"));
        // The popup comes only after the show has run out, so the click on it has to follow this
        // wait.
        game.SitOutShow();
        game.Click("PopUp/Cancel");

        // One show counted, won, with x20 as its best and no target missed.
        Assert.Equal((1, ShowtimeResultType.Win, 20, 0), (Result.Counter, Result.Result, Result.BestMultReached, Result.QtdMissedTaps));
        Assert.Equal(Result.Gains.ToString(), game.Money.ToString());
        AssertPlayable(game);
        Assert.StartsWith("14:", game.Text("ShowTimeButton/Time"));

        // The label read 14 minutes and some seconds, so 14 minutes away leave less than one. The
        // button must still be hidden then, and 45 seconds more must use up the rest. This also
        // shows that the cooldown runs on while the game is closed.
        game.Restart(after: TimeSpan.FromMinutes(14));
        Assert.False(game.IsShown(k_Start));
        game.Skip(45);
        Assert.True(game.Pointer.CanClick(k_Start));
        // Both values are read after the restart, so they must have come through the save.
        Assert.Equal((1, true), (game.Show.showtimeCount, game.Show.playedShowTime));
    }

    [Fact]
    public void EveryPointOfTheGridTakesATargetOnceBeforeAnyTakesASecond()
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        var targets = game.Show.m_CanvasShowTime.showTimeButtons;
        // The flags hold each target's state at the previous step, and the points are listed in
        // the order in which targets came up.
        var (up, points) = (new bool[targets.Length], new List<Vector2>());
        while (game.Show.isRunning)
        {
            game.Step();
            foreach (var (i, target) in targets.Index())
            {
                // A target stays clickable over many steps, so it is recorded only on the step
                // where it turns from down to up. Without the flag one appearance would be added
                // again at each step.
                if (target.m_Button.Interactable && !up[i])
                    points.Add(target.m_RectTransform.AnchoredPosition);
                up[i] = target.m_Button.Interactable;
            }
        }

        // At least 24 appearances are needed, or the two cycles checked next would not both be
        // full.
        Assert.InRange(points.Count, 24, 48);
        // Within each of the first two runs of twelve, the positions must all differ. A point used
        // twice in a run would leave 11 distinct ones and fail. Later runs are left out, as the
        // last may be cut short.
        Assert.All(points.Chunk(12).Take(2), cycle => Assert.Equal(12, cycle.Distinct().Count()));
    }

    [Fact]
    public void AShowCountsOnlyItsOwnMoneyAndMisses()
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        game.HitTargets(1);
        // Nothing is hit from here on, so the remaining targets run out and count as misses. The
        // second show needs these to prove that it starts from zero.
        game.SitOutShow();
        game.Click("PopUp/Cancel");
        Assert.True(Result.QtdMissedTaps > 0);

        // Moves the clock past the cooldown, without which the second show could not start.
        Bus.Raise(GM_FastFowardTime, 1);
        game.StartShow();
        game.HitTargets(1);
        // The same half fan as after one hit in a first show. Money carried over from the show
        // before would make it more.
        Assert.Equal(FansPay(0.25f * 2), game.Show.currentMoneyConqueredString);
        game.HitTargets();
        game.SitOutShow();
        game.Click("PopUp/Cancel");
        // The counter adds up over shows, while the misses are those of the last show alone.
        Assert.Equal((2, 0), (Result.Counter, Result.QtdMissedTaps));
    }

    [Fact]
    public void TheConfettiCannonDoublesWhatEveryHitPays()
    {
        // The cannon is put into the save as already bought, so the test needs no shop and no
        // gems.
        using var game = TestGame.Start(k_Level, edit: save => save.otpSaveData = [new() { id = "confetti_cannon", wasBought = true }]);
        game.StartShow();
        game.HitTargets(1);
        // A quarter of a fan, times 2 for the first rung, times 2 for the cannon, makes one whole
        // fan.
        Assert.Equal(FansPay(0.25f * 2 * 2), game.Show.currentMoneyConqueredString);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void AShowBringsATargetEveryIntervalAtAnyFrameRate(int framesPerSecond)
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        // Set once the show has started, so only the show itself runs at the tested rate: 15
        // frames a second make steps of about 0.067 seconds.
        game.Host.FrameSeconds = 1.0 / framesPerSecond;
        while (game.Show.isRunning)
        {
            // Takes the first clickable target the moment there is one and otherwise lets a frame
            // pass, so a miss could come only from the show and not from slow play.
            if (Array.Find(game.Show.m_CanvasShowTime.showTimeButtons, target => target.m_Button.Interactable) is { } star)
                game.Pointer.ClickAt(star.m_RectTransform.ScreenBounds.At(Anchor.Centre));
            else
                game.Step();
        }

        // One at the start of the tapping, then one an interval later for as long as a whole life still fits.
        var data = game.Show.m_ShowTimeData;
        // The cast drops the fraction, as a part of an interval brings no further target: a
        // quotient of 36.8 gives 1 + 36 = 37.
        var targets = 1 + (int)((data.m_ShowTimeDuration - data.buttonLifeSpan) / data.m_ButtonSpawnInterval);
        Assert.Equal((targets, 0), (game.Show.sucessfulTapsInRun, game.Show.missedTapsInRun));
    }

    [Theory]
    [InlineData("watched", 2)]
    [InlineData("skipped", 1)]
    [InlineData("failed", 1)]
    public void AShowGivenUpPaysWhateverBecomesOfTheDoublingVideo(string video, int factor)
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        game.HitTargets(2);
        var targets = game.Show.m_CanvasShowTime.showTimeButtons;
        // The show is left only while a target is up, or the clicks after leaving would have
        // nothing to land on.
        game.WaitUntil(() => Array.Exists(targets, target => target.m_Button.Interactable), timeoutSeconds: 1);
        // Collected before leaving, since leaving takes the targets down and they could no longer
        // be told by their state.
        var stillUp = Array.FindAll(targets, target => target.m_Button.Interactable);
        game.Click("ShowTime/Leave");

        // What is still on its way out pays nothing once the show is left.
        foreach (var target in stillUp)
            game.Pointer.ClickAt(target.m_RectTransform.ScreenBounds.At(Anchor.Centre));
        game.SitOutShow();
        EndVideo(game, video);
        AssertPlayable(game);

        // Two hits at x2 make 2 × 0.25 × 2 = 1 fan. The result keeps this plain gain even if the
        // video doubles the payment.
        Assert.Equal((ShowtimeResultType.GiveUp, FansPay(1)), (Result.Result, Result.Gains.ToStringDecimal()));
        // Only a video watched to its end doubles what reaches the balance. Skipped or failed, the
        // single prize is still paid.
        Assert.Equal(FansPay(factor), game.Money.ToStringDecimal());
    }

    [Fact]
    public void ClosingTheGameOverThePrizePaysIt()
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        game.HitTargets(2);
        game.Click("ShowTime/Leave");
        game.SitOutShow();
        // Read before the restart, while the show that won it is still there.
        var prize = game.Show.bnCurrentMoneyConquered.ToString();
        game.Restart();

        // Rules out a show that won nothing, for which the comparison below would hold without any
        // payment.
        Assert.NotEqual("0", prize);
        Assert.Equal(prize, game.Money.ToString());
    }

    [Theory]
    [InlineData("closed in the show", 1)]
    [InlineData("killed in the show", 1)]
    [InlineData("killed over the prize", 1)]
    [InlineData("killed over the doubled prize", 2)]
    [InlineData("quit from a connection popup over the prize", 1)]
    public void AShowCutShortByTheGameEndingStillPaysItsHitsOnce(string end, int factor)
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        game.HitTargets(3);
        // Worked out while the show still holds its money, with the factor for the one case in
        // which the video is watched.
        var won = (game.Show.bnCurrentMoneyConquered * factor).ToString();
        switch (end)
        {
            case "closed in the show":
                game.Quit();
                break;
            case "killed in the show":
                // A kill must find the hits already in the save, so a save is asked for and two
                // steps give it time to be written.
                Bus.Raise(GM_RequestSave);
                game.Step(2);
                game.Kill();
                break;
            default:
                game.Click("ShowTime/Leave");
                game.SitOutShow();
                game.Step(2);
                // The cases of this branch share the way to the prize popup and the kill at the
                // end, and differ only in what happens between.
                if (end.StartsWith("quit"))
                {
                    game.Manager.InformOffline();
                    game.Click("PopUp/Cancel");
                    // The quit does not come in the same step as the click, so the test waits for
                    // the loop to report it before going on.
                    game.WaitUntil(() => game.Host.Loop.HasQuit, timeoutSeconds: 5);
                }
                else if (end.Contains("doubled"))
                {
                    game.Click("PopUp/Ads");
                    game.WatchVideo();
                    game.Step(2);
                }

                game.Kill();
                break;
        }

        // The prize may be paid before the end or at this launch, but not at both, which would
        // show as twice the amount.
        game.Launch();
        Assert.NotEqual("0", won);
        Assert.Equal((won, false), (game.Money.ToString(), game.Show.isRunning));

        // The lifetime earnings are a statistic stored apart from the balance, and count the prize that the balance kept.
        Assert.Equal(won, Bus.Get<BigNumberVariable>(CR_LifeTimeGold).value.ToString());
        // The cut-short show still costs its cooldown, so ending the game does not buy another
        // one.
        Assert.Equal(ShowTimeManager.ShowTimeState.cooldown, game.Show.showTimeState);
    }

    [Fact]
    public void AWelcomeBackUnderThePrizeHoldsPlayFrozenOnceThePrizeIsTaken()
    {
        using var game = TestGame.StartMidGame();
        game.StartShow();
        game.HitTargets(2);
        game.Click("ShowTime/Leave");
        game.SitOutShow();
        // The absence brings up the welcome-back screen while the prize popup is still open above
        // it.
        game.StayAway(TimeSpan.FromMinutes(2));
        game.Click("PopUp/Cancel");
        var money = game.Money.ToString();
        // Ten seconds in which nothing may be earned: an unchanged balance shows that taking the
        // prize did not set play going under the welcome-back screen.
        game.Wait(10);
        Assert.Equal((true, true, money), (game.IsShown("WelcomeBack"), game.IsFrozen, game.Money.ToString()));

        game.CollectWelcomeBack();
        Assert.False(game.IsFrozen);
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("failed")]
    [InlineData("declined")]
    public void AnUnfinishedEntryVideoLeavesPlayRunningAndTheShowOnOffer(string video)
    {
        // A show already played makes the next one ask for a video, which a first show does not.
        using var game = TestGame.Start(k_Level, edit: save => save.showtimeSaveData.playedShowTime = true);
        game.WaitForVideo();
        game.Click(k_Start);
        game.Wait(1);
        Assert.True(game.IsFrozen);
        if (video == "declined")
            game.Click("PopUp/Cancel");
        else
            EndVideo(game, video);
        AssertPlayable(game);

        game.StartShow();
        // The attempt given up at its video was not counted, so the show that did start is the
        // first.
        Assert.Equal(1, game.Show.showtimeCount);
    }

    [Theory]
    [InlineData("played", "Bravo!")]
    [InlineData("left", "Good night!")]
    [InlineData("backed out", "Good night!")]
    public void AShowEndsUnderTheBannerOfHowItEnded(string how, string banner)
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        // The largest integer is more targets than a show can bring, so the played case goes on
        // hitting until the show is over.
        game.HitTargets(how == "played" ? int.MaxValue : 1);
        if (how == "left")
            game.Click("ShowTime/Leave");
        else if (how == "backed out")
            game.Escape();

        // Passes over the empty text and the opening banner, so the text read next is the first
        // one that tells how the show ended.
        game.WaitUntil(() => game.Text("ShowTime/Banners") is not ("" or "Go!"), timeoutSeconds: 2);
        Assert.Equal(banner, game.Text("ShowTime/Banners"));
    }

    [Fact]
    public void AShowLeftDuringItsIntroPaysNothing()
    {
        using var game = TestGame.Start(k_Level);
        game.StartShow();
        game.Click("ShowTime/Leave");
        game.Skip(5.5);
        Assert.False(game.Show.isRunning);
        // With nothing won there is no doubling to decline, so this popup is closed by its confirm
        // button and not by cancel.
        game.Click("PopUp/Confirm");
        // The counter stays at 0, so a show left before any hit is not reported as a show.
        Assert.Equal((0, "0"), (Result.Counter, game.Money.ToString()));
        AssertPlayable(game);
    }

    [Fact]
    public void AResumeInMidShowKeepsTheCountAndTheFreeze()
    {
        using var game = TestGame.StartMidGame();
        game.StartShow();
        game.HitTargets(1);
        game.StayAway(TimeSpan.FromMinutes(2));
        game.CollectWelcomeBack();
        // Collecting the welcome-back reward must not unfreeze the stage, because the show is
        // still running over it.
        Assert.Equal((1, true, true), (game.Show.showtimeCount, game.Show.isRunning, game.IsFrozen));
        game.ReturnToStage();
    }

    [Fact]
    public void TheButtonComesWithItsLevelAndMakesWayForABoss()
    {
        // The inner block ends the first game before the second one starts.
        using (var game = TestGame.StartMidGame(k_Level - 1, edit: save => save.upgradesData[0] = 400))
        {
            Assert.False(game.IsShown(k_Start) || game.IsShown("ShowTimeButton/Timer"));
            game.TapUntil(() => game.Level == k_Level);
            Assert.True(game.IsShown(k_Start));
        }

        // Level 20 is a boss fight, so the button stays hidden although the level is high enough,
        // until the boss is left.
        using var fight = TestGame.Start(atLevel: 20);
        Assert.False(fight.IsShown(k_Start));
        fight.Click("Hud/LeaveBoss");
        fight.WaitUntil(() => fight.IsShown(k_Start), timeoutSeconds: 3);
    }

    [Fact]
    public void AComebackFromTheMiddleOfAFightBringsTheButtonBack()
    {
        // The fight ends without a result, so only the new level tells the button.
        using var game = TestGame.Start(atLevel: 60);
        Assert.False(game.IsShown(k_Start));
        game.MakeComeback();
        // A comeback leads to the choice of a group, and the stage with its button returns only
        // after it.
        game.ChooseGroup("remy", "pippa", "juno");
        Assert.True(game.Pointer.CanClick(k_Start));

        // Below its level, the show is still on offer because the save says so.
        game.Restart();
        Assert.True(game.Pointer.CanClick(k_Start));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAVideoOnlyTheFirstShowCanStart(bool played)
    {
        using var game = TestGame.Start(k_Level, edit: save => save.showtimeSaveData.playedShowTime = played);
        game.Device.IsNetworkReachable = false;
        game.WaitForVideo();
        // Offline, a first show can start and shows no offline sign. One already played is the
        // reverse: (false, true).
        Assert.Equal((!played, played), (game.Pointer.CanClick(k_Start), game.IsShown("ShowTimeButton/Offline")));

        game.Device.IsNetworkReachable = true;
        game.WaitForVideo();
        Assert.True(game.Pointer.CanClick(k_Start));
    }

    [Theory]
    [InlineData(false, k_Start)]
    [InlineData(true, "ShowTimeButton/Timer")]
    public void AnUnlockedShowIsStillOfferedAfterAComebackAndARelaunch(bool played, string shown)
    {
        // The save of a show not yet played and on offer, or played and cooling down, at a level below the unlock, as a
        // comeback leaves it.
        using var game = TestGame.Start(atLevel: 3, edit: save =>
        {
            // The cooldown is set from the time written in the save, not from the machine's clock,
            // so it is five minutes long for the game that loads it.
            var now = SaveData.GetDateTimeFromSplit(save.dateTimeSplit, DateTime.MinValue);
            save.showtimeSaveData = played
                ? new() { playedShowTime = true, endCooldownTime = SaveData.GetSplitDateTime(now.AddMinutes(5)) }
                : new() { isAvailable = true };
        });
        Assert.True(game.IsShown(shown));
    }

    [Fact]
    public void TheEncoreTicketStartsATripleShowEvenInAnEarlyBossFight()
    {
        using var game = TestGame.Start(atLevel: 10, gems: 30);
        game.OpenShopPage("Consumables");
        game.PayFor("encore_ticket");
        // The ticket's bonus of 3 times the first rung of 2 gives x6.
        FinishPaidShow(game, "x6");
        // Level 10 is a boss fight below the level that unlocks the button. The show runs over it
        // and leaves the level as it was.
        Assert.Equal(10, game.Level);
    }

    [Fact]
    public void TheStagePassStartsADoubleShowAndTheNextIsPlainAgain()
    {
        // Found by its id, so the test still picks the right item if the catalogue changes its
        // order.
        var pass = Array.FindIndex(new Content.Shop.ConsumableCatalogue().Freebies, item => item.id == "backstage_pass");
        using var game = TestGame.Start(k_Level, edit: save => save.WithFreebies(pass));
        game.Click("MenuBar/Shop");
        game.StartVideoFor("backstage_pass");
        game.WatchVideo();
        // The pass's bonus of 2 times the first rung of 2 gives x4. The next show must be back at
        // x2.
        FinishPaidShow(game, "x4");

        Bus.Raise(GM_FastFowardTime, 1);
        game.StartShow();
        game.HitTargets(1);
        Assert.Equal("x2", game.Text("ShowTime/Multiplier"));
    }

    [Fact]
    public void AFastForwardTakesItsHoursOffTheCooldownOnce()
    {
        using var game = TestGame.Start(k_Level, edit: save => save.showtimeSaveData.endCooldownTime =
            SaveData.GetSplitDateTime(SaveData.GetDateTimeFromSplit(save.dateTimeSplit, DateTime.MinValue).AddHours(5)));
        var left = CooldownLeft(game);
        Assert.InRange(left.TotalHours, 4.9, 5.1);

        // The second of the four numbers is the hours, so this moves the game on by one hour.
        game.Manager.persistenceManager.FastFowardInTime([0, 1, 0, 0]);
        // About 5 hours must become about 4; an hour taken off twice would leave 3. The tolerance
        // of 0.01 hours is 36 seconds, room for the time between the two readings.
        Assert.Equal(left.TotalHours - 1, CooldownLeft(game).TotalHours, tolerance: 0.01);
        Assert.True(game.IsShown("ShowTimeButton/Timer"));
    }

    /// <summary>
    /// The counts act as running totals of hits. With 2 4 6, the second hit reaches x4 and the
    /// third fills (3 − 2) / (4 − 2) = 0.5 of the bar. A miss drops one rung and leaves its bar
    /// full, so the next hit climbs again at once; at the lowest rung it empties the bar. The top
    /// rung is full, and so is a rung whose count equals the one before it, as in 2 2 2.
    /// </summary>
    [Theory]
    [InlineData("2 4 6", "h", "x2", 0.5f)]
    [InlineData("2 4 6", "hhh", "x4", 0.5f)]
    [InlineData("2 4 6", "hhm", "x2", 1)]
    [InlineData("2 4 6", "hhhm", "x2", 1)]
    [InlineData("2 4 6", "hhmh", "x4", 0)]
    [InlineData("2 4 6", "hhhhh", "x6", 1)]
    [InlineData("2 4 6", "hhhhhm", "x4", 1)]
    [InlineData("2 4 6", "hmm", "x2", 0)]
    [InlineData("2 2 2", "hh", "x4", 1)]
    [InlineData("5 5 5 5", "hhhhhh", "x6", 1)]
    [InlineData("5 5 5 5", "hhhhhhmh", "x6", 1)]
    public void TheLadderFollowsHitsAndMisses(string counts, string play, string multiplier, float fill)
    {
        var bar = new Clicker.ClickerMultiplierBar { m_Multiplier = Content.Widgets.Labels.Body(), m_ImgBar = new() };
        Climb(counts, play, bonus: 1, bar);
        Assert.Equal((multiplier, fill), (bar.m_Multiplier.Text, bar.m_ImgBar.Fill));
    }

    // The show's report takes the best only from where the ladder went, so a show that never moved reports none.
    [Theory]
    [InlineData("h", 1, 0)]
    [InlineData("hm", 1, 2)]
    [InlineData("hh", 1, 4)]
    [InlineData("hhm", 3, 12)]
    public void TheBestMultiplierIsTheHighestRungTheLadderMovedTo(string play, int bonus, int best)
    {
        var bar = new Clicker.ClickerMultiplierBar { m_Multiplier = Content.Widgets.Labels.Body(), m_ImgBar = new() };
        // With a bonus of 3, two hits reach 4 × 3 = 12, and the miss that follows does not lower
        // the best. A hit and a miss report 2, because the miss sets the ladder on its lowest
        // rung.
        Assert.Equal(best, Climb("2 4 6", play, bonus, bar).bestMultiplier);
    }

    /// <summary>
    /// A zero hour is left out altogether, while minutes and seconds keep two digits even at zero.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 9, "01:05:09")]
    [InlineData(0, 4, 2, "04:02")]
    [InlineData(0, 0, 0, "00:00")]
    public void TheCountDownShowsHoursOnlyWhenThereAreAny(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, ShowtimeButtonController.GetRemainingTimeString(new TimeSpan(hours, minutes, seconds)));

    /// <summary>
    /// Builds a ladder from the given counts and plays the moves on it, one letter each: h is a
    /// hit, any other letter a miss.
    /// </summary>
    private static ShowTimeLadder Climb(string counts, string play, int bonus, Clicker.ClickerMultiplierBar bar)
    {
        var data = Content.ShowTime.ShowTimeSetup.LoadData();
        // The rungs pay 2, 4, 6 and so on by position, so the counts 2 4 6 give x2, x4 and x6.
        data.m_ClickMultiplier = [.. counts.Split(' ').Select((count, i) => new Clicker.ClickMultiplier(int.Parse(count), 2 * (i + 1)))];
        // Comes after the rungs are replaced and before the ladder takes the data, so that the
        // set-up works on these rungs and not on the loaded ones.
        data.SetupforRuntime();
        var ladder = new ShowTimeLadder(data, bar);
        ladder.Begin(bonus);
        // The cast gives the two methods a common delegate type, so that one of them can be picked
        // and called.
        foreach (var move in play)
            (move == 'h' ? (Action)ladder.CheckMultiplier : ladder.Miss)();
        return ladder;
    }

    /// <summary>
    /// Asks the running game what a number of fans is worth, with the boss left out, so it needs a
    /// started game and gives another amount at another level.
    /// </summary>
    private static string FansPay(float fans) => Bus.Get<AddMoneyVariable>(CR_GainMoney).GetMoneyIgnoreBoss(fans).ToStringDecimal();

    /// <summary>
    /// Waits out the closing screens first, then asks for both signs that play is back: the stage
    /// takes taps and the menu bar shows.
    /// </summary>
    private static void AssertPlayable(TestGame game)
    {
        game.Wait(1.5);
        Assert.True(game.StageTakesTaps && game.IsShown("MenuBar"));
    }

    /// <summary>
    /// Answers an open video offer in one of three ways. The failed one takes the network away
    /// before the click, so no video can play.
    /// </summary>
    private static void EndVideo(TestGame game, string how)
    {
        game.Device.IsNetworkReachable = how != "failed";
        game.Click("PopUp/Ads");
        if (how == "skipped")
        {
            game.SkipVideo();
            // A skipped video leaves no popup to confirm, so the click further down would find
            // nothing.
            return;
        }

        if (how == "watched")
        {
            game.WatchVideo();
            // Even after the whole video, play stays frozen until the popup that follows is
            // confirmed.
            Assert.True(game.IsFrozen);
        }

        game.Click("PopUp/Confirm");
        // Restored for whatever the test does next, which may need a video again.
        game.Device.IsNetworkReachable = true;
    }

    /// <summary>
    /// Plays a show that a purchase has started. It expects the purchase popup to be open and
    /// checks the multiplier after one hit, the payment, and that the shop has closed behind it.
    /// </summary>
    private static void FinishPaidShow(TestGame game, string multiplier)
    {
        game.Click("PopUpFull/Confirm");
        game.WaitUntil(() => game.Show.isRunning, timeoutSeconds: 2);
        game.HitTargets(1);
        Assert.Equal(multiplier, game.Text("ShowTime/Multiplier"));
        game.SitOutShow();
        game.Click("PopUp/Cancel");
        Assert.True(game.Money > BigNumber.k_BnZero);
        Assert.False(game.IsShown("ShopMenu"));
        AssertPlayable(game);
    }

    /// <summary>
    /// Measured against the game's own clock, which a fast-forward moves. It turns negative once
    /// the cooldown is over.
    /// </summary>
    private static TimeSpan CooldownLeft(TestGame game) => game.Manager.showTimeManager.endCooldownTime - game.Manager.now;
}

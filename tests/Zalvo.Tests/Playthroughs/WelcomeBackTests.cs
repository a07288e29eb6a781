/*
 * Checks what a player is paid for time away, and that each absence is paid once, whichever way
 * the game was left. A test leaves through StayAway, Restart or the clock, waits for the welcome
 * screen, reads the earnings from Result and compares them with the money held or stored after
 * collecting, doubling by video, or leaving again. Tests that need another starting save make
 * their own TestGame instead of using m_Game. Several tests overlap an absence with a video, a
 * dialog or a shutdown, and there the order of the calls is what is being tested.
 */
using Zalvo.Tests.Game;
using static Zalvo.Tests.Game.Amounts;

namespace Zalvo.Tests.Playthroughs;

public sealed class WelcomeBackTests : IDisposable
{
    /// <summary>
    /// Two hours and three minutes, which is 7380 seconds.
    /// </summary>
    private static readonly TimeSpan k_Away = new(2, 3, 0);

    private readonly TestGame m_Game = TestGame.StartMidGame(money: 0);

    /// <summary>
    /// Looked up on the bus at each use and not tied to m_Game, so it serves the tests with a game
    /// of their own as well. A test with a second absence has to copy the first figure before
    /// leaving again.
    /// </summary>
    private static PersistenceVariable Result => Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack);

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    [InlineData("asleep")]
    [InlineData("skipped")]
    public void TimeAwayEarnsExactlyOnce(string how)
    {
        // The same 7380 seconds pass in four ways: through a relaunch, a minimised game, a clock
        // that jumps under a running game, and the game's own fast-forward, which is given 0, 2,
        // 3, 0. The checks below are the same for all four.
        Action leave = how switch
        {
            "closed" => () => m_Game.Restart(k_Away),
            "minimised" => () => m_Game.StayAway(k_Away),
            "asleep" => () => m_Game.Clock.Advance(k_Away),
            _ => () => m_Game.Manager.persistenceManager.FastFowardInTime([0, k_Away.Hours, k_Away.Minutes, 0]),
        };
        leave();
        m_Game.WaitUntil(() => m_Game.IsShown("WelcomeBack"), timeoutSeconds: 2);

        var earned = Result.bnCoinsConquered.ToDouble();
        Assert.Equal(k_Away.TotalSeconds, Result.elapsedTimeSinceTurnedOff, tolerance: 3);
        Assert.True(earned > 0 && m_Game.IsFrozen && Result.levelsConquered > 0);
        // The mid-game save starts at level 34, so the level reached must agree with the levels
        // that the screen reports.
        Assert.Equal(34 + Result.levelsConquered, m_Game.Level);
        Assert.Equal(Result.coinsString, m_Game.Text("WelcomeBack/Money"));

        m_Game.Click("WelcomeBack/Collect");
        // A second press on the button that has just been used must add nothing, so the balance
        // still equals one payment.
        m_Game.Pointer.Click("WelcomeBack/Collect");
        AssertNear(earned, m_Game.Money);

        // The relaunch shows that the collected time was not left in the save to be paid again.
        // The upper bound leaves one percent for what the game earns in the meantime; a second
        // payment would come to about twice the amount.
        m_Game.Restart();
        m_Game.CollectWelcomeBack();
        Assert.InRange(m_Game.Money.ToDouble(), earned * 0.999, earned * 1.01);
    }

    // Half a minute away is worth half a minute of income: whole seconds, and none that did not pass.
    [Fact]
    public void AShortTimeAwayEarnsForItsWholeSeconds()
    {
        m_Game.StayAway(TimeSpan.FromSeconds(30.25));
        m_Game.WaitUntil(() => m_Game.IsShown("WelcomeBack"), timeoutSeconds: 2);

        var currency = m_Game.Save.currencyData;
        // Compared without tolerance: of 30.25 seconds the quarter is dropped, and the idle charm
        // is then 30 times the rate per second.
        Assert.Equal(30, Result.elapsedTimeSinceTurnedOff);
        AssertNear(30 * m_Game.Manager.upgradeManager.bnCharmPerSecondRaw.ToDouble(), currency.bnCharmWhileIdle);
        Assert.True(Result.bnCoinsConquered > BigNumber.k_BnZero);
    }

    // A moment away that wins no fan is no news: play goes on at once, and the welcome counts as done for the day's prize.
    [Fact]
    public void AShortTimeAwayThatWinsNoFanOpensNoScreen()
    {
        using var game = TestGame.Start(edit: save => save.upgradesData[1] = 1);
        // Clears a welcome screen left from the start before the listener is added, so that done
        // counts only the two-second absence.
        game.CollectWelcomeBack();
        var done = 0;
        game.Manager.Listen(GlobalVariables.GP_WelcomeDone, () => done++);
        game.StayAway(TimeSpan.FromSeconds(2));
        game.Wait(1);

        Assert.Equal("0", Result.fansString);
        Assert.Equal((false, false, 1), (game.IsShown("WelcomeBack"), game.IsFrozen, done));
    }

    // The screen opened again over itself for the same time away pays that time once.
    [Fact]
    public void TheSameResultShownTwicePaysOnce()
    {
        m_Game.StayAway(k_Away);
        var earned = Result.bnCoinsConquered.ToDouble();
        Bus.Raise(GlobalVariables.UI_ShowWelcomeBack);
        m_Game.Wait(0.5);
        m_Game.CollectWelcomeBack();
        AssertNear(earned, m_Game.Money);
    }

    // The video button is still in sight while the screen goes, but the money has been collected and there is nothing to double.
    [Fact]
    public void TheVideoButtonAsksForNoVideoOnceTheMoneyIsCollected()
    {
        m_Game.StayAway(k_Away);
        // Makes sure that a video is ready. Without one, the check that none is shown would prove
        // nothing about the button.
        m_Game.WaitForVideo();
        m_Game.Click("WelcomeBack/Collect");
        m_Game.Pointer.Click("WelcomeBack/Double");
        m_Game.Wait(1);
        Assert.False(m_Game.IsShown("Video") || m_Game.IsShown("PopUp") || m_Game.IsFrozen);
    }

    [Fact]
    public void TheBackKeyCollects()
    {
        m_Game.StayAway(k_Away);
        m_Game.WaitUntil(() => m_Game.IsShown("WelcomeBack"), timeoutSeconds: 2);
        var earned = Result.bnCoinsConquered.ToDouble();
        m_Game.Wait(1);
        m_Game.Escape();
        m_Game.Wait(1);

        Assert.False(m_Game.IsShown("WelcomeBack") || m_Game.IsShown("PopUp"));
        AssertNear(earned, m_Game.Money);
    }

    [Fact]
    public void TheScreenShowsEachFigureInItsOwnPlace()
    {
        m_Game.StayAway(new TimeSpan(1, 2, 3, 30));
        m_Game.WaitUntil(() => m_Game.IsShown("WelcomeBack"), timeoutSeconds: 2);

        string Figure(string name) => m_Game.Pointer.Texts($"WelcomeBack/{name}Well").First();
        // The absence is 1 day, 2 hours, 3 minutes and 30 seconds. The seconds are compared with
        // Result and not with 30, because the measured time can run slightly over, as the
        // tolerance of 3 in TimeAwayEarnsExactlyOnce also allows.
        Assert.Equal(("1", "2", "3", Result.seconds), (Figure("Days"), Figure("Hours"), Figure("Minutes"), Figure("Seconds")));
        // If both figures happened to be equal, the next check would pass even with the two places
        // swapped.
        Assert.NotEqual(Result.fansString, Result.levelsString);
        Assert.Equal((Result.fansString, Result.levelsString), (Figure("Fans"), Figure("Levels")));

        // Thousands of fans read in the short form that every amount on the screens takes.
        Assert.True(Result.bnFansConquered >= new BigNumber(1000));
        Assert.Equal(Result.bnFansConquered.ToString(), Figure("Fans"));
    }

    // A game closed in a boss fight that the income alone cannot win loses the fight while away. Falling back a level is no level
    // passed, but none lost either.
    [Fact]
    public void ABossLostWhileAwayPassesNoLevelsRatherThanLessThanNone()
    {
        using var game = TestGame.Start(atLevel: 10, edit: save => save.upgradesData[1] = 1);
        game.Restart(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);

        // Going from level 10 to 9 is a difference of -1, which has to be reported as 0.
        Assert.Equal((9, 0), (game.Level, Result.levelsConquered));
        Assert.Equal("0", game.Pointer.Texts("WelcomeBack/LevelsWell").First());
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    public void TheFansOwnTapsArePaidForEvenBeforeTheFirstIncome(string how)
    {
        // The save owns robo_fan from the start, so there are automatic taps to pay for. The last
        // check compares the whole balance with the earnings, which works only because this start
        // brings next to no money of its own.
        using var game = TestGame.Start(atLevel: 3, edit: save => save.otpSaveData = [new() { id = "robo_fan", wasBought = true }]);
        if (how == "closed")
            game.Restart(TimeSpan.FromHours(1));
        else
            game.StayAway(TimeSpan.FromHours(1));

        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);
        var earned = Result.bnCoinsConquered.ToDouble();
        Assert.True(earned > 0 && game.Level > 3);
        game.CollectWelcomeBack();
        AssertNear(earned, game.Money);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    public void TheFansOwnTapsAwayArePaidToAGroupStillToBeChosen(string how)
    {
        using var game = TestGame.Start(atLevel: 3, edit: save =>
        {
            save.ChoosingGroup();
            save.otpSaveData = [new() { id = "robo_fan", wasBought = true }];
        });
        if (how == "closed")
            game.Restart(TimeSpan.FromHours(3));
        else
            game.StayAway(TimeSpan.FromHours(3));
        game.Wait(1);

        // The group choice takes the place of the welcome screen, and play stays frozen behind it.
        Assert.Equal((true, false, true), (game.IsShown("GroupSelection"), game.IsShown("WelcomeBack"), game.IsFrozen));
        var earned = Result.bnCoinsConquered.ToDouble();
        Assert.True(earned > 0 && game.Level > 3);
        // Nothing was collected before this line: with no welcome screen to press, the money must
        // already be in the balance, and the fans in the lifetime total.
        AssertNear(earned, game.Money);
        AssertNear(Result.bnFansConquered.ToDouble(), game.Manager.fansManager.bnLifeTimeTotalFansConquered);
    }

    [Fact]
    public void TheFansOwnTapsEarnAsMuchAwayWhateverTheStreakWasAtTheLeaving()
    {
        // Plays one whole game for each call and returns the earnings as a plain number, read
        // before that game is disposed, so the two results can be divided afterwards.
        double EarnedAway(bool minimised)
        {
            using var game = TestGame.Start(atLevel: 3, edit: save => save.otpSaveData = [new() { id = "robo_fan", wasBought = true }]);
            if (game.IsShown("WelcomeBack"))
                game.CollectWelcomeBack();

            // The automatic taps alone take the streak to its top; a closed game starts again without it.
            game.Wait(100);
            Assert.True(game.Manager.clickerManager.cptBuff >= 10);
            if (minimised)
                game.StayAway(TimeSpan.FromMinutes(10));
            else
                game.Restart(TimeSpan.FromMinutes(10));
            game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);
            return Result.bnCoinsConquered.ToDouble();
        }

        // A ratio of 1 means that the streak held at leaving made no difference; a tenth either
        // way is accepted.
        Assert.InRange(EarnedAway(minimised: true) / EarnedAway(minimised: false), 0.9, 1.1);
    }

    [Fact]
    public void TheFansOwnTapsAwayClimbTheStreakAsTheyDoInPlay()
    {
        using var game = TestGame.Start(atLevel: 3, edit: save => save.otpSaveData = [new() { id = "robo_fan", wasBought = true }]);
        if (game.IsShown("WelcomeBack"))
            game.CollectWelcomeBack();
        // Lets the streak climb before the listener is added, so that the slower start is not
        // measured.
        game.Wait(100);
        var charm = new BigNumber();
        game.Manager.currencyManager.onCharmGain += gain => charm += gain;
        game.Wait(10);

        // Leaves only the taps: the charm of ten seconds is divided by 10 and the passive rate is
        // taken off. With 120 charm gained and a passive rate of 2 per second, the taps bring 12 -
        // 2 = 10 per second.
        var inPlay = (charm.ToDouble() / 10) - game.Manager.upgradeManager.bnCharmPerSecondRaw.ToDouble();
        var away = game.Manager.clickerManager.GetPassiveSkillCpT(secondsAway: 600).ToDouble();
        Assert.InRange(away / inPlay, 0.9, 1.1);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("linked")]
    public void TimeMinimisedOverTheProfileDialogIsPaidOnceTheDialogEnds(string how)
    {
        // Opens the profile dialog, which has to be up before the game is minimised.
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        m_Game.Wait(0.5);
        m_Game.StayAway(k_Away);
        Assert.False(m_Game.IsShown("WelcomeBack"));

        if (how == "cancelled")
        {
            m_Game.Click("ProfileDialog/Close");
        }
        else
        {
            m_Game.Click("ProfileDialog/Name");
            m_Game.Pointer.Type("Robin");
            m_Game.Click("ProfileDialog/Create");
        }

        m_Game.WaitUntil(() => m_Game.IsShown("WelcomeBack"), timeoutSeconds: 5);
        // Only a lower bound, since time spent until the dialog ends may be counted as well.
        Assert.True(Result.elapsedTimeSinceTurnedOff >= k_Away.TotalSeconds && Result.bnCoinsConquered.ToDouble() > 0);
    }

    [Theory]
    [InlineData(false, "quit")]
    [InlineData(false, "killed minimised")]
    [InlineData(false, "killed")]
    [InlineData(true, "quit")]
    [InlineData(true, "killed minimised")]
    [InlineData(true, "killed")]
    public void LeavingBeforeCollectingKeepsTheMoney(bool doubled, string how)
    {
        m_Game.StayAway(k_Away);
        // Worked out before the video is started, from the single amount; a watched video makes it
        // twice as much, though its prize is not confirmed here.
        var owed = Result.bnCoinsConquered.ToDouble() * (doubled ? 2 : 1);
        if (doubled)
            StartVideo().WatchVideo();

        // Saves while the money is still uncollected, so the stored game has to account for it
        // without any press on the screen.
        m_Game.Manager.saveManager.Save();
        m_Game.Step(2);
        // The killed minimised case goes through both statements: it is minimised here and then
        // killed below, while the plain killed case gets no such notice.
        if (how == "killed minimised")
            m_Game.Minimise();
        if (how == "quit")
            m_Game.Quit();
        else
            m_Game.Kill();

        using var stored = m_Game.OpenStored();
        AssertNear(owed, stored.Money);
    }

    [Fact]
    public void ClosingAsTheGameCatchesUpOnTheTimeAwayKeepsWhatItEarned()
    {
        // The steps of a return are driven by hand, with no frame awaited between resuming and the
        // request to close. The close therefore arrives while the absence is still being worked
        // out.
        m_Game.Minimise();
        m_Game.Clock.Advance(k_Away);
        m_Game.Host.Loop.SetPaused(false);
        m_Game.Host.Loop.RequestClose();
        m_Game.WaitUntil(() => m_Game.Host.Loop.HasQuit);
        var owed = Result.bnCoinsConquered.ToDouble();
        m_Game.Kill();

        // The store is disposed at the end of this block, before the game is launched on it again.
        using (var stored = m_Game.OpenStored())
        {
            Assert.True(owed > 0);
            AssertNear(owed, stored.Money);
        }

        m_Game.Launch();
        m_Game.CollectWelcomeBack();
        Assert.InRange(m_Game.Money.ToDouble(), owed * 0.999, owed * 1.01);
    }

    [Fact]
    public void AKillRightAfterLaunchKeepsTheMoney()
    {
        m_Game.Restart(k_Away);
        // The result is there as soon as Restart returns. Nothing is collected or saved by the
        // test before the kill, so the launch itself must have stored the money.
        var owed = Result.bnCoinsConquered.ToDouble();
        m_Game.Kill();

        using var stored = m_Game.OpenStored();
        AssertNear(owed, stored.Money);
    }

    [Fact]
    public void ASkippedVideoLeavesTheScreenAndAWatchedOneDoubles()
    {
        m_Game.StayAway(k_Away);
        var earned = Result.bnCoinsConquered.ToDouble();
        // A skip pays nothing and keeps the screen up with play frozen, which is why the second
        // video can be started from the same button.
        StartVideo().SkipVideo();
        Assert.True(m_Game.IsFrozen);

        StartVideo().WatchVideo();
        // The doubled amount comes through this confirmation; afterwards the balance holds exactly
        // twice the earnings and play goes on.
        m_Game.Click("PopUp/Confirm");
        AssertNear(2 * earned, m_Game.Money);
        Assert.False(m_Game.IsFrozen);
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("skipped")]
    public void TimeMinimisedOverAVideoIsPaidOnceTheVideoIsOver(string how)
    {
        m_Game.StayAway(k_Away);
        var earned = Result.bnCoinsConquered.ToDouble() * (how == "watched" ? 2 : 1);
        var shown = 0;
        // Added after the first absence, so shown counts only the second welcome, which must not
        // be raised while the video is up.
        m_Game.Manager.Listen(GlobalVariables.UI_ShowWelcomeBack, () => shown++);
        StartVideo().WaitUntil(() => m_Game.IsShown("Video"), timeoutSeconds: 1);
        m_Game.StayAway(k_Away);
        Assert.Equal(0, shown);

        if (how == "watched")
            m_Game.WatchVideo();
        else
            m_Game.SkipVideo();

        m_Game.WaitUntil(() => shown == 1 && m_Game.IsShown("WelcomeBack"), timeoutSeconds: 5);
        Assert.True(Result.elapsedTimeSinceTurnedOff >= k_Away.TotalSeconds);
        // Adds the second absence undoubled, because the video belonged to the first. If each were
        // worth 100, the balance would be 300 after a watched video and 200 after a skipped one.
        earned += Result.bnCoinsConquered.ToDouble();
        // Only a watched video brings a prize pop-up, and it is confirmed before the welcome
        // screen is collected.
        if (how == "watched")
            m_Game.Click("PopUp/Confirm");
        m_Game.CollectWelcomeBack();
        AssertNear(earned, m_Game.Money);

        m_Game.Restart();
        m_Game.CollectWelcomeBack();
        Assert.InRange(m_Game.Money.ToDouble(), earned * 0.999, earned * 1.01);
    }

    // The doubled prize of the first time away is confirmed over the screen of the second, which still waits to be paid or doubled.
    [Fact]
    public void ConfirmingAnOlderDoubledPrizeLeavesTheNewerResultToItsOwnScreen()
    {
        m_Game.StayAway(k_Away);
        var first = Result.bnCoinsConquered.ToDouble();
        var shown = 0;
        m_Game.Manager.Listen(GlobalVariables.UI_ShowWelcomeBack, () => shown++);
        StartVideo().WaitUntil(() => m_Game.IsShown("Video"), timeoutSeconds: 1);
        m_Game.StayAway(k_Away);
        m_Game.WatchVideo();
        // Both must be up together: the prize of the first absence in the pop-up and the second
        // absence on the welcome screen.
        m_Game.WaitUntil(() => shown == 1 && m_Game.IsShown("WelcomeBack") && m_Game.IsShown("PopUp"), timeoutSeconds: 5);
        var second = Result.bnCoinsConquered.ToDouble();

        m_Game.Click("PopUp/Confirm");
        // Only the first absence is paid here. If each were worth 100, the balance is 200 now and
        // 400 at the end, once the second has been doubled by its own video.
        AssertNear(2 * first, m_Game.Money);
        Assert.True(m_Game.IsShown("WelcomeBack"));

        m_Game.WaitForVideo();
        StartVideo().WatchVideo();
        m_Game.Click("PopUp/Confirm");
        AssertNear(2 * (first + second), m_Game.Money);
    }

    [Fact]
    public void AMinimiseJustAsAVideoEndsIsPaidAndLeavesTheClockRunning()
    {
        (double Money, double Clock) Play(int framesAfterTheVideo)
        {
            using var game = TestGame.StartMidGame(money: 0);
            var over = false;
            game.Manager.Listen(GlobalVariables.AD_FinishedAd, () => over = true);
            game.StayAway(k_Away);
            game.Click("WelcomeBack/Double");
            game.WaitUntil(() => game.IsShown("Video"), timeoutSeconds: 1);
            game.StayAway(k_Away);
            game.WaitUntil(() => over, timeoutSeconds: 10);
            game.Step(framesAfterTheVideo);
            game.StayAway(k_Away);
            // Which windows are waiting, and in what order, depends on the frame of the last
            // absence, so up to four are closed in turn. The pop-up is tried first because it can
            // lie over the welcome screen.
            for (var settled = 0; settled < 4; settled++)
            {
                game.Wait(2);
                if (game.IsShown("PopUp"))
                    game.Click("PopUp/Confirm");
                else if (game.IsShown("WelcomeBack"))
                    game.CollectWelcomeBack();
            }

            // A clock left stopped by the overlapping pauses would show less than ten seconds
            // here.
            var before = game.Manager.now;
            game.Wait(10);
            return (game.Money.ToDouble(), (game.Manager.now - before).TotalSeconds);
        }

        var plays = new[] { 0, 1, 2, 5 }.Select(Play).ToArray();
        Assert.All(plays, play => Assert.Equal(10, play.Clock, tolerance: 0.5));
        // The play with five frames in between is the measure for the others; a lost or repeated
        // absence would move the ratio far from 1.
        Assert.All(plays, play => Assert.InRange(play.Money / plays[^1].Money, 0.99, 1.01));
    }

    /// <summary>
    /// Needs the welcome screen to be open. Returns the game so that the caller can go on to watch,
    /// skip or wait in the same statement.
    /// </summary>
    private TestGame StartVideo()
    {
        m_Game.Click("WelcomeBack/Double");
        return m_Game;
    }
}

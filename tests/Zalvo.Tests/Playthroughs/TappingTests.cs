/*
 * Plays the game through TestGame and checks what a tap brings: charm for the waiting fan, coins
 * for a won one, and a streak that multiplies the charm of each tap. The tests reach the game by
 * pointer, by calls on its managers and by events on the Bus, then read both the managers' state
 * and the text on screen. Game time advances through Step, Wait, Skip and the tapping helpers, and
 * Host.FrameSeconds sets how much of it one frame carries. A baseline such as cpt or Money
 * therefore has to be read before the step that changes it.
 */
using Zalvo.Clicker;
using Zalvo.Level;
using Zalvo.Tests.Game;

namespace Zalvo.Tests.Playthroughs;

public sealed class TappingTests
{
    /// <summary>
    /// Plays from level 1 past two bosses. Shopping stops at level 7 so that the first boss can be
    /// lost by leaving it alone.
    /// </summary>
    [Fact]
    public void ANewPlayerGetsPastTheSecondBossLosingToTheFirstOnce()
    {
        using var game = TestGame.Start();
        game.Host.FrameSeconds = 1.0 / 20;

        // With more shopping, the income alone could win the fight.
        PlayTo(7);
        // Tapping stops as the boss level comes up. The 61 idle seconds then let the fight run
        // out, and cancelling the pop-up leaves the player one level back, at 9.
        game.TapUntil(() => game.Level == 10, timeoutSeconds: 300);
        game.Skip(61);
        game.Click("PopUp/Cancel");
        Assert.Equal(9, game.Level);

        PlayTo(21);
        // The lost fight is not counted: by level 21 the bosses of levels 10 and 20 are both won,
        // which makes two.
        Assert.Equal(2, game.Manager.fansManager.bossConquerSuccess);
        Assert.True(game.Upgrades[2].isAcquired);

        void PlayTo(int level)
        {
            // One round shops, takes up a lost boss fight again and taps for up to 20 seconds, so
            // that new money is spent before the next try. The limit of 100 rounds turns a level
            // that cannot be passed into a failure instead of an endless loop.
            for (var round = 0; game.Level < level; round++)
            {
                Assert.True(round < 100, $"Stuck at level {game.Level}.");
                Shop();
                if (game.IsShown("Hud/RetryBoss"))
                    game.Click("Hud/RetryBoss");
                var until = Time.Elapsed + 20;
                game.TapUntil(() => game.Level >= level || Time.Elapsed > until);
            }
        }

        void Shop()
        {
            game.Click("MenuBar/Upgrades");
            game.Wait(1);
            // The slots are emptied from the highest down, so the tap upgrade in slot 0 gets only
            // the money the others leave. Each inner loop ends when the price has outgrown the
            // money and the button locks.
            for (var slot = 3; slot >= 0; slot--)
            {
                while (game.Pointer.CanClick($"BTN_Upgrade_Buy_{slot}"))
                    game.Click($"BTN_Upgrade_Buy_{slot}");
            }

            // Array.Find gives null when no upgrade is ready to unlock. Null fails the pattern,
            // and the menu is closed by its own button instead.
            game.Click(Array.Find(game.Upgrades, next => next is { isUnlocked: false, isAvailableToUnlock: true }) is { data.id: var ready }
                ? $"BTN_Upgrade_Select_{ready}"
                : "UpgradesMenu/Close");
            game.Wait(1.5);
        }
    }

    [Fact]
    public void AWonFanPaysAndMakesRoomForTheNext()
    {
        using var game = TestGame.Start();
        // The drop is read before the first tap, to compare with the money shown once a single fan
        // has paid.
        var pay = Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop;
        game.TapStage();
        Assert.Equal("+1", game.Text("Effects/Gain"));

        game.TapUntil(() => game.Money > BigNumber.k_BnZero);
        Assert.Equal(pay.ToString(), game.Text("Currencies/Money"));
        game.Wait(0.5);
        // A stage asks for ten fans, so one won leaves nine to go and fills the bar to 1 / 10 =
        // 0.1.
        Assert.Equal("9 fans to go", game.Text("Hud/Objective"));
        Assert.Equal(0.1f, SceneLoader.Find("Hud/Progress")!.Get<LevelBar>()!.fill, 0.01f);

        game.TapStage(3);
        var fill = game.Manager.fansManager.GetFanPercent();
        game.Restart();
        // With an empty fill the comparison below would also hold for a restart that lost the
        // fan's progress.
        Assert.True(fill > 0);
        Assert.Equal((1, fill), (game.Manager.fansManager.fansConquered, game.Manager.fansManager.GetFanPercent()));
    }

    [Fact]
    public void TheCoinsOfAWonFanGoBackToThePoolEveryTimeTheyHavePlayed()
    {
        using var game = TestGame.Start();
        // Nine fans stay short of the ten that end a stage, so fansConquered can be compared with
        // the running number. The three seconds after each fan give its coins time to finish.
        for (var fan = 1; fan <= 9; fan++)
        {
            game.TapUntil(() => game.Manager.fansManager.fansConquered >= fan);
            game.Wait(3);
        }

        var bursts = game.Manager.poolManager.Owner.Children.Single(holder => holder.Name == "#FanWonBurst").Children;
        // Nine wins have made do with four bursts, so bursts were used again, and none is still
        // active.
        Assert.Equal((4, 0), (bursts.Count, bursts.Count(burst => burst.Active)));
    }

    // A fan half won when the game closed, or when the time away ran out, needs only the other half.
    [Fact]
    public void ARestoredFanNeedsOnlyTheRestOfItsCharm()
    {
        using var game = TestGame.Start(atLevel: 5, edit: save => save.levelData.currentFanPercent = 0.5f);
        var (fans, life) = (game.Manager.fansManager, game.Manager.levelManager.CurrentLevelHPForEachFan(5));
        game.Wait(1);
        Assert.Equal(0.5f, fans.GetFanPercent());

        // Half the life is already paid, so 0.6 more makes 1.1: enough for this fan, with 0.1 left
        // over that cannot win a second. A fan who asked for the whole life again would still be
        // waiting at 0.6.
        game.Manager.currencyManager.AddTotalCharm(life * 0.6f);
        game.Wait(2);
        Assert.Equal(1, fans.fansConquered);
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("fast-forwarded")]
    public void AFanWonAsTheGameGoesAwayIsNotWonAgainInTheTimeAway(string how)
    {
        // The flyers bring charm of their own, so that the time away has some to spend on the fan who seems still to be waiting.
        using var game = TestGame.Start(edit: save => save.upgradesData[1] = 1);
        // The welcome-back money is taken before the balance is noted, so the next rise in money
        // comes from the fan won by tapping.
        game.CollectWelcomeBack();
        var before = game.Money.ToDouble();
        // Tapping stops as soon as the fan has paid, so the game goes away while that fan may
        // still be on stage.
        game.TapUntil(() => game.Money.ToDouble() > before);
        if (how == "minimised")
            game.StayAway(TimeSpan.FromSeconds(3));
        else
            game.Manager.persistenceManager.FastFowardInTime([0, 0, 0, 3]);

        game.Wait(1);
        var away = Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack);
        // The fan counts once in the stage, and the time away reports no fan of its own.
        Assert.Equal((1, "0"), (game.Manager.fansManager.fansConquered, away.fansString));
    }

    [Fact]
    public void QuickFansSkipTheArmAndFallOneAFrame()
    {
        // The save has the income of level 60 but stands on level 1, where a fan costs very little
        // beside that income.
        using var game = TestGame.StartMidGame(atLevel: 60, edit: save => save.levelData.currentLevel = 1);
        var before = game.Manager.fansManager.bnLifeTimeTotalFansConquered.ToDouble();
        game.Wait(3);
        // At 60 frames a second three seconds hold 180 frames, so the upper bound is one fan a
        // frame. The lower bound shows that the fans fall in quick succession.
        Assert.InRange(game.Manager.fansManager.bnLifeTimeTotalFansConquered.ToDouble() - before, 20, 180);
    }

    [Fact]
    public void OnlyTwoPressesCountInAFrame()
    {
        using var game = TestGame.Start();
        var centre = new Vector2(Screen.Width, Screen.Height) / 2;
        // The three presses and releases are queued with no step between them, so they reach the
        // game in the same frame.
        for (var press = 0; press < 3; press++)
        {
            game.Host.Input.Push(InputEvent.PointerDown(centre));
            game.Host.Input.Push(InputEvent.PointerUp(centre));
        }

        // Two of the three presses count and the later tap makes three. A third press put off to
        // the next frame, instead of dropped, would make the total four.
        game.Step(2);
        game.TapStage();
        Assert.Equal(3, game.Manager.clickerManager.sessiontimeNumberOfClicks);
    }

    /// <summary>
    /// Twelve taps a second for five seconds make 60, and all of them count even at 2 frames a
    /// second, where six land in one frame. Sixty a second make 300 taps, one in each frame, of
    /// which only 200 count.
    /// </summary>
    [Theory]
    [InlineData(15, 12, 60)]
    [InlineData(30, 12, 60)]
    [InlineData(60, 12, 60)]
    [InlineData(144, 12, 60)]
    [InlineData(5, 12, 60)]
    [InlineData(2, 12, 60)]
    [InlineData(60, 60, 200)]
    public void QuickTapsCountAtAnyFrameRateAndAPressEveryFrameDoesNot(int framesPerSecond, int tapsPerSecond, int counted)
    {
        using var game = TestGame.Start();
        game.Host.FrameSeconds = 1.0 / framesPerSecond;
        var start = Time.Elapsed;
        // The step at the end of each pass also follows the last batch of taps, so no press is
        // left in the queue when the clicks are compared.
        for (var tapped = 0; tapped < 5 * tapsPerSecond;)
        {
            // Each press goes to the frame in which it lands.
            for (; tapped < 5 * tapsPerSecond && tapped < (Time.Elapsed - start) * tapsPerSecond; tapped++)
            {
                game.Host.Input.Push(InputEvent.PointerDown(PlayMoves.k_OnStage));
                game.Host.Input.Push(InputEvent.PointerUp(PlayMoves.k_OnStage));
            }

            game.Step();
        }

        Assert.Equal(counted, game.Manager.clickerManager.sessiontimeNumberOfClicks);
    }

    [Fact]
    public void TheStreakClimbsToItsTopAndFallsStepByStepHoweverOftenItsHoldRunsOut()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        var (ladder, steps) = (clicker.m_ClickerBaseData.m_ClickMultiplier, new List<int>());
        // Each step the game announces is kept in order, so a step that is repeated or left out
        // shows up in the comparison at the end.
        clicker.Listen<IntVariable>(GlobalVariables.GP_SetClickMultiplier, step => steps.Add(step.value));

        // One tap short of the first step the streak still pays the single rate, which gives the
        // baseline. The next tap has to multiply it.
        game.TapStage(ladder[0].noOfClicks - 1);
        var single = clicker.cpt.ToDouble();
        game.TapStage();
        Amounts.AssertNear(single * ladder[0].multiplier, clicker.cpt);

        // noOfClicks counts from the start of the streak, so the taps still needed for the top are
        // the difference between the last and the first step.
        game.TapStage(ladder[^1].noOfClicks - ladder[0].noOfClicks);
        Assert.Equal($"x{ladder[^1].multiplier}", game.Text("Hud/Streak/Multiplier"));

        // Each tap comes in the very frame after the hold has run out, before the step is dropped.
        game.Host.FrameSeconds = clicker.m_ClickerBaseData.timeUntilStartLosingMultiplier / 3.5;
        // A frame lasts 1 / 3.5 of the hold. Three frames cover about 0.86 of it and the fourth
        // passes it at about 1.14, so the next tap meets a hold that has just run out.
        for (var again = 0; again < 3; again++)
        {
            clicker.OnClick();
            game.Step(4);
        }

        // After this last tap nothing more comes for 20 seconds, and the streak can fall through
        // all its steps.
        clicker.OnClick();
        game.Wait(20);
        // A ladder of three steps would expect 0, 1, 2, 3 on the way up, 2, 1, 0 on the way down
        // and -1 for the end. The three late taps must not add a step of their own.
        int[] climb = [.. Enumerable.Range(0, ladder.Length + 1)];
        Assert.Equal([.. climb, .. Enumerable.Reverse(climb).Skip(1), -1], steps);
        Assert.False(clicker.m_MainMultiplierBar.showing);
    }

    // The top step has no bar left to drain, so once its hold is over the streak falls at once to the step below, and pays as that one.
    [Fact]
    public void TheTopStepFallsAtTheEndOfItsHoldToTheMultiplierBelow()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        var (data, single) = (clicker.m_ClickerBaseData, clicker.cpt.ToDouble());
        game.TapStage(data.m_ClickMultiplier[^1].noOfClicks);
        Assert.Equal($"x{data.m_ClickMultiplier[^1].multiplier}", game.Text("Hud/Streak/Multiplier"));

        // The extra 0.2 seconds take the time just past the hold, so only the top step is lost
        // when the text is read.
        game.Wait(data.timeUntilStartLosingMultiplier + 0.2);
        var below = data.m_ClickMultiplier[^2].multiplier;
        Assert.Equal($"x{below}", game.Text("Hud/Streak/Multiplier"));
        Amounts.AssertNear(single * below, clicker.cpt);
    }

    // A bar a quarter full drains from a quarter, and sooner than a full one: the taps it gives back are never more than it had.
    [Fact]
    public void APartlyFilledBarDrainsFromWhereItStood()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        var (data, bar) = (clicker.m_ClickerBaseData, clicker.m_MainMultiplierBar.m_ImgBar);
        // The taps reach the first step and then a quarter of the way to the second. The division
        // is between integers, so the fill is checked as a range from 0.2 to 0.3.
        game.TapStage(data.m_ClickMultiplier[0].noOfClicks + (data.m_ClickMultiplier[1].noOfClicksRuntime / 4));
        var (fill, highest, held) = (bar.Fill, 0f, 0.0);
        // The loop follows the bar frame by frame until the multiplier is no longer x2. The time
        // held is taken after each step, so it includes the frame in which the multiplier fell.
        for (var start = Time.Elapsed; game.Text("Hud/Streak/Multiplier") == "x2"; held = Time.Elapsed - start)
        {
            highest = Math.Max(highest, bar.Fill);
            game.Step();
        }

        Assert.InRange(fill, 0.2f, 0.3f);
        // The highest fill seen equals the one at the start, so the bar did not jump up before it
        // drained.
        Assert.Equal(fill, highest);
        // The streak must last for the whole hold, and the drain of the quarter may then take at
        // most 0.3 of delayToLoseMultiplier.
        Assert.InRange(held, data.timeUntilStartLosingMultiplier, data.timeUntilStartLosingMultiplier + (data.delayToLoseMultiplier * 0.3));
    }

    // The rate shown is the upgrades' income plus the charm tapped in the last second, not in the seconds before.
    [Fact]
    public void TheCharmPerSecondShownCountsTheTapsOfTheLastSecond()
    {
        using var game = TestGame.Start();
        var (clicker, shown) = (game.Manager.clickerManager, new List<double>());
        game.Manager.Listen<BigNumberBoolVariable>(GlobalVariables.UP_CharmUpgradeUpdate, rate => shown.Add(rate.value.ToDouble()));
        var perTap = clicker.cpt.ToDouble();
        // A tap every third of a second makes three a second, so each rate shown should be near
        // three times the charm of one tap.
        for (var tap = 0; tap < 9; tap++)
        {
            game.TapStage();
            game.Wait(1.0 / 3);
        }

        // The list is copied here because the listener goes on adding readings during the wait
        // that follows.
        var whileTapping = shown.ToArray();
        game.Wait(2.5);

        Assert.True(whileTapping.Length >= 2);
        // The first reading is left out, as it may cover less than a full second of tapping.
        // Assert.All accepts an empty list, hence the check above that a second reading exists.
        Assert.All(whileTapping[1..], rate => Assert.InRange(rate / perTap, 2, 4));
        Assert.Equal(0, shown[^1]);
    }

    // Each milestone that the tap upgrade has passed adds a percent of the charm per second to every tap.
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 2)]
    [InlineData(50, 5)]
    public void TheTapUpgradesMilestonesAddAShareOfTheIncomeToEveryTap(int tapLevel, int percent)
    {
        using var game = TestGame.StartMidGame(edit: save => save.upgradesData[0] = tapLevel);
        var (clicker, upgrades) = (game.Manager.clickerManager, game.Manager.upgradeManager);
        var (perTap, perSecond) = (clicker.cpt.ToDouble(), upgrades.bnCharmPerSecondRaw.ToDouble());
        // The buff doubles the income, so it grows by perSecond. Every tap should gain the
        // milestone percent of that growth times cptBuff: at tap level 14 that is 0.02 * perSecond
        // * cptBuff.
        upgrades.SetActiveSkillBuff(1);

        var added = clicker.cpt.ToDouble() - perTap;
        Assert.Equal(2 * perSecond, upgrades.bnCharmPerSecondRaw.ToDouble(), perSecond * 1e-3);
        Assert.Equal(percent / 100.0 * perSecond * clicker.cptBuff, added, (perSecond * 1e-4) + 1e-3);
    }

    [Fact]
    public void TapsWhilePlayIsFrozenNeitherClimbTheStreakNorAddToTheCharmShown()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        var (single, charm) = (clicker.cpt.ToDouble(), new List<double>());
        clicker.Listen<BigNumberVariable>(GlobalVariables.UP_CharmUpgradeUpdate, rate => charm.Add(rate.value.ToDouble()));
        // This wait lets a reading come in before the freeze, and the later readings are compared
        // with it.
        game.Wait(1.5);
        game.Manager.FreezeGame(true);
        // These taps would be enough for the first step of the streak if play were running.
        game.TapStage(clicker.m_ClickerBaseData.m_ClickMultiplier[0].noOfClicks);
        game.Wait(1.5);
        game.Manager.FreezeGame(false);

        Amounts.AssertNear(single, clicker.cpt);
        Assert.Equal("x1", game.Text("Hud/Streak/Multiplier"));
        Assert.All(charm, rate => Assert.Equal(charm[0], rate));
    }

    [Fact]
    public void TheCharmPerTapShownFollowsASkillWithinASecond()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        var single = clicker.cpt;
        clicker.SetCpTActiveSkillBuff(1);
        game.Wait(1.1);
        // The buff must change the text of the amount, or the comparison with the screen would
        // also pass for an old number.
        Assert.NotEqual(single.ToString(), clicker.cpt.ToString());
        Assert.Equal(clicker.cpt.ToString(), game.Text("Hud/Rates/PerTap/Amount"));
    }

    [Fact]
    public void AComebackEndsTheStreak()
    {
        using var game = TestGame.Start(atLevel: 52);
        var clicker = game.Manager.clickerManager;
        // The streak stands at its top step before the comeback. If it were carried over, the
        // first tap of the new run would show a multiplier above x1.
        game.TapStage(clicker.m_ClickerBaseData.m_ClickMultiplier[^1].noOfClicks);
        game.MakeComeback();
        game.ChooseGroup("remy", "pippa", "juno");
        game.TapStage();
        Assert.Equal("x1", game.Text("Hud/Streak/Multiplier"));
    }

    [Fact]
    public void ASmallTapGainShowsItsFraction()
    {
        using var game = TestGame.Start();
        game.Manager.clickerManager.OnClick(new BigNumber(2.5f));
        game.Step();
        // Only running texts are read, so a gain text that is not on show at the moment is left
        // out.
        var shown = SceneLoader.FindAll<ClickerGainText>().Where(text => text.IsRunning).Select(text => text.m_TextMesh.Text);
        // The pattern takes a point or a comma, since the decimal sign depends on the culture the
        // test runs in.
        Assert.Matches(@"^\+2[.,]5$", Assert.Single(shown));
    }

    [Fact]
    public void AnAutoClickerTapsUntilItIsRemovedButNotWhileFrozen()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        AutoClicker? source = clicker.AddAutoClick(10);
        // Ten clicks a second make ten in this time, and the extra 0.05 seconds leave room for the
        // last of them. The frozen second and the one after the removal must add nothing.
        game.Wait(1.05);
        game.Manager.FreezeGame(true);
        game.Wait(1);
        game.Manager.FreezeGame(false);
        clicker.RemoveAutoClick(ref source);
        game.Wait(1);
        Assert.Equal(10, clicker.sessiontimeNumberOfClicks);
    }

    [Fact]
    public void AFanReplacedBeforeRaisingAnArmTakesCharmWhenItsTurnComesAgain()
    {
        using var game = TestGame.Start();
        // Four moves up alternate with four moves down, so the level ends where it began. With no
        // time passing between the calls, each fan is replaced before an arm can go up.
        for (var skip = 0; skip < 8; skip++)
        {
            game.Manager.levelManager.NextStage(skip % 2 == 0 ? 1 : -1);
            game.Manager.levelManager.NextStage(0);
        }

        game.Host.FrameSeconds = 1.0 / 20;
        // A fan who took no charm would hold up the stage, and level 2 would not be reached.
        game.TapUntil(() => game.Level == 2);
    }

    // A tap while the bar drains counts on from what is left of it, not from where the bar stood before the drain.
    [Fact]
    public void ATapDuringTheDrainCountsOnFromWhatIsLeft()
    {
        using var game = TestGame.Start(atLevel: 69);
        var clicker = game.Manager.clickerManager;
        var (data, bar) = (clicker.m_ClickerBaseData, clicker.m_MainMultiplierBar.m_ImgBar);
        game.TapStage(data.m_ClickMultiplier[0].noOfClicks + (data.m_ClickMultiplier[1].noOfClicksRuntime * 8 / 10));
        game.Wait(data.timeUntilStartLosingMultiplier + (data.delayToLoseMultiplier * 0.3));
        // The fill is read before the tap, as the point from which the tap has to count on.
        var left = bar.Fill;

        game.TapStage();
        Assert.InRange(left, 0.1f, 0.4f);
        // The bar stood near 0.8 before the drain and has at most 0.4 left. A tap that counted
        // from the old place would bring it back to about 0.8, above the 0.6 this range allows at
        // most.
        Assert.InRange(bar.Fill, left, left + 0.2f);
        Assert.Equal("x2", game.Text("Hud/Streak/Multiplier"));
    }

    // The step-up sound is for a step up: not for the first tap of a streak, nor for its end.
    [Fact]
    public void TheStreakSoundsOnlyWhenItStepsUp()
    {
        using var game = TestGame.Start(atLevel: 69);
        var ladder = game.Manager.clickerManager.m_ClickerBaseData.m_ClickMultiplier;
        // Sounds from starting the game are dropped, so the list holds only what the streak plays.
        game.Sounds.Clear();
        game.TapStage(ladder[0].noOfClicks - 1);
        game.Wait(3);
        Assert.DoesNotContain("bonus_multi", game.Sounds);

        // The streak ended during the wait, so the full number of taps is needed again. Exactly
        // one sound must come from all the tapping in this test.
        game.TapStage(ladder[0].noOfClicks);
        Assert.Single(game.Sounds, sound => sound == "bonus_multi");
    }
}

/*
 * Plays the debug cheat panel through the game's own screen: a test starts a game, fills fields
 * and clicks controls by path, lets game time pass, then reads labels, managers or bus variables.
 * Tests that need a welcome back start from a mid-game save, while the rest go through Open, which
 * starts a plain debug game on the wanted page of the panel. Each test disposes its own game, so
 * steps build on each other only within one test.
 */
namespace Zalvo.Tests.Playthroughs;

public sealed class CheatTests
{
    /// <summary>
    /// The flag is also the expected value, so the release case proves absence with the same lines
    /// that prove presence.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugBuildHasThePanelTheLogAndTheKey(bool isDebugBuild)
    {
        using var game = TestGame.StartMidGame(isDebugBuild: isDebugBuild);
        game.OpenSettings();
        Assert.Equal(isDebugBuild, SceneLoader.Find("SettingsScreen/Cheats") is { IsActiveInScene: true });
        Assert.Equal(isDebugBuild, game.IsShown("LogOverlay/Toggle"));

        game.Host.Press(Key.Eight);
        game.Wait(2);
        Assert.Equal(isDebugBuild, game.IsShown("WelcomeBack"));
    }

    [Fact]
    public void LevelsJumpOnlyToANumberInRangeAndNextLevelWinsABoss()
    {
        using var game = Open();
        // Every bad text goes through both fields, and the one check after the loop finds the
        // level still 1 and time still running.
        foreach (string bad in (string[])["", "0", "-3", "ten", "99999999", "1.5"])
        {
            game.Fill("CheatPanel/Level", bad);
            game.Click("CheatPanel/Go to level");
            game.Fill("CheatPanel/Hours", bad);
            game.Click("CheatPanel/Skip hours");
        }

        Assert.Equal((1, false), (game.Level, game.IsFrozen));

        game.Fill("CheatPanel/Level", "19");
        game.Click("CheatPanel/Go to level");
        game.Wait(2);
        game.Click("CheatPanel/Next level");
        game.Wait(2);
        Assert.Equal(20, game.Level);

        // Level 20 is left by beating its boss, so the wait is for the level itself. The count of
        // 1 shows that the step from 19 to 20 was no boss win.
        game.Click("CheatPanel/Next level");
        game.WaitUntil(() => game.Level == 21);
        Assert.Equal(1, game.Manager.fansManager.bossConquerSuccess);
    }

    [Fact]
    public void MoneyTheTapperAndTheMutesWork()
    {
        using var game = Open();
        game.Click("CheatPanel/Money");
        Assert.InRange(game.Money.currentSciIndex, 2, 4);
        game.Click("CheatPanel/A lot of money");
        Assert.InRange(game.Money.currentSciIndex, 14, 17);

        // One step down and two up end one step above the starting rate.
        game.Click("CheatPanel/Tapper/-");
        game.Click("CheatPanel/Tapper/+");
        game.Click("CheatPanel/Tapper/+");
        Assert.Equal("11 Clicks Per Second", game.Text("CheatPanel/Rate"));
        game.Click("CheatPanel/Tapper/Switch");
        game.Wait(2);
        game.Click("CheatPanel/Tapper/Switch");
        game.Wait(2);
        // Two seconds at 11 clicks make about 22. The second wait comes after switching off, so a
        // tapper that kept running would reach about 44 and fail.
        Assert.InRange(game.Manager.clickerManager.sessiontimeNumberOfClicks, 20, 24);

        // The switch shows whether sound is on, the reverse of the mute flag behind it.
        game.Click("CheatPanel/Music/Switch");
        Assert.Equal((true, false), (game.Manager.audioManager.musicMute, game.IsSwitchedOn("Music")));
        game.Click("CheatPanel/Effects/Switch");
        Assert.Equal((true, false), (game.Manager.audioManager.sfxMute, game.IsSwitchedOn("Effects")));
        game.Click("CheatPanel/Taps/Switch");
        Assert.Equal((true, false), (game.Manager.audioManager.clickerMute, game.IsSwitchedOn("Taps")));
    }

    [Fact]
    public void ThePanelCanBeLeftAndFoundAgainWhileTimeIsFrozen()
    {
        using var game = Open();
        game.Click("CheatPanel/Freeze or thaw");
        game.Click("CheatPanel/Close");
        game.CloseSettings();
        // Closing both screens must not thaw the game, and they must open and close at a time
        // scale of 0.
        Assert.Equal(0, Time.Scale);

        game.OpenCheats();
        game.Click("CheatPanel/Freeze or thaw");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWelcomeBackThatComesWhileTimeIsFrozenPaysAndCloses(bool skipsTime)
    {
        using var game = TestGame.StartMidGame(isDebugBuild: true);
        game.OpenCheats();
        game.Click("CheatPanel/Freeze or thaw");
        if (skipsTime)
            game.Click("CheatPanel/Skip 8 hours");
        else
            game.StayAway(TimeSpan.FromHours(1));

        game.WaitUntil(() => game.IsShown("WelcomeBack"));
        var before = game.Money;
        game.CollectWelcomeBack();
        Assert.True(game.Money > before);

        // The button toggles, so ending at 1 also proves that collecting left time frozen; had it
        // thawed the game, this click would freeze it again.
        game.Click("CheatPanel/Freeze or thaw");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheCalculatorSkipsBadTextAndItsPurchasesLeaveTheGameAlone()
    {
        using var game = Open("Numbers");
        // Copies the real levels as numbers now, to compare after the calculator's purchase.
        int[] levels = [.. game.Upgrades.Select(upgrade => upgrade.level)];
        game.Fill("CheatPanel/Current", "5000");
        // The x spoils the typed number, so Divide must leave 5000 standing: 5000 x 250 gives the
        // 1,25M below.
        game.Pointer.Type("x");
        game.Click("CheatPanel/Divide");
        game.Fill("CheatPanel/Other", "250");
        game.Click("CheatPanel/Multiply");
        Assert.Equal("1,25M", game.Text("CheatPanel/CurrentValue"));

        game.Fill("CheatPanel/Levels, or -1", "10");
        game.Click("CheatPanel/Buy");
        Assert.StartsWith("Level 11 + 10 = 21", game.Text("CheatPanel/Figures"));
        Assert.Equal("1,24M", game.Text("CheatPanel/CurrentValue"));
        Assert.Equal(levels, game.Upgrades.Select(upgrade => upgrade.level));
    }

    [Fact]
    public void TheCalculatorAddsSubtractsAndShowsTheFormsOfANumber()
    {
        using var game = Open("Numbers");
        game.Fill("CheatPanel/Current", "5000");
        game.Fill("CheatPanel/Other", "1000");
        // The buttons chain, each working on the last result: 5000 + 1000 is 6000, less 1000 is
        // 5000, which Frame time turns into 83. Their order matters.
        foreach (var (button, result) in new[] { ("Plus", "6,00K"), ("Minus", "5,00K"), ("Frame time", "83") })
        {
            game.Click($"CheatPanel/{button}");
            Assert.Equal(result, game.Text("CheatPanel/CurrentValue"));
        }

        game.Click("CheatPanel/Notation");
        Assert.True(BigNumber.k_UseScientificNotation && game.IsSwitchedOn("Notation"));

        game.Fill("CheatPanel/Digits", "1234");
        game.Fill("CheatPanel/Exponent", "3");
        // The full form stays 1234: the exponent does not multiply the digits.
        Assert.EndsWith("Full: 1234\nSaved: 1234, 3", game.Text("CheatPanel/Forms"));
    }

    [Fact]
    public void ThePreviewTurnsThroughTheUpgradesAndCanBeRefreshedByHand()
    {
        using var game = Open("Numbers");
        var first = game.Text("CheatPanel/Upgrade");
        game.Click("CheatPanel/Previous");
        Assert.NotEqual(first, game.Text("CheatPanel/Upgrade"));
        game.Click("CheatPanel/Next");
        Assert.Equal(first, game.Text("CheatPanel/Upgrade"));

        // With auto refresh off, the typed 7 must wait for Refresh. The space after the number
        // keeps "Level 1 " from matching level 10 or above.
        game.Click("CheatPanel/Auto refresh/Switch");
        game.Fill("CheatPanel/Start level", "7");
        Assert.StartsWith("Level 1 ", game.Text("CheatPanel/Figures"));
        game.Click("CheatPanel/Refresh");
        Assert.StartsWith("Level 7 ", game.Text("CheatPanel/Figures"));
    }

    [Fact]
    public void KeysTypedIntoAFieldAreNoShortcuts()
    {
        using var game = TestGame.StartMidGame(isDebugBuild: true);
        game.OpenCheats();
        // The click puts the cursor in the field, so the keys that follow are text.
        game.Click("CheatPanel/Level");
        game.Host.Press(Key.H);
        game.Host.Press(Key.Eight);
        game.Wait(1);
        Assert.Equal((true, false), (game.IsShown("CheatPanel"), game.IsShown("WelcomeBack")));

        // A welcome back can still come here, so its absence above was due to the field having the
        // keys.
        game.Click("CheatPanel/Skip 8 hours");
        game.WaitUntil(() => game.IsShown("WelcomeBack"));
    }

    [Fact]
    public void TheStageControlsChangeTheWorldAndUncoverTheStage()
    {
        using var game = Open();
        game.Click("CheatPanel/Next world art");
        game.Wait(3);
        Assert.Equal(1, Bus.Get<LevelArtVariable>(GlobalVariables.LV_LevelArtUpdate).value.id);

        game.Click("CheatPanel/Stage tuning");
        game.Wait(1);
        Assert.False(game.IsShown("SettingsScreen"));
        Assert.EndsWith("(60 fps)", game.Text("StageTuning/FrameRate"));
    }

    [Fact]
    public void TypedHoursArePlayedAsTimeAwayAndThePlayerCanBeDeleted()
    {
        using var game = TestGame.StartMidGame(isDebugBuild: true);
        game.OpenCheats();
        game.Fill("CheatPanel/Hours", "3");
        game.Click("CheatPanel/Skip hours");
        game.WaitUntil(() => game.IsShown("WelcomeBack"));
        // The tolerance is in hours, so six minutes either way.
        Assert.Equal(3, Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack).timeSpan.TotalHours, tolerance: 0.1);

        game.CollectWelcomeBack();
        game.Click("CheatPanel/Delete the player");
        // Deleting ends the game by itself; the relaunch then shows what is left in storage, a
        // player at level 1.
        game.WaitUntil(() => game.Host.Loop.HasQuit);
        game.Kill();
        Assert.Equal(1, game.Launch().Level);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Open(string page = "Game")
    {
        var game = TestGame.Start(isDebugBuild: true);
        game.OpenCheats(page);
        return game;
    }
}

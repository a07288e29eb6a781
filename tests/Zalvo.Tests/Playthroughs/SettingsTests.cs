/*
 * Plays through the settings screen in a running game. The tests drive a TestGame: they open the
 * settings, press switches and buttons by their scene paths, and read back what is shown, heard or
 * saved. Whatever must last is checked after a restart, a quit or a kill, so the order of those
 * calls is part of what is tested. Some profile tests also delay or refuse a backend request, and
 * Link does the steps of linking for them.
 */
using Zalvo.Services.Backend;

namespace Zalvo.Tests.Playthroughs;

public sealed class SettingsTests
{
    /// <summary>
    /// The order counts, because expected states are compared by position: the first three lines
    /// are the sounds, which start switched on, and the last two start switched off.
    /// </summary>
    private static readonly string[] k_Lines = ["Music", "Effects", "Taps", "Notation", "Cutscenes"];

    [Fact]
    public void TheBackKeyClosesNothingUnderTheLoadingOverlay()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        Bus.Raise(GlobalVariables.GM_ShowLoading);
        game.Escape();
        game.Wait(1);
        Assert.Equal((true, false), (game.IsShown("SettingsScreen"), game.IsShown("PopUp")));
    }

    [Fact]
    public void EverySwitchActsAtOnceAndSurvivesARestart()
    {
        // The money is there for the Notation switch: 1 250 000 has to read 1,25e6 in the
        // currencies once the switch is on.
        using var game = TestGame.Start(money: 1_250_000);
        game.OpenSettings();
        Assert.Equal([true, true, true, false, false], k_Lines.Select(game.IsSwitchedOn));

        Array.ForEach(k_Lines, game.Flip);
        AssertAllFlipped();

        game.Restart();
        AssertAllFlipped();
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("unmute"));

        void AssertAllFlipped()
        {
            Assert.Equal([false, false, false, true, true], k_Lines.Select(game.IsSwitchedOn));
            // The whole list must match, so each mute is heard once and in the order of the flips.
            // After the restart it holds three entries again and not six, as it covers the new run
            // alone.
            Assert.Equal(["mute_music", "mute_sfx", "mute_clicker"], game.Sounds.Where(sound => sound.StartsWith("mute")));
            Assert.True(game.Manager.gameStateConfig.skipCutscenes);
            game.WaitUntil(() => game.Text("Currencies").Contains("1,25e6"), timeoutSeconds: 2);
        }
    }

    [Fact]
    public void EverySwitchFlippedTwiceIsBackAsItWasAfterARestartToo()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        // ToArray takes the states now. Select alone would run only at the comparison, and the
        // switches would be compared with themselves.
        var before = k_Lines.Select(game.IsSwitchedOn).ToArray();
        foreach (var line in k_Lines)
        {
            game.Flip(line);
            game.Flip(line);
        }

        game.Restart();
        game.OpenSettings();
        Assert.Equal(before, k_Lines.Select(game.IsSwitchedOn));
        Assert.False(game.Manager.gameStateConfig.skipCutscenes);
    }

    [Fact]
    public void OneMuteAloneIsTheOneKeptOverARestart()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        game.Flip("Effects");
        game.Restart();

        Assert.Equal([true, false, true], k_Lines[..3].Select(game.IsSwitchedOn));
        // A launch sets all three sounds, muted or not, so the one kept mute shows up between two
        // unmutes. The text mute_ is found in unmute_ as well, which lets one filter catch both.
        Assert.Equal(["unmute_music", "mute_sfx", "unmute_clicker"], game.Sounds.Where(sound => sound.Contains("mute_")));
    }

    [Fact]
    public void TheGearAndTheBackKeyCloseOneScreenAtATime()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        game.Click("SettingsScreen/Privacy");
        game.Wait(0.5);
        game.Escape();
        game.Wait(0.5);
        Assert.Equal((false, true), (game.IsShown("PrivacyPage"), game.IsShown("SettingsScreen")));

        game.Click("SettingsScreen/Gear");
        game.Wait(0.5);
        Assert.False(game.IsShown("SettingsScreen"));

        game.OpenSettings();
        game.Click("SettingsScreen/Licences");
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        game.Wait(0.5);
        Assert.False(game.IsShown("LicencesPage") || game.IsShown("SettingsScreen"));
    }

    [Theory]
    [InlineData("Upgrades")]
    [InlineData("Idols")]
    [InlineData("Comeback")]
    [InlineData("Missions")]
    [InlineData("Shop")]
    public void ALanguageRedrawsWhatIsOpenAsIfTheGameHadStartedInIt(string menu)
    {
        var switched = WordsOnScreen(startIn: 0);
        // Without this check the comparison below would also pass if neither game had changed its
        // language.
        Assert.Contains("Ajustes", switched);
        Assert.Equal(WordsOnScreen(startIn: 2), switched);

        string[] WordsOnScreen(int startIn)
        {
            using var game = TestGame.Start(atLevel: 52, edit: save => save.gameStateConfigData.languageId = startIn);
            game.Click($"MenuBar/{menu}");
            game.OpenSettings();
            if (startIn == 0)
                game.Click("SettingsScreen/Spanish");
            game.Step();
            // Two separate games are compared, so what may differ between them is taken out: the
            // player id first, while it still stands whole in the text, then everything but
            // letters. A label of digits alone stays as an empty string, so the number and order
            // of labels count too.
            return
            [
                .. SceneLoader.FindAll<Label>().Where(label => label.Rect.IsShown)
                    .Select(label => string.Concat(label.Text.Replace(game.Manager.backendManager.playerId!, "").Where(char.IsLetter))),
            ];
        }
    }

    [Theory]
    [InlineData("MissionsMenu/List")]
    [InlineData("SkillPage")]
    [InlineData("TraitsPage")]
    public void TheNotationChangedOverAMenuShowsInItAtOnce(string page)
    {
        using var game = TestGame.Start(atLevel: 20, comebackPoints: 12);
        game.Click(page == "MissionsMenu/List" ? "MenuBar/Missions" : "MenuBar/Idols");
        if (page == "TraitsPage")
            game.Click("IdolsMenu/Traits");
        game.Wait(0.5);
        var before = game.Text(page);

        game.OpenSettings();
        game.Flip("Notation");
        game.Escape();
        game.Wait(0.5);
        // The first check proves that the text came with the switch. A round amount gives it, as
        // 1,00e6 for a million.
        Assert.DoesNotContain(",00e", before);
        Assert.Contains(",00e", game.Text(page));
    }

    /// <summary>
    /// Three ways for a run to end after the language is picked. The kill comes one second after
    /// the click, so the choice must be saved by then, and the deletion wipes the progress, which
    /// the language must outlive.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("killed soon after")]
    [InlineData("progress deleted")]
    public void TheLanguageIsSavedAndAlreadyHoldsWhileTheNextLaunchLoads(string how)
    {
        using var game = TestGame.Start();
        game.Skip(40);
        game.OpenSettings();
        game.Click("SettingsScreen/Portuguese");
        if (how == "quit")
        {
            game.Quit();
        }
        else if (how == "killed soon after")
        {
            game.Wait(1);
            game.Kill();
        }
        else
        {
            game.Click("SettingsScreen/Delete");
            game.Click("PopUp/Confirm");
            game.WaitUntil(() => game.Host.Loop.HasQuit);
            game.Kill();
        }

        // BeginLaunch returns while the game is still loading, so the first check sees the
        // language used during loading and the second the one in force once the save has been
        // read.
        game.BeginLaunch();
        Assert.Equal("pt", Localiser.Current.Code);
        game.WaitUntilLoaded();
        Assert.Equal(("pt", 1), (Localiser.Current.Code, game.Save.gameStateConfigData.languageId));
    }

    // A save from a game with more languages names one that this game does not have: the language in use stays.
    [Fact]
    public void ASavedLanguageTheGameDoesNotHaveLeavesTheOneInUse()
    {
        // Ids count from zero, so the number of languages is the first id that has none.
        using var game = TestGame.Start(edit: save => save.gameStateConfigData.languageId = Localiser.Languages.Count);
        Assert.Equal("en", Localiser.Current.Code);
    }

    [Fact]
    public void TheLinkSwitchFollowsACancelALinkAndAnUnlink()
    {
        using var game = TestGame.Start(atLevel: 4);
        game.OpenSettings();
        game.Flip("Profile");
        game.Click("ProfileDialog/Close");
        game.Click("PopUp/Confirm");
        Assert.False(game.IsSwitchedOn("Profile"));

        Link(game, "Robin");
        game.Restart();
        Assert.True(game.IsSwitchedOn("Profile"));

        game.OpenSettings();
        game.Flip("Profile");
        game.WaitForBackend();
        game.Restart();
        Assert.Equal((false, 4), (game.IsSwitchedOn("Profile"), game.Level));
    }

    // The progress is still linked after a refused unlink, and the switch must not tell the player otherwise.
    [Fact]
    public void TheLinkSwitchStaysOnWhenAnUnlinkFails()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        Link(game, "Robin");
        // Set after the link, and for unlinking alone, so that the link itself goes through.
        game.Backend.Fails = request => request is BackendRequest.UnlinkSocial;
        game.Flip("Profile");
        game.WaitForBackend();
        game.Wait(0.5);
        Assert.Equal((true, true), (game.IsShown("PopUp"), game.IsSwitchedOn("Profile")));
    }

    // The switch rests while a link or an unlink is under way, and must wake again after either, or the player could not link again.
    [Fact]
    public void AfterAnUnlinkTheProfileCanBeLinkedAgainAtOnce()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        Link(game, "Robin");
        game.Flip("Profile");
        game.WaitForBackend();
        Assert.False(game.IsSwitchedOn("Profile"));

        Link(game, "Sam");
        Assert.True(game.IsSwitchedOn("Profile"));
    }

    // The backend ignores a second request while one is under way, so the switch cannot be pressed until the first has been answered.
    [Fact]
    public void TheProfileSwitchRestsWhileALinkIsUnderWay()
    {
        using var game = TestGame.Start();
        // Link is not used here because it waits for the answer. With this delay on the link
        // request, half a second after the click on Create it is still under way.
        game.Backend.Delay = request => request is BackendRequest.LinkSocial ? 2 : 0;
        game.OpenSettings();
        game.Flip("Profile");
        game.Wait(0.5);
        game.Fill("ProfileDialog/Name", "Robin");
        game.Click("ProfileDialog/Create");
        game.Wait(0.5);
        Assert.False(game.Pointer.CanClick("SettingsScreen/Profile/Switch"));

        game.WaitForBackend();
        Assert.True(game.Pointer.CanClick("SettingsScreen/Profile/Switch"));
    }

    [Fact]
    public void LinkingAnotherPlayersProfileShowsTheirGameAndUnlinkingShowsTheOwnIdAgain()
    {
        // Prepare leaves the game unlaunched, so that the other player's stored game can be laid
        // down first. It is a copy with level 8 and the music muted, under an id in capitals
        // although the name is typed as Robin.
        using var game = TestGame.Prepare(atLevel: 3);
        game.CopyStoredGameTo(new BackendRequest.SocialSignIn("profile:ROBIN"),
            (robins, _) => (robins.levelData.currentLevel, robins.gameStateConfigData.musicMute) = (8, true));

        game.Launch().OpenSettings();
        string ownId = game.Manager.backendManager.playerId!;
        Link(game, "Robin");
        game.OpenSettings();
        Assert.Equal((8, true, false), (game.Level, game.IsSwitchedOn("Profile"), game.IsSwitchedOn("Music")));
        Assert.DoesNotContain(ownId, game.Text("SettingsScreen"));

        game.Flip("Profile");
        game.WaitForBackend();
        // The level stays at 8 after the unlink and does not go back to 3; only the id is the
        // player's own again.
        Assert.Equal((8, $"Player {ownId}"), (game.Level, game.Text("SettingsScreen/PlayerId")));
        Assert.Equal($"App Version: {App.Version}\nSave Version: 1.5.3\nPlayer Id:{ownId}", game.Text("SettingsScreen/Version"));
    }

    // The id is what a player reads out when asking for help, so it is there from the first look, before any link or unlink.
    [Fact]
    public void TheSettingsShowThePlayersIdFromTheFirstLook()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        Assert.Equal($"Player {game.Manager.backendManager.playerId}", game.Text("SettingsScreen/PlayerId"));
    }

    [Fact]
    public void OnlyConfirmingDeletesTheProgress()
    {
        using var game = TestGame.Start(atLevel: 7, gems: 90);
        game.OpenSettings();
        game.Click("SettingsScreen/Delete");
        game.Click("PopUp/Cancel");
        game.Click("SettingsScreen/Delete");
        game.Wait(0.5);
        game.Escape();
        game.Wait(1);
        game.Restart();
        Assert.Equal(7, game.Level);

        game.OpenSettings();
        game.Click("SettingsScreen/Delete");
        game.Click("PopUp/Confirm");
        game.WaitUntil(() => game.Host.Loop.HasQuit);
        game.Kill();
        game.Launch();
        Assert.Equal((1, "0"), (game.Level, game.Gems.ToStringFull()));
    }

    /// <summary>
    /// Needs the settings open and the profile not linked, as the same switch unlinks a linked one.
    /// It returns once the backend has answered and does not check the answer.
    /// </summary>
    private static void Link(TestGame game, string name)
    {
        game.Flip("Profile");
        game.Wait(0.5);
        game.Fill("ProfileDialog/Name", name);
        game.Click("ProfileDialog/Create");
        game.WaitForBackend();
    }
}

using Zalvo.Services.Backend;

namespace Zalvo.Tests.Playthroughs;

public class ProfileTests
{
    private static readonly BackendRequest.SocialSignIn k_Robin = new("profile:ROBIN");

    [Fact]
    public void ANewProfileKeepsThePlayerAndSignsInByItselfNextTime()
    {
        using var game = TestGame.Start(gems: 50);
        string? player = game.Manager.backendManager.playerId;
        game.LinkProfile("Robin");
        game.WaitForBackend();
        Assert.False(game.IsFrozen);

        game.Restart();
        Assert.Contains(k_Robin, game.Backend.Sent);
        Assert.Equal((player, "0 50 0"), (game.Manager.backendManager.playerId, game.Balances()));
    }

    [Fact]
    public void ANameThatLooksLikeMarkupIsListedAsTyped()
    {
        const string k_Name = "<size=10%>Robin";
        using var game = TestGame.Start();
        game.LinkProfile(k_Name);
        game.WaitForBackend();
        game.UnlinkProfile();
        game.WaitForBackend();

        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(0.5);
        var row = SceneLoader.Find($"ProfileDialog/{k_Name}")!.GetAllInChildren<Label>().Single();
        Assert.True(row.MeasureWidth() > new Label { FontSize = row.FontSize, ReadsTags = false, Text = "<size=10%>" }.MeasureWidth());
    }

    // Only a profile that no player has linked ends the link: a sign-in that fails for a moment plays on the device's account.
    [Fact]
    public void AProfileSignInThatFailsOnceStillSignsInNextTime()
    {
        using var game = TestGame.Start();
        game.LinkProfile("Robin");
        game.WaitForBackend();
        game.Backend.Fails = request => request is BackendRequest.SocialSignIn;
        game.Restart();
        Assert.False(game.IsShown("PopUp"));

        game.Backend.Mend();
        game.Restart();
        Assert.Contains(k_Robin, game.Backend.Sent);
    }

    // A record that cannot be read counts as none: the game plays on the device's account without asking for a profile.
    [Fact]
    public void AnUnreadableLoginRecordSignsInWithTheDevice()
    {
        using var game = TestGame.Prepare(atLevel: 3);
        using (var stored = game.OpenStored())
            stored.Ask(new BackendRequest.WriteUserData("login", "{\"facebook\": tru"));

        game.BeginLaunch();
        game.Wait(3);
        Assert.False(game.IsShown("ProfileDialog"));
        game.WaitUntilLoaded();
        Assert.Equal(3, game.Level);
    }

    [Fact]
    public void CancellingTheDialogWarnsAndLetsPlayGoOn()
    {
        using var game = TestGame.Start();
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(0.5);
        Assert.True(game.IsFrozen);
        game.Click("ProfileDialog/Close");
        game.Wait(0.5);

        Assert.Equal(Localiser.Translate("Online/title_Link"), game.Text("PopUp/Title"));
        Assert.False(game.IsFrozen || game.IsShown("ProfileDialog"));
    }

    // The profile dialog holds pauses off, but a minimise over it is time away all the same, and is paid once the dialog is done.
    [Fact]
    public void AMinimiseOverTheProfileDialogIsPaidAsTimeAwayAfterIt()
    {
        using var game = TestGame.StartMidGame();
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(0.5);
        game.StayAway(TimeSpan.FromHours(2));
        game.Click("ProfileDialog/Close");
        game.Click("PopUp/Confirm");
        game.Wait(2);
        Assert.True(game.IsShown("WelcomeBack"));
    }

    // The switch to another player's profile can fail half way, under the login lock: the connection popup must still lead out,
    // without the start-up's own popup of a failed sign-in coming up a few seconds later, and the next launch carries the switch
    // through.
    [Fact]
    public void ASwitchThatFailsHalfWayLeavesByTheConnectionPopUpAndEndsAtTheNextLaunch()
    {
        using var game = LinkRobinOnLevel8(fails: request => request is BackendRequest.SocialSignIn);
        game.Wait(6);
        Assert.Equal(Localiser.Translate("Online/title_Server"), game.Text("PopUp/Title"));

        game.Backend.Mend();
        game.Click("PopUp/Confirm");
        game.Wait(1);
        game.Click("PopUp/Confirm");
        game.WaitUntil(() => game.Host.Loop.HasQuit);
        game.Kill();
        Assert.Equal(8, game.Launch().Level);
    }

    // A link that the backend refused forgets the profile picked for it, so that the next try asks again.
    [Fact]
    public void AfterARefusedLinkTheNextTryAsksForAProfileAgain()
    {
        using var game = TestGame.Start();
        game.Backend.Fails = request => request is BackendRequest.LinkSocial;
        game.LinkProfile("Robin");
        game.Click("PopUp/Confirm");
        game.Backend.Mend();

        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(0.5);
        Assert.True(game.IsShown("ProfileDialog"));
    }

    [Fact]
    public void AnotherPlayersProfileLoadsWholeAndUnlinkingCarriesItHome()
    {
        using var game = TestGame.Prepare(atLevel: 3, money: 1234, gems: 50);
        game.CopyStoredGameTo(k_Robin, (save, robin) =>
        {
            (save.saveDataVersion, save.levelData.currentLevel, save.prestigeSaveData.totalExecutedPrestige) = ("1.5.0", 8, 2);
            (robin.Gems, robin[StatisticType.bossWinCount]) = (new BigNumber(9000), 12);
        });

        game.Launch().LinkProfile("robin");
        game.WaitForBackend();
        Assert.Equal(("0 9000 0", 8), (game.Balances(), game.Save.levelData.currentLevel));
        game.Quit();
        using (var own = game.OpenStored())
            Assert.Equal((3, "50"), (own.Save.levelData.currentLevel, own.Gems.ToStringFull()));
        using (var robin = new StoredAccount(game.Folder, k_Robin))
            Assert.Equal((2, 12), (robin.Save.prestigeSaveData.totalExecutedPrestige, robin[StatisticType.bossWinCount]));

        game.Launch().UnlinkProfile();
        game.WaitForBackend();
        game.Restart();
        Assert.DoesNotContain(k_Robin, game.Backend.Sent);
        Assert.Equal(("0 9000 0", 8), (game.Balances(), game.Save.levelData.currentLevel));
    }

    [Fact]
    public void AnotherPlayersProfileTakenInAFightEndsItsMusic()
    {
        using var game = TestGame.Prepare(atLevel: 20);
        game.CopyStoredGameTo(k_Robin, (save, _) => save.levelData.currentLevel = 8);
        game.Launch().LinkProfile("robin");
        game.WaitForBackend();
        Assert.Equal((8, "boss_stop"), (game.Level, game.Sounds.Last(sound => sound is "boss" or "boss_stop")));
    }

    // Under the login lock the backend may already hold the other player: a save made while their game is on its way would land
    // the running game on their account.
    [Fact]
    public void ASlowSwitchToAnotherPlayersProfileSavesNothingOverTheirGame()
    {
        using var game = TestGame.Prepare(atLevel: 3);
        game.CopyStoredGameTo(k_Robin, (save, _) => save.levelData.currentLevel = 8);
        var theirSave = new BackendRequest.ReadUserData(BackendManager.k_KeySave);
        bool switching = true;
        game.Launch().Backend.Delay = request => switching && theirSave.Equals(request) ? 40 : 0;
        game.LinkProfile("robin");
        game.Skip(35);
        switching = false;
        game.WaitForBackend();
        Assert.Equal(8, game.Level);
    }

    [Fact]
    public void TheSwitchToAnotherPlayersProfileWaitsUnderTheLoadingOverlay()
    {
        using var game = TestGame.Prepare(atLevel: 3);
        game.CopyStoredGameTo(k_Robin);
        var theirSave = new BackendRequest.ReadUserData(BackendManager.k_KeySave);
        game.Launch().Backend.Delay = request => theirSave.Equals(request) ? 2 : 0;
        game.LinkProfile("robin");
        game.Wait(1);
        Assert.True(game.IsShown("LoadingOverlay"));
    }

    // Before the switch the device's record must say linked, or the next launch would not find the other player again.
    [Fact]
    public void ASwitchWhoseRecordCannotBeWrittenEndsAsAFailedLink()
    {
        using var game = LinkRobinOnLevel8(fails: request => request is BackendRequest.WriteUserData { Key: "login" });
        game.Wait(1);
        Assert.Equal(Localiser.Translate("Online/title_Link"), game.Text("PopUp/Title"));
        Assert.Equal((false, 3), (game.IsFrozen, game.Level));
    }

    [Fact]
    public void LinkingAnotherPlayersProfileFirstSavesTheDevicesGame()
    {
        using var game = TestGame.Prepare(atLevel: 3);
        game.CopyStoredGameTo(k_Robin);

        game.Launch().Earn(700);
        game.LinkProfile("robin");
        game.WaitForBackend();
        game.Quit();
        using var stored = game.OpenStored();
        Assert.Equal("700", stored.Money.ToStringFull());
    }

    [Fact]
    public void AnUnlinkCutShortLeavesTheDevicesGameAndNoPretendLink()
    {
        using var game = TestGame.Start(atLevel: 3, gems: 50);
        string? player = game.Manager.backendManager.playerId;
        game.CutAnUnlinkShort("Robin");
        Assert.Equal((player, 3, "0 50 0"), (game.Manager.backendManager.playerId, game.Level, game.Balances()));
        Assert.Equal(Localiser.Translate("Online/title_Login"), game.Text("PopUp/Title"));
        game.Click("PopUp/Confirm");
        game.Restart();
        Assert.Equal((player, false), (game.Manager.backendManager.playerId, game.IsShown("PopUp")));
    }

    [Fact]
    public void AProfileWithoutASaveTakesOverTheRunningGameWhateverItsBalances()
    {
        using var game = TestGame.Prepare(atLevel: 3, money: 1234, gems: 50);
        using (var robin = new StoredAccount(game.Folder, k_Robin))
            robin.Gems = new BigNumber(7_000_000);

        game.Launch().LinkProfile("Robin");
        game.WaitForBackend();
        game.Kill();

        using var stored = new StoredAccount(game.Folder, k_Robin);
        Assert.Equal((3, "1234", "50"), (stored.Save.levelData.currentLevel, stored.Money.ToStringFull(), stored.Gems.ToStringFull()));
    }

    [Fact]
    public void AFailedUnlinkWarnsAndStaysLinked()
    {
        using var game = TestGame.Start();
        game.LinkProfile("Robin");
        game.WaitForBackend();
        game.Backend.Fails = request => request is BackendRequest.UnlinkSocial;
        game.UnlinkProfile();
        game.Wait(0.5);
        Assert.Equal(Localiser.Translate("Online/title_Unlink"), game.Text("PopUp/Title"));
        Assert.False(game.IsFrozen);

        game.Restart();
        Assert.Contains(k_Robin, game.Backend.Sent);
    }

    // Play is frozen under the dialog, but the clock runs on: standing still, it would jump by the whole stay at the backend's next
    // answer, and take that from a critic's deadline and from the running boosts.
    [Fact]
    public void TheClockRunsOnUnderTheProfileDialog()
    {
        using var game = TestGame.Start();
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(0.5);
        var before = game.Manager.now;
        game.Wait(20);

        Assert.True(game.IsShown("ProfileDialog"));
        Assert.InRange((game.Manager.now - before).TotalSeconds, 19.5, 20.5);
    }

    // A device on level 3 links the profile of Robin, who plays on level 8, with the backend failing what is given.
    private static TestGame LinkRobinOnLevel8(Func<BackendRequest, bool> fails)
    {
        var game = TestGame.Prepare(atLevel: 3);
        game.CopyStoredGameTo(k_Robin, (save, _) => save.levelData.currentLevel = 8);
        game.Launch().Backend.Fails = fails;
        game.LinkProfile("robin");
        return game;
    }
}

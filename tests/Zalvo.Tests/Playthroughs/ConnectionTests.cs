using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Zalvo.Services.Backend;

namespace Zalvo.Tests.Playthroughs;

public class ConnectionTests
{
    [Fact]
    public void EachCallOfStartUpCanFailWithoutHarmAndBeTriedAgain()
    {
        using var game = TestGame.Prepare(atLevel: 5, money: 1234, gems: 50, comebackPoints: 7);
        game.BeginLaunch();
        var hurried = 0;
        game.WaitUntil(() =>
        {
            hurried += game.Host.Loop.IsHurried ? 1 : 0;
            return game.IsLoaded;
        });
        int calls = game.Backend.Sent.FindLastIndex(request => request is BackendRequest.ReadInventory) + 1;
        game.Kill();
        Assert.InRange(calls, 7, 9);
        Assert.InRange(hurried, 5, 100);

        for (int failing = 1; failing <= calls; failing++)
        {
            game.Backend.Fails = _ => game.Backend.Sent.Count == failing;
            game.BeginLaunch();
            game.Skip(8);
            AssertPopUp(game, "Server");
            Assert.False(game.IsLoaded);

            // Behind the popup the loop keeps the display's pace, however long the player takes.
            Assert.False(game.Host.Loop.IsHurried);
            Assert.DoesNotContain(game.Backend.Sent, request => request is BackendRequest.WriteUserData or BackendRequest.RunFunction);

            game.Click("PopUp/Confirm");
            game.WaitUntilLoaded();
            Assert.Equal(("1234 50 7", 5), (game.Balances(), game.Save.levelData.currentLevel));
            game.Kill();
        }
    }

    [Theory]
    [InlineData(typeof(BackendRequest.UpdateStatistics))]
    [InlineData(typeof(BackendRequest.WriteUserData))]
    [InlineData(typeof(BackendRequest.RunFunction))]
    public void AfterAFailedCallOfASaveTheNextSaveBringsTheTrueBalances(Type failing)
    {
        using var game = TestGame.Start(atLevel: 5, money: 1234, gems: 50);
        game.Backend.Fails = failing.IsInstanceOfType;
        game.Earn(55_555);
        Bus.Raise(GlobalVariables.CR_GainHardCurrency, new BigNumber(100));
        game.Wait(1);
        AssertPopUp(game, "Server");

        game.Backend.Mend();
        game.Earn(1_000_000);
        TryAgain(game);
        Assert.Equal(("1056789 150 0", 5), (game.Balances(), game.Save.levelData.currentLevel));
    }

    // Trying again restarts from the stored save, so it waits for its own save first: on a disk still full that save fails too, and
    // the popup comes back over the progress instead of a restart that drops it.
    [Fact]
    public void TryingAgainOnADiskStillFullKeepsThePlayUnderThePopUp()
    {
        using var game = PlayUntilTheDiskIsFull();

        game.Click("PopUp/Confirm");
        game.Wait(2);
        AssertPopUp(game, "Full");
        Assert.Equal("500 0 0", game.Balances());

        game.Backend.Mend();
        TryAgain(game);
        game.Kill();
        Assert.Equal("500 0 0", game.Launch().Balances());
    }

    // The player has been told that the disk is full, and chooses to leave without the play since the last stored save.
    [Fact]
    public void QuittingOnTheFullDisksPopUpLeavesAtOnce()
    {
        using var game = PlayUntilTheDiskIsFull();

        game.Click("PopUp/Cancel");
        game.WaitUntil(() => game.Host.Loop.HasQuit, timeoutSeconds: 5);
        game.Kill();
        Assert.Equal("0 0 0", game.Launch().Balances());
    }

    // The disk refuses the minimise's save, and the return asks for the time before that failure has been heard: the catch-up still
    // gets it, so saving goes on, and trying again once the disk takes writes keeps the play instead of going back to an older save.
    [Fact]
    public void AMinimiseWhoseSaveTheDiskRefusesKeepsThePlayForTryingAgain()
    {
        using var game = TestGame.Start();
        game.Earn(500);
        RunOnTheDatabase(game, "CREATE TRIGGER refuse BEFORE INSERT ON user_data BEGIN SELECT RAISE(ABORT, 'no room'); END");
        game.StayAway(TimeSpan.FromMinutes(10));
        game.Wait(1);
        AssertPopUp(game, "Server");

        RunOnTheDatabase(game, "DROP TRIGGER refuse");
        TryAgain(game);
        game.Kill();
        Assert.Equal("500 0 0", game.Launch().Balances());
    }

    [Fact]
    public void WithoutANetworkStartUpWaitsBehindItsPopUp()
    {
        using var game = TestGame.Prepare();
        game.Device.IsNetworkReachable = false;
        game.BeginLaunch();

        // The popup comes once the loading screen has stood for five seconds, not at once.
        game.Skip(4);
        Assert.False(game.IsShown("PopUp"));
        game.Skip(2);
        AssertPopUp(game, "Internet");
        Assert.False(game.IsLoaded);

        game.Device.IsNetworkReachable = true;
        game.Click("PopUp/Confirm");
        game.WaitUntilLoaded();
    }

    // Trying again after the backend failed checks the network first; without one there is nothing left to try, and the game closes
    // with its last save instead of restarting into the same failure.
    [Fact]
    public void TryingAgainWithoutANetworkOffersToSaveAndClose()
    {
        using var game = TestGame.Start();
        game.Earn(500);
        game.Manager.InformOffline();
        game.Device.IsNetworkReachable = false;
        game.Click("PopUp/Confirm");
        game.Wait(0.5);
        AssertPopUp(game, "Internet");
        Assert.Equal(Localiser.Translate("Online/btn_SaveAndClose"), game.Text("PopUp/Confirm"));

        game.Click("PopUp/Confirm");
        game.WaitUntil(() => game.Host.Loop.HasQuit, timeoutSeconds: 5);
        game.Kill();
        game.Device.IsNetworkReachable = true;
        Assert.Equal("500 0 0", game.Launch().Balances());
    }

    [Fact]
    public void ClosingWhileARetryIsUnderWayQuitsInsteadOfRestarting()
    {
        using var game = TestGame.Start();
        // The retry's clock check answers while the closing save is still on its way.
        game.Backend.Delay = request => request is BackendRequest.ReadTime ? 0.2 : 1;
        game.Manager.InformOffline();
        game.Click("PopUp/Confirm");
        game.Step(2);
        game.Host.Loop.RequestClose();
        game.WaitUntil(() => game.Host.Loop.HasQuit, timeoutSeconds: 5);
    }

    // Frames longer than the engine lets a frame count carry the clock on by less than they last, and the backend's time puts it right.
    [Fact]
    public void TheClockKeepsToTheBackendsTimeWhenFramesComeSlowly()
    {
        using var game = TestGame.Start();
        var before = (Wall: game.Clock.GetUtcNow().UtcDateTime, Game: game.Manager.now);
        game.Host.FrameSeconds = 2;
        game.Wait(600);

        var (wall, played) = (game.Clock.GetUtcNow().UtcDateTime - before.Wall, game.Manager.now - before.Game);
        Assert.InRange((wall - played).TotalSeconds, 0, 160);
    }

    [Fact]
    public void AResumeThatTimesOutKeepsTheTimeAwayOwed()
    {
        using var game = TestGame.Start();
        game.Backend.Delay = request => request is BackendRequest.ReadTime ? 6 : 0;
        var left = game.Manager.now;
        game.StayAway(TimeSpan.FromHours(3));
        game.Skip(40);
        AssertPopUp(game, "Server");
        Assert.True(game.IsShown("LoadingOverlay"));

        game.Click("PopUp/Cancel");
        game.WaitUntil(() => game.Host.Loop.HasQuit);
        game.Kill();
        using var stored = game.OpenStored();
        Assert.Equal(SaveData.GetSplitDateTime(left), stored.Save.dateTimeSplit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsExplainedAndLeftAsItWas(int damagedFrom)
    {
        using var game = TestGame.Prepare();
        string file = Directory.GetFiles(game.Folder, "*.db").Single();
        byte[] damaged = File.ReadAllBytes(file);
        damaged.AsSpan(damagedFrom, 8192).Fill(0x5A);
        File.WriteAllBytes(file, damaged);

        game.BeginLaunch();
        game.Skip(6);
        AssertPopUp(game, "Damaged");
        game.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedIsExplained()
    {
        using var game = new TestGame();
        Directory.CreateDirectory(Path.Combine(game.Folder, EmbeddedBackend.FileOf("zalvo")));
        game.BeginLaunch();
        game.Skip(1);
        AssertPopUp(game, "Unwritable");
    }

    // A database or one of its write-ahead files that the player may not write, left by a run as another user say, is explained before
    // any play that it could not keep.
    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void AReadOnlyDatabaseIsExplainedAtLaunchAndTakenOnceItIsWritable(string part)
    {
        using var game = TestGame.Start(money: 100);
        game.Earn(500);
        game.Skip(31);

        // As a kill leaves them, with the write-ahead files.
        var files = Directory.GetFiles(game.Folder, "*.db*").ToDictionary(file => file, File.ReadAllBytes);
        game.Kill();
        foreach (var (file, content) in files)
            File.WriteAllBytes(file, content);

        string readOnly = Path.Combine(game.Folder, EmbeddedBackend.FileOf("zalvo") + part);
        SetReadOnly(readOnly, true);
        try
        {
            game.BeginLaunch();
            game.Skip(6);
            AssertPopUp(game, "Unwritable");
        }
        finally
        {
            SetReadOnly(readOnly, false);
        }

        game.Click("PopUp/Confirm");
        game.WaitUntilLoaded();
        game.Earn(1000);
        game.Restart();
        Assert.Equal("1600 0 0", game.Balances());
    }

    // Another program writing the database as the game starts, a backup say, may hold up a save, and must not keep the player from
    // the game: nothing was wrong with the file.
    [Fact]
    public void ALaunchWhileAnotherProgramWritesTheDatabaseLoadsTheSave()
    {
        using var game = TestGame.Prepare(money: 100);
        using (var writer = OpenTheDatabase(game))
        {
            using var transaction = writer.BeginTransaction(deferred: false);
            game.BeginLaunch();
            game.WaitUntil(() => game.IsLoaded || game.IsShown("PopUp/Title"));
            Assert.True(game.IsLoaded);
        }

        game.Earn(500);
        game.Restart();
        Assert.Equal("600 0 0", game.Balances());
    }

    [Fact]
    public void AFailedDeletionGoesOnSavingAndASuccessfulOneLeavesNothing()
    {
        using var game = TestGame.Start(gems: 50);
        game.Backend.Fails = request => request is BackendRequest.RunFunction { Name: ServerFunctions.k_DeletePlayer };
        game.Manager.saveManager.DeleteAllSaveData();
        game.Wait(1);
        AssertPopUp(game, "Server");
        game.Backend.Mend();
        game.Earn(77);
        TryAgain(game);
        Assert.Equal("77 50 0", game.Balances());

        game.Manager.saveManager.DeleteAllSaveData();
        game.WaitUntil(() => game.Host.Loop.HasQuit);
        game.Kill();
        using var stored = game.OpenStored();
        Assert.Equal((null, "0"), (stored.SaveText, stored.Gems.ToStringFull()));
    }

    private static void AssertPopUp(TestGame game, string problem) =>
        Assert.Equal(Localiser.Translate($"Online/title_{problem}"), game.Text("PopUp/Title"));

    // 500 earned, then the periodic save finds no room for them.
    private static TestGame PlayUntilTheDiskIsFull()
    {
        var game = TestGame.Start();
        game.Earn(500);
        game.Backend.Error = new BackendError(BackendErrorCode.StorageFull, "No room.");
        game.Backend.Fails = request => request is BackendRequest.WriteUserData or BackendRequest.RunFunction;
        game.Skip(31);
        AssertPopUp(game, "Full");
        return game;
    }

    // As a disk that is full, or has room again, would do to the game's writes while it runs.
    private static void RunOnTheDatabase(TestGame game, string sql)
    {
        using var meddler = OpenTheDatabase(game);
        using var command = meddler.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // A connection of another program's.
    private static SqliteConnection OpenTheDatabase(TestGame game)
    {
        var connection = new SqliteConnection($"Data Source={Directory.GetFiles(game.Folder, "*.db").Single()};Pooling=false");
        connection.Open();
        return connection;
    }

    // The permissions do not stop root, whom the immutable flag does. An immutable file's permissions cannot be changed.
    private static void SetReadOnly(string file, bool readOnly)
    {
        if (readOnly)
            File.SetAttributes(file, FileAttributes.ReadOnly);
        if (Environment.IsPrivilegedProcess)
        {
            using var chattr = Process.Start("chattr", [readOnly ? "+i" : "-i", file]);
            chattr.WaitForExit();
            Assert.Equal(0, chattr.ExitCode);
        }

        if (!readOnly)
            File.SetAttributes(file, FileAttributes.Normal);
    }

    private static void TryAgain(TestGame game)
    {
        game.Click("PopUp/Confirm");
        game.WaitUntil(() => !game.IsLoaded);
        game.WaitUntilLoaded();
    }
}

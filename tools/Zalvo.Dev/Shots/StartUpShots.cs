/*
 * Launches games against a backend, network and save set up to misbehave, and captures the screens
 * a player would meet. Each method builds and disposes a game of its own, so none depends on
 * another having run. Within a method the order matters: a later picture starts from the popup,
 * account or failing backend that the earlier steps left behind. Studio decides by name whether a
 * capture is written, but the steps around it run either way.
 */
using Zalvo.Dev.Playing;
using Zalvo.Services.Backend;

namespace Zalvo.Dev.Shots;

/// <summary>The way into the game, and everything that can go wrong between it and its backend.</summary>
internal static class StartUpShots
{
    [Shot("start")]
    public static void Start(Studio studio)
    {
        using var game = new TestGame();
        // Only the inventory read is slowed, by 3 seconds, which keeps the loading screen up for
        // the second picture, 0.75 + 3.05 = 3.8 seconds after the launch began.
        game.Backend.Delay = request => request is BackendRequest.ReadInventory ? 3 : 0;
        game.BeginLaunch(showSplash: true);
        // Just before the logo has grown, when the load begins.
        game.Wait(0.75);
        studio.Capture("splash");
        game.Wait(3.05);
        studio.Capture("loading");
    }

    [Shot("log")]
    public static void LogOverlay(Studio studio)
    {
        using var game = TestGame.Start(isDebugBuild: true);
        game.Click("LogOverlay/Toggle");
        game.Wait(0.5);
        studio.Capture();
    }

    [Shot("connection")]
    public static void Connection(Studio studio)
    {
        using var game = TestGame.Prepare();
        game.Device.IsNetworkReachable = false;
        game.BeginLaunch();
        game.Skip(6);
        studio.Capture("no-network");

        // The network has to be back before the popup is confirmed, or WaitUntilLoaded would wait
        // for a launch that cannot finish.
        game.Device.IsNetworkReachable = true;
        game.Click("PopUp/Confirm");
        game.WaitUntilLoaded();
        // Set only after loading, so the load itself is not slowed. The picture 1 second after
        // resuming then falls inside the 2 second wait for an answer.
        game.Backend.Delay = _ => 2;
        game.Minimise();
        game.Host.Loop.SetPaused(false);
        game.Wait(1);
        studio.Capture("waiting");

        // Lets the slow requests end before the backend is mended and made to fail, so that no
        // late answer mixes with the failures below.
        game.WaitForBackend();
        game.Backend.Mend();
        game.Backend.Fails = _ => true;
        foreach (var (state, code) in new[]
        {
            ("no-server", BackendErrorCode.Unavailable), ("damaged", BackendErrorCode.StorageDamaged),
            ("full", BackendErrorCode.StorageFull), ("unwritable", BackendErrorCode.StorageUnwritable),
        })
        {
            // The error must be in place before the save is requested, since that save is what
            // fails with it.
            game.Backend.Error = new BackendError(code, state);
            Bus.Raise(GlobalVariables.GM_RequestSave);
            game.Wait(1);
            studio.Capture(state);
        }

        // A close whose save the disk refuses keeps the window open under the loading screen and the popup.
        game.Click("PopUp/Confirm");
        game.Wait(1);
        // The loop above ended on StorageUnwritable. Fails still holds for all requests, so the
        // closing save is refused too, now for a full disk.
        game.Backend.Error = new BackendError(BackendErrorCode.StorageFull, "full");
        game.Host.Loop.RequestClose();
        game.Wait(3);
        studio.Capture("closing-full");
    }

    [Shot("unreadable-save")]
    public static void UnreadableSave(Studio studio)
    {
        using var game = new TestGame();
        // This block closes the stored account before the launch reads it.
        using (var stored = game.OpenStored())
            stored.SaveText = "{ torn";
        game.BeginLaunch();
        game.Wait(2);
        studio.Capture();
    }

    [Shot("profile")]
    public static void Profile(Studio studio)
    {
        using var game = TestGame.Start();
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(1);
        studio.Capture("first");
        game.Escape();
        game.Wait(1);
        studio.Capture("not-linked");
        game.Click("PopUp/Confirm");

        // Each name is linked and unlinked in turn, so that the dialog has known profiles by the
        // time of the "known" picture. Waiting after each call keeps an unlink from overtaking its
        // link.
        foreach (string name in (string[])["Robin", "Night Owl", "Mia"])
        {
            game.LinkProfile(name);
            game.WaitForBackend();
            game.UnlinkProfile();
            game.WaitForBackend();
        }

        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        game.Wait(1);
        game.Pointer.Type("Sam");
        game.Wait(0.3);
        studio.Capture("known");

        // A link undone where the game did not see it: the next launch goes on with this computer's progress, and says so.
        game.Click("ProfileDialog/Close");
        game.Wait(0.5);
        game.Click("PopUp/Confirm");
        game.CutAnUnlinkShort("Sam");
        game.Wait(1);
        studio.Capture("not-signed-in");
    }
}

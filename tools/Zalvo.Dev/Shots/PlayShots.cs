/*
 * Captures the stage, the boss fight, the upgrades and the return to the game by playing them.
 * Progress is made by tapping until the fans manager reports the state wanted, rather than by a
 * fixed number of taps. Each game is disposed before the next one in the same shot starts.
 */
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>The main loop: the stage's HUD, a boss fight, the upgrades, coming back, and the video.</summary>
internal static class PlayShots
{
    [Shot("play")]
    public static void Tapping(Studio studio)
    {
        using (var fresh = TestGame.Start())
        {
            fresh.Wait(1.5);
            studio.Capture("start");
        }

        using var game = TestGame.StartMidGame(atLevel: 38);
        var fans = game.Manager.fansManager;
        game.TapUntil(() => fans.fansConquered == 4 && fans.GetFanPercent() > 0.5f);
        game.TapStage();
        game.Step(4);
        studio.Capture("tap");
        game.TapUntil(() => fans.GetFanPercent() > 0.85f);
        // Taps on until the fan is won, which shows either as a full 1 or as a fall to 0.5 or less
        // once the next fan takes over: 0.9, 0.97, 0.05 ends the loop.
        while (fans.GetFanPercent() is > 0.5f and < 1)
            game.TapStage();
        game.Step(7);
        studio.Capture("fan-won");
    }

    [Shot("boss")]
    public static void BossFight(Studio studio)
    {
        using var game = TestGame.StartMidGame(atLevel: 30);
        game.TapUntil(() => game.Manager.fansManager.GetFanPercent() > 0.4f);
        studio.Capture("fight");
        // Goes in before the skip, because the extra-time popup needs the boss to be still
        // unbeaten when the time is up.
        game.Manager.upgradeManager.SetActiveSkillBuff(-0.99f);
        game.Skip(60);
        game.Wait(1);
        studio.Capture("extra-time");
        game.Click("PopUp/Cancel");
        game.Wait(1.5);
        studio.Capture("retry");
    }

    [Shot("upgrades")]
    public static void Upgrades(Studio studio)
    {
        using (var fresh = TestGame.Start(money: 15))
            Open(fresh, "start");

        using (var ready = TestGame.StartMidGame(atLevel: 38, money: 90_000,
            edit: save => (save.upgradesData[5], save.upgradesData[6]) = (0, -1)))
            Open(ready, "unlock");

        using (var nextWorld = TestGame.StartMidGame(atLevel: 44))
            Open(nextWorld, "next-world");

        using var late = TestGame.StartMidGame(atLevel: 169, money: 3e15f);
        Open(late, "late");
        for (var page = 1; page <= 3; page++)
        {
            // The scrolling adds up, as nothing resets the list: the third picture is 24 notches
            // from where it opened.
            late.Pointer.Wheel("UpgradesMenu/List", 8);
            late.Wait(1);
            studio.Capture($"late-{page}");
        }

        void Open(TestGame game, string name)
        {
            game.Click("MenuBar/Upgrades");
            game.Wait(1.2);
            studio.Capture(name);
        }
    }

    [Shot("welcome")]
    public static void WelcomeBack(Studio studio)
    {
        using var game = TestGame.StartMidGame();
        game.StayAway(new TimeSpan(1, 3, 25, 40));
        game.WaitForVideo();
        studio.Capture("back");
        game.Click("WelcomeBack/Double");
        game.Wait(1.2);
        studio.Capture("video-shake");
        // Counts on from the last capture, so this one falls 3.8 seconds after the click.
        game.Wait(2.6);
        studio.Capture("video-pop");
        game.WaitUntil(() => !game.IsShown("Video"));
        game.Wait(0.5);
        studio.Capture("doubled");
        game.Click("PopUp/Confirm");
        // The network goes before the request is sent, so that the request fails and brings up the
        // message captured next.
        game.Device.IsNetworkReachable = false;
        new AdsRequestData("").UseFreezeOnLeave(false).Send();
        game.Wait(1);
        studio.Capture("no-video");
    }
}

using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>Show time: its button and popups, a show played to its end, one that is given up, and one in a boss fight.</summary>
internal static class ShowTimeShots
{
    [Shot("show")]
    public static void Show(Studio studio)
    {
        using var game = TestGame.StartMidGame();
        After(1, "button");
        game.Click("ShowTimeButton/Start");
        After(1, "tutorial");
        game.Click("PopUp/Confirm");
        After(1.5, "opening");
        After(1, "count-in");
        game.HitTargets(28);
        game.Wait(1.1);
        game.HitTargets(29);
        After(0.12, "targets");
        game.HitTargets();
        After(0.7, "bravo");
        game.SitOutShow();
        After(1, "takings");
        game.Click("PopUp/Cancel");
        After(1, "cooldown");

        game.StayAway(TimeSpan.FromMinutes(20));
        game.ReturnToStage();
        game.WaitForVideo();
        game.Device.IsNetworkReachable = false;
        After(4, "no-video");
        game.Device.IsNetworkReachable = true;
        game.WaitForVideo();
        game.Click("ShowTimeButton/Start");
        After(1, "offer");
        game.Click("PopUp/Ads");
        game.WatchVideo();
        game.Wait(4);
        game.Click("ShowTime/Leave");
        After(0.9, "given-up");
        game.SitOutShow();
        After(1, "no-takings");

        void After(double seconds, string state)
        {
            game.Wait(seconds);
            studio.Capture(state);
        }
    }

    /// <summary>A show bought in the middle of a boss fight with a streak running: the tunnel keeps its colours, the fight its camera.</summary>
    [Shot("encore")]
    public static void EncoreInAFight(Studio studio)
    {
        using var game = TestGame.Start(atLevel: 10, gems: 30);
        game.TapStage(40);
        game.Wait(0.2);
        studio.Capture("streak-in-fight");
        game.OpenShopPage("Consumables");
        game.PayFor("encore_ticket");
        game.Click("PopUpFull/Confirm");
        game.WaitUntil(() => game.Show.isRunning, timeoutSeconds: 2);
        game.Wait(4);
        studio.Capture("show");
        game.HitTargets(6);
        game.SitOutShow();
        game.Click("PopUp/Cancel");
        game.Wait(2);
        studio.Capture("back-in-fight");
    }
}

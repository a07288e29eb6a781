using Zalvo.ShowTime;
using static Zalvo.ShowTime.ShowTimeManager;

namespace Zalvo.Dev.Playing;

/// <summary>Starting a show, and playing it.</summary>
internal static class ShowTimeMoves
{
    private const double k_Reaction = 0.2;

    extension(TestGame game)
    {
        public ShowTimeManager Show => game.Manager.showTimeManager;

        /// <summary>Presses the button and agrees, sitting through the video if one is asked for.</summary>
        public void StartShow()
        {
            game.WaitForVideo();
            game.Click("ShowTimeButton/Start");
            game.Click(game.Show.playedShowTime ? "PopUp/Ads" : "PopUp/Confirm");
            if (game.Show.playedShowTime)
                game.WatchVideo();
            game.WaitUntil(() => game.Show.isRunning, timeoutSeconds: 1);
        }

        /// <summary>Hits every target as it comes, until there are this many hits in the show or its time is up.</summary>
        public void HitTargets(int hits = int.MaxValue)
        {
            while (game.Show.showTimeState is ShowTimeState.intro or ShowTimeState.loop && game.Show.sucessfulTapsInRun < hits)
            {
                game.Skip(k_Reaction);
                if (Array.Find(game.Show.m_CanvasShowTime.showTimeButtons, target => target.m_Button.Interactable) is { } star)
                    game.Pointer.ClickAt(star.m_RectTransform.ScreenBounds.At(Anchor.Centre));
            }
        }

        /// <summary>Lets the show run out, up to the popup that follows it.</summary>
        public void SitOutShow()
        {
            while (game.Show.isRunning)
                game.Skip(k_Reaction);
        }

        /// <summary>A short show: one hit, and the prize is collected.</summary>
        public void PlayShortShow()
        {
            game.StartShow();
            game.HitTargets(1);
            game.Click("ShowTime/Leave");
            game.SitOutShow();
            game.Click("PopUp/Cancel");
        }
    }
}

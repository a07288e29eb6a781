namespace Zalvo.Dev.Playing;

/// <summary>Closes whatever is open, as a player would who just wants to go on tapping.</summary>
internal static class WayBack
{
    private const double k_Patience = 120;
    private const double k_Pause = 0.25;

    // Tried in this order. A question is declined where it can be.
    private static readonly string[] k_WaysOut =
    [
        "Video/Skip", "PopUpFull/Confirm", "PopUp/Cancel", "PopUp/Confirm", "WelcomeBack/Collect", "DailyReward/Close", "TapToSkip/Skip",
        StoryMoves.k_Next, StoryMoves.k_Frame,
        "ShowTime/Leave",
    ];

    extension(TestGame game)
    {
        /// <summary>The pointer can reach the stage, and a press there would earn charm.</summary>
        public bool StageTakesTaps =>
            game.IsLoaded && !game.IsFrozen && HitTest.At(PlayMoves.k_OnStage)?.Get<Clicker.ClickerButton>() is not null;

        /// <summary>Ends early if that closes the game.</summary>
        /// <exception cref="TimeoutException">The game is stuck.</exception>
        public void ReturnToStage()
        {
            for (var deadline = Time.Elapsed + k_Patience; !game.Host.Loop.HasQuit && !game.StageTakesTaps; game.Wait(k_Pause))
            {
                if (Time.Elapsed > deadline)
                {
                    throw new TimeoutException(
                        $"No way back to the stage (frozen: {game.IsFrozen}; under the pointer: {HitTest.At(PlayMoves.k_OnStage)?.Path}).");
                }

                if (game.IsLoaded || game.IsShown("PopUp"))
                    game.CloseTopmost();
            }
        }

        public void CloseTopmost()
        {
            if (Array.Find(k_WaysOut, game.Pointer.CanClick) is { } way)
                game.Pointer.Click(way);
            else if (game.Pointer.CanClick("GroupSelection/Skills"))
                game.ConfirmAnyGroup();
            else if (!game.IsShown("PopUp"))
                game.Escape();
        }

        private void ConfirmAnyGroup()
        {
            if (!game.Pointer.CanClick("GroupSelection/Confirm"))
                game.DragIdol(game.Manager.idolsManager.allIdols.First(idol => idol.wasAquired).idolData.name, slot: 0);

            // The drag takes a while, and the daily reward may have come up over the screen meanwhile: the next round closes it.
            if (!game.Pointer.CanClick("GroupSelection/Confirm"))
                return;

            game.Click("GroupSelection/Confirm");
            if (game.IsShown("PopUp"))
                game.Click("PopUp/Confirm");
        }
    }
}

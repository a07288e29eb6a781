namespace Zalvo.Content.Screens;

/// <summary>Holds the player back while the game waits for the backend in the middle of play.</summary>
internal static class LoadingOverlay
{
    // Most waits are over sooner than this, and then nothing is seen of them.
    private const float k_PatienceSeconds = 0.15f;
    private const float k_FadeSeconds = 0.2f;

    public static SceneObject Build()
    {
        var spinner = UiRect.Create("Spinner", new TurningImage
        {
            Sprite = Lights.Ring,
            Colour = Theme.Charm,
            FillMode = FillMode.Ring,
            Fill = 0.3f,
            SecondsPerTurn = 1,
        });
        var wheel = Layout.Holder(
            "Wheel",
            Flares.Glow(Theme.Violet, 560),
            Icons.Show(Lights.Ring, 330).Tinted(Theme.Card),
            spinner.Sized(330),
            Icons.Show(Icons.QuibNeutral, 210));
        var content = Layout.Column(wheel.High(330), Labels.Heading("Loading/status_Wait")).Wide(Panels.DialogWidth);
        var canvas = Canvases.Closed("LoadingOverlay", SortingOrders.Loading, Panels.Dimmer(), content);
        var group = canvas.Group();
        var closing = false;

        // Quitting takes a moment after the last save, and whatever was bought in it would be lost. So a wait that ends meanwhile, such
        // as the catch-up after a pause, does not lift it.
        var listener = new BlackboardEventListener().On(GlobalVariables.GM_ShowLoading, Show).On(GlobalVariables.GM_HideLoading, Hide)
            .On(GlobalVariables.GM_SaveAndClose, () =>
            {
                closing = true;
                Show();
            });
        return canvas.Having(listener, new BackKeyBlocker()).Owner;

        void Show()
        {
            Tweens.Kill(group);
            (canvas.Enabled, group.BlocksPointer, group.Alpha) = (true, true, 0);
            UiTweens.Fade(group, 1, k_FadeSeconds).WithDelay(k_PatienceSeconds);
        }

        void Hide()
        {
            if (closing)
                return;

            Tweens.Kill(group);
            group.BlocksPointer = false;
            UiTweens.Fade(group, 0, k_FadeSeconds).OnComplete(() => canvas.Enabled = false);
        }
    }
}

using Zalvo.Content.Screens;
using Zalvo.Content.Widgets;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>The menu bar and the popups, in the real game.</summary>
internal static class ShellShots
{
    [Shot("shell")]
    public static void MenuBar(Studio studio)
    {
        using var game = TestGame.Start();
        game.Wait(1);
        studio.Capture("closed");

        game.Click("MenuBar/Upgrades");
        game.Wait(1);
        studio.Capture("open");

        game.Escape();
        Bus.Raise(GlobalVariables.ON_Enable_BTN_MainScreen_Menu_Comeback, false);
        SceneLoader.Find("MenuBar/Missions")!.GetInChildren<MenuButton>()!.Badge.SetNewItemOn();
        game.Wait(1);
        studio.Capture("locked");
    }

    [Shot("popup")]
    public static void PopUps(Studio studio)
    {
        using var game = TestGame.Start();
        game.Wait(1);
        game.Escape();
        game.Wait(1);
        studio.Capture("quit");

        // The quit question must be answered before any other popup shows.
        game.Click("PopUp/Cancel");
        game.Wait(1);
        Prize().WithAds(() => { }, "Game/btn_Ok").WithCancel().Show();
        game.Wait(1);
        studio.Capture("prize");

        game.Click("PopUp/Cancel");
        Prize().WithHighlight().ShowFull();
        game.Wait(1);
        studio.Capture("full");

        // Closing holds the player under the loading screen until the game has quit, half a second on.
        game.Click("PopUpFull/Confirm");
        game.Wait(1);
        game.Host.Loop.RequestClose();
        game.Wait(0.4);
        studio.Capture("closing");
    }

    private static PopUpData Prize() => new PopUpData()
        .Header("Menu/Shop", "Game/ui_CloseHeader", Icons.Gift)
        .Content("Game/ui_CloseQuestion")
        .WithTitleBg()
        .WithFlare()
        .WithParticles()
        .WithTween(Clips.Sway);
}

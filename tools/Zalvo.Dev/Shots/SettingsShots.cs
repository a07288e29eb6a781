/*
 * Walks through the settings and the cheat panels in a running game and captures each page. Every
 * page is left again by Escape, Cancel or a tab before the next is opened, since the next click
 * needs the screen underneath.
 */
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>The settings, the pages behind them, and the developers' panels.</summary>
internal static class SettingsShots
{
    [Shot("settings")]
    public static void Settings(Studio studio)
    {
        using var game = TestGame.Start(atLevel: 12, money: 1_250_000, gems: 240, edit: studio.ChooseLanguage);
        game.OpenSettings();
        game.Flip("Taps");
        game.Wait(0.5);
        studio.Capture();

        foreach (string page in (string[])["Privacy", "Licences", "Credits"])
        {
            game.Click($"SettingsScreen/{page}");
            game.Wait(1);
            // Gives a pair of names per page, such as privacy for the top and privacy-end for the
            // bottom.
            studio.Capture(page.ToLowerInvariant());
            game.Skip(20);
            game.Pointer.Wheel($"{page}Page/List", -100);
            game.Wait(1);
            studio.Capture($"{page.ToLowerInvariant()}-end");
            game.Escape();
        }

        game.Click("SettingsScreen/Delete");
        game.Wait(1);
        studio.Capture("delete");

        // Closes the question without deleting anything, so the language button can be reached.
        game.Click("PopUp/Cancel");
        game.Click("SettingsScreen/Portuguese");
        game.Wait(0.5);
        // The button has just changed the language, and the capture must leave it so.
        studio.Capture("portuguese", keepsLanguage: true);
    }

    [Shot("cheats")]
    public static void Cheats(Studio studio)
    {
        // The captures below go through the Cheats button, so the game is started as a debug
        // build.
        using var game = TestGame.Start(atLevel: 12, isDebugBuild: true);
        game.OpenSettings();
        studio.Capture("entrance");

        game.Click("SettingsScreen/Cheats");
        game.Wait(0.5);
        studio.Capture("game");

        game.Click("CheatPanel/Numbers");
        game.Fill("CheatPanel/Current", "1250000");
        game.Fill("CheatPanel/Other", "4000");
        game.Wait(0.5);
        studio.Capture("numbers");

        // Stage tuning is opened from the Game tab, so the panel has to leave Numbers first.
        game.Click("CheatPanel/Tabs/Game");
        game.Click("CheatPanel/Stage tuning");
        game.Wait(1);
        studio.Capture("stage");
    }
}

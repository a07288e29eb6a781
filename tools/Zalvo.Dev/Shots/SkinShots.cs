/*
 * Tries on and buys an outfit and a lightstick, capturing each step. It is one long visit in one
 * game: every Capture clicks on from where the last one ended, and the gems given at the start pay
 * for both purchases.
 */
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>The outfits and lightsticks screens.</summary>
internal static class SkinShots
{
    [Shot("looks")]
    public static void Looks(Studio studio)
    {
        using var game = TestGame.Start(gems: 420);
        Capture("tabs", "MenuBar/Idols");
        Capture("outfits", "IdolsMenu/Skins");
        Capture("outfit-tried", "SkinsScreen/Skin_pippa_queen");
        Capture("outfit-bought", "SkinsScreen/Buy");
        Capture("outfits-of-all", "PopUpFull/Confirm", "MenuBar/Shop", "ShopMenu/Appearance", "AppearancePage/Skins");
        Capture("lightsticks", "SkinsScreen/Back", "AppearancePage/Back", "ShopMenu/Lightsticks");
        Capture("lightstick-tried", "BTN_Lightsticks_Select_crown");
        Capture("lightstick-bought", "LightsticksScreen/Buy");

        void Capture(string name, params string[] clicks)
        {
            // Clicks follow each other without a wait, so only the last screen gets the 1.2
            // seconds to settle.
            foreach (var path in clicks)
                game.Click(path);
            game.Wait(1.2);
            studio.Capture(name);
        }
    }
}

/*
 * Brings missions, gifts, achievements and notifications into their states and captures each.
 * Saves are edited before the game starts, and later states are reached by clicks, by events
 * raised on the Bus or by letting time pass. Most captures go through Settle, which gives popups
 * and lists 0.9 seconds to come to rest.
 */
using Zalvo.Content.Progression;
using Zalvo.Content.Widgets;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>Missions, fan gifts, achievements and notifications, in each of their states.</summary>
internal static class ProgressionShots
{
    /// <summary>
    /// Wheel notches between two pictures of the achievements list; a change in the height of its
    /// rows calls for another number.
    /// </summary>
    private const int k_NotchesPerPage = 7;

    [Shot("missions")]
    public static void Missions(Studio studio)
    {
        using var game = TestGame.StartMidGame(atLevel: 14, money: 3200);
        game.TapStage(60);
        game.Click("MenuBar/Missions");
        Settle(studio, game, "waiting");

        game.Click("MissionsMenu/CollectAll");
        // Shorter than Settle's wait, to catch the collecting while it is still moving.
        game.Wait(0.25);
        studio.Capture("collected");

        game.Pointer.Wheel("MissionsMenu/List", -30);
        Settle(studio, game, "end");
    }

    [Shot("gifts")]
    public static void Gifts(Studio studio)
    {
        using var game = TestGame.StartMidGame();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 7);
        // Only this gift is given a wait, so it goes through offer, waiting and ready, while the
        // normal one opens at the first click.
        game.DropGift(FanGiftType.golden, FanGiftRewardType.money, 500, waitMinutes: 5);
        studio.Capture("stage");

        ClickAndSettle(ProgressionMoves.k_GoldenGift, "offer");
        ClickAndSettle("PopUp/Confirm", "waiting");
        ClickAndSettle(ProgressionMoves.k_GoldenGift, "wait");
        game.Click("PopUp/Confirm");
        ClickAndSettle(ProgressionMoves.k_NormalGift, "open");
        ClickAndSettle("PopUp/Cancel", "collected");
        game.Click("PopUpFull/Confirm");

        // Without this jump in time the golden gift would still be waiting, and the last click
        // would not open it.
        Bus.Raise(GlobalVariables.GM_FastFowardTime, 1);
        Settle(studio, game, "ready");
        ClickAndSettle(ProgressionMoves.k_GoldenGift, "open-golden");

        void ClickAndSettle(string path, string shot)
        {
            game.Click(path);
            Settle(studio, game, shot);
        }
    }

    [Shot("achievements")]
    public static void Achievements(Studio studio)
    {
        using var game = TestGame.StartMidGame(edit: ProgressionMoves.WithoutAchievements);
        Settle(studio, game, "toast");

        // Gives the toasts time to go before the list is opened.
        game.Skip(25);
        Bus.Raise(GlobalVariables.AC_ShowAchievements);
        Settle(studio, game, "list");

        // Page 1 is the list as it opened; each turn scrolls 7 notches further, so page 6 is 35
        // notches down.
        for (var page = 2; page <= 6; page++)
        {
            game.Pointer.Wheel("Achievements/List", -k_NotchesPerPage);
            Settle(studio, game, $"list-{page}");
        }
    }

    [Shot("achievement-pictures")]
    public static void Pictures(Studio studio)
    {
        UiElement[] tiles = [.. Achievement.LoadAll().Select(one => Cards.Tile(Icons.Show(one.Picture, 168), one.Colour, 190))];
        studio.Show(() => Canvases.Layer("Sheet", 0, Layout.Grid(5, tiles).Wide(1050)).Owner);
        studio.Host.Step();
        studio.Capture();
    }

    [Shot("notifications")]
    public static void Notifications(Studio studio)
    {
        using var game = TestGame.StartNotified(atLevel: 24, edit: save =>
        {
            PlayMoves.WithUpgrades(save);
            studio.ChooseLanguage(save);
        });
        game.CollectWelcomeBack();
        // Banners need time away, so the game is restarted nine hours on, after the first welcome
        // has been cleared.
        game.Restart(after: TimeSpan.FromHours(9));
        Settle(studio, game, "banners");

        game.Click("Banners/missYou");
        game.CollectWelcomeBack();
        Settle(studio, game, "gift");
    }

    private static void Settle(Studio studio, TestGame game, string shot)
    {
        game.Wait(0.9);
        studio.Capture(shot);
    }
}

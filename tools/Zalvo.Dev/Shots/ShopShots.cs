/*
 * Buys its way through the shop, collects daily rewards and lays out the shop's pictures on one
 * sheet. The shop shot is a single visit: gems, open pages and popups carry over from step to
 * step, so each purchase must be confirmed and closed before the next. The daily shot starts a new
 * game for each case instead.
 */
using Zalvo.Content.Shop;
using Zalvo.Content.Widgets;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>The shop's pages and popups, and the daily reward.</summary>
internal static class ShopShots
{
    [Shot("shop")]
    public static void Shop(Studio studio)
    {
        // The gems have to last for both purchases made below, the comeback bag and the golden
        // mic.
        using var game = TestGame.StartMidGame(gems: 345, edit: save => save.WithFreebies(0, 2, 3));
        ClickAndSettle("MenuBar/Shop", "front");
        // The freebie is paid for with a video, so one must be loaded before its popup opens.
        game.WaitForVideo();
        ClickAndSettle("BTN_Shop_Watch_tip_jar", "freebie");
        game.Click("PopUp/Ads");
        game.WatchVideo();
        Settle(studio, game, "freebie-won");
        ClickAndSettle("PopUpFull/Confirm", "freebie-claimed");

        ClickAndSettle("Categories/Consumables", "consumables");
        ClickAndSettle("BTN_Shop_Buy_grand_comeback", "too-soon");
        game.Click("PopUp/Confirm");
        ClickAndSettle("BTN_Shop_Buy_comeback_bag", "confirm");
        ClickAndSettle("PopUp/Gems", "bought");
        game.Click("PopUpFull/Confirm");
        game.Click("ConsumablesPage/Back");

        game.Click("Categories/Boosts");
        ClickAndSettle("golden_mic/Buy", "boost");
        ClickAndSettle("PopUp/Gems", "boost-bought");
        ClickAndSettle("PopUpFull/Confirm", "boosts");
        game.Click("BoostsPage/Back");
        ClickAndSettle("Categories/Appearance", "appearance");

        void ClickAndSettle(string path, string shot)
        {
            game.Click(path);
            Settle(studio, game, shot);
        }
    }

    [Shot("daily")]
    public static void Daily(Studio studio)
    {
        foreach (var (shot, day, collectedUpTo) in new[] { ("first", 1, 0), ("missed", 4, 2), ("last", 7, 6) })
        {
            using var game = TestGame.StartMidGame(edit: save => save.OnStreakDay(day, collectedUpTo));
            Settle(studio, game, shot);
            // A gap of more than one day means a missed day, and only the popup is captured: 4 - 2
            // = 2 is skipped, while 1 - 0 and 7 - 6 go on to collect.
            if (day - collectedUpTo > 1)
                continue;

            game.Click($"Day{day}/Collect");
            Settle(studio, game, $"{shot}-prize");
        }
    }

    [Shot("shop-pictures")]
    public static void Pictures(Studio studio)
    {
        var pictures = new ConsumableCatalogue().All.Select(item => item.icon).Concat(GemPackCatalogue.Load().Select(pack => pack.sprite));
        UiElement[] tiles = [.. pictures.Select(picture => Cards.Tile(Icons.Show(picture, 216), side: 240))];
        studio.Show(() => Canvases.Layer("Sheet", 0, Layout.Grid(4, tiles).Wide(1050)).Owner);
        // One step lets the new canvas be laid out before it is captured.
        studio.Host.Step();
        studio.Capture();
    }

    private static void Settle(Studio studio, TestGame game, string shot)
    {
        game.Wait(0.9);
        studio.Capture(shot);
    }
}

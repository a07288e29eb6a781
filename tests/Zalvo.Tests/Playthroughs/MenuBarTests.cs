/*
 * Works the menu bar by clicks, bus events and the back key, and checks which menu, backdrop and
 * marker result. Menus open, switch and close over time, so tests either wait for them to settle
 * before asserting or step a few frames to act in the middle of a change. A click on the open
 * menu's own button closes it, which decides what each further click does.
 */
using Zalvo.Content.Screens;
using Zalvo.Content.Widgets;
using Zalvo.Dev.Playing;

namespace Zalvo.Tests.Playthroughs;

public sealed class MenuBarTests
{
    /// <summary>
    /// Each name serves twice, as the button "MenuBar/Shop" and as the screen "ShopMenu", so an
    /// entry must fit both.
    /// </summary>
    private static readonly string[] k_Menus = ["Upgrades", "Idols", "Comeback", "Missions", "Shop"];

    [Fact]
    public void ALockedMenuOpensOnlyAfterItsKey()
    {
        using var game = TestGame.Start();
        Bus.Raise(GlobalVariables.ON_Enable_BTN_MainScreen_Menu_Shop, false);
        game.Pointer.Click("MenuBar/Shop");
        // Without this wait the menu could seem to stay shut merely because it had no time to
        // open.
        game.Wait(0.5);
        Assert.False(game.IsShown("ShopMenu"));

        Bus.Raise(GlobalVariables.ON_Enable_BTN_MainScreen_Menu_Shop, true);
        game.Click("MenuBar/Shop");
        game.Wait(0.5);
        Assert.True(game.IsShown("ShopMenu"));
    }

    [Fact]
    public void HoweverFastTheBarIsWorkedExactlyTheLastMenuShows()
    {
        using var game = TestGame.Start();
        // The fixed seed repeats the same clicks on each run, so a failure can be replayed.
        var random = new Random(7);
        string? open = null;
        for (var round = 0; round < 25; round++)
        {
            for (var i = 0; i < 4; i++)
            {
                var menu = k_Menus[random.Next(k_Menus.Length)];
                if (random.Next(5) == 0)
                {
                    Bus.Raise(GlobalVariables.GM_CloseMenu);
                    open = null;
                }
                else
                {
                    game.Click($"MenuBar/{menu}");
                    // Keeps the expected result beside the game: Shop then Idols leaves Idols,
                    // while Shop twice leaves nothing open.
                    open = open == menu ? null : menu;
                }

                // Zero to seven steps let the next action land while the last change is still
                // under way.
                game.Step(random.Next(8));
            }

            game.Wait(0.6);
            // SingleOrDefault throws if two menus are enabled, so this also catches an old menu
            // left showing under the new one.
            Assert.Equal(open, k_Menus.SingleOrDefault(menu => SceneLoader.Find($"{menu}Menu")!.Get<Canvas>()!.Enabled));
            Assert.Equal(open is not null, game.IsShown("MenuBackdrop"));
            Assert.True(open is null || game.Pointer.CanClick($"{open}Menu/Header/Close"));
        }
    }

    // The welcome-back and the daily reward borrow the menus' backdrop: it lies just under the higher of them, and leaves with the
    // last of them unless a menu is still open under it.
    [Fact]
    public void TheBackdropLiesJustUnderTheScreensThatBorrowItAndStaysForAnOpenMenu()
    {
        using var game = TestGame.StartMidGame(gems: 0);
        var backdrop = SceneLoader.Find("MenuBackdrop")!.Get<Canvas>()!;
        game.Click("MenuBar/Upgrades");
        game.StayAway(TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);
        Assert.Equal(SortingOrders.WelcomeBack - 1, backdrop.SortingOrder);

        game.CollectWelcomeBack();
        game.Wait(0.5);
        Assert.Equal((SortingOrders.MenuBackdrop, true), (backdrop.SortingOrder, game.IsShown("MenuBackdrop")));

        // This second click closes Upgrades, so from here no menu holds the backdrop and only the
        // borrowing screens keep it up.
        game.Click("MenuBar/Upgrades");
        game.StayAway(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);
        // Gives the closing menu time to finish: its end must not take the backdrop from the
        // welcome-back.
        game.Wait(0.5);
        Assert.Equal((SortingOrders.WelcomeBack - 1, true), (backdrop.SortingOrder, game.IsShown("MenuBackdrop")));

        game.CollectWelcomeBack();
        game.WaitUntil(() => game.IsShown("DailyReward"), timeoutSeconds: 2);
        Assert.Equal(SortingOrders.DailyReward - 1, backdrop.SortingOrder);

        game.Click("DailyReward/Close");
        game.Wait(0.5);
        Assert.Equal((SortingOrders.MenuBackdrop, false), (backdrop.SortingOrder, game.IsShown("MenuBackdrop")));
    }

    // The bar's marker stands under the open menu: it comes there when a menu opens, and travels to the next on a switch.
    [Fact]
    public void TheBarsMarkerStandsUnderTheOpenMenu()
    {
        using var game = TestGame.Start();
        var marker = SceneLoader.Find("MenuBar/Indicator")!.Get<UiRect>()!;
        // Shop opens from a closed bar, and the other two are switches, so both ways the marker
        // moves are covered.
        foreach (var menu in (string[])["Shop", "Upgrades", "Missions"])
        {
            game.Click($"MenuBar/{menu}");
            game.Wait(0.6);
            Assert.Equal(SceneLoader.Find($"Strip/{menu}")!.Get<UiRect>()!.AnchoredPosition, marker.AnchoredPosition);
        }
    }

    [Theory]
    [InlineData("Upgrades", "Shop")]
    [InlineData("Shop", "Upgrades")]
    public void TheBackKeyJustAfterASwitchClosesTheMenuThatComes(string first, string second)
    {
        using var game = TestGame.Start();
        game.Click($"MenuBar/{first}");
        game.Wait(0.6);
        game.Click($"MenuBar/{second}");
        // Two steps leave the switch unfinished when the back key comes.
        game.Step(2);
        game.Escape();
        game.Wait(0.6);

        Assert.Equal((false, false), (game.IsShown($"{first}Menu"), game.IsShown($"{second}Menu")));
        // The key must be spent on the menu and not bring up a pop-up as well.
        Assert.False(game.IsShown("PopUp"));
    }
}

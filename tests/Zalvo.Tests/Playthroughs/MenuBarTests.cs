using Zalvo.Content.Screens;
using Zalvo.Dev.Playing;

namespace Zalvo.Tests.Playthroughs;

public sealed class MenuBarTests
{
    private static readonly string[] k_Menus = ["Upgrades", "Idols", "Comeback", "Missions", "Shop"];

    [Fact]
    public void ALockedMenuOpensOnlyAfterItsKey()
    {
        using var game = TestGame.Start();
        Bus.Raise(GlobalVariables.ON_Enable_BTN_MainScreen_Menu_Shop, false);
        game.Pointer.Click("MenuBar/Shop");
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
                    open = open == menu ? null : menu;
                }

                game.Step(random.Next(8));
            }

            game.Wait(0.6);
            Assert.Equal(open, k_Menus.SingleOrDefault(menu => SceneLoader.Find($"{menu}Menu")!.Get<Canvas>()!.Enabled));
            Assert.Equal(open is not null, game.IsShown("MenuBackdrop"));
            Assert.True(open is null || game.Pointer.CanClick($"{open}Menu/Header/Close"));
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
        game.Step(2);
        game.Escape();
        game.Wait(0.6);

        Assert.Equal((false, false), (game.IsShown($"{first}Menu"), game.IsShown($"{second}Menu")));
        Assert.False(game.IsShown("PopUp"));
    }
}

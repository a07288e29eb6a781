using Zalvo.Dev.Windowed;

namespace Zalvo.Tests.Desktop;

public sealed class RealGameTests : DesktopTest
{
    [Fact]
    public void AnUpgradeBoughtInTheWindowIsThereAfterTheNextLaunch()
    {
        var (menu, buy) = LocateButtons();
        using var desktop = new VirtualDesktop();
        using var player = TestGame.Prepare(money: 30, isDebugBuild: WindowedGame.ShipsDebugBuild);
        var folder = WindowedGame.Adopt(player);

        // The second purchase needs what the taps of the first launch earned. On a slow machine the press limit drops some.
        foreach (var (taps, levelAfter) in new[] { (130, 2), (0, 3) })
        {
            using (var game = new WindowedGame(desktop, folder))
            {
                if (taps > 0)
                    game.Click(PlayMoves.k_OnStage, taps);
                game.Click(menu);
                game.Click(buy);
                Assert.Equal(0, game.Quit());
                Assert.DoesNotContain("Error:", game.LogText);
            }

            using var stored = player.OpenStored();
            Assert.Equal(levelAfter, stored.Save.upgradesData[0]);
            Assert.InRange(stored[StatisticType.playerClickCount], 1, 130);
        }
    }

    // A minimised game lets the sound card go, as a phone's game is silent in the background; restored, it takes the card again.
    [Fact]
    public void AMinimisedGameFallsSilentAndARestoredOneIsHeardAgain()
    {
        using var desktop = new VirtualDesktop();
        using var player = TestGame.Prepare(isDebugBuild: WindowedGame.ShipsDebugBuild);
        var sound = Path.Combine(WindowedGame.Adopt(player), "heard.raw");
        using var game = new WindowedGame(desktop, player.Folder, sound);
        long Heard() => File.Exists(sound) ? new FileInfo(sound).Length : 0;
        Assert.True(GoesOn(Heard), "The game was never heard.");

        game.Minimise();
        var minimised = Heard();
        Thread.Sleep(1000);
        Assert.Equal(minimised, Heard());

        game.Restore();
        Assert.True(GoesOn(Heard), "The restored game was not heard.");
        Assert.Equal(0, game.Quit());
    }

    /// <summary>Whether the sound card goes on writing, or starts its file anew, within a few seconds.</summary>
    private static bool GoesOn(Func<long> heard)
    {
        var before = heard();
        return SpinWait.SpinUntil(() => heard() != before, TimeSpan.FromSeconds(10));
    }

    private static (Vector2 Menu, Vector2 Buy) LocateButtons()
    {
        using var guide = TestGame.Start(money: 100, isDebugBuild: WindowedGame.ShipsDebugBuild);
        var menu = guide.Locate("MenuBar/Upgrades");
        guide.Click("MenuBar/Upgrades");
        return (menu, guide.Locate("BTN_Upgrade_Buy_0"));
    }
}

using System.CommandLine;
using Zalvo.Dev.Pacing;

namespace Zalvo.Tests.Tools;

/// <summary><c>./dev pace</c>, cut short: its figures are when a steady player from a new save first met each milestone.</summary>
public sealed class PaceTests
{
    private const double k_Minutes = 15;

    [Fact]
    public void EachFigureIsWhenTheSteadyPlayerFirstGotThereAndARunThatStopsShortFails()
    {
        var exit = -1;
        var figures = ToolOutput.Figures(() =>
            exit = new RootCommand { PaceCommand.Create() }.Parse(["pace", "--hours", $"{k_Minutes / 60}"]).Invoke());

        // The same player again, watched second by second.
        var (upgrade, boss, world) = (double.NaN, double.NaN, double.NaN);
        using (var game = TestGame.StartNew())
        {
            var player = new SteadyPlayer(game);
            var startedAt = Time.Elapsed;
            while (Time.Elapsed - startedAt < k_Minutes * 60)
            {
                var seconds = Time.Elapsed - startedAt;
                // One upgrade more than the game starts with, or one that he bought himself.
                if (double.IsNaN(upgrade) && (game.Manager.upgradeManager.upgradesAquired > 1 || player.Purchases > 0))
                    upgrade = seconds;
                if (double.IsNaN(boss) && game.Manager.levelManager.inBossLevel)
                    boss = seconds;
                if (double.IsNaN(world) && game.Manager.levelManager.currentWorldId == 1)
                    world = seconds;
                player.PlayASecond();
            }
        }

        Assert.Equal(1, exit);
        Assert.Equal(Math.Round(upgrade, 3), figures["pace.first_upgrade_s"]);
        Assert.Equal(Math.Round(boss / 60, 3), figures["pace.first_boss_min"]);
        Assert.Equal(Math.Round(world / 60, 3), figures["pace.second_world_min"]);
        Assert.Equal(
            [double.NaN, double.NaN, double.NaN],
            [figures["pace.first_comeback_min"], figures["pace.second_run_over_first"], figures["pace.last_world_h"]]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(34)]
    public void TheSteadyPlayerTapsTheStageFourTimesASecondAndNoFaster(int level)
    {
        using var game = level == 1 ? TestGame.StartNew() : TestGame.StartMidGame(level);
        var player = new SteadyPlayer(game);
        var taps = 0;
        game.Host.Input.Received += input => taps += input.Kind == InputKind.PointerDown && input.Position == PlayMoves.k_OnStage ? 1 : 0;
        var startedAt = Time.Elapsed;
        for (var second = 0; second < 120; second++)
            player.PlayASecond();

        // Less where a story or a menu holds him up.
        Assert.InRange(taps / (Time.Elapsed - startedAt), 3, 4);
    }
}

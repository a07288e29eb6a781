/*
 * Simulates a whole playthrough in game time and reports how long its milestones took. Run
 * alternates between noting the state of the game and letting SteadyPlayer play on, until the last
 * world is noted or the time limit has passed. Reach stores the seconds since the start under a
 * milestone's name, and When reads them back for the figures, so both must spell the names alike.
 */
using System.CommandLine;
using Zalvo.Dev.Benchmarks;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Pacing;

/// <summary>Plays the shipped content from a new save to the last world, and prints when the milestones were reached.</summary>
internal static class PaceCommand
{
    private const double k_Minute = 60;
    private const double k_Hour = 3600;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Give up after this much game time", DefaultValueFactory = _ => 24 };
        var diary = new Option<bool>("--diary") { Description = "Also tell of every tenth level, world and comeback" };
        var command = new Command("pace", "Play the whole game as a steady player, and time its milestones") { hours, diary };
        command.SetAction(given => Run(given.GetValue(hours) * k_Hour, given.GetValue(diary)));
        return command;
    }

    private static int Run(double limitSeconds, bool keepsDiary)
    {
        using var game = TestGame.StartNew();
        var player = new SteadyPlayer(game);
        // Relies on the last upgrade in the array being one that belongs to the last world.
        var lastWorld = game.Upgrades[^1].data.worldToEnable;
        var startedAt = Time.Elapsed;
        var reached = new Dictionary<string, double>();
        var comebackLevel = 0;

        while (!reached.ContainsKey($"world {lastWorld}") && Time.Elapsed - startedAt < limitSeconds)
        {
            var (level, comebacks) = (game.Level, game.Manager.prestigeManager.qtdPrestigeExecuted);
            // Each level of each run is stored, but the diary tells only of levels 1, 11, 21 and
            // so on.
            Reach($"run {comebacks} level {level}", isNotable: level % 10 == 1);
            Reach($"world {game.Manager.levelManager.currentWorldId}");
            if (game.Manager.upgradeManager.upgradesAquired > 1 || player.Purchases > 0)
                Reach("upgrade");
            if (game.Manager.levelManager.inBossLevel)
                Reach("boss");
            // Stops changing at the first comeback, and so keeps the level last seen in the first
            // run.
            if (comebacks == 0)
                comebackLevel = level;
            player.PlayASecond();
        }

        var figures = new Figures("pace");
        figures.Print("first_upgrade_s", When("upgrade"));
        figures.Print("first_boss_min", When("boss") / k_Minute);
        figures.Print("second_world_min", When("world 1") / k_Minute);
        figures.Print("first_comeback_min", When("run 1 level 1") / k_Minute);
        // Time to regain that level after the comeback, over the time it first took. If level 40
        // came at 3000 s, the comeback at 3600 s and level 40 again at 4500 s, this is 900 / 3000
        // = 0.3.
        figures.Print("second_run_over_first",
            (When($"run 1 level {comebackLevel}") - When("run 1 level 1")) / When($"run 0 level {comebackLevel}"));
        figures.Print("last_world_h", When($"world {lastWorld}") / k_Hour);
        return reached.ContainsKey($"world {lastWorld}") ? 0 : 1;

        // A milestone not reached gives NaN, which carries through the arithmetic into the printed
        // figure.
        double When(string milestone) => reached.GetValueOrDefault(milestone, double.NaN);

        void Reach(string milestone, bool isNotable = true)
        {
            // TryAdd keeps the first time, so noting a milestone again on later passes changes
            // nothing.
            if (reached.TryAdd(milestone, Time.Elapsed - startedAt) && isNotable && keepsDiary)
                Console.Error.WriteLine($"{When(milestone) / k_Minute,7:0.0} min  {milestone}");
        }
    }
}

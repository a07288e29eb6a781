/*
 * Ties one seed to two rounds: Soak.Play runs the game for the asked time, then SaveVandal.Try is
 * called once for each damaged save. Run prints the figures of both before it looks at failures,
 * so they appear whether or not the run passed. Failures go to standard error with a command that
 * repeats the run, and the exit code is then 1 instead of 0.
 */
using System.CommandLine;
using Zalvo.Dev.Benchmarks;

namespace Zalvo.Dev.Soaking;

/// <summary>Plays at random for hours, then loads damaged saves, and counts what went wrong. The same options give the same run.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Game hours to play", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { Description = "Replays a run", DefaultValueFactory = _ => Random.Shared.Next(1_000_000) };
        var saves = new Option<int>("--saves") { Description = "Damaged saves to load", DefaultValueFactory = _ => 100 };
        var command = new Command("soak", "Play at random, and count what goes wrong") { hours, seed, saves };
        command.SetAction(given => Run(given.GetValue(hours), given.GetValue(seed), given.GetValue(saves)));
        return command;
    }

    private static int Run(double hours, int seed, int saves)
    {
        var report = Soak.Play(TimeSpan.FromHours(hours), seed);
        // Save seeds follow from the run's seed: 7 with 100 saves gives 7000 to 7099. OfType drops
        // the nulls, so a null from Try counts as a save that went well.
        var badSaves = Enumerable.Range(0, saves).Select(index => SaveVandal.Try((seed * 1000) + index)).OfType<string>().ToList();

        var figures = new Figures("soak");
        figures.Print("seed", seed);
        figures.Print("hours", report.Played.TotalHours);
        figures.Print("restarts", report.Restarts);
        figures.Print("errors", report.Errors.Count);
        figures.Print("stuck", report.Stuck.Count);
        figures.Print("lost", report.Lost.Count);
        figures.Print("heap_growth", report.HeapGrowth);
        figures.Print("damaged_saves", saves);
        figures.Print("damaged_saves_bad", badSaves.Count);

        // Heap growth is printed above but does not by itself fail the run.
        var failures = report.Failures.Concat(badSaves).ToList();
        if (failures.Count == 0)
            return 0;

        failures.ForEach(Console.Error.WriteLine);
        Console.Error.WriteLine(FormattableString.Invariant($"Replay with: ./dev soak --hours {hours} --seed {seed} --saves {saves}"));
        return 1;
    }
}

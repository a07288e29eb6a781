/*
 * Builds the bench command: the names given go to Discovery.Find, and RunAll makes each benchmark
 * a Figures with its own name as the group and supplies the exit code.
 */
using System.CommandLine;

namespace Zalvo.Dev.Benchmarks;

/// <summary>./dev bench: runs every measurement that has a <see cref="BenchmarkAttribute"/>.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "Only the benchmarks whose names start like this" };
        var command = new Command("bench", "Measures speeds and prints one 'name value' line for each figure") { names };
        command.SetAction(parsed =>
            Discovery.RunAll(Discovery.Find<BenchmarkAttribute, Figures>(parsed.GetValue(names) ?? []), name => new Figures(name)));

        // HitchBenchmark.InAFreshProcess starts this subcommand in a child process. No attribute
        // names its group here, so frame is passed by hand to match.
        var firstOpenings = new Command(HitchBenchmark.k_Command) { Hidden = true };
        firstOpenings.SetAction(_ => HitchBenchmark.Run(new Figures("frame")));
        command.Add(firstOpenings);
        return command;
    }
}

/*
 * Gathers the subcommands under one root command, parses the arguments, runs the one they name and
 * hands its exit code back to the shell.
 */
using System.CommandLine;
using Zalvo.Dev;
using Zalvo.Dev.Benchmarks;
using Zalvo.Dev.Killing;
using Zalvo.Dev.Pacing;
using Zalvo.Dev.Shots;
using Zalvo.Dev.Soaking;
using Zalvo.Dev.Sounds;

var tool = new RootCommand("Zalvo's developer tools")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    PaceCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    SoundsCommand.Create(),
    WindowProbe.CreateCommand(),
};
return tool.Parse(args).Invoke();

using System.CommandLine;
using Zalvo.Dev.Benchmarks;
using Zalvo.Dev.Shots;

var tool = new RootCommand("Zalvo's developer tools")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return tool.Parse(args).Invoke();

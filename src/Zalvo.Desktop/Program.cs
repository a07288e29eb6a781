using System.CommandLine;
using Zalvo.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the saved game and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};

var command = new RootCommand("Zalvo: take an idol group from a street corner to the moon.") { dataFolder };
command.SetAction(parsed => Launcher.Play(parsed.GetRequiredValue(dataFolder)));
return command.Parse(args).Invoke();

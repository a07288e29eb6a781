using System.CommandLine;
using Zalvo.Desktop;
using Zalvo.Services.Storage;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the saved game and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.DefaultPath),
};

var command = new RootCommand("Zalvo: take an idol group from a street corner to the moon.") { dataFolder };
command.SetAction(parsed => Launcher.Play(parsed.GetRequiredValue(dataFolder).FullName));
return command.Parse(args).Invoke();

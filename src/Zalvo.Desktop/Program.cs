using System.CommandLine;
using Zalvo.Desktop;
using Zalvo.Services.Storage;

// Taken as it is typed: a relative path is made full by the data folder, which can say so when the working folder is gone.
var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};

var command = new RootCommand("Zalvo: take an idol group from a street corner to the moon.") { dataFolder };
command.SetAction(parsed => Launcher.Play(parsed.GetRequiredValue(dataFolder)));
return command.Parse(args).Invoke();

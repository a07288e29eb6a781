using System.CommandLine;
using Zalvo.Dev.Shots;

namespace Zalvo.Tests.Desktop;

/// <summary><c>./dev shots</c>, which plays to a screen and draws it with the game's renderer, off the screen.</summary>
public sealed class ShotsTests
{
    [Theory]
    [InlineData("log", 0, 1)]
    [InlineData("log-overlay", 1, 0)]
    public void ANameThatNoPictureHasFailsTheCommand(string name, int status, int pictures)
    {
        var folder = Directory.CreateTempSubdirectory("zalvo-shots-");
        var usual = Console.Error;
        Console.SetError(TextWriter.Null);
        try
        {
            var exit = new RootCommand { ShotsCommand.Create() }.Parse(["shots", folder.FullName, name]).Invoke();
            Assert.Equal((status, pictures), (exit, folder.GetFiles().Length));
        }
        finally
        {
            Console.SetError(usual);
            folder.Delete(recursive: true);
        }
    }
}

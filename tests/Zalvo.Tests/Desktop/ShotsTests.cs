/*
 * Runs the shots command in-process against a fresh temporary folder and judges it by its exit
 * status and the PNG files it leaves. Each test deletes its folder in a finally block, so a failed
 * assertion leaves nothing behind. The picture test takes each shot in a separate run through the
 * local Shoot, then compares the decoded bitmaps.
 */
using System.CommandLine;
using SkiaSharp;
using Zalvo.Dev.Shots;
using Zalvo.Tests.Tools;

namespace Zalvo.Tests.Desktop;

/// <summary><c>./dev shots</c>, which plays to a screen and draws it with the game's renderer, off the screen.</summary>
public sealed class ShotsTests
{
    /// <summary>
    /// The valid name is the beginning of the invalid one, so matching by prefix would not pass.
    /// </summary>
    [Theory]
    [InlineData("log", 0, 1)]
    [InlineData("log-overlay", 1, 0)]
    public void ANameThatNoPictureHasFailsTheCommand(string name, int status, int pictures)
    {
        var folder = Directory.CreateTempSubdirectory("zalvo-shots-");
        var usual = Console.Error;
        // Console.Error belongs to the whole process, so the finally block must put the usual
        // writer back.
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

    [Fact]
    public void APictureShowsTheStateItIsNamedForAtTheSizeAndInTheLanguageAsked()
    {
        var folder = Directory.CreateTempSubdirectory("zalvo-shots-");
        try
        {
            var (closed, open) = (Shoot("shell-closed"), Shoot("shell-open"));
            var spanish = Shoot("shell-closed", "--language", "es");

            Assert.All([closed, open, spanish], picture => Assert.Equal((270, 480), (picture.Width, picture.Height)));
            Assert.True(closed.Pixels.Distinct().Count() > 16, "The picture is blank.");
            Assert.True(PictureDifference.Of(closed, open).Changed > 1000, "The open menu is not in its picture.");
            Assert.True(PictureDifference.Of(closed, spanish).Changed > 100, "The Spanish picture is the English one.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        SKBitmap Shoot(string name, params string[] options)
        {
            // Stays -1 if the command never runs, which the check for 0 then catches.
            var exit = -1;
            string[] arguments = ["shots", folder.FullName, name, "--size", "270x480", .. options];
            ToolOutput.Printed(() => exit = new RootCommand { ShotsCommand.Create() }.Parse(arguments).Invoke());
            Assert.Equal(0, exit);
            var path = Path.Combine(folder.FullName, $"{name}.png");
            var picture = SKBitmap.Decode(path);
            // The name shell-closed is shot twice, and a file left from the first run could pass
            // for the second's.
            File.Delete(path);
            return picture;
        }
    }
}

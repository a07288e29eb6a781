using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;
using Zalvo.Desktop;
using Zalvo.Dev.Windowed;

namespace Zalvo.Tests.Desktop;

/// <summary>The shipped program, started as a player starts it.</summary>
public sealed class LaunchTests : DesktopTest
{
    private const string k_Game = "Zalvo.Desktop";

    private static readonly TimeSpan k_Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void TheGameLoadsInItsWindowKeepsASecondOneOutAndQuitsCleanlyOnASignal()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartSignedIn(desktop, out var logFile);

        using var second = ChildProcess.Dotnet(desktop.Display, k_Game, "--data-dir", desktop.DataFolder);
        Assert.Equal(1, second.WaitForExitCode());
        Assert.Contains("already running", second.Errors);

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExitCode());
        var log = File.ReadAllText(logFile);
        Assert.Contains("has quit", log);
        Assert.DoesNotContain("Error:", log);
    }

    // Ctrl+C in the terminal the game was started from, or that terminal closing, takes the game's own quit path too, with its last save.
    [Theory]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void AnInterruptOrAHangUpQuitsCleanlyToo(string signal)
    {
        using var desktop = new VirtualDesktop();
        using var game = StartSignedIn(desktop, out var logFile);

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExitCode());
        Assert.Contains("has quit", File.ReadAllText(logFile));
    }

    // Without --data-dir the game keeps to the folder of the user's data: a game that looked elsewhere would find no save and start anew.
    [Fact]
    public void WithoutADataFolderGivenItKeepsToTheUsersDataFolder()
    {
        using var desktop = new VirtualDesktop();
        var program = Path.Combine(AppContext.BaseDirectory, $"{k_Game}.dll");
        var userData = Path.Combine(desktop.DataFolder, "home-data");
        using var game = new ChildProcess(desktop.Display, "env", $"XDG_DATA_HOME={userData}", "dotnet", program);
        desktop.FindWindow();
        var logFile = Path.Combine(userData, "zalvo", "zalvo.log");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(logFile) && File.ReadAllText(logFile).Contains("Signed in"), k_Patience));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExitCode());
    }

    [Theory]
    [InlineData(640, 480)]
    [InlineData(800, 600)]
    public void OnASmallScreenTheWholeWindowIsOnIt(int width, int height)
    {
        using var desktop = new VirtualDesktop($"{width}x{height}");
        using var game = ChildProcess.Dotnet(desktop.Display, k_Game, "--data-dir", desktop.DataFolder);
        using var geometry = new ChildProcess(desktop.Display, "xdotool", "getwindowgeometry", "--shell", desktop.FindWindow());

        int Read(string name) => int.Parse(geometry.Expect($"{name}="), CultureInfo.InvariantCulture);
        var (x, y) = (Read("X"), Read("Y"));
        var (right, bottom) = (x + Read("WIDTH"), y + Read("HEIGHT"));
        Assert.True(x >= 0 && y >= 0 && right <= width && bottom <= height, $"The window spans {x},{y} to {right},{bottom}.");
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = ChildProcess.Dotnet(display: null, k_Game);

        Assert.Equal(1, game.WaitForExitCode());
        Assert.Contains("needs a display", Assert.Single(game.Errors.Trim().Split('\n')));
    }

    // A caller that reads the exit status must not see an abort for a stop that it would be told about on a console.
    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void WithoutADisplayOrAnyRoomForItsReasonItStillEndsWithItsStatus(string errorOutput)
    {
        var program = Path.Combine(AppContext.BaseDirectory, $"{k_Game}.dll");
        using var game = new ChildProcess(display: null, "sh", "-c", $"exec dotnet \"$0\" {errorOutput}", program);

        Assert.Equal(1, game.WaitForExitCode());
    }

    [Fact]
    public void WithAnOldOpenGlItSaysSoInOneLine()
    {
        using var desktop = new VirtualDesktop();
        var program = Path.Combine(AppContext.BaseDirectory, $"{k_Game}.dll");
        using var game = new ChildProcess(desktop.Display, "env", "MESA_GL_VERSION_OVERRIDE=2.1", "dotnet", program);

        Assert.Equal(1, game.WaitForExitCode());
        Assert.Contains("needs OpenGL 3.3", Assert.Single(game.Errors.Trim().Split('\n')));
    }

    [Fact]
    public void ARelativeDataFolderFromAWorkingFolderThatIsGoneIsToldInOneLine()
    {
        using var desktop = new VirtualDesktop();
        var program = Path.Combine(AppContext.BaseDirectory, $"{k_Game}.dll");
        var gone = Directory.CreateTempSubdirectory("zalvo-gone-").FullName;
        using var game = new ChildProcess(
            desktop.Display, "sh", "-c", "cd \"$1\" && rmdir \"$1\" && exec dotnet \"$2\" --data-dir saves", "sh", gone, program);

        Assert.Equal(1, game.WaitForExitCode());
        Assert.Contains("data folder saves: the folder it was started from is gone", Assert.Single(game.Errors.Trim().Split('\n')));
    }

    // A log that cannot be written, a full disk's say, hands its entries to the console: the fault's stack is there for a developer,
    // and the reason still ends the output for the player.
    [Fact]
    public void AStopAfterTheLogOpensOnADiskThatRefusesItKeepsItsStackAheadOfItsReason()
    {
        using var desktop = new VirtualDesktop();
        Directory.CreateDirectory(Path.Combine(desktop.DataFolder, "zalvo.log"));
        File.WriteAllBytes(Path.Combine(desktop.DataFolder, "device-id"), [0, 0xff]);
        using var game = ChildProcess.Dotnet(desktop.Display, k_Game, "--data-dir", desktop.DataFolder);

        Assert.Equal(1, game.WaitForExitCode());
        var lines = game.Errors.Trim().Split('\n');
        Assert.Contains("device-id is damaged", lines[^1]);
        Assert.Contains(lines, line => line.Contains("at Zalvo.Desktop.Launcher.Play", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnknownOptionGivesTheUsage()
    {
        using var game = ChildProcess.Dotnet(display: null, k_Game, "--fullscreen");

        game.Expect("Usage:");
        Assert.Equal(1, game.WaitForExitCode());
        Assert.Contains("--fullscreen", game.Errors);
    }

    // Every launch of the tests and tools starts children, so a runtime folder that outlived its child would pile up in the temporary folder.
    [Fact]
    public void AChildsRuntimeFolderIsEmptyAndGoesWithIt()
    {
        string folder;
        using (var shell = new ChildProcess(null, "sh", "-c", "echo \"$XDG_RUNTIME_DIR\"; ls -A \"$XDG_RUNTIME_DIR\" | wc -l"))
        {
            folder = shell.Expect("");
            Assert.Equal(("/", "0"), (folder[..1], shell.Expect("")));
        }

        Assert.False(Directory.Exists(folder), folder);
    }

    [Fact]
    public void TheLogStaysUnderItsCapAndKeepsTheLatestLines()
    {
        var folder = Directory.CreateTempSubdirectory("zalvo-log-");
        var path = Path.Combine(folder.FullName, "zalvo.log");
        var log = new FileLog(path, capBytes: 500);

        for (var line = 0; line < 100; line++)
            log.LogInformation("Line {Number}", line);

        Assert.EndsWith("Line 99\n", File.ReadAllText(path));
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 500, 1000);
        folder.Delete(recursive: true);
    }

    // Where the log's disk is full, the console is often a file on that same disk, a pipe that nobody reads, or closed by the launcher.
    [Theory]
    [InlineData("full")]
    [InlineData("closed")]
    [InlineData("unread")]
    public void WhatNeitherTheDiskNorTheConsoleTakesHoldsUpNoFrame(string kind)
    {
        var refuses = kind != "unread";
        var log = new FileLog("/dev/full");
        var console = new DeadConsole(kind);
        var usual = Console.Error;
        Console.SetError(console);
        try
        {
            var playing = new Thread(LogOnAFullDisk) { IsBackground = true };
            playing.Start();

            Assert.True(playing.Join(k_Patience), "The log waits for the console.");
            Assert.True(console.Offered.Wait(k_Patience, TestContext.Current.CancellationToken));
            if (refuses)
                Assert.True(console.Offered.Wait(k_Patience, TestContext.Current.CancellationToken), "The next entry is not offered.");
        }
        finally
        {
            Console.SetError(usual);
        }

        void LogOnAFullDisk()
        {
            for (var entry = 0; entry < 1000; entry++)
                log.LogWarning("The database failed: database or disk is full");
        }
    }

    /// <summary>A console that takes no entry: it refuses each as a full disk or a closed output does, or waits for ever.</summary>
    private sealed class DeadConsole(string kind) : TextWriter
    {
        public SemaphoreSlim Offered { get; } = new(0);

        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(string? value)
        {
            Offered.Release();
            switch (kind)
            {
                case "full":
                    throw new IOException("No space left on device");
                case "closed":
                    throw new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor"));
                default:
                    Thread.Sleep(Timeout.Infinite);
                    break;
            }
        }
    }

    // The game in its window, once it has signed in, with the log file that it writes.
    private static ChildProcess StartSignedIn(VirtualDesktop desktop, out string logFile)
    {
        var game = ChildProcess.Dotnet(desktop.Display, k_Game, "--data-dir", desktop.DataFolder);
        var log = logFile = Path.Combine(desktop.DataFolder, "zalvo.log");
        try
        {
            desktop.FindWindow();
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(log).Contains("Signed in"), TimeSpan.FromMinutes(1)), File.ReadAllText(log));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

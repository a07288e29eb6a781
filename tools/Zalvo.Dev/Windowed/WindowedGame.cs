using System.Diagnostics;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Windowed;

/// <summary>The shipped program in a real window on a <see cref="VirtualDesktop"/>, played with the X server's pointer.</summary>
internal sealed class WindowedGame : IDisposable
{
    /// <summary>
    /// Whether the program beside these tools is a debug build, as they are: a debug build plays on the backend's development title,
    /// so a game prepared for the other title would meet a new player there.
    /// </summary>
#if DEBUG
    public const bool ShipsDebugBuild = true;
#else
    public const bool ShipsDebugBuild = false;
#endif

    private static readonly TimeSpan k_Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan k_AfterMinimising = TimeSpan.FromSeconds(3);

    private readonly VirtualDesktop m_Desktop;
    private readonly string m_LogFile;
    private readonly string m_Window;

    /// <summary>Launches on a data folder, and waits until the stage takes taps.</summary>
    /// <param name="soundFile">Where a sound card that writes what it plays to a file puts it; without one the game has no sound card.</param>
    public WindowedGame(VirtualDesktop desktop, string dataFolder, string? soundFile = null)
    {
        (m_Desktop, m_LogFile) = (desktop, Path.Combine(dataFolder, "zalvo.log"));
        File.Delete(m_LogFile);

        var sinceLaunch = Stopwatch.StartNew();
        var program = Path.Combine(AppContext.BaseDirectory, "Zalvo.Desktop.dll");
        Program = soundFile is null
            ? ChildProcess.Dotnet(desktop.Display, "Zalvo.Desktop", "--data-dir", dataFolder)
            : new ChildProcess(desktop.Display, "env", "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={soundFile}", "dotnet", program,
                "--data-dir", dataFolder);
        while (!LogText.Contains(Content.Screens.LoadingScreen.k_OpenNotice))
        {
            if (sinceLaunch.Elapsed > k_Patience)
                throw new TimeoutException($"The game did not load.\n{LogText}");
            Thread.Sleep(10);
        }

        StartUpTime = sinceLaunch.Elapsed;
        m_Window = desktop.FindWindow();
        Do($"windowsize {m_Window} {OffscreenDisplay.UsualWidth} {OffscreenDisplay.UsualHeight} windowmove {m_Window} 0 0 sleep 0.5");
    }

    public ChildProcess Program { get; }

    public TimeSpan StartUpTime { get; }

    public string LogText => File.Exists(m_LogFile) ? File.ReadAllText(m_LogFile) : "";

    /// <summary>
    /// Makes a prepared game's folder fit for the shipped program, which has the real date and reads its device id there.
    /// </summary>
    /// <exception cref="ArgumentException">It was prepared for the other kind of build.</exception>
    public static string Adopt(TestGame prepared)
    {
        if (prepared.IsDebugBuild != ShipsDebugBuild)
            throw new ArgumentException($"Prepare the game with isDebugBuild: {ShipsDebugBuild}, as the program beside these tools is built.");

        File.WriteAllText(Path.Combine(prepared.Folder, "device-id"), prepared.Device.UniqueId);
        using var stored = prepared.OpenStored();
        var save = stored.Save;
        TestGame.WasHereAt(save, DateTime.UtcNow);
        stored.Save = save;
        return prepared.Folder;
    }

    /// <summary>Clicks a point of the design surface, ten times a second, and lets what that opens slide in.</summary>
    public void Click(Vector2 point, int times = 1)
    {
        var pixel = new Vector2(point.X, Screen.Height - point.Y) * OffscreenDisplay.UsualWidth / Screen.Width;
        Do($"mousemove --window {m_Window} {(int)pixel.X} {(int)pixel.Y} click --repeat {times} --delay 100 1 sleep 1.5");
    }

    /// <summary>Also waits out what happens once: the save, and the runtime compiling what has just become hot.</summary>
    public void Minimise()
    {
        // The request only reaches the window once xdotool has exited, so a sleep among its commands would come before it.
        Do($"windowminimize --sync {m_Window}");
        Thread.Sleep(k_AfterMinimising);
    }

    public void Restore() => Do($"windowmap --sync {m_Window}");

    /// <returns>The exit code.</returns>
    public int Quit()
    {
        Program.Signal("TERM");
        return Program.WaitForExitCode();
    }

    public void Dispose() => Program.Dispose();

    private void Do(string commands) => m_Desktop.Do(commands);
}

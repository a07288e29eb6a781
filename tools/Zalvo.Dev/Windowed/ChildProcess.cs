using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zalvo.Dev.Windowed;

/// <summary>A program whose output is read line by line. Disposing it ends it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan k_Patience = TimeSpan.FromSeconds(60);

    private readonly Process m_Process;
    private readonly BlockingCollection<string> m_Unread = [];
    private readonly Task<string> m_Errors;
    private readonly DirectoryInfo m_RuntimeFolder = Directory.CreateTempSubdirectory("zalvo-runtime-");

    /// <param name="display">The X display it may use, or none at all.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LC_ALL"] = "C";
        foreach (var name in new[] { "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "DBUS_SESSION_BUS_ADDRESS" })
            start.Environment.Remove(name);

        // The runtime folder is emptied rather than removed: without one, the Wayland library, where it is installed,
        // writes its own complaint to the output before the windowing falls back to X11.
        start.Environment["XDG_RUNTIME_DIR"] = m_RuntimeFolder.FullName;

        m_Process = Process.Start(start)!;
        m_Errors = m_Process.StandardError.ReadToEndAsync();
        m_Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                m_Unread.CompleteAdding();
            else
                m_Unread.Add(line.Data);
        };
        m_Process.BeginOutputReadLine();
    }

    /// <summary>Waits for the program to end.</summary>
    public string Errors => m_Errors.WaitAsync(k_Patience).GetAwaiter().GetResult();

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public long PeakBytes => Refreshed.PeakWorkingSet64;

    private Process Refreshed => Process.GetProcessById(m_Process.Id);

    /// <summary>Starts one of this solution's programs, which are built beside this one.</summary>
    public static ChildProcess Dotnet(string? display, string assembly, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments]);

    /// <summary>Skips to the next line that starts so, and gives the rest of it.</summary>
    public string Expect(string start)
    {
        var waiting = Stopwatch.StartNew();
        while (waiting.Elapsed < k_Patience && m_Unread.TryTake(out var line, k_Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line[start.Length..].Trim();
        }

        throw new TimeoutException($"No line started with \"{start}\". {(m_Process.HasExited ? Errors : "")}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {m_Process.Id} 2>/dev/null"]);
        kill.WaitForExit();
    }

    public int WaitForExitCode() => m_Process.WaitForExit(k_Patience) ? m_Process.ExitCode : throw new TimeoutException("It did not end.");

    public void Dispose()
    {
        // Asked first, so that an X server takes its socket with it.
        if (!m_Process.HasExited)
            Signal("TERM");
        if (!m_Process.WaitForExit(TimeSpan.FromSeconds(2)))
            m_Process.Kill();

        m_Process.Dispose();
        m_RuntimeFolder.Delete(recursive: true);
    }
}

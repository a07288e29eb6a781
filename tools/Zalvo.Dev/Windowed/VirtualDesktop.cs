namespace Zalvo.Dev.Windowed;

/// <summary>An X server of its own, with a window manager on which F4 closes the window under the pointer.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const string k_ManagerSettings = """
        RandomPlacement
        NoTitle
        BorderWidth 0
        OpaqueMove
        NoGrabServer
        "F4" = : all : f.delete

        """;

    private readonly ChildProcess m_Server;
    private readonly ChildProcess m_Manager;
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zalvo-desktop-");

    public VirtualDesktop(string screen = "1280x1066")
    {
        m_Server = new ChildProcess(null, "Xvfb", "-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp", "-noreset");
        Display = $":{m_Server.Expect("")}";

        var settings = Path.Combine(m_Folder.FullName, "twmrc");
        File.WriteAllText(settings, k_ManagerSettings);
        m_Manager = new ChildProcess(Display, "twm", "-f", settings);
    }

    public string Display { get; }

    public string DataFolder => Path.Combine(m_Folder.FullName, "data");

    /// <summary>Waits for the game's window to show, and gives its id.</summary>
    public string FindWindow()
    {
        using var search = new ChildProcess(Display, "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Zalvo$");
        return search.Expect("");
    }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess(Display, "xdotool", commands.Split(' '));
        if (tool.WaitForExitCode() != 0)
            throw new InvalidOperationException(tool.Errors);
    }

    public void Dispose()
    {
        m_Manager.Dispose();
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }
}

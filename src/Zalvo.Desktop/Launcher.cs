using Zalvo.Desktop.Windowing;

namespace Zalvo.Desktop;

/// <summary>Puts the window, the log and the game together. What stops the game from starting is told in one line.</summary>
internal static class Launcher
{
    private const int k_IconSide = 128;

#if DEBUG
    private const bool k_IsDebugBuild = true;
#else
    private const bool k_IsDebugBuild = false;
#endif

    public static DirectoryInfo UsualDataFolder => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zalvo"));

    /// <returns>The process's exit code.</returns>
    public static int Play(DirectoryInfo dataFolder)
    {
        try
        {
            using var window = GlWindow.Open();
            dataFolder.Create();
            Log.Sink = new FileLog(Path.Combine(dataFolder.FullName, "zalvo.log"));
            Log.Info($"Zalvo {App.Version} starts on {window.Driver}.");
            window.SetIcon(Sprite.Load("app_icon").ToTexture(k_IconSide, k_IconSide));

            using var loop = new GameLoop(TimeProvider.System, Random.Shared.Next(), k_IsDebugBuild);
            // LATER(core): start ZalvoGame on this loop, with dataFolder.FullName
            new WindowHost(window, loop).Run();
            Log.Info("Zalvo has quit.");
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or AssetException or IOException or UnauthorizedAccessException)
        {
            Log.Error("Zalvo cannot run.", exception);
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}

using System.Globalization;
using SkiaSharp;
using Zalvo.Content;
using Zalvo.Content.Sounds;
using Zalvo.Desktop.Rendering;
using Zalvo.Desktop.Sound;
using Zalvo.Desktop.Windowing;
using Zalvo.Engine.UI;
using Zalvo.Services;
using Zalvo.Services.Notifications;
using Zalvo.Services.Storage;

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

    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder)
    {
        FileLog? log = null;
        try
        {
            // Before the preloading's workers: the heap's settings hold for the threads that allocate after them.
            NativeHeap.KeepFreedMemory();
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = NumberMarks.Drawable(CultureInfo.CurrentCulture);
            ZalvoGame.Preload();

            // Painting the icon takes longer than opening the window, and nobody waits for it: the window puts it on once it is ready.
            var icon = Task.Run(() => GlWindow.IconOf(Sprite.Load("app_icon").ToTexture(k_IconSide, k_IconSide)));
            using var window = GlWindow.Open();

            // The folder is locked before the log is opened, so a second game never writes into the first one's.
            var folder = new DataFolder(dataFolder);
            Log.Sink = log = new FileLog(folder.PathOf("zalvo.log"));
            Log.Info($"Zalvo {App.Version} starts on {window.Driver}.");
            PlayUntilQuit(window, folder, icon);
            Log.Info("Zalvo has quit.");
        }
        catch (Exception exception)
        {
            Log.Error("Zalvo cannot run.", exception);

            // The reason is the last line, after what the log's disk refused.
            log?.LetTheConsoleCatchUp();
            var isForThePlayer = exception is DisplayException or AssetException or StorageException;
            var reason = isForThePlayer ? exception.Message : $"Zalvo stopped on a fault of its own: {exception}";
            StandardError.TryWrite(reason + Environment.NewLine);
            return 1;
        }

        // Once the window has gone, which a console slow to take the last lines must not hold on the screen.
        log.LetTheConsoleCatchUp();
        return 0;
    }

    private static void PlayUntilQuit(GlWindow window, DataFolder folder, Task<SKBitmap> icon)
    {
        var loop = new GameLoop(TimeProvider.System, Random.Shared.Next(), k_IsDebugBuild);
        using var services = new GameServices(loop, folder) { DesktopNotifier = SessionBusNotifier.Find() };
        using var sound = StartSound(loop);

        // The scenes end before the services that they use.
        using (loop)
        {
            ZalvoGame.Start(services);
            new WindowHost(window, loop) { Icon = icon }.Run();
        }
    }

    private static SoundDevice? StartSound(GameLoop loop)
    {
        var mixer = new Mixer(loop.Clock);
        if (SoundDevice.Open(mixer) is not { } device)
            return null;

        SoundProject.Prepare();
        SoundEvents.Player = new SoundProject(mixer);
        loop.WorkDone += () => device.SetPaused(loop.IsPaused);
        return device;
    }
}

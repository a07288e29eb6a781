using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Zalvo.Desktop.Rendering;
using static SDL.SDL3;

namespace Zalvo.Desktop.Windowing;

/// <summary>Runs a game loop in a window until the game has quit: events, a frame, its picture, a rest.</summary>
internal sealed unsafe class WindowHost(GlWindow window, GameLoop loop)
{
    // While minimised, this is how soon a signal is noticed.
    private const int k_PausedWaitMilliseconds = 250;

    // A resize is a run of size changes while the border is dragged; the pictures of the sizes on the way are freed once it ends.
    private const int k_ResizeSettledMilliseconds = 1000;

    private readonly HashSet<string> m_DrawingFaults = [];
    private volatile bool m_CloseWanted;
    private bool m_Minimised;
    private bool m_Focused = true;
    private long m_GiveBackAt;

    /// <summary>The window's icon, which may still be being painted when the game starts.</summary>
    public Task<SKBitmap>? Icon { get; set; }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        using var renderer = new GlRenderer(window);
        var pacer = new FramePacer(loop.Clock);

        window.Show();
        while (!loop.HasQuit)
        {
            HandleEvents();
            if (loop.IsPaused)
            {
                SDL_WaitEventTimeout(null, k_PausedWaitMilliseconds);
                continue;
            }

            loop.RunFrame();
            if (!m_Minimised && !loop.HasQuit)
                Draw(renderer);
            TakeIcon();
            GiveBackAfterResize();

            if (!loop.IsHurried)
                SDL_DelayNS((ulong)pacer.RestAfterFrame(FramePacer.RateFor(window.RefreshRate, m_Focused)).TotalNanoseconds);
        }
    }

    private void TakeIcon()
    {
        if (Icon is not { IsCompleted: true } painted)
            return;

        Icon = null;
        if (painted.IsCompletedSuccessfully)
            window.SetIcon(painted.Result);
        else
            Log.Warning($"The window has no icon: {painted.Exception?.GetBaseException().Message}");
    }

    // The software driver's buffers for the sizes left behind stay in the heap as holes that the next frames do not fill: 150 resizes
    // kept some 20 MB more resident for good.
    private void GiveBackAfterResize()
    {
        if (m_GiveBackAt == 0 || Environment.TickCount64 < m_GiveBackAt)
            return;

        m_GiveBackAt = 0;
        NativeHeap.GiveBackFreed();
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        m_CloseWanted = true;
    }

    private void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (InputTranslation.Translate(e, window) is { } input)
                loop.Input.Push(input);
            else
                HandleWindowEvent(e.Type);
        }

        if (m_CloseWanted)
        {
            m_CloseWanted = false;
            loop.RequestClose();
        }
    }

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                m_CloseWanted = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                m_Minimised = type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                loop.SetPaused(m_Minimised);

                // Nothing is drawn while minimised, so the memory that the frames keep for themselves is better with the system.
                if (m_Minimised)
                    NativeHeap.GiveBackFreed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                m_GiveBackAt = Environment.TickCount64 + k_ResizeSettledMilliseconds;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                m_Focused = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
        }
    }

    // A fault in something's picture must not cost the player the game. It would recur every frame, so it is logged once.
    private void Draw(GlRenderer renderer)
    {
        try
        {
            renderer.Draw(window.Letterbox);
            window.Present();
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            if (m_DrawingFaults.Add(exception.Message))
                Log.Error($"Drawing failed: {exception.Message}", exception);
        }
    }
}

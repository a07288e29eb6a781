using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Zalvo.Desktop.Rendering;
using static SDL.SDL3;

namespace Zalvo.Desktop.Windowing;

/// <summary>An SDL window with a current OpenGL 3.3 context. It stays hidden until it has something to show.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string k_Title = "Zalvo";

    // Not the game's name, so that nothing looking for the game's window by its title finds this one.
    private const string k_HiddenTitle = "Drawing context";
    private const float k_ShareOfDisplay = 0.9f;
    private const int k_SmallestHeight = 480;
    private const int k_UsualHeight = 960;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;

    private GlWindow(int width, int height)
    {
        FillingThreads.LeaveCoresForDrawing();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG); // macOS has no other kind.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        m_Window = SDL_CreateWindow(k_Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        m_Context = m_Window is null ? null : SDL_GL_CreateContext(m_Window);
        if (m_Context is null)
            throw new DisplayException($"Zalvo needs OpenGL 3.3 or later, which this machine does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Names what does the drawing, for the log.</summary>
    public string Driver => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return new Letterbox(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Of the display that the window is on; zero if it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_Window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <exception cref="DisplayException">There is no display, or its OpenGL is too old.</exception>
    public static GlWindow Open()
    {
        SDL_SetAppMetadata(k_Title, App.Version, "zalvo");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("Zalvo needs a display and found none. Start it from a desktop session.");

        SDL_Rect usable;
        var fitting = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w * Screen.Height / Screen.Width) * k_ShareOfDisplay)
            : k_UsualHeight;
        var window = new GlWindow(WidthFor(fitting), fitting);

        // On a screen too low for the usual smallest window, a larger least size would stretch the window past the screen's foot,
        // hiding the menu bar.
        var smallest = Math.Min(k_SmallestHeight, fitting);
        SDL_SetWindowMinimumSize(window.m_Window, WidthFor(smallest), smallest);
        SDL_StartTextInput(window.m_Window);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context for drawing into textures. On Linux it needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GlWindow(1, 1)
            : throw new DisplayException($"Cannot draw off the screen ({SDL_GetError()}).");
    }

    /// <summary>Paints a picture for <see cref="SetIcon"/>, on any thread.</summary>
    public static SKBitmap IconOf(Texture icon) => icon.Patches[0].Render(bottomRowFirst: false);

    /// <summary>Takes the picture over.</summary>
    public void SetIcon(SKBitmap icon)
    {
        using (icon)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(m_Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// A context that shares this one's textures and buffers, for drawing on another thread. It has a hidden window of its own, as
    /// some platforms let a window's surface be current on one thread only.
    /// </summary>
    /// <returns>Null where the platform offers none; the reason is logged.</returns>
    public GlContext? ShareContext()
    {
        var window = SDL_CreateWindow(k_HiddenTitle, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);

        // Making a context makes it current, and this thread goes on drawing with its own.
        SDL_GL_MakeCurrent(m_Window, m_Context);
        if (context is not null)
            return new GlContext(window, context);

        Log.Warning($"No second drawing context: {SDL_GetError()}");
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    public void Show() => SDL_ShowWindow(m_Window);

    public void Present() => SDL_GL_SwapWindow(m_Window);

    /// <summary>From the coordinates of SDL's mouse events, which are not pixels on a dense display, to design units.</summary>
    public Vector2 ToDesign(float x, float y) => Letterbox.ToDesign(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_Window));

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(m_Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);
}

using SDL;
using static SDL.SDL3;

namespace Zalvo.Desktop.Windowing;

/// <summary>A second OpenGL context, which draws on a thread of its own with the textures and buffers of the window's.</summary>
internal sealed unsafe class GlContext(SDL_Window* window, SDL_GLContextState* context) : IDisposable
{
    /// <summary>Makes it the calling thread's: call it on the thread that is to draw with it, and <see cref="Release"/> there.</summary>
    /// <exception cref="DisplayException">The platform would not have it on this thread.</exception>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new DisplayException($"A second drawing context cannot be made current ({SDL_GetError()}).");
    }

    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>On the window's thread, once the drawing thread has released it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;
using Zalvo.Desktop.Rendering;
using Zalvo.Desktop.Windowing;

namespace Zalvo.Dev;

/// <summary>The game's own renderer, drawing whichever loop is running into a picture that nobody sees.</summary>
internal sealed class OffscreenDisplay : IDisposable
{
    public const int UsualWidth = 540;
    public const int UsualHeight = 960;

    private const long k_MostMillisecondsToPaint = 20_000;

    private readonly GlWindow m_Window = GlWindow.OpenOffscreen();
    private readonly RenderTarget m_Picture;
    private readonly GlRenderer m_Renderer;

    /// <param name="forStills">False to draw exactly as the window does, as a measurement must.</param>
    public OffscreenDisplay(int width = UsualWidth, int height = UsualHeight, bool forStills = true)
    {
        m_Renderer = new GlRenderer(m_Window, forStills);
        m_Picture = new RenderTarget(m_Window.Gl, InternalFormat.Rgba8, samples: 0);
        m_Picture.Resize(width, height);
    }

    public int DrawCalls => m_Renderer.DrawCalls;

    /// <inheritdoc cref="GlRenderer.SharedTheStage"/>
    public bool SharedTheStage => m_Renderer.SharedTheStage;

    /// <inheritdoc cref="GlRenderer.MayShareTheStage"/>
    public bool MayShareTheStage
    {
        get => m_Renderer.MayShareTheStage;
        set => m_Renderer.MayShareTheStage = value;
    }

    /// <inheritdoc cref="GlRenderer.MayFoldTheVignette"/>
    public bool MayFoldTheVignette
    {
        get => m_Renderer.MayFoldTheVignette;
        set => m_Renderer.MayFoldTheVignette = value;
    }

    /// <summary>
    /// Draws the same frame again until every picture in it is painted. Pictures that can wait are painted in the background and handed
    /// over a few milliseconds a frame, so on a busy machine a picture taken too soon may still lack some.
    /// </summary>
    public void DrawUntilPainted()
    {
        var givesUpAt = Environment.TickCount64 + k_MostMillisecondsToPaint;
        do
            Draw();
        while (m_Renderer.IsPainting && Environment.TickCount64 < givesUpAt);
    }

    /// <summary>Returns when the last pixel is done.</summary>
    public void Draw()
    {
        m_Renderer.Draw(new Letterbox(m_Picture.Width, m_Picture.Height), m_Picture.Framebuffer);
        m_Window.Gl.Finish();
    }

    public SKBitmap Capture()
    {
        Draw();
        var bitmap = new SKBitmap(m_Picture.Width, m_Picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        m_Picture.BeginPass();
        for (var row = 0; row < bitmap.Height; row++)
        {
            var pixels = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes);
            m_Window.Gl.ReadPixels(0, bitmap.Height - 1 - row, (uint)bitmap.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        return bitmap;
    }

    public void Dispose()
    {
        m_Picture.Dispose();
        m_Renderer.Dispose();
        m_Window.Dispose();
    }
}

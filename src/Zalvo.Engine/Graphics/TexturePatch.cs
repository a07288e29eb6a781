using SkiaSharp;

namespace Zalvo.Engine.Graphics;

/// <summary>An area of a texture, and how to paint it.</summary>
public readonly record struct TexturePatch(PixelRect Area, Action<SKCanvas> Paint)
{
    /// <summary>Its pixels, as premultiplied RGBA bytes. The caller disposes of them.</summary>
    public SKBitmap Render(bool bottomRowFirst)
    {
        var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (bottomRowFirst)
            canvas.Scale(1, -1, 0, Area.Height / 2f);
        Paint(canvas);
        return bitmap;
    }
}

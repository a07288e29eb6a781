using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zalvo.Engine.Graphics;

/// <summary>
/// A picture in premultiplied RGBA bytes, top row first. Texture coordinates start at the bottom-left corner, as all others do.
/// The pixels are made when first asked for, so a game that draws nothing paints nothing.
/// </summary>
public class Texture(string name, int width, int height, Action<SKCanvas>? paint = null)
{
    public const int BytesPerPixel = 4;

    public static readonly Texture White = new("White", 1, 1, canvas => canvas.Clear(SKColors.White));
    public static readonly Texture Clear = new("Clear", 1, 1);

    private byte[]? m_Pixels;
    private PixelRect m_Changed;

    public string Name { get; } = name;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    /// <summary>Whether the picture tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps the picture smooth when it is drawn at under half its size, and makes it slower to draw.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>The bytes themselves. Whoever writes to them calls <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels
    {
        get
        {
            if (m_Pixels is null)
            {
                m_Pixels = new byte[Width * Height * BytesPerPixel];
                if (paint is not null)
                    Paint(new PixelRect(0, 0, Width, Height), paint);
            }

            return m_Pixels;
        }
    }

    /// <summary>Paints over an area, on a canvas that is clipped to it and has its origin at the area's top-left corner.</summary>
    public void Paint(PixelRect area, Action<SKCanvas> painter)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject(), format.RowBytes);
            surface.Canvas.Translate(area.X, area.Y);
            surface.Canvas.ClipRect(SKRect.Create(area.Width, area.Height));
            painter(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        MarkChanged(area);
    }

    public void MarkChanged(PixelRect area) => m_Changed = m_Changed.Union(area);

    /// <summary>For the renderer: the area that changed since it last asked.</summary>
    public PixelRect TakeChanged()
    {
        var changed = m_Changed;
        m_Changed = default;
        return changed;
    }

    /// <summary>Starts afresh at the given size.</summary>
    public void Reset(int newWidth, int newHeight)
    {
        (Width, Height, m_Pixels) = (newWidth, newHeight, null);
        m_Changed = new PixelRect(0, 0, Width, Height);
    }

    /// <summary>The texture coordinates that show an area of pixels upright.</summary>
    public Box UvOf(PixelRect area) => new(
        new Vector2((float)area.X / Width, 1 - (float)(area.Y + area.Height) / Height),
        new Vector2((float)(area.X + area.Width) / Width, 1 - (float)area.Y / Height));
}

using SkiaSharp;

namespace Zalvo.Engine.Graphics;

/// <summary>
/// A picture, kept as the way to paint it: only the renderer holds its pixels, and a game that draws nothing paints nothing.
/// Texture coordinates start at the bottom-left corner, as all others do.
/// </summary>
public class Texture(string name, int width, int height, Action<SKCanvas>? paint = null)
{
    public static readonly Texture White = new("White", 1, 1, canvas => canvas.Clear(SKColors.White));
    public static readonly Texture Clear = new("Clear", 1, 1);

    private readonly List<TexturePatch> m_Patches = paint is null ? [] : [new(new PixelRect(0, 0, width, height), paint)];

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Whether the picture tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps the picture smooth when it is drawn at under half its size, and makes it slower to draw.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Lets a busy renderer leave some of the painting to the next frames. What is not painted yet is clear.</summary>
    public bool CanWait { get; init; }

    /// <summary>All that was ever painted on it, in order.</summary>
    public IReadOnlyList<TexturePatch> Patches => m_Patches;

    /// <summary>Replaces an area with what is painted on a clear canvas, whose origin is the area's top-left corner.</summary>
    public void Paint(PixelRect area, Action<SKCanvas> painter) => m_Patches.Add(new TexturePatch(area, painter));

    /// <summary>The texture coordinates that show an area of pixels upright.</summary>
    public Box UvOf(PixelRect area) => new(
        new Vector2((float)area.X / Width, 1 - (float)(area.Y + area.Height) / Height),
        new Vector2((float)(area.X + area.Width) / Width, 1 - (float)area.Y / Height));
}

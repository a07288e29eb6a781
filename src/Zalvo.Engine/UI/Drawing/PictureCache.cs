using SkiaSharp;

namespace Zalvo.Engine.UI;

/// <summary>Paints sprites and letters into the atlas the first time they are wanted at a size, and finds them again afterwards.</summary>
internal sealed class PictureCache
{
    private const int k_MaxPages = 6;
    private const int k_WhiteSide = 4;
    private const int k_MaxSide = 2048;

    // A larger picture would waste most of a shelf. It gets a texture of its own, which is freed when it is no longer shown.
    private const int k_MaxHeightInAtlas = 224;
    private const int k_MaxWidthInAtlas = 1024;

    // Sizes are rounded up to steps of a quarter octave, so that a rectangle that grows does not get a picture per frame.
    private const float k_StepsPerOctave = 4;

    private readonly Atlas m_Atlas = new();
    private readonly Dictionary<(Sprite, int Width, int Height, bool Greyed), Picture> m_Sprites = [];
    private readonly Dictionary<(char, int Size, float Outline), GlyphPicture> m_Glyphs = [];
    private Picture? m_White;

    public Picture White => m_White ??= PaintWhite();

    /// <summary>Starts afresh once old sizes have piled up, as they do when the window is resized. Only call it between frames.</summary>
    public void Trim()
    {
        if (m_Atlas.PagesInUse <= k_MaxPages)
            return;

        m_Atlas.Clear();
        m_Sprites.Clear();
        m_Glyphs.Clear();
        m_White = null;
    }

    public Picture Of(Sprite sprite, Vector2 pixels, bool greyed)
    {
        pixels *= Math.Min(1, sprite.MostPixels / Math.Max(pixels.X, pixels.Y));
        var key = (sprite, Width: RoundUp(pixels.X), Height: RoundUp(pixels.Y), greyed);
        if (!m_Sprites.TryGetValue(key, out var picture))
            m_Sprites[key] = picture = PaintSprite(sprite, key.Width, key.Height, greyed);
        return picture;
    }

    /// <summary>A white letter, or with an outline width the letter thickened by that many pixels.</summary>
    public GlyphPicture Of(char letter, int size, float outline)
    {
        if (!m_Glyphs.TryGetValue((letter, size, outline), out var glyph))
            m_Glyphs[(letter, size, outline)] = glyph = PaintGlyph(letter, size, outline);
        return glyph;
    }

    private static int RoundUp(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Max(1, pixels)) * k_StepsPerOctave);
        return Math.Min(k_MaxSide, (int)MathF.Ceiling(MathF.Pow(2, step / k_StepsPerOctave)));
    }

    private Picture PaintWhite()
    {
        var block = m_Atlas.Add(k_WhiteSide, k_WhiteSide, canvas => canvas.Clear(SKColors.White));
        var centre = block.Uv.At(Anchor.Centre);
        return block with { Uv = new Box(centre, centre) };
    }

    private Picture PaintSprite(Sprite sprite, int width, int height, bool greyed)
    {
        return width <= k_MaxWidthInAtlas && height <= k_MaxHeightInAtlas
            ? m_Atlas.Add(width, height, Paint)
            : new Picture(new Texture(sprite.Name, width, height, Paint) { CanWait = true }, Box.Unit);

        void Paint(SKCanvas canvas)
        {
            using var filter = new SKPaint { ColorFilter = Greying.Filter };
            if (greyed)
                canvas.SaveLayer(filter);
            sprite.Paint(canvas, width, height);
            canvas.Restore();
        }
    }

    private GlyphPicture PaintGlyph(char letter, int size, float outline)
    {
        using var measured = Typeface.ShapeOf(letter, size);
        var ink = SKRectI.Ceiling(SKRect.Inflate(measured.Bounds, outline + 1, outline + 1), outwards: true);
        var picture = m_Atlas.Add(ink.Width, ink.Height, canvas =>
        {
            using var shape = Typeface.ShapeOf(letter, size);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-ink.Left, -ink.Top);
            canvas.DrawPath(shape, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline * 2);
            if (outline > 0)
                canvas.DrawPath(shape, paint);
        });
        return new GlyphPicture(picture, new Box(new Vector2(ink.Left, -ink.Bottom) / size, new Vector2(ink.Right, -ink.Top) / size));
    }
}

/*
 * Measures letters and gives their outlines from a font that is loaded on first use and kept.
 * Widths are measured once per character and cached as a share of the font size, so a caller
 * multiplies them by its own size, while outlines are made anew for the size asked.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Zalvo.Engine.UI;

/// <summary>
/// The one font. Its measures are in font sizes, and never depend on the window, so text breaks the same way at any size.
/// </summary>
internal static class Typeface
{
    public const float LineHeight = 1.22f;
    public const float CapHeight = 0.7f;

    private const string k_File = "fonts/Quicksand-Bold.ttf";
    private const float k_MeasuringSize = 256;

    private static readonly ConcurrentDictionary<char, float> k_Advances = new();

    private static SKTypeface Face =>
        field ??= SKTypeface.FromData(SKData.CreateCopy(AssetFiles.ReadBytes(k_File)))
            ?? throw new InvalidDataException($"{k_File} is no font.");

    public static float AdvanceOf(char letter) => k_Advances.GetOrAdd(letter, static key =>
    {
        using var font = FontOf(k_MeasuringSize);
        // A letter 128 wide at the measuring size is kept as 0.5, which is 10 at font size 20.
        // Control characters take no width.
        return char.IsControl(key) ? 0 : font.MeasureText(key.ToString()) / k_MeasuringSize;
    });

    public static bool Draws(char letter)
    {
        using var font = FontOf(k_MeasuringSize);
        return font.ContainsGlyph(letter);
    }

    public static SKPath ShapeOf(char letter, float size)
    {
        using var font = FontOf(size);
        return font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();
    }

    private static SKFont FontOf(float size) => new(Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

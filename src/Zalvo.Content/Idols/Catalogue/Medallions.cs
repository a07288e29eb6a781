using System.Collections.Concurrent;
using SkiaSharp;

namespace Zalvo.Content.Idols;

/// <summary>An idol's portrait on a disc of her colour, as pins and slots show it.</summary>
internal static class Medallions
{
    private const float k_Side = 128;
    private const float k_Outline = 5;
    private const float k_FaceZoom = 1.22f;

    // Kept, so that every game of a process shares one painting of each.
    private static readonly ConcurrentDictionary<(Sprite, Colour), Sprite> k_Made = [];

    public static Sprite Of(Sprite portrait, Colour colour) => k_Made.GetOrAdd(
        (portrait, colour), _ => new Sprite($"medallion/{portrait.Name}", k_Side, k_Side, canvas => Paint(canvas, portrait, colour)));

    private static void Paint(SKCanvas canvas, Sprite portrait, Colour colour)
    {
        var area = SKRect.Create(k_Side, k_Side);
        using var disc = new SKRoundRect(area.Inset(k_Outline / 2), k_Side);
        using var glow = Brush.Radiance(k_Side, colour.Lighter(0.9f), colour.Lighter(0.3f));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(disc, antialias: true);
            canvas.DrawPaint(glow);
            canvas.Scale(k_FaceZoom, k_FaceZoom, k_Side / 2, k_Side * 0.66f);
            portrait.Paint(canvas, k_Side, k_Side);
        }

        canvas.Stroke(area, k_Side / 2, k_Outline, Theme.Outline);
    }
}

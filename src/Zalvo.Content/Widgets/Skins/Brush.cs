using SkiaSharp;

namespace Zalvo.Content.Widgets;

/// <summary>The few strokes from which the code-drawn sprites are made.</summary>
internal static class Brush
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static SKRect Inset(this SKRect rect, Insets by) =>
        new(rect.Left + by.Left, rect.Top + by.Top, rect.Right - by.Right, rect.Bottom - by.Bottom);

    /// <summary>A paint that shades evenly through the colours, from the top of the area to its bottom.</summary>
    public static SKPaint Shading(SKRect area, params Colour[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), Array.ConvertAll(colours, ToSkia), SKShaderTileMode.Clamp),
    };

    /// <summary>A paint that shades evenly through the colours, from the middle of a square outwards.</summary>
    public static SKPaint Radiance(float side, params Colour[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(side / 2, side / 2), side / 2, Array.ConvertAll(colours, ToSkia), SKShaderTileMode.Clamp),
    };

    public static void Fill(this SKCanvas canvas, SKRect area, float radius, params Colour[] colours)
    {
        using var paint = Shading(area, colours);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>A line just inside the area's edge.</summary>
    public static void Stroke(this SKCanvas canvas, SKRect area, float radius, float width, params Colour[] colours)
    {
        using var paint = Shading(area, colours);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        canvas.DrawRoundRect(area.Inset(width / 2), radius - width / 2, radius - width / 2, paint);
    }

    /// <summary>Fills a shape given as SVG path data, inside the theme's dark outline.</summary>
    public static void FillOutlined(this SKCanvas canvas, string pathData, float outline, params Colour[] colours)
    {
        using var shape = SKPath.ParseSvgPathData(pathData);
        using var ink = Shading(shape.Bounds, Theme.Outline);
        (ink.Style, ink.StrokeWidth, ink.StrokeJoin) = (SKPaintStyle.Stroke, outline * 2, SKStrokeJoin.Round);
        canvas.DrawPath(shape, ink);
        using var paint = Shading(shape.Bounds, colours);
        canvas.DrawPath(shape, paint);
    }
}

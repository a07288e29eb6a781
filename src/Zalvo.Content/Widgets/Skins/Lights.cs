/*
 * Paints white shapes on a 128-unit square, so that a user's tint alone decides their colour. Each
 * static field pairs a name with a painter: Round makes the plain sprites, and Soft those that
 * also set MostPixels. The soft ones get their falloff from Brush.Radiance, whose centre and
 * radius fit only a square that starts at the origin, as k_Area does.
 */
using SkiaSharp;

namespace Zalvo.Content.Widgets;

/// <summary>White round sprites, to be tinted: discs, rings, glows, rays and sparkles.</summary>
internal static class Lights
{
    private const float k_Side = 128;
    private const int k_RayCount = 12;

    private static readonly SKRect k_Area = SKRect.Create(k_Side, k_Side);

    public static readonly Sprite Disc = Round("Disc", canvas => canvas.Fill(k_Area, k_Side / 2, Colour.White));

    public static readonly Sprite Ring = Round("Ring", canvas => canvas.Stroke(k_Area, k_Side / 2, 10, Colour.White));

    public static readonly Sprite Glow = Soft("Glow", mostPixels: 256, canvas =>
    {
        // The five alphas fall evenly at radii 0, 16, 32, 48 and 64. Ending on 0 keeps the
        // square's edge from showing.
        using var light = Brush.Radiance(k_Side, White(1), White(0.7f), White(0.3f), White(0.08f), White(0));
        canvas.DrawRect(k_Area, light);
    });

    /// <summary>Clear in the middle and solid at the corners.</summary>
    public static readonly Sprite Vignette = Soft("Vignette", mostPixels: 256, canvas =>
    {
        // The corners lie about 90 units from the centre, beyond the gradient's radius of 64,
        // where clamping holds the last alpha, 0.72.
        using var shade = Brush.Radiance(k_Side, White(0), White(0.1f), White(0.35f), White(0.6f), White(0.72f));
        canvas.DrawPaint(shade);
    });

    public static readonly Sprite Rays = Soft("Rays", mostPixels: 512, canvas =>
    {
        using var light = Brush.Radiance(k_Side, White(0.9f), White(0.55f), White(0.2f), White(0));
        // Wedges start every 30 degrees and are 17 or 10 degrees wide by turns. An even count
        // keeps the turns unbroken where the last ray meets the first.
        for (var ray = 0; ray < k_RayCount; ray++)
            canvas.DrawArc(k_Area, ray * 360f / k_RayCount, ray % 2 == 0 ? 17 : 10, useCenter: true, light);
        using var core = Brush.Radiance(k_Side, White(0.8f), White(0.35f), White(0.08f), White(0));
        canvas.DrawRect(k_Area, core);
    });

    public static readonly Sprite Sparkle = Round("Sparkle", canvas =>
    {
        using var shape = SKPath.ParseSvgPathData("M64 0Q71 57 128 64Q71 71 64 128Q57 71 0 64Q57 57 64 0Z");
        using var light = Brush.Shading(k_Area, Colour.White);
        canvas.DrawPath(shape, light);
    });

    private static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    private static Sprite Round(string name, Action<SKCanvas> paint) => new(name, k_Side, k_Side, paint);

    private static Sprite Soft(string name, int mostPixels, Action<SKCanvas> paint) =>
        new(name, k_Side, k_Side, paint) { MostPixels = mostPixels };
}

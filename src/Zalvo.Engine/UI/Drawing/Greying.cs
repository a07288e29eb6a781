using SkiaSharp;

namespace Zalvo.Engine.UI;

/// <summary>The look of what is switched off: its brightness alone, in a cool grey that keeps outlines dark.</summary>
internal static class Greying
{
    private static readonly Vector3 k_Luminance = new(0.3f, 0.55f, 0.15f);
    private static readonly Vector3 k_Grey = new(0.74f, 0.7f, 0.92f);

    public static SKColorFilter Filter => field ??= SKColorFilter.CreateColorMatrix(
        [.. Row(k_Grey.X), .. Row(k_Grey.Y), .. Row(k_Grey.Z), 0, 0, 0, 1, 0]);

    /// <summary>Takes the hue out of a tint. The picture it multiplies brings the grey.</summary>
    public static Colour Desaturate(Colour colour)
    {
        var light = Vector3.Dot(new Vector3(colour.R, colour.G, colour.B), k_Luminance);
        return new Colour(light, light, light, colour.A);
    }

    private static float[] Row(float share) => [k_Luminance.X * share, k_Luminance.Y * share, k_Luminance.Z * share, 0, 0];
}

/*
 * Holds a colour as four floats and converts it to and from packed hex and text. Blending and
 * tinting go through Vector4, so alpha is treated like the other channels. Nothing clamps the
 * channels on construction; only ToHex does so, on output.
 */
using System.Globalization;

namespace Zalvo.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are masked off, so alpha comes only from the parameter.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.HexNumber, null, out var bits))
            return false;

        // With nine characters alpha is the lowest byte: "#FF800040" gives Hex(0xFF8000) and 0x40
        // / 255, about 0.25.
        colour = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Colour FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Colour operator *(Colour left, Colour right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so only RGB moves.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as rich text and SVG take it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping keeps each channel to two hex digits: 1.2 gives FF, not 132.
    /// </summary>
    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255f);
}

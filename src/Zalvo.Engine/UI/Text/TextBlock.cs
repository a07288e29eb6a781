using System.Runtime.InteropServices;

namespace Zalvo.Engine.UI;

/// <summary>Breaks a text into lines and places its glyphs, at the largest font size at which all of it fits.</summary>
internal sealed class TextBlock
{
    private const float k_ShrinkStep = 0.95f;
    private const float k_SmallestSize = 4;
    private const float k_IconGap = 0.7f;
    private const char k_NoBreakSpace = '\u00A0';

    // Layout hands back widths that went through sums and differences, so an exact fit may come out a hair short.
    private const float k_Tolerance = 0.5f;

    private readonly List<Glyph> m_Glyphs = [];

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(m_Glyphs);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public void SetText(Sprite? icon, string text, bool readsTags)
    {
        m_Glyphs.Clear();
        if (icon is not null)
            m_Glyphs.AddRange(new Glyph(default, icon, null, 1), new Glyph(k_NoBreakSpace, null, null, k_IconGap));
        RichText.Parse(text, readsTags, m_Glyphs);
    }

    /// <summary>Lines are aligned about x = 0: they start there at alignment 0 and end there at 1.</summary>
    public void Fit(float fontSize, Vector2 room, bool wraps, float alignment)
    {
        room += new Vector2(k_Tolerance);
        for (FontSize = fontSize; ; FontSize *= k_ShrinkStep)
        {
            BreakLines(wraps ? room.X : float.PositiveInfinity, alignment);
            if ((Size.X <= room.X && Size.Y <= room.Y) || FontSize <= k_SmallestSize)
                return;
        }
    }

    private void BreakLines(float width, float alignment)
    {
        Size = Vector2.Zero;
        var rest = Glyphs;
        do
        {
            var length = LineLength(rest, width);
            PlaceLine(rest[..length], alignment);

            // The space or line break that ended the line belongs to no line.
            rest = rest[Math.Min(rest.Length, length + 1)..];
        }
        while (!rest.IsEmpty);
    }

    private int LineLength(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var (pen, lastSpace) = (0f, -1);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Letter == '\n')
                return i;
            if (glyphs[i].Letter == ' ')
                lastSpace = i;

            pen += glyphs[i].Advance * FontSize;
            if (pen > width && lastSpace > 0)
                return lastSpace;
        }

        return glyphs.Length;
    }

    private void PlaceLine(Span<Glyph> line, float alignment)
    {
        var (width, size) = (0f, line.IsEmpty ? FontSize : 0);
        foreach (ref var glyph in line)
            (width, size) = (width + glyph.Advance * FontSize, Math.Max(size, glyph.Scale * FontSize));

        // Capitals sit in the middle of the line, which is what looks centred on a button.
        var pen = new Vector2(-width * alignment, -Size.Y - size * (Typeface.LineHeight + Typeface.CapHeight) / 2);
        foreach (ref var glyph in line)
        {
            glyph.Pen = pen;
            pen.X += glyph.Advance * FontSize;
        }

        Size = new Vector2(Math.Max(Size.X, width), Size.Y + size * Typeface.LineHeight);
    }
}

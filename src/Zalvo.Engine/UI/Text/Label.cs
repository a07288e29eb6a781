namespace Zalvo.Engine.UI;

/// <summary>
/// Outlined rich text that wraps or shrinks to fit and is never cut. It shows plain text, or a term in the current language.
/// </summary>
public sealed class Label : Graphic, ILayoutContent
{
    private static readonly Vector2 k_Unbounded = new(float.PositiveInfinity);

    private readonly TextBlock m_Block = new();
    private (string Name, string Value)[] m_Parameters = [];
    private string? m_Text = "";
    private bool m_IsParsed;
    private (Vector2 Room, float FontSize, bool Wraps, float Alignment)? m_FittedTo;

    /// <summary>What the label reads. Setting it drops the term.</summary>
    public string Text
    {
        get => m_Text ??= Localiser.Translate(Term!, m_Parameters);
        set
        {
            if (Term is null && m_Text == value)
                return;

            Term = null;
            Show(value);
        }
    }

    public string? Term { get; private set; }

    /// <summary>Stands before the text, and is aligned and shrunk with it.</summary>
    public Sprite? Icon
    {
        get;
        set
        {
            field = value;
            Show(m_Text);
        }
    }

    /// <summary>The size the text has when there is room for it.</summary>
    public float FontSize { get; set => SetLayoutField(ref field, value); } = 38;

    public bool Wraps { get; set => SetLayoutField(ref field, value); }

    /// <summary>Turn it off for text that a player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>Where the text sits in its rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>How much the letters are thickened on each side, in font sizes.</summary>
    public float Weight { get; set; }

    /// <summary>The outline's width, in font sizes.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is repeated below the text, in font sizes.</summary>
    public float Shadow { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Shows a term. Parameters set earlier are kept, unless given again.</summary>
    public void SetTerm(string term, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (Term != term)
        {
            Term = term;
            Retranslate();
        }

        foreach (var (name, value) in parameters)
            SetParameter(name, value);
    }

    /// <summary>A value whose text is itself a term is translated too.</summary>
    public void SetParameter(string name, object value)
    {
        var (index, text) = (0, value.ToString() ?? "");
        while (index < m_Parameters.Length && m_Parameters[index].Name != name)
            index++;

        if (index == m_Parameters.Length)
            Array.Resize(ref m_Parameters, index + 1);
        else if (m_Parameters[index].Value == text)
            return;

        m_Parameters[index] = (name, text);
        Retranslate();
    }

    public float MeasureWidth() => Fit(k_Unbounded).Size.X;

    public float MeasureHeight(float width) => Fit(Wraps ? k_Unbounded with { X = width } : k_Unbounded).Size.Y;

    /// <summary>The size the text is drawn at in its rectangle, once it has shrunk to fit there.</summary>
    internal float ShownFontSize => Fit(Rect.Size).FontSize;

    protected override void OnEnabled()
    {
        Localiser.LanguageChanged += Retranslate;
        Retranslate();
    }

    protected override void OnDisabled() => Localiser.LanguageChanged -= Retranslate;

    public override void Draw(UiPainter painter, Box bounds)
    {
        var block = Fit(bounds.Size);
        var origin = bounds.At(Alignment) + new Vector2(0, block.Size.Y * (1 - Alignment.Y));

        // Every outline goes under every letter, or a letter's outline would bite into its neighbour.
        if (Outline > 0)
        {
            var ink = painter.Shade(OutlineColour with { A = OutlineColour.A * Colour.A });
            if (Shadow > 0)
                DrawOutlines(painter, origin - new Vector2(0, Shadow * block.FontSize), ink);
            DrawOutlines(painter, origin, ink);
        }

        foreach (ref var glyph in block.Glyphs)
        {
            if (glyph.Icon is null)
                DrawLetter(painter, glyph, origin, Weight, painter.Shade((glyph.Colour ?? Colour) with { A = Colour.A }));
            else
                DrawIcon(painter, glyph, origin);
        }
    }

    private void DrawOutlines(UiPainter painter, Vector2 origin, Colour colour)
    {
        foreach (ref var glyph in m_Block.Glyphs)
            DrawLetter(painter, glyph, origin, Weight + Outline, colour);
    }

    private void DrawLetter(UiPainter painter, in Glyph glyph, Vector2 origin, float outline, Colour colour)
    {
        if (glyph.Icon is not null || char.IsWhiteSpace(glyph.Letter))
            return;

        var (size, pen) = (m_Block.FontSize * glyph.Scale, origin + glyph.Pen);
        var (picture, quad) = painter.PictureOf(glyph.Letter, size, outline * size);
        painter.List.AddQuad(picture.Texture, new Box(pen + quad.Min * size, pen + quad.Max * size), picture.Uv, colour);
    }

    private void DrawIcon(UiPainter painter, in Glyph glyph, Vector2 origin)
    {
        var size = m_Block.FontSize * glyph.Scale;
        var side = new Vector2(Glyph.IconSide * size);
        var corner = origin + glyph.Pen + new Vector2(0, (Typeface.CapHeight * size - side.Y) / 2);
        var picture = painter.PictureOf(glyph.Icon, side);
        painter.List.AddQuad(
            picture.Texture, new Box(corner, corner + side), picture.Uv, painter.Shade(Colour.White with { A = Colour.A }));
    }

    private TextBlock Fit(Vector2 room)
    {
        if (!m_IsParsed)
        {
            m_Block.SetText(Icon, Text, ReadsTags);
            (m_IsParsed, m_FittedTo) = (true, null);
        }

        var wanted = (room, FontSize, Wraps, Alignment.X);
        if (m_FittedTo != wanted)
            m_Block.Fit(FontSize, room, Wraps, Alignment.X);
        m_FittedTo = wanted;
        return m_Block;
    }

    private void Retranslate()
    {
        if (Term is not null)
            Show(null);
    }

    // A null text is translated when it is next wanted, which for a hidden label may be never.
    private void Show(string? text)
    {
        (m_Text, m_IsParsed) = (text, false);
        InvalidateLayout();
    }
}

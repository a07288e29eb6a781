namespace Zalvo.Content.Widgets;

/// <summary>Labels in the theme's four sizes. Each takes a term, or none when code will give it its text.</summary>
internal static class Labels
{
    /// <summary>The width of an outline, as a share of the font size.</summary>
    public const float OutlineShare = 0.11f;

    public static Label Title(string? term = null) => Outlined("Title", Theme.TitleSize, term);

    public static Label Heading(string? term = null) => Outlined("Heading", Theme.HeadingSize, term);

    public static Label Body(string? term = null) => Outlined("Text", Theme.BodySize, term);

    public static Label Small(string? term = null) => Outlined("Text", Theme.SmallSize, term);

    /// <summary>Small secondary text for panels and cards. It wraps, and has no outline.</summary>
    public static Label Quiet(string? term = null) => Plain("Note", Theme.SmallSize, term).Tinted(Theme.QuietText).Wrapped();

    /// <summary>Running text for panels and cards. It wraps, and has no outline.</summary>
    public static Label Paragraph(string? term = null) => Plain("Paragraph", Theme.BodySize, term).Wrapped();

    /// <summary>A figure that stands beside its currency's icon.</summary>
    public static Label Amount(Sprite icon, float size = Theme.HeadingSize)
    {
        var label = Outlined("Amount", size, null);
        label.Icon = icon;
        return label;
    }

    public static T Tinted<T>(this T graphic, Colour colour)
        where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>Gives it a text that is the same in every language.</summary>
        public Label Reading(string text)
        {
            label.Text = text;
            return label;
        }
    }

    private static Label Outlined(string name, float size, string? term)
    {
        var label = Plain(name, size, term);
        (label.Weight, label.Outline, label.OutlineColour) = (0.02f, 0.09f, Theme.Outline);
        label.Shadow = size > Theme.SmallSize ? 0.06f : 0;
        return label;
    }

    private static Label Plain(string name, float size, string? term)
    {
        var label = UiRect.Create(name, new Label { FontSize = size, Colour = Theme.Text });
        if (term is not null)
            label.SetTerm(term);
        return label;
    }
}

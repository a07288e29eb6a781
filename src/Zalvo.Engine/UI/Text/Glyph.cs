namespace Zalvo.Engine.UI;

/// <summary>
/// A letter or an inline icon of a text. Its scale multiplies the label's font size; without a colour it takes the label's.
/// </summary>
internal record struct Glyph(char Letter, Sprite? Icon, Colour? Colour, float Scale)
{
    /// <summary>An inline icon's side, in font sizes.</summary>
    public const float IconSide = 1.2f;

    /// <summary>How far the pen moves on, in the label's font sizes.</summary>
    public float Advance { get; } = Scale * (Icon is null ? Typeface.AdvanceOf(Letter) : IconSide);

    /// <summary>The pen's place on the baseline, from the text's top-left corner.</summary>
    public Vector2 Pen { get; set; }
}

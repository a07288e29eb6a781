/*
 * Draws a scroll mark from the view's Range and NormalisedPosition, worked out afresh on each Draw
 * and painted through one reused Image.
 */
namespace Zalvo.Content.Widgets;

/// <summary>The thin mark at a list's right edge that shows how much more there is.</summary>
internal sealed class ScrollThumb : Graphic
{
    private const float k_Width = 8;
    private const float k_ShortestLength = 72;

    private readonly Image m_Mark = new() { Sprite = Plates.Capsule };

    public required ScrollView View { get; init; }

    public override void Draw(UiPainter painter, Box bounds)
    {
        if (View.Range <= 0)
            return;

        var track = bounds.Size.Y - 2 * Theme.Step;
        // The mark takes the visible share of the content: with bounds 500 high, Range 500 and a
        // track of 460 it is 230 long, while Range 9500 gives 23, which is raised to 72.
        var length = Math.Max(k_ShortestLength, track * bounds.Size.Y / (bounds.Size.Y + View.Range));
        var corner = new Vector2(bounds.Max.X - k_Width - 2, Theme.Step + (track - length) * View.NormalisedPosition);
        m_Mark.Colour = Colour;
        m_Mark.Draw(painter, new Box(corner, corner + new Vector2(k_Width, length)));
    }
}

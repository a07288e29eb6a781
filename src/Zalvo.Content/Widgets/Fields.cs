/*
 * Builds a text input as one backed element that holds the typed label, a placeholder and a
 * highlight frame, which starts hidden and is switched on and off by the field's focus event.
 */
namespace Zalvo.Content.Widgets;

/// <summary>Places to type.</summary>
internal static class Fields
{
    public static InputField Text(string? placeholderTerm = null)
    {
        var margins = new Insets(Theme.Gap, 0);
        var text = UiRect.Create("Text", new Label { FontSize = Theme.BodySize, Alignment = Anchor.Left, ReadsTags = false });
        // A null term leaves the placeholder without text, because Labels sets a term only when it
        // gets one.
        var placeholder = Labels.Paragraph(placeholderTerm).Tinted(Theme.Disabled).Aligned(Anchor.Left).Named("Placeholder");
        var focus = Cards.Highlight(Theme.Gems).Hidden();
        var input = UiRect.Create("Field", new InputField { Label = text, Placeholder = placeholder });
        input.FocusChanged += isFocused => focus.Owner.Active = isFocused;
        return input.High(Theme.TouchSize).Backed(Plates.Well).With(placeholder.Stretched(margins), text.Stretched(margins), focus);
    }
}

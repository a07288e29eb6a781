/*
 * Lays out the header panel of an idol screen, with the turning idol on the left and her texts on
 * the right. The constructor builds everything; Root is what a screen places, and Card is the
 * component that has hold of the three labels and writes to them.
 */
using Zalvo.Content.Characters;
using Zalvo.UI;

namespace Zalvo.Content.Idols;

/// <summary>The top of an idol screen: she turns in a spotlight, beside her name and a line of trivia.</summary>
internal sealed class IdolShowcase
{
    /// <param name="below">Goes under the trivia.</param>
    public IdolShowcase(float height, params ReadOnlySpan<UiElement> below)
    {
        var name = Labels.Title().Named("Name").Aligned(Anchor.Left);
        var trait = Labels.Body().Named("Trait").Tinted(Theme.Money).Aligned(Anchor.Left);
        var trivia = Labels.Quiet().Named("Trivia").Tinted(Theme.Text).Aligned(Anchor.Left).Flexible();
        Card = new IdolHeaderCard { m_TxtIdolName = name, m_TxtIdolTrais = trait, m_TxtIdolHistory = trivia };

        var note = Layout.Row(Icons.Show(Icons.Note, 60), trivia).Spaced(Theme.Step).Padded(new Insets(Theme.Gap, Theme.Step));
        // The name and trait sit on top, then the trivia in its well, then whatever the caller
        // passed, in the order given.
        var words = Layout.Column([Layout.Column(name, trait).Spaced(0), note.High(168).Backed(Plates.Well), .. below]).Flexible();
        // The preview is listed last, so that she stands in front of the rays, glow and sparkles.
        var spotlight = Layout.Holder(
            "Spotlight",
            Flares.Rays(Theme.Charm.WithAlpha(0.55f), height - Theme.Gap),
            Flares.Glow(Theme.Charm.Lighter(0.4f).WithAlpha(0.7f), height - Theme.Gap),
            Flares.Sparkles(6),
            IdolPreview.View().Sized(height - Theme.Gap).At(Anchor.Centre));

        Root = Layout.Row(spotlight.Sized(432, height - Theme.Gap), words)
            .Named("Showcase").High(height).Spaced(Theme.Step).Padded(new Insets(Theme.Step, 0, Theme.Margin, 0))
            .Backed(Plates.Card(Theme.Card))
            .Having(Card);
    }

    public RowLayout Root { get; }
    public IdolHeaderCard Card { get; }
}

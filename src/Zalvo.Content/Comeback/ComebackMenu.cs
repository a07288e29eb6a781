/*
 * Fills the given menu frame with a pitch, the figures now and after a comeback, a progress bar
 * and the start button. Fill makes the labels first and then hands them out twice: to
 * PrestigeButtonUI and PrestigeGainUI, which hold them as fields, and to the layout that shows
 * them. Pressing Start only raises UI_PrestigeReset; the reset itself is not done here.
 */
using Zalvo.Audio;
using Zalvo.Content.Idols;
using Zalvo.Content.Screens;
using Zalvo.Idols;
using Zalvo.Prestige;

namespace Zalvo.Content.Comeback;

/// <summary>The comeback menu: what one is for, what it would give, and how far off it is.</summary>
internal static class ComebackMenu
{
    public static void Fill(MenuFrame frame, IdolData[] idols)
    {
        var (points, nextPoints) = (Labels.Amount(Icons.Comeback, Theme.TitleSize), Labels.Amount(Icons.Comeback, Theme.TitleSize));
        var (factor, nextFactor) = (Labels.Amount(Icons.Coin, Theme.TitleSize), Labels.Amount(Icons.Coin, Theme.TitleSize));
        var goal = Labels.Body("Comeback/screen_Goal").Named("Goal");
        var bar = Bars.Striped(Theme.Comeback, 72).With(goal);
        // Made without a caption, because its label is passed to PrestigeButtonUI along with the
        // terms for the open and the locked state.
        var start = Buttons.Primary(null).Named("Start").Sized(780, 144)
            .Sounding(AudioEventsEnum.ui_button_reset).Raising(GlobalVariables.UI_PrestigeReset);

        var button = new PrestigeButtonUI
        {
            m_AvailableString = "Comeback/btn_Start",
            m_LockedStringFormat = "Comeback/btn_Locked",
            m_TXTPrestigeButton = start.Label,
            m_BtnPrestige = start,
        };
        frame.Canvas.Having(button, new PrestigeGainUI
        {
            m_PrestigeButtonUI = button,
            m_TxtCurrentPrestige = points,
            m_TxtCurrentPrestigeBonus = factor,
            m_TxtNextPrestige = nextPoints.Tinted(Theme.Ready),
            m_TxtNextPrestigeBonus = nextFactor.Tinted(Theme.Ready),
            m_LevelToReachBar = bar,
            m_TxtLevelToReach = goal,
        });

        var figures = Layout.Row(Figures("Now", points, factor), SkillCards.Arrow(96), Figures("After", nextPoints, nextFactor))
            .Spaced(Theme.Step);
        frame.Body.Spaced(Theme.Gap).Padded(new Insets(0, 0, 0, Theme.Margin))
            .With(Pitch(idols), figures, bar, Labels.Quiet("Comeback/screen_Keeps"), start);
    }

    private static ColumnLayout Pitch(IdolData[] idols)
    {
        var picture = Layout.Holder(
            "Picture",
            Flares.Rays(Theme.Comeback, 900).At(Anchor.Centre, 0, -84),
            Flares.Glow(Theme.Charm.WithAlpha(0.7f), 520).At(Anchor.Centre, 0, -84),
            Icons.Show(ComebackSetup.Emblem, 288).At(Anchor.Centre, 0, -84),
            Flares.Sparkles());
        foreach (var (place, idol) in idols.Index())
        {
            // Spreads the pins over the upper half of an ellipse, from left to right. With five
            // idols the first stands at (-372, -132), the third on top at (0, 168) and the last at
            // (372, -132). The division needs at least two idols.
            var (sin, cos) = MathF.SinCos(MathF.PI * place / (idols.Length - 1));
            picture.With(Icons.Show(idol.pinSprite, 144).CentredAt(Anchor.Centre, -372 * cos, (300 * sin) - 132));
        }

        var card = Cards.Column(
            picture.Flexible(), Labels.Heading("Comeback/screen_Pitch").Tinted(Theme.Money), Labels.Paragraph("Comeback/screen_Explain"));
        // Cuts off what passes the card's edge, such as the rays, which are 900 across.
        card.Rect.ClipsChildren = true;
        return card.Named("Pitch").Flexible();
    }

    /// <summary>
    /// The given word serves both as the element's name and as the end of a translation key, so Now
    /// needs the term Comeback/screen_Now.
    /// </summary>
    private static ColumnLayout Figures(string when, Label points, Label factor) =>
        Panels.Well(Labels.Body($"Comeback/screen_{when}").Tinted(Theme.QuietText), points.Named("Points"), factor.Named("Factor"))
            .Named(when).Spaced(6).Flexible();
}

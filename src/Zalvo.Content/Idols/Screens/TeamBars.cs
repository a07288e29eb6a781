/*
 * Builds the scrolling strip of idol portraits and the template for one portrait. Build returns
 * the IdolTeamBar behaviour, so a caller that wants to place the strip goes through its Owner. The
 * bar is given the template and the strip's content object, under which the placeholders already
 * lie.
 */
using Zalvo.Audio;
using Zalvo.Idols;

namespace Zalvo.Content.Idols;

/// <summary>The strip of portraits on which an idol screen's idol is picked.</summary>
internal static class TeamBars
{
    public static readonly Template Icon = new("IdolIcon", BuildIcon);

    private const float k_IconSide = 128;
    private const int k_Placeholders = 3;

    /// <summary>The bar's own object is the strip.</summary>
    public static IdolTeamBar Build()
    {
        var vacancy = Sprite.Load("comeback/empty_slot");
        // The placeholders start hidden, and their objects go to the bar as m_FakeIcons, so
        // showing them is left to the bar.
        Image[] placeholders = [.. Enumerable.Range(0, k_Placeholders).Select(_ => Icons.Show(vacancy, k_IconSide).Hidden())];
        var strip = Lists.Horizontal(placeholders).Named("TeamBar").High(k_IconSide + Theme.Gap).Backed(Plates.Well);
        return strip.Owner.Add(new IdolTeamBar
        {
            m_ScrollRect = strip,
            m_IdolIconPrefab = Icon,
            m_IdolIconsParent = strip.Content.Owner,
            m_FakeIcons = [.. placeholders.Select(placeholder => placeholder.Owner)],
        });
    }

    private static SceneObject BuildIcon()
    {
        // The disc is wider than the portrait, which is 128 - 6 = 122 across, so only a rim of it
        // shows round the face.
        var frame = Icons.Show(Lights.Disc, k_IconSide + Theme.Step).Named("Selected").Tinted(Theme.Money).At(Anchor.Centre);
        var portrait = Icons.Show(null, k_IconSide - 6).At(Anchor.Centre);
        // Made before the button, whose action is its SelectIdol, and then attached to the
        // button's own object.
        var icon = new IdolIcon { m_ImgSelectedFrame = frame.Owner, m_ImgIdolIcon = portrait };
        return Buttons.Around(Layout.Holder("Face", frame, portrait))
            .Sized(k_IconSide).Sounding(AudioEventsEnum.button_idol_select).Doing(icon.SelectIdol).Having(icon).Owner;
    }
}

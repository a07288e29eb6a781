/*
 * Makes the targets that are tapped during a show, one for each colour in the list. A target is a
 * root holding a button and a burst side by side: a click plays the burst, and a change of the
 * button's state dims its look. The root's rect is handed to ShowTimeButton, as no position within
 * the grid is set here.
 */
using Zalvo.Audio;
using Zalvo.Content.Play;
using Zalvo.ShowTime;

namespace Zalvo.Content.ShowTime;

/// <summary>The targets of a show: smiling stars on coloured discs, which burst when they are hit.</summary>
internal static class TargetStars
{
    public static readonly Sprite Picture = Sprite.Load("showtime/target");

    private const float k_Side = 204;

    /// <summary>
    /// The length of this list is also the number of targets, so another colour adds another
    /// target.
    /// </summary>
    private static readonly Colour[] k_Colours = [Theme.Charm, Theme.Gems, Theme.Comeback, Theme.Ready, Theme.Danger];

    public static ShowTimeButton[] Build() => [.. k_Colours.Select(Build)];

    private static ShowTimeButton Build(Colour colour, int index)
    {
        var look = Layout.Holder("Look",
            Flares.Rays(colour.Lighter(0.3f), 400),
            Icons.Show(Lights.Disc, k_Side + 18).At(Anchor.Centre),
            Icons.Show(Plates.Bead(colour), k_Side).At(Anchor.Centre),
            Icons.Show(Picture, 168).At(Anchor.Centre, 0, 9));
        // The button is larger than the root by Theme.Gap, so taps just beside the disc still
        // count.
        var button = UiRect.Create("Star", new Button()).With(look.Stretched().Having(new CanvasGroup())).Sized(k_Side + Theme.Gap);
        var burst = Burst(colour);
        button.Clicked += burst.Play;
        // Only the look is dimmed. The burst lies outside it and keeps its full brightness when
        // the button is switched off by the hit.
        button.StateChanged += () => look.Group().Alpha = button.Interactable ? 1 : 0.4f;

        var root = Layout.Holder($"Target{index}", button.At(Anchor.Centre), burst.InInterface("Burst").Sized(0).At(Anchor.Centre));
        return root.Sized(k_Side).CentredAt(Anchor.BottomLeft).Owner.Add(new ShowTimeButton
        {
            m_RectTransform = root,
            m_Button = button,
            m_ButtonTransform = button.Owner,
            m_MaxScale = 1.25f,
            m_ClickAudioEvent = nameof(AudioEventsEnum.showtime_click_hit),
        });
    }

    private static ParticleEmitter Burst(Colour colour) =>
        new(Bursts.Flash(colour, 560), Bursts.Ring(colour.Lighter(0.6f), 480),
            Bursts.Sparks(10, 1.5f), Bursts.Fountain(Icons.Star, 6, 1.5f))
        {
            PlaysOnEnable = false,
        };
}

/*
 * Builds the video spot from a closed canvas, a looping sky of sprites and particles, and one
 * animation clip. The clip finds its targets by object name, so the names given in Film must match
 * those in k_Film. Build hands the canvas, the hidden film, the countdown and the ring to a
 * VideoSpot, which runs the showing, and connects the skip button to it.
 */
using SkiaSharp;
using Zalvo.Analytics;
using Zalvo.Audio;
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>The rewarded video: five seconds for a soda that does not exist. The can drops in, is shaken and bursts open.</summary>
internal static class VideoSpotScreen
{
    /// <summary>
    /// The moment the can bursts, in seconds. The fizz, the sound, the can's jump and the brand are
    /// timed from it, but the shaking keys before it and the slogan at 2.5 are fixed and need
    /// moving by hand.
    /// </summary>
    private const float k_Pop = 1.7f;

    /// <summary>
    /// A small gradient is enough, because it is stretched over the whole screen without keeping
    /// its shape.
    /// </summary>
    private static readonly Sprite k_Sky = new("SpotSky", 8, 64, canvas =>
        canvas.Fill(SKRect.Create(8, 64), 0, Colour.Hex(0x2BC8F5), Colour.Hex(0x7A55E0), Colour.Hex(0xFF4FA3)));

    /// <summary>
    /// The can drops from 1300 to -40, bounces and settles at 0 by 0.7 seconds. It shrinks to 0.86
    /// just before the burst, at 1.65, and jumps to 1.22 at 1.82. The last keys lie at second 5,
    /// and they do not move when VideoSpot.k_Seconds changes.
    /// </summary>
    private static readonly AnimationClip k_Film = new AnimationClip("Spot", VideoSpot.k_Seconds)
        .Field<UiRect>("Can", Curve.Smooth((0, 1300), (0.4f, -40), (0.55f, 50), (0.7f, 0), (k_Pop, 0), (2, 70), (3, 0), (4, 50), (5, 0)),
            MoveUp)
        .Rotation("Can", Curve3.Of(z: Curve.Eased(
            (0.8f, 0), (0.95f, 12), (1.1f, -14), (1.22f, 16), (1.34f, -18), (1.46f, 18), (1.58f, -14),
            (k_Pop, 0), (2.4f, -9), (3.7f, 7), (5, -6))))
        .Scale("Can", Curve.Eased((1.3f, 1), (k_Pop - 0.05f, 0.86f), (k_Pop + 0.12f, 1.22f), (k_Pop + 0.4f, 1.08f)))
        .Scale("Rays", Curve.Eased((0, 0.4f), (k_Pop, 0.55f), (k_Pop + 0.3f, 1)))
        .Active("Fizz", from: k_Pop)
        .Scale("Brand", PopUpAt(k_Pop + 0.1f))
        .Scale("Slogan", PopUpAt(2.5f))
        .Scale("Quib", PopUpAt(3.1f))
        .Event(k_Pop, () => AudioEventsEnum.new_item_acquired.Post());

    public static VideoSpot Build()
    {
        var (countdown, ring) = (Labels.Heading().Named("Countdown"), Bars.Ring(Theme.Money, Theme.TouchSize));
        // The back key presses skip as well, so it takes the same way out.
        var skip = Buttons.Of(Theme.Card, Labels.Body("Ads/btn_Skip")).Named("Skip").High(Theme.TouchSize).OnBackKey();
        var film = Film();
        var canvas = Canvases.Closed("Video", SortingOrders.Video,
            UiRect.Create("Sky", new Image { Sprite = k_Sky, KeepsAspect = false }).Stretched(-Theme.Margin).Blocking(),
            film,
            Panels.Pill(ring.With(countdown), Labels.Body("Ads/spot_Reward"))
                .Padded(new Insets(Theme.Step, Theme.Step, Theme.Margin, Theme.Step))
                .At(Anchor.TopLeft, Theme.Gap, -Theme.Gap),
            skip.At(Anchor.TopRight, -Theme.Gap, -Theme.Margin));
        // Each showing fades in from 0. Unscaled time lets the fade run even when game time is
        // slowed or stopped.
        canvas.Shown += () => UiTweens.Fade(canvas.Group(), 1, 0.2f).From(0).Unscaled();

        var spot = canvas.Owner.Add(new VideoSpot { m_Canvas = canvas, m_Film = film.Owner, m_Countdown = countdown, m_Progress = ring });
        skip.Doing(spot.Skip);
        return spot;
    }

    /// <summary>
    /// Returns the film hidden, with its animator already attached and also on unscaled time.
    /// VideoSpot receives its owner as m_Film.
    /// </summary>
    private static UiRect Film()
    {
        var brand = Labels.Title("Ads/spot_Brand").Named("Brand").Tinted(Theme.Money);
        brand.FontSize = 180;
        brand.Owner.LocalEuler = new Vector3(0, 0, 5);

        // Prewarmed, so that bubbles already fill the picture when it appears instead of rising
        // from an empty screen.
        var bubbles = new ParticleEmitter(new ParticleStyle
        {
            Sprite = Sprite.Load("video/bubble"),
            Rate = 9,
            Lifetime = 4,
            Area = new Vector3(Screen.Width, 0, 0),
            Direction = (85, 95),
            Speed = (350, 600),
            Size = (36, 120),
        })
        { Loops = true, Prewarms = true };
        // Loops from the burst onwards, because the clip keeps the object inactive until k_Pop.
        var fizz = new ParticleEmitter(
            Spray("video/bubble", 26, (30, 90)),
            Spray("video/lemon", 3, (110, 170)),
            Spray("video/berry", 3, (100, 150)),
            Spray("icons/star", 5, (60, 110)))
        { Loops = true, Duration = VideoSpot.k_Seconds };

        return Layout.Holder("Film",
                Flares.Rays(Colour.White.WithAlpha(0.8f), 1500),
                bubbles.InInterface("Bubbles").Sized(0).At(Anchor.Bottom, 0, -60),
                fizz.InInterface("Fizz").Sized(0).At(Anchor.Centre, 0, 260),
                Icons.Show(Sprite.Load("video/soda_can"), 720).Named("Can"),
                brand.CentredAt(Anchor.Centre, 0, 600),
                Labels.Title("Ads/spot_Slogan").Named("Slogan").Wide(960).CentredAt(Anchor.Centre, 0, -510),
                Icons.Show(Icons.QuibHappy, 300).Named("Quib").CentredAt(Anchor.Bottom, 0, 210))
            .Stretched().Having(new Animator(AnimatorGraph.Playing(k_Film)) { Unscaled = true }).Hidden();
    }

    /// <summary>
    /// The same number sets the opening burst and the steady rate: 26 gives 26 bubbles at once and
    /// then 26 each second.
    /// </summary>
    private static ParticleStyle Spray(string sprite, int perSecond, Spread size) => new()
    {
        Sprite = Sprite.Load(sprite),
        Burst = perSecond,
        Rate = perSecond,
        Lifetime = (1.4f, 2),
        Direction = (50, 130),
        Speed = (600, 1100),
        Gravity = 1300,
        Spin = (-160, 160),
        Size = size,
    };

    /// <summary>
    /// Grows from 0 past full size and settles: for 2.5 the scale is 0 at 2.5, 1.2 at 2.7 and 1 at
    /// 2.85.
    /// </summary>
    private static Curve PopUpAt(float time) => Curve.Eased((time, 0), (time + 0.2f, 1.2f), (time + 0.35f, 1));

    /// <summary>
    /// Sets x to 0 as well, so the animated element always stays on its centre line.
    /// </summary>
    private static void MoveUp(UiRect rect, float y) => rect.AnchoredPosition = new Vector2(0, y);
}

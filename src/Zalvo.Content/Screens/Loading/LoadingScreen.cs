/*
 * Builds the start-up screen, animates its entrance, and removes it when loading completes. Build
 * stacks sky, concert scene and logo on one canvas, and gives LoadingInfo the labels and bar to
 * work with. The canvas's Shown event starts Enter, and LoadingInfo's Completed event starts
 * Leave, which fades the canvas, lets taps through halfway, then destroys it and announces the end
 * on the bus. The small helpers make the scenery, whose idle motion comes from Sway.
 */
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>A concert about to begin: the logo rises, the lights and the crowd come in, and it all fades once the game is ready.</summary>
internal static class LoadingScreen
{
    /// <summary>Logged once the stage can be played; the start-up time is measured up to it.</summary>
    public const string k_OpenNotice = "The stage is open.";

    private const float k_EntranceSeconds = 0.45f;
    private const float k_FadeSeconds = 0.3f;
    /// <summary>
    /// The height at which the logo ends, not the distance it travels: it starts at 120, where
    /// Brand.Logo puts it, and so climbs 380.
    /// </summary>
    private const float k_LogoRise = 500;
    private const float k_BeatSeconds = 1f;

    private static readonly Colour k_FarCrowd = Colour.Hex(0x43208A);
    private static readonly Texture k_Beam = Sprite.Load("brand/beam").ToTexture(128, 256);

    public static SceneObject Build()
    {
        var status = Labels.Body("Loading/status_Server").Tinted(Theme.QuietText.Lighter(0.5f));
        var percentage = Labels.Body();
        var bar = Bars.Striped(Theme.Charm, height: 66).With(percentage);
        var logo = Brand.Logo();
        // Listed from back to front. Each floor follows its crowd to cover the picture's lower
        // edge: the far crowd sits at 320 and hops to 330 at most, still under the floor's top at
        // 345.
        var show = Layout.Holder(
            "Show",
            Flares.Glow(Theme.Money.Lighter(0.4f), 1300).CentredAt(Anchor.Centre, y: -300),
            Beam(Theme.Gems, x: -420, angle: -12, seconds: 5),
            Beam(Theme.Charm, x: 420, angle: 12, seconds: 6),
            Beam(Theme.Money, x: -150, angle: 16, seconds: 7),
            Beam(Theme.Comeback, x: 150, angle: -16, seconds: 4.5f),
            Flares.Sparkles(count: 16),
            Flares.Rays(Colour.White.WithAlpha(0.35f), 1000).CentredAt(Anchor.Centre, y: -40),
            Poster("juno_debut", Theme.Gems, side: 348, x: -325, y: -130, angle: 8),
            Poster("remy_debut", Theme.Money, side: 348, x: 325, y: -130, angle: -8),
            Poster("pippa_debut", Theme.Comeback, side: 420, x: 0, y: -50, angle: 0),
            Crowd("brand/crowd-far", height: 330, y: 320, hop: 10),
            Floor(k_FarCrowd, height: 345),
            Crowd("brand/crowd-near", height: 480, y: 150, hop: -12),
            Floor(Theme.Night, height: 270),
            Layout.Column(status, bar).AlongBottom(above: 108, sideMargin: 120)).Stretched();

        var info = new LoadingInfo
        {
            m_LoadingTerm = "Loading/status_Game",
            m_ServerTerm = "Loading/status_Server",
            m_CoinsTerm = "Loading/status_Coins",
            m_LoadingLabel = status,
            m_SliderPercentage = bar,
            m_TxtPercentage = percentage,
        };
        // The logo stays outside the show holder, so the entrance fade leaves it fully visible
        // while the scene appears behind it.
        var canvas = Canvases.Layer("LoadingScreen", SortingOrders.Loading, Brand.Sky(), show, logo).Having(info);
        canvas.Shown += () => Enter(logo, show.Group());
        info.Completed += () => Leave(canvas);
        return canvas.Owner;
    }

    private static void Enter(Image logo, CanvasGroup show)
    {
        UiTweens.Move(logo.Rect, new Vector2(0, k_LogoRise), k_EntranceSeconds).WithEase(Ease.OutBack);
        UiTweens.Fade(show, 1, k_EntranceSeconds).From(0);
    }

    private static void Leave(Canvas canvas)
    {
        Preloader.TidyUp();

        // Once the stage shows through, a tap on it must count, and from then on the stage is open.
        var (group, open) = (canvas.Group(), false);
        // Alpha falls from 1 to 0 in 0.3 seconds, and the canvas stops taking taps once it reaches
        // 0.5. Later steps of the tween also meet that condition, so the flag keeps the notice to
        // a single log line.
        Tweens.Value(group, () => group.Alpha, alpha =>
            {
                (group.Alpha, group.BlocksPointer) = (alpha, alpha > 0.5f);
                if (!group.BlocksPointer && !open)
                {
                    open = true;
                    Log.Info(k_OpenNotice);
                }
            }, 0, k_FadeSeconds)
            .OnComplete(() =>
            {
                // The screen is told to go before the bus event is raised, so listeners are called
                // only after the fade has ended.
                canvas.Owner.Destroy();
                Bus.Raise(GlobalVariables.GM_LoadingAnimationDone);
            });
    }

    private static Image Beam(Colour colour, float x, float angle, float seconds)
    {
        var beam = UiRect.Create("Beam", new Image { Texture = k_Beam, KeepsAspect = false, Additive = true, Colour = colour });
        // The tilt is set before Sway is added, because Sway takes the pose it finds as its
        // centre. The same angle is also the swing, so a beam at 12 degrees moves between 0 and
        // 24, and one at -12 between -24 and 0.
        beam.Sized(480, 1500).At(Anchor.Bottom, x, y: 420).Owner.LocalEuler = new Vector3(0, 0, angle);
        return beam.Having(new Sway { Degrees = angle, Seconds = seconds });
    }

    private static Image Poster(string skin, Colour colour, float side, float x, float y, float angle)
    {
        var portrait = Icons.Show(Sprite.Load($"portraits/{skin}"), side - Theme.Gap).At(Anchor.Bottom, 0, 6);
        var poster = Cards.Tile(portrait, colour, side).With(Cards.Highlight(Colour.White).Stretched(-3)).CentredAt(Anchor.Centre, x, y);
        poster.Owner.LocalEuler = new Vector3(0, 0, angle);
        // A rock of two beats holds two hops, so a poster hops once a beat while tilting 2 degrees
        // either way: one placed at 8 goes from 6 to 10.
        return poster.Having(new Sway { Degrees = 2, HopHeight = 10, Seconds = 2 * k_BeatSeconds });
    }

    private static Image Floor(Colour colour, float height) =>
        UiRect.Create("Floor", new Image { Colour = colour }).High(height).AlongBottom();

    /// <summary>
    /// One rock per beat means two hops per beat. Sway multiplies the hop by a value from 0 to 1,
    /// so a negative hop, as the near crowd has, dips below the resting place instead of rising
    /// above it.
    /// </summary>
    private static Image Crowd(string picture, float height, float y, float hop) =>
        UiRect.Create("Crowd", new Image { Sprite = Sprite.Load(picture) })
            .Sized(1120, height)
            .At(Anchor.Bottom, 0, y)
            .Having(new Sway { HopHeight = hop, Seconds = k_BeatSeconds });
}

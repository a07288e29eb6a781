/*
 * Assembles the canvas shown over the stage in play. Build places the level track, progress bar,
 * rates and streak, then passes the canvas to WithBossControls, which adds the countdown and the
 * two boss buttons. The parts don't call one another: the labels follow blackboard messages, the
 * boss buttons raise them, and components such as BossUI and LevelIndicator are handed the
 * elements they work on.
 */
using Zalvo.Audio;
using Zalvo.Fan;
using Zalvo.Level;
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>What lies over the stage during play: the level track, the progress, the boss's controls, the rates and the streak.</summary>
internal static class HudScreen
{
    private const float k_StreakHeight = 414;

    public static readonly Sprite Stopwatch = Sprite.Load("hud/stopwatch");

    private const float k_TrackY = -186;
    private const float k_BadgeSpacing = 126;
    private const float k_BarY = -288;
    private const float k_BarWidth = 588;
    /// <summary>
    /// The side controls centre on 420 and are 216 wide, so their inner edge lies at 312, 18 clear
    /// of the bar, which ends at 588 / 2 = 294.
    /// </summary>
    private const float k_SideX = 420;
    private const float k_SideWidth = 216;

    private static readonly Sprite k_Boss = Sprite.Load("hud/boss");

    /// <summary>
    /// Key times are in seconds and the last one matches the clip's length. The part grows past its
    /// size to 1.12 before it settles at 1.
    /// </summary>
    private static readonly AnimationClip k_Appear = new AnimationClip("Appear", 0.3f)
        .Scale("", Curve.Eased((0, 0.4f), (0.18f, 1.12f), (0.3f, 1)));

    /// <summary>
    /// Two beats fill the first 0.6 seconds and the rest of the 1.2 is a pause. First and last key
    /// are both 1, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip k_Beckon = new AnimationClip("Beckon", 1.2f, loops: true)
        .Scale("", Curve.Eased((0, 1), (0.15f, 1.1f), (0.3f, 1), (0.45f, 1.06f), (0.6f, 1)));

    public static Canvas Build(UiElement streak)
    {
        var hud = Canvases.Layer("Hud", SortingOrders.Hud,
            LevelTrack().CentredAt(Anchor.Top, 0, k_TrackY),
            Progress().CentredAt(Anchor.Top, 0, k_BarY),
            Rates().At(Anchor.TopLeft, Theme.Gap, -354),
            Worlds.StreakEffects.Aura().CentredAt(Anchor.Bottom, 0, k_StreakHeight),
            streak.CentredAt(Anchor.Bottom, 0, k_StreakHeight));
        return WithBossControls(hud);
    }

    /// <summary>
    /// The line is 4 × 126 = 504 wide and so runs from the centre of the badge at -2 to that of the
    /// badge at 2.
    /// </summary>
    private static Image LevelTrack() =>
        UiRect.Create("Levels", new Image { Sprite = Plates.Pill }).Sized(4 * k_BadgeSpacing, 24)
            .With(Badge(-2, 72, Theme.Card), Badge(-1, 84, Theme.Card), Badge(2, 72, Theme.Violet), Badge(1, 84, Theme.Violet))
            .With(Flares.Glow(Theme.Charm.WithAlpha(0.6f), 210), Badge(0, 120, Theme.Charm).Named("Current"));

    /// <summary>
    /// The displacement is counted in levels from the current one and also sets the place: -2
    /// stands at x = -252. Zero gets the heading label and the stronger animation, and levels
    /// already passed get quiet text.
    /// </summary>
    private static Image Badge(int displacement, float side, Colour colour)
    {
        var number = displacement == 0 ? Labels.Heading() : Labels.Small().Tinted(displacement < 0 ? Theme.QuietText : Theme.Text);
        var badge = Icons.Show(Plates.Bead(colour), side).Named("Badge").With(number.Stretched(new Insets(8, 0, 8, side * 0.07f)));
        return badge.CentredAt(Anchor.Centre, displacement * k_BadgeSpacing).Having(new LevelIndicator
        {
            m_DisplacementLevel = displacement,
            m_BossPreviewSprite = k_Boss,
            m_Image = badge,
            m_Level = number,
            m_LevelAnimationSize = displacement == 0 ? 2 : 1.3f,
        });
    }

    private static Slider Progress()
    {
        var (bar, objective) = (Bars.Striped(Theme.Charm, 66), Labels.Body().Named("Objective"));
        // One LevelBar serves twice: it moves the fill image, and LevelIndicatorBarUI holds it as
        // its bar.
        var fill = new LevelBar { m_Image = bar.FillImage, m_Speed = 1.5f };
        return bar.Named("Progress").Wide(k_BarWidth).With(objective.Stretched(new Insets(Theme.Gap, 0)))
            .Having(fill, new LevelIndicatorBarUI { m_LevelBar = fill, m_LocObjective = objective });
    }

    private static RowLayout Rates()
    {
        var (perSecond, perTap) = (Labels.Body().Named("Amount"), Labels.Body().Named("Amount"));
        // The two rates use different components and messages: this one follows charm upgrades,
        // the one below the charm per tap.
        perSecond.Having(new CurrencyHolderCharm
        {
            m_UpdateCurrencyBlackboardMessage = GlobalVariables.UP_CharmUpgradeUpdate,
            m_Txt = perSecond,
            m_Color = Theme.Charm,
        });
        perTap.Having(new CurrencyHolder
        {
            m_UpdateCurrencyBlackboardMessage = GlobalVariables.GP_CharmPerTapUpdate,
            m_Txt = perTap,
            m_Color = Theme.Charm,
        });
        return Layout.Row(Rate("PerSecond", perSecond, "MainScreen/rate_PerSecond"), Rate("PerTap", perTap, "MainScreen/rate_PerTap"))
            .Named("Rates").Spaced(Theme.Step);

        static RowLayout Rate(string name, Label amount, string unitTerm) =>
            Panels.Pill(Icons.Show(Icons.Heart, 48), amount, Labels.Small(unitTerm).Tinted(Theme.QuietText))
                .Named(name).High(66).Spaced(6).Padded(new Insets(Theme.Step, 0, Theme.Gap, 0));
    }

    private static Canvas WithBossControls(Canvas hud)
    {
        var seconds = Labels.Heading("MainScreen/boss_Time").Named("Seconds").Flexible();
        var countdown = Panels.Pill(seconds, Icons.Show(Stopwatch, 90).At(Anchor.Left, 0, 6))
            .Named("Countdown").Sized(k_SideWidth, 72).Padded(new Insets(84, 0, 18, 0));
        // Raises a blackboard message instead of calling the boss code, so the screen needs no
        // reference to it.
        var leave = Buttons.Of(Theme.Violet, Labels.Body("Boss/btn_Leave")).Named("LeaveBoss").Sized(k_SideWidth, Theme.TouchSize)
            .Sounding(AudioEventsEnum.ui_button_cancel).Raising(GlobalVariables.BO_RequestBossLeave);
        // Glow and boss picture share a centre 36 above the button's top edge: 144 - 216 / 2 and
        // 84 - 96 / 2 both give 36.
        var alarm = Flares.Glow(Theme.Danger, 216).At(Anchor.Top, 0, 144);
        alarm.Having(new ButtonBlinking { imageToToggle = alarm, interval = 0.5f });
        var retry = Buttons.Of(Theme.Danger, Labels.Body("Boss/btn_Retry")).Named("RetryBoss").Sized(k_SideWidth, Theme.TouchSize)
            .With(alarm, Icons.Show(k_Boss, 96).At(Anchor.Top, 0, 84)).Raising(GlobalVariables.BO_RetryBoss);

        // Leave and retry have the same place and would cover each other if both were active.
        // BossUI therefore gets retry apart from the group of countdown and leave.
        return hud.With(Beside(countdown, -k_SideX, k_Appear), Beside(leave, k_SideX, k_Appear), Beside(retry, k_SideX, k_Beckon))
            .Having(new BossUI { m_BossUI = [countdown.Owner, leave.Owner], m_RetryBossUI = retry.Owner, m_TimeParams = seconds });

        // Each control starts hidden and has its own Animator, which plays a single clip: a short
        // growth for countdown and leave, an endless beckoning for retry.
        static UiElement Beside(UiElement part, float x, AnimationClip clip) =>
            part.CentredAt(Anchor.Top, x, k_BarY).Having(new Animator(AnimatorGraph.Playing(clip))).Hidden();
    }
}

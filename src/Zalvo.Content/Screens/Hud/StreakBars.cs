/*
 * Builds the tap-streak bar as a small tree of named objects and animates it with one state graph
 * shared by the bars built here. Build assembles the medal and the bar, starts them transparent,
 * and gives the widget the same parameter names that BuildGraph listens to. The GoingUp flag leads
 * through Hidden, Entering, Shown and Leaving, and the NextLevel trigger cuts to Stepping. Clips
 * find their targets by the path constants, so renaming an object means changing its path too.
 */
using Zalvo.Audio;
using Zalvo.Clicker;

namespace Zalvo.Content.Screens;

/// <summary>The bar of a tap streak. It slides in with the first tap, jumps at every step up, and leaves when the streak is lost.</summary>
internal static class StreakBars
{
    private const string k_Body = "Body";
    private const string k_Medal = "Body/Medal";
    private const string k_Rays = "Body/Medal/Glow";
    private const string k_GoingUp = "GoingUp";
    private const string k_NextLevel = "NextLevel";

    private static readonly AnimatorGraph k_Graph = BuildGraph();

    /// <summary>The bar is on a rectangle of its own, for the caller to place.</summary>
    public static ClickerMultiplierBar Build(string name)
    {
        var (bar, multiplier) = (Bars.Progress(Theme.Money, 54), Labels.Heading().Named("Multiplier"));
        var medal = Layout.Holder("Medal",
            Flares.Glow(Colour.Clear, 330),
            Icons.Show(Plates.Bead(Theme.Legendary), 114).At(Anchor.Centre),
            multiplier.Stretched(new Insets(9, 0, 9, 9)));
        // The medal, centred 57 from the left, spans 0 to 114, and the 408-wide bar spans 84 to
        // 492. They overlap by 30, and the medal comes later in the list to cover the bar's end.
        var body = Layout.Holder(k_Body,
            bar.Wide(408).At(Anchor.Right).With(Labels.Small("MainScreen/streak").At(Anchor.Centre, Theme.Step)),
            medal.Sized(114).CentredAt(Anchor.Left, 57));

        var animator = new Animator(k_Graph);
        return Layout.Holder(name, body.Stretched().Having(new CanvasGroup { Alpha = 0 })).Sized(492, 114).Having(animator).Owner.Add(
            new ClickerMultiplierBar
            {
                m_Multiplier = multiplier,
                m_ImgBar = bar.FillImage,
                m_Animator = animator,
                m_AnBoolGoingUp = k_GoingUp,
                m_AnTriggerNextLevel = k_NextLevel,
                m_NextMultiplierAudioEvent = nameof(AudioEventsEnum.bonus_multi),
            });
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var hidden = graph.State("Hidden", Clip(0, alpha: Curve.Constant(0)));
        var entering =
            graph.State("Entering", Clip(0.2f, alpha: Curve.Linear((0, 0), (0.15f, 1)), size: Curve.Eased((0, 0.7f), (0.2f, 1))));
        var shown = graph.State("Shown", Clip(0));
        var stepping = graph.State("Stepping", Clip(0.4f,
            size: Curve.Eased((0, 1), (0.07f, 1.08f), (0.25f, 1)),
            medal: Curve.Eased((0, 1), (0.08f, 1.6f), (0.25f, 0.92f), (0.4f, 1)),
            glow: Curve.Linear((0, 1), (0.4f, 0))));
        var leaving = graph.State("Leaving", Clip(0.3f, alpha: Curve.Linear((0, 1), (0.3f, 0)), size: Curve.Eased((0, 1), (0.3f, 0.85f))));
        // TurnOff runs as the exit begins, not when the 0.3-second fade is over.
        leaving.Entered = animator => animator.Owner.Get<ClickerMultiplierBar>()?.TurnOff();

        graph.FromAnyTo(stepping).OnTrigger(k_NextLevel);
        hidden.To(entering).When(k_GoingUp);
        entering.To(shown).AtEnd();
        stepping.To(shown).AtEnd();
        // Both conditions must hold: the flag has dropped and the bar has drained to zero. A
        // missing widget compares as false, so the bar stays in Shown.
        shown.To(leaving).When(k_GoingUp, false).When(animator => animator.Owner.Get<ClickerMultiplierBar>()?.m_ImgBar.Fill == 0);
        leaving.To(entering).When(k_GoingUp);
        leaving.To(hidden).AtEnd();
        return graph;
    }

    /// <summary>
    /// Fills in a resting value for each curve left out: opaque, normal size, no rays. Every clip
    /// therefore writes all four properties, and a state cut short, such as Stepping at medal scale
    /// 1.6, leaves nothing behind in the next one.
    /// </summary>
    private static AnimationClip Clip(float seconds, Curve? alpha = null, Curve? size = null, Curve? medal = null, Curve? glow = null) =>
        new AnimationClip("Streak", seconds)
            .Field<CanvasGroup>(k_Body, alpha ?? Curve.Constant(1), (group, value) => group.Alpha = value)
            .Scale(k_Body, size ?? Curve.Constant(1))
            .Scale(k_Medal, medal ?? Curve.Constant(1))
            .Field<Image>(k_Rays, glow ?? Curve.Constant(0), (image, value) => image.Colour = Theme.Money.WithAlpha(value));
}

/*
 * Builds the closed canvas that a show is played on and returns its CanvasShowTime, wired to the
 * labels, ladder, targets and graphics. The order of the children matters: the blocker comes first
 * to catch taps meant for what is below, the targets come after it so that they can still be hit,
 * and the banners go on top. The show's data is passed on to ShowBanners alone. The canvas has to
 * exist before the banners, since they open and close it.
 */
using Zalvo.Audio;
using Zalvo.Clicker;
using Zalvo.Content.Screens;
using Zalvo.ShowTime;

namespace Zalvo.Content.ShowTime;

/// <summary>What lies over the stage during a show: the score board at the top, the targets, and the way out.</summary>
internal static class ShowTimeScreen
{
    /// <summary>The grid of targets ends this far below the top, which keeps it off the idols' faces.</summary>
    private const float k_TargetsTop = 480;

    private static readonly AnimatorGraph k_Appear = AnimatorGraph.Playing(new AnimationClip("Appear", 0.35f)
        .Scale("", Curve.Eased((0, 0.3f), (0.22f, 1.08f), (0.35f, 1))));

    public static CanvasShowTime Build(ShowTimeData data)
    {
        var (money, seconds) = (Labels.Amount(Icons.Coin, Theme.TitleSize).Tinted(Theme.Money), Labels.Title().Named("Seconds"));
        var ladder = Ladder();
        // The board is 984 by 312. The pills take 624 and 336 of the width, and the pills and
        // ladder 120 and 168 of the height, so a gap of 24 is left both ways.
        var board = Layout.Holder("Board",
            Panels.Pill(money.Named("Money").Flexible()).Sized(624, 120).At(Anchor.TopLeft),
            Panels.Pill(Icons.Show(HudScreen.Stopwatch, 96), seconds.Flexible()).Sized(336, 120).At(Anchor.TopRight),
            ladder.Owner.Get<UiRect>()!.At(Anchor.Bottom));
        var leave = Buttons.Of(Theme.Violet, Labels.Body("ShowTime/btn_Leave")).Named("Leave").Sized(240, Theme.TouchSize)
            .Sounding(AudioEventsEnum.ui_button_cancel).Raising(GlobalVariables.ST_ShowTimeLeave).OnBackKey();

        var targets = TargetStars.Build();
        // The targets are anchored to the bottom left of this area, so the inset at the top bounds
        // the space without moving their origin.
        var grid = Layout.Holder("Targets", [.. targets.Select(target => target.m_RectTransform)])
            .Stretched(new Insets(0, k_TargetsTop, 0, 0));
        var canvas = Canvases.Closed("ShowTime", SortingOrders.ShowTime,
            Layout.Holder("Blocker").Stretched().Blocking(),
            ShowLights.Build(),
            board.Sized(984, 312).CentredAt(Anchor.Top, 0, -192).Having(new Animator(k_Appear)).Hidden(),
            leave.CentredAt(Anchor.Bottom, 0, 84).Having(new Animator(k_Appear)).Hidden(),
            grid);
        canvas.With(ShowBanners.Build(data, canvas));

        return canvas.Owner.Add(new CanvasShowTime
        {
            m_ClickerMultiplierBar = ladder,
            m_TXTGainValue = money,
            m_TXTTimerValue = seconds,
            m_RectTransform = canvas.Rect,
            m_ButtonsParent = grid,
            m_ShowTimeButtons = targets,
            m_GraphicsForShowTime = [board.Owner, leave.Owner],
        });
    }

    /// <summary>
    /// Later children cover earlier ones. The bar spans 156 to 936 of the 984, so its left end is
    /// tucked 12 under the medal and its right end under the star.
    /// </summary>
    private static ClickerMultiplierBar Ladder()
    {
        var (bar, multiplier) = (Bars.Striped(Theme.Money, 66), Labels.Title().Named("Multiplier"));
        var medal = Layout.Holder("Medal",
            Flares.Rays(Theme.Money, 330),
            Icons.Show(Plates.Bead(Theme.Charm), 168).At(Anchor.Centre),
            multiplier.Stretched(new Insets(15, 0, 15, 12)));
        // Sits on the root, because the climb clip looks for "Medal" by name below its animator.
        var animator = new Animator(LadderGraph());
        var root = Layout.Holder("Ladder",
            bar.Wide(780).At(Anchor.Right, -48),
            Icons.Show(TargetStars.Picture, 114).At(Anchor.Right),
            medal.Sized(168).CentredAt(Anchor.Left, 84));
        return root.Sized(984, 168).Having(animator).Owner.Add(new ClickerMultiplierBar
        {
            m_Multiplier = multiplier,
            m_ImgBar = bar.FillImage,
            m_Animator = animator,
            m_NextMultiplierAudioEvent = nameof(AudioEventsEnum.showtime_star),
        });
    }

    /// <summary>
    /// Makes the medal jump when "NextLevel" is triggered, whatever state is playing. The clip ends
    /// at scale 1, so Resting needs no clip of its own.
    /// </summary>
    private static AnimatorGraph LadderGraph()
    {
        var graph = new AnimatorGraph();
        graph.State("Resting");
        var climb = new AnimationClip("Climb", 0.45f).Scale("Medal", Curve.Eased((0, 1), (0.1f, 1.6f), (0.3f, 0.92f), (0.45f, 1)));
        var climbing = graph.State("Climbing", climb);
        graph.FromAnyTo(climbing).OnTrigger("NextLevel");
        // States[0] is Resting because it was added first; a state added before it would become
        // the target instead.
        climbing.To(graph.States[0]).AtEnd();
        return graph;
    }
}

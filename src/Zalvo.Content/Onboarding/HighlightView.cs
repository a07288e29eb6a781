/*
 * Builds the onboarding highlight and wires it to its events. Build returns a StoryHighlight whose
 * onFramed handler fades the frame in, restarts the pulse and, if a press is awaited, aims and
 * plays the hand. The pulse loops without end, so the ON_OnboardingDone listener has to kill it as
 * well as stop the hand.
 */
using Zalvo.Audio;
using Zalvo.Onboarding;
using Zalvo.Tutorial;

namespace Zalvo.Content.Onboarding;

/// <summary>A golden frame that leaves its inside lit and the rest of the screen in shade, and the hand that points into it.</summary>
internal static class HighlightView
{
    public static readonly Colour Shade = Theme.Outline.WithAlpha(0.55f);

    private const float k_HandSide = 204;
    private const float k_PulseSeconds = 1.1f;
    private const float k_PulseReach = 42;

    /// <summary>How far up a tall frame the hand goes. On the whole stage, that is to the fan's lightstick.</summary>
    private const float k_HandReach = 288;

    /// <summary>The hand always comes from this side of its target, which keeps it on the screen.</summary>
    private static readonly Vector2 k_HandHome = new(660, 540);

    public static StoryHighlight Build()
    {
        var hand = BuildHand();
        var pulse = Outline("Pulse", Theme.Money, 0);
        var frame = UiRect.Create("Frame", new Button()).Sized(Theme.TouchSize).Hidden().With(
            UiRect.Create("Spotlight", new Spotlight { Colour = Shade }).Stretched(),
            pulse,
            Outline("Ink", Theme.Outline, 9),
            Outline("Gold", Theme.Money, 4),
            Outline("Shine", Theme.Money.Lighter(0.7f), -1),
            hand.Owner.Get<UiRect>()!);

        var panel = Layout.Holder("Highlight", frame).Stretched();
        var view = new StoryHighlight
        {
            m_Panel = panel.Group(),
            m_HighlightBTN = frame,
            playAudioEvent = AudioEventsEnum.play_alert_click_me,
            stopAudioEvent = AudioEventsEnum.stop_alert_click_me,
        };
        var fade = frame.Group();
        view.onFramed += waitsForPress =>
        {
            UiTweens.Fade(fade, 1, 0.2f).From(0);
            Pulse(pulse);
            // Stopping comes before the test, so that a hand from an earlier framing doesn't carry
            // on when this one waits for no press.
            hand.Stop();
            if (waitsForPress)
                Point(hand, frame.Rect.ScreenBounds);
        };
        panel.Having(view, new BlackboardEventListener().On(GlobalVariables.ON_OnboardingDone, () =>
        {
            Tweens.Kill(pulse);
            hand.Stop();
        }));
        return view;
    }

    /// <summary>
    /// A positive reach becomes a negative margin, which puts the ring outside the frame; the
    /// shine's -1 puts it just inside.
    /// </summary>
    private static Image Outline(string name, Colour colour, float reach) =>
        UiRect.Create(name, new Image { Sprite = Plates.Frame, Colour = colour }).Stretched(-reach);

    private static TutorialHand BuildHand()
    {
        var picture = Icons.Show(Sprite.Load("quib/hand"), k_HandSide).Named("Hand").Hidden();

        // The fingertip.
        picture.Rect.Pivot = new Vector2(0.4f, 0.94f);
        // Both ends lie on the holder's own y axis, below its origin, so turning the holder in
        // Point turns the whole stroke, which ends 30 short of the target.
        var (from, to) = (Layout.Holder("From").At(Anchor.Centre, 0, -132), Layout.Holder("To").At(Anchor.Centre, 0, -30));
        return Layout.Holder("Pointing", from, to, picture).Owner.Add(new TutorialHand
        {
            m_FadeDuration = 0.15f,
            m_MoveDuration = 1,
            m_FadeCurve = Curve.Eased((0, 0), (1, 1)),
            m_MoveCurve = Curve.Eased((0, 0), (0.35f, 1.12f), (0.5f, 1), (1, 1)),
            m_RtObject = picture.Rect,
            m_ImgObject = picture,
            m_ObjectA = from,
            m_ObjectB = to,
        });
    }

    private static void Point(TutorialHand hand, Box frame)
    {
        var target = frame.At(Anchor.Centre);
        // With the frame's bottom at 100, a centre at 500 is lowered to 388, while a centre at 200
        // stays.
        target.Y = Math.Min(target.Y, frame.Min.Y + k_HandReach);
        var aim = target - k_HandHome;
        hand.Owner.Get<UiRect>()!.ScreenPosition = target;
        // The angle turns the holder's up direction onto the aim: straight up gives 0 degrees, and
        // straight left gives 90.
        hand.Owner.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-aim.X, aim.Y)));
        hand.Play();
    }

    private static void Pulse(Image ring)
    {
        // The ring is the tween's key, here and in Build, so killing by it first keeps repeated
        // framings from stacking loops.
        Tweens.Kill(ring);
        Tweens.Value(ring, () => 0f, Spread, 1f, k_PulseSeconds).WithEase(Ease.OutQuad).WithLoops(-1, LoopType.Restart);

        // At phase 0.5 the ring stands 21 outside the frame at half strength; at 1 it has faded
        // out, which hides the jump back to 0.
        void Spread(float phase) => (ring.Rect.Margins, ring.Colour) = (-k_PulseReach * phase, Theme.Money.WithAlpha(1 - phase));
    }
}

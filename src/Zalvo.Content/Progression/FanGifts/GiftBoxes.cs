/*
 * Builds the two gift boxes from shared pieces: Stand makes the holder and the button, Bind ties
 * the button to the view and drops it in, and Wiggle rocks the picture. Movement is split over
 * three nested objects: the holder keeps its place, the button falls within it, and the box turns
 * within the button, so the tweens don't disturb one another. The normal box starts to rock when
 * its view is initialised, the golden one follows the state of its timer.
 */
using Zalvo.Audio;
using Zalvo.FanGifts;
using Zalvo.UI;

namespace Zalvo.Content.Progression;

/// <summary>The boxes that stand on the stage's edge: the normal gift on the left, the golden one on the right.</summary>
internal static class GiftBoxes
{
    public static readonly Template Normal = new("NormalGift", BuildNormal);
    public static readonly Template Golden = new("GoldenGift", BuildGolden);

    private const float k_Side = 168;
    private const float k_FromCentre = 402;
    private const float k_FromTop = 1116;
    private const float k_DropHeight = 420;
    private const float k_DropSeconds = 0.7f;
    private const float k_WiggleSeconds = 0.45f;
    /// <summary>
    /// Half of the swing: Wiggle goes from -7 to 7 about z, 14 in all.
    /// </summary>
    private static readonly Vector3 k_Tilt = new(0, 0, 7);

    private static SceneObject BuildNormal()
    {
        var box = Picture("gifts/normal");
        var root = Stand(-k_FromCentre, Flares.Glow(Theme.Charm.WithAlpha(0.8f), 300), box, out var button, out var naming, "Normal");
        var view = new FanGiftSceneBaseUI { m_NamingGuidelineApplier = naming };
        Bind(view, button);
        view.onInit += () => Wiggle(box, true);
        return root.Having(naming, view).Owner;
    }

    private static SceneObject BuildGolden()
    {
        var box = Picture("gifts/golden");
        var light = Layout.Holder("Light", Flares.Glow(Theme.Money.WithAlpha(0.7f), 320), Flares.Rays(Theme.Money, 340)).Stretched();
        var root = Stand(k_FromCentre, light, box, out var button, out var naming, "Golden");

        var time = Labels.Small().Named("Time");
        var timer = Badges.Tag(time, Theme.Violet).Named("Timer").CentredAt(Anchor.Bottom, 0, -Theme.Step);
        var mark = Badges.Dot().CentredAt(Anchor.TopRight, -Theme.Step, -Theme.Gap);
        button.With(timer, mark);

        var view = new FanGiftSceneGoldenUI
        {
            m_NamingGuidelineApplier = naming,
            m_NormalUI = mark.Owner,
            m_TimerUI = timer.Owner,
            m_TimerTerm = time,
            m_TermOnTimer = "Fans/gift_Timer",
            m_TermWhenReady = "Fans/gift_Ready",
        };
        Bind(view, button);

        // It keeps still while it is waited for, and asks for attention before and after.
        view.onStateShown += gift =>
        {
            light.Owner.Active = !gift.timerRunning;
            // The colour asks for timerEnded, while light and wiggle ask for timerRunning. A gift
            // whose timer neither runs nor has ended is therefore lit and rocking, with its tag
            // still violet.
            timer.Owner.Get<Image>()!.Sprite = Plates.Gloss(gift.timerEnded ? Theme.Ready : Theme.Violet);
            Wiggle(box, !gift.timerRunning);
        };
        return root.Having(naming, view).Owner;
    }

    private static Image Picture(string sprite) => Icons.Show(Sprite.Load(sprite), k_Side).Named("Box");

    /// <summary>
    /// Hands out the button and the naming as well, because the caller needs both for its view. A
    /// negative x stands left of the centre; the height is negated because y grows upwards from the
    /// top edge.
    /// </summary>
    private static UiRect Stand(float x, UiElement light, Image box, out Button button, out NamingGuidelineApplier naming, string id)
    {
        button = Buttons.Around(Layout.Holder("Face", light, box)).Named("BTN_Gift").Sized(k_Side).Sounding(AudioEventsEnum.ui_button_gift);
        naming = new NamingGuidelineApplier { m_ObjectArea = "Stage", m_Id = id, items = [new(button.Owner)] };
        return Layout.Holder("Gift", button).Sized(k_Side).CentredAt(Anchor.Top, x, -k_FromTop);
    }

    private static void Bind(FanGiftSceneBaseUI view, Button button)
    {
        button.Doing(view.ButtonClicked);
        // Runs at each onInit, so a box that is used again drops again. The old move is killed
        // first, and From puts the button 420 above its place. The fade takes a quarter of the
        // drop, 0.175 seconds, so the box is fully visible for most of the fall.
        view.onInit += () =>
        {
            AudioEventsEnum.notify.Post();
            Tweens.Kill(button.Rect);
            UiTweens.Move(button.Rect, Vector2.Zero, k_DropSeconds).From(new Vector2(0, k_DropHeight)).WithEase(Ease.OutBounce);
            UiTweens.Fade(button.Group(), 1, k_DropSeconds / 4).From(0);
        };
    }

    private static void Wiggle(Image box, bool isOn)
    {
        // The rocking loops without end, so it must be killed before another starts. Killing it
        // leaves the box at whatever angle it had, hence the reset, which also straightens a box
        // that is to keep still.
        Tweens.Kill(box.Owner);
        box.Owner.LocalEuler = Vector3.Zero;
        if (isOn)
            Tweens.Rotate(box.Owner, k_Tilt, k_WiggleSeconds).From(-k_Tilt).WithEase(Ease.InOutSine).WithLoops(-1, LoopType.Yoyo);
    }
}

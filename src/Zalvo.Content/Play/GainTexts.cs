/*
 * Makes the templates for amounts that pop up, rise and fade. Rising builds a clip and a graph
 * once for each template, and its factory gives each object its own text and animator. An object
 * waits until ClickerGainText's play trigger, and the clip's last event tells that component it is
 * done.
 */
using Zalvo.Clicker;

namespace Zalvo.Content.Play;

/// <summary>The amounts that pop up from a tap or a won fan, rise and fade.</summary>
internal static class GainTexts
{
    /// <summary>
    /// Names the child that the clip moves, so the label must bear this name too.
    /// </summary>
    private const string k_Text = "Gain";

    public static readonly Template Tap = Rising("TapGain", null, 66, Colour.White, seconds: 0.75f, rise: 230);
    public static readonly Template BigTap = Rising("BigTapGain", Icons.Heart, 108, Theme.Charm.Lighter(0.55f), seconds: 1.3f, rise: 240);
    public static readonly Template Money = Rising("MoneyGain", Icons.Coin, 60, Theme.Money, seconds: 1f, rise: 170);
    public static readonly Template BossMoney = Rising("BossMoneyGain", Icons.Coin, 108, Theme.Money, seconds: 1.8f, rise: 220);
    public static readonly Template ShowMoney = Rising("ShowMoneyGain", Icons.Coin, 84, Colour.White, seconds: 0.9f, rise: 220);

    private static Template Rising(string name, Sprite? icon, float size, Colour colour, float seconds, float rise)
    {
        // A jump, then a drift: MoneyGain goes from 40 to 116.5 in 0.2 seconds, and to 210 by the
        // end of its second.
        var height = Curve.Smooth((0, 40), (seconds * 0.2f, 40 + (rise * 0.45f)), (seconds, 40 + rise));
        // The pop's times are plain seconds, alike for short and long texts, while the fade starts
        // at 65% of the length.
        var clip = new AnimationClip("Rise", seconds)
            .Scale(k_Text, Curve.Eased((0, 0.7f), (0.08f, 1.25f), (0.2f, 1)))
            .Field<UiRect>(k_Text, height, (rect, y) => rect.AnchoredPosition = new Vector2(0, y))
            .Field<CanvasGroup>("", Curve.Linear((seconds * 0.65f, 1), (seconds, 0)), (group, alpha) => group.Alpha = alpha)
            .Event(seconds, animator => animator.Owner.Get<ClickerGainText>()?.Done());

        var graph = new AnimatorGraph();
        graph.State("Waiting").To(graph.State("Rising", clip)).When(ClickerGainText.s_PlayString);

        return new Template(name, () =>
        {
            var (text, animator) = (Labels.Title().Named(k_Text).Tinted(colour), new Animator(graph));
            (text.FontSize, text.Icon) = (size, icon);
            // The clip writes the text's position, so the place of the tap or fan belongs on this
            // root, where the clip won't overwrite it.
            var root = Layout.Holder(name, text.At(Anchor.Centre)).Sized(0).CentredAt(Anchor.BottomLeft);
            var behaviour = new ClickerGainText { m_TextMesh = text, m_Animator = animator, m_RectTransform = root };
            return root.Having(new CanvasGroup(), animator, behaviour).Owner;
        });
    }
}

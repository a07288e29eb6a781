/*
 * Builds the button on the main screen that asks for a show, together with the two greyed looks
 * that replace it while there is no video or a timer runs. Look gives all three the same size,
 * place and entrance and leaves them hidden, and ShowtimeButtonController receives their holders.
 * Tapping the button does no more than raise the request event.
 */
using Zalvo.ShowTime;

namespace Zalvo.Content.ShowTime;

/// <summary>The main screen's show-time button, in its three looks.</summary>
internal static class ShowTimeEntrance
{
    private const float k_Width = 216;
    private const float k_Height = 168;

    /// <summary>
    /// Two beats, the second weaker, fill the first 0.6 seconds, and the icon then rests for a
    /// second before the loop starts again.
    /// </summary>
    private static readonly AnimatorGraph k_Beckon = AnimatorGraph.Playing(new AnimationClip("Beckon", 1.6f, loops: true)
        .Scale("Icon", Curve.Eased((0, 1), (0.15f, 1.14f), (0.3f, 1), (0.45f, 1.08f), (0.6f, 1))));

    /// <summary>
    /// The empty path scales the object that carries the animator, here a whole look.
    /// </summary>
    private static readonly AnimatorGraph k_Appear = AnimatorGraph.Playing(new AnimationClip("Appear", 0.3f)
        .Scale("", Curve.Eased((0, 0.4f), (0.18f, 1.12f), (0.3f, 1))));

    public static Canvas Build()
    {
        var word = Layout.Row(Labels.Small("ShowTime/btn_Start").Flexible()).Padded(new Insets(18, 0, 18, 12))
            .Backed(Plates.Button(Theme.Charm)).Sized(k_Width, 72);
        // The sparkles twinkle around the microphone but under the word, so that no star ever lands on a letter of it.
        var face = Layout.Holder("Face", Flares.Rays(Theme.Money, 300), Picture(), Flares.Sparkles(4), word.At(Anchor.Bottom));
        var start = Buttons.Around(face.Sized(k_Width, k_Height).Having(new Animator(k_Beckon))).Named("Start")
            .Raising(GlobalVariables.ST_ShowTimeRequestStart);

        // Made without a term and kept in a variable, because the controller is given this label
        // as its timer text.
        var clock = Labels.Small().Named("Time");
        var available = Look("Available", start.Stretched());
        var offline = Waiting("Offline", Icons.Video, Labels.Small("ShowTime/no_Video"));
        var timer = Waiting("Timer", Icons.Clock, clock);
        return Canvases.Layer("ShowTimeButton", SortingOrders.Hud, available, offline, timer).Having(new ShowtimeButtonController
        {
            m_Button = start,
            m_HolderAvailable = available.Owner,
            m_HolderOffline = offline.Owner,
            m_HolderTimer = timer.Owner,
            m_TxtTimer = clock,
        });
    }

    /// <summary>
    /// Makes a new image on each call, so Waiting can grey its own copy, and the microphone stays
    /// in the same spot in all three looks.
    /// </summary>
    private static Image Picture() => Icons.Show(ShowTimeSetup.Microphone, 126).At(Anchor.Top, 0, 6);

    private static UiRect Waiting(string name, Sprite reason, Label text)
    {
        var picture = Picture();
        picture.Greyed = true;
        // A little wider than the button, so that "no video" fits at the smallest text size in every language.
        var pill = Panels.Pill(Icons.Show(reason, 42), text.Flexible()).Spaced(6).Padded(new Insets(Theme.Step, 0));
        return Look(name, picture, pill.Sized(k_Width + Theme.Step, 60).At(Anchor.Bottom, 0, 6));
    }

    /// <summary>
    /// The centre lies 132 in from the right edge, and half the width is 108, which leaves 24 free
    /// beside the button.
    /// </summary>
    private static UiRect Look(string name, params ReadOnlySpan<UiElement> children) =>
        Layout.Holder(name, children).Sized(k_Width, k_Height).CentredAt(Anchor.TopRight, -132, -438)
            .Having(new Animator(k_Appear)).Hidden();
}

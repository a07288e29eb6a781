/*
 * Covers the stage with one three-second clip, started by PR_PrestigeResetCalled. Build names the
 * elements and Clip animates them by those names, so the two have to be changed together. Two
 * messages go out on the way: PR_PrestigeLoadDone early on, behind the card, and
 * GM_LoadingAnimationDone when the fade begins. Between them ShowPoints counts up the amount owed,
 * which it reads from the blackboard.
 */
using System.Globalization;
using Zalvo.Audio;
using Zalvo.Content.Cutscenes;

namespace Zalvo.Content.Comeback;

/// <summary>The title card behind which the run is reset. It counts up the points earned, and they are paid as it lifts.</summary>
internal static class ComebackLoading
{
    private const float k_Seconds = 3;
    private const float k_CountFrom = 0.9f;
    private const float k_CountUntil = 1.7f;
    /// <summary>
    /// Must come after k_CountUntil, as the payment at the lift ends the count; the fade then has
    /// k_Seconds - k_Lift, that is 0.3, to run.
    /// </summary>
    private const float k_Lift = 2.7f;

    public static SceneObject Build()
    {
        var title = Labels.Title("Comeback/cutscene_Title").Named("Title").Tinted(Theme.Money).Wide(980).CentredAt(Anchor.Centre, 0, -96);
        title.FontSize = 168;
        var amount = Labels.Amount(Icons.Comeback, 132);
        var reward = Layout.Column(amount, Labels.Body("Comeback/loading_Points").Tinted(Theme.QuietText)).Named("Reward").Spaced(0);
        var halo = Layout.Holder(
            "Halo", Flares.Rays(Theme.Comeback, 1500), Flares.Glow(Theme.Charm, 900), Confetti.Stars().InInterface("Stars"));

        var picture = Layout.Holder(
            "Picture",
            Backdrops.Night(),
            halo.At(Anchor.Centre, 0, 300),
            Icons.Show(ComebackSetup.Emblem, 520).Named("Emblem").CentredAt(Anchor.Centre, 0, 300),
            title,
            Labels.Heading("Comeback/loading_Title").Named("Motto").Wide(980).CentredAt(Anchor.Centre, 0, -228),
            reward.CentredAt(Anchor.Centre, 0, -444),
            Confetti.Cannons("Cannons"),
            Backdrops.Flash());

        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", new AnimationClip("Idle", 0).Inactive("Picture"));
        graph.State("Loading", Clip()).To(idle).AtEnd();

        // Played rather than triggered, so that it covers the stage in the very frame in which the group leaves it.
        var animator = new Animator(graph);
        var listener = new BlackboardEventListener().On(GlobalVariables.PR_PrestigeResetCalled, () => animator.Play("Loading"));
        // Two above the cutscene, since its skip button takes the layer between.
        return Canvases.Layer("ComebackLoading", SortingOrders.Cutscene + 2, picture.Stretched().Having(new CanvasGroup()).Hidden())
            .Having(animator, listener).Owner;
    }

    /// <summary>
    /// The white flash picks up where the farewell's ends, at full strength, and is still at 0.75
    /// when PR_PrestigeLoadDone goes out at 0.1.
    /// </summary>
    private static AnimationClip Clip() => new AnimationClip("Loading", k_Seconds)
        .Active("Picture")
        .Fade("Picture", Curve.Linear((k_Lift, 1), (k_Seconds, 0)))
        .Tint("Flash", Colour.White, Curve.Linear((0, 1), (0.4f, 0)))
        .PopIn("Emblem", at: 0.1f)
        .Rotation("Emblem", Curve3.Of(z: Curve.Eased((0, -360), (0.8f, 0))))
        .Scale("Title", Curve.Eased((0.3f, 0), (0.31f, 2.5f), (0.5f, 0.92f), (0.62f, 1)))
        .Active("Stars", 0.5f)
        .PopIn("Motto", at: 0.6f)
        .PopIn("Reward", at: k_CountFrom)
        .Field<Label>("Amount", Curve.Eased((k_CountFrom, 0), (k_CountUntil, 1)), ShowPoints)
        .Active("Cannons", k_CountUntil - 0.3f)
        .Raising(0.1f, GlobalVariables.PR_PrestigeLoadDone)
        .Event(k_CountUntil, () => AudioEventsEnum.new_item_acquired.Post())
        .Raising(k_Lift, GlobalVariables.GM_LoadingAnimationDone);

    /// <summary>
    /// Gets a share from the curve instead of a figure, so the clip need not know the amount. With
    /// 7 owed, a share of 0.5 gives 3.5, which rounds to the even 4 and shows as +4; with 5 owed it
    /// gives 2.5 and shows as +2. An amount of 0 shows as +0, and a negative one leaves the text
    /// alone.
    /// </summary>
    private static void ShowPoints(Label label, float share)
    {
        // Once they are paid nothing is owed, and the figure stays as it is.
        if (Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted).value is >= 0 and var owed)
            label.Text = MathF.Round(owed * share).ToString("+0", CultureInfo.InvariantCulture);
    }
}

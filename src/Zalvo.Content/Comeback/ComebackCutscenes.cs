/*
 * Plays two short clips on one shared picture. A blackboard message makes the listener call
 * PlayCutscene with a clip's name, which is also the name of its state and its trigger. While the
 * clip runs, its timed events go by name through the controller, which holds the actions listed in
 * Events. At its end each state returns to Idle, which hides the picture. The farewell closes by
 * raising PR_PrestigeResetCalled, on which the card of ComebackLoading starts.
 */
using Zalvo.Audio;
using Zalvo.Content.Cutscenes;
using Zalvo.Prestige;
using Zalvo.UI;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.Comeback;

/// <summary>The old group's farewell and the new group's entrance, on either side of a comeback. A tap hurries either.</summary>
internal static class ComebackCutscenes
{
    private const string k_Farewell = "Comeback";
    private const string k_Entrance = "ConfirmParty";

    public static SceneObject Build()
    {
        var picture = Layout.Holder(
            "Picture",
            Confetti.Hearts("Hearts"),
            Confetti.Cannons("Cannons"),
            Letterbox.Build(),
            Caption("Thanks", "Comeback/cutscene_Thanks", Theme.Comeback),
            Caption("Debut", "Idols/debut_Title", Theme.Charm),
            Backdrops.Flash());

        var graph = new AnimatorGraph();
        var controller = new ComebackVisualController { m_CutsceneAnimator = new Animator(graph), m_Events = Events() };
        var idle = graph.State("Idle", new AnimationClip("Idle", 0).Inactive("Picture"));
        foreach (var clip in new[] { Farewell(controller), Entrance(controller) })
        {
            var state = graph.State(clip.Name, clip);
            // Lets the controller hurry a running clip by changing one animator parameter.
            state.SpeedParameter = ComebackVisualController.k_AnimationSpeed;
            state.To(idle).AtEnd();
            graph.FromAnyTo(state).OnTrigger(clip.Name);
        }

        var listener = new BlackboardEventListener()
            .On(PR_StartPrestigeVisualFlow, () => controller.PlayCutscene(k_Farewell))
            .On(ID_StartConfirmPartyVisualFlow, () => controller.PlayCutscene(k_Entrance));
        return Canvases.Layer("Cutscene", SortingOrders.Cutscene, picture.Stretched().Blocking().Hidden(), TapToSkip())
            .Having(controller.m_CutsceneAnimator, controller, listener).Owner;
    }

    /// <summary>
    /// The names must match those in the clips' Firing lists, since they are passed as plain text
    /// when an event fires. Reset belongs to the farewell alone; the entrance closes with Play and
    /// so leaves the run as it is.
    /// </summary>
    private static ComebackVisualData[] Events() =>
    [
        new("Begin", () => Bus.Raise(GM_HideAllCanvas), () => Bus.Raise(LV_SetOffNightMode)),
        new("Applause", () => AudioEventsEnum.comeback_sfx.Post()),
        new("Fanfare", () => AudioEventsEnum.comeback_return.Post(), () => Bus.Raise(GP_PlayWhiteExplosionConfirmParty)),
        new("Pose", () => Bus.Raise(ID_SetIdolPoseState, true), () => AudioEventsEnum.vfx_camera_flash.Post()),
        new("WhiteOut", () => Bus.Raise(GP_PlayWhiteExplosionComeback)),
        new("End", () => Bus.Raise(ID_SetIdolPoseState, false), () => Bus.Raise(GM_ShowAllCanvas)),
        new("Reset", () => AudioEventsEnum.comeback_sfx_stop.Post(), () => Bus.Raise(PR_PrestigeResetCalled)),
        new("Play", () => AudioEventsEnum.comeback_return_stop.Post(), () => Bus.Raise(GP_EndConfirmPartyVisual)),
    ];

    /// <summary>
    /// The entrance shares this picture and leaves its caption on, so Debut is switched off here.
    /// The flash blinks to 0.6 at 1.6, just after the pose, then rises from 3.2 to full white at
    /// 3.8, so that the loading card, whose own flash starts at full white, takes over unseen at 4.
    /// </summary>
    private static AnimationClip Farewell(ComebackVisualController controller) => new AnimationClip(k_Farewell, 4)
        .Active("Picture")
        .Letterboxed()
        .Inactive("Debut")
        .Active("Thanks")
        .PopIn("Thanks", at: 0.5f)
        .Active("Hearts")
        .Active("Cannons", 1.6f)
        .Tint("Flash", Colour.White, Curve.Linear((1.55f, 0), (1.6f, 0.6f), (1.9f, 0), (3.2f, 0), (3.8f, 1)))
        .Firing(controller, (0, "Begin"), (0, "Applause"), (1.4f, "Pose"), (2.6f, "WhiteOut"), (4, "End"), (4, "Reset"));

    /// <summary>
    /// Comes out of white: the flash is at 1 at 0.3, at a half when the pose is struck at 0.5, and
    /// gone at 0.7, just as the caption pops in. The hearts are switched off because the farewell
    /// leaves them on.
    /// </summary>
    private static AnimationClip Entrance(ComebackVisualController controller) => new AnimationClip(k_Entrance, 2.8f)
        .Active("Picture")
        .Letterboxed()
        .Inactive("Thanks")
        .Active("Debut")
        .PopIn("Debut", at: 0.7f, until: 2.7f)
        .Inactive("Hearts")
        .Active("Cannons", 0.6f)
        .Tint("Flash", Colour.White, Curve.Linear((0.3f, 1), (0.7f, 0)))
        .Firing(controller, (0, "Begin"), (0, "Fanfare"), (0.5f, "Pose"), (2.8f, "End"), (2.8f, "Play"));

    private static AnimationClip Firing(
        this AnimationClip clip, ComebackVisualController controller, params (float At, string Name)[] events) =>
        events.Aggregate(clip, (known, next) => known.Event(next.At, () => controller.FireEvent(next.Name)));

    private static RowLayout Caption(string name, string term, Colour colour) =>
        Panels.Ribbon(Labels.Title(term), colour).Named(name).Sized(1000, 168).CentredAt(Anchor.Top, 0, -384);

    private static Canvas TapToSkip()
    {
        var hint = Labels.Body("Comeback/cutscene_Skip").AlongBottom(96);
        var button = UiRect.Create("Skip", new Button()).Stretched().With(hint);
        // One layer above the picture, which blocks input and would otherwise take the tap.
        var canvas = Canvases.Closed("TapToSkip", SortingOrders.Cutscene + 1, button);
        // The first list holds the messages that start the two clips, the second those raised at
        // their ends, so a new cutscene needs an entry in both.
        var overlay = new TapToSkipUI
        {
            m_Canvas = canvas,
            m_Info = hint,
            m_EnableSkipMessages = [PR_StartPrestigeVisualFlow, ID_StartConfirmPartyVisualFlow],
            m_DisableSkipMessages = [PR_PrestigeResetCalled, GP_EndConfirmPartyVisual],
        };
        // Comes last, since the overlay needs the canvas and the canvas needs the button.
        button.Doing(overlay.Skip);
        return canvas.Having(overlay);
    }
}

/*
 * Builds the layer on which a skill is announced, with one picture shared by three clips. A
 * trigger named in ActiveSkillVFX starts the clip of its rarity from any state, and the clip then
 * returns to Idle, which hides the picture. Other canvases are hidden on entering a clip and shown
 * again just before its end. The clips address their objects by name, so a name changed in Build
 * must be changed in Clip as well.
 */
using Zalvo.Content.Cutscenes;
using Zalvo.Content.Shop;
using Zalvo.Content.Worlds;
using Zalvo.Skill;

namespace Zalvo.Content.Idols;

/// <summary>
/// The three cut-ins that announce a skill round its idol's close-up. A rare skin has speed lines and a banner;
/// an epic one adds rings and stars, and a legendary one golden rays and confetti on top.
/// </summary>
internal static class CutIns
{
    private const float k_BannerTilt = 7;
    /// <summary>
    /// Seconds before a clip's end at which the banner starts to leave.
    /// </summary>
    private const float k_Exit = 0.2f;

    public static SceneObject Build(CameraMain camera)
    {
        var name = Labels.Title().Named("Name").Aligned(Anchor.Left).Wide(690).At(Anchor.Centre, 150, 0);
        (name.FontSize, name.Shadow) = (108, 0.1f);
        var icon = Icons.Show(null, 276).Named("Skill").At(Anchor.Centre, -354, Theme.Gap);
        // The cloth is 228 high on a trim of 264, so 18 of the trim shows above and below. The
        // trim is white here because each clip tints it.
        var (trim, cloth) = (Letterbox.Strip("Trim", Colour.White, 264), Letterbox.Strip("Cloth", Theme.Outline, 228));
        // The name and the icon are inside the banner, so they tilt and slide along with it.
        var banner = Layout.Holder("Banner", trim, cloth, name, icon).At(Anchor.Centre, 0, -528);
        banner.Owner.LocalEuler = new Vector3(0, 0, k_BannerTilt);

        var lines = UiRect.Create("Lines", new TurningImage { Sprite = Sprite.Load("cutscenes/speed_lines"), SecondsPerTurn = 6 })
            .Sized(2000);
        var picture = Layout.Holder(
            "Picture",
            lines,
            Icons.Show(Sprite.Load("cutscenes/ring"), 1000).Named("Ring"),
            Confetti.Streaks().InInterface("Streaks"),
            Confetti.Stars().InInterface("Stars"),
            Confetti.Cannons("Cannons"),
            Letterbox.Build(),
            banner,
            Backdrops.Flash());

        var graph = new AnimatorGraph();
        // Made before the states because the clips call its methods. Its animator takes the graph
        // while that is still empty, and the states are added to the same graph below.
        var vfx = new ActiveSkillVFX
        {
            m_SkillName = name,
            m_SkillIcon = icon,
            m_EpicActiveSkill = new Animator(graph),
            m_CameraMain = camera,
            m_CameraCloseData = CameraPoses.CloseUp(),
        };

        var hideInterface = new BlackBoardInvokeBehaviour
        {
            m_Behaviour = BlackBoardInvokeBehaviour.Behaviour.OnStateEnter,
            m_Key = GlobalVariables.GM_HideAllCanvas,
        };
        // A clip of no length that only switches the picture off.
        var idle = graph.State("Idle", new AnimationClip("Idle", 0).Inactive("Picture"));
        foreach (var (trigger, rarity, seconds) in new[]
        {
            (ActiveSkillVFX.k_TriggerPlayRare, RarityEnum.rare, 1.5f),
            (ActiveSkillVFX.k_TriggerPlayEpic, RarityEnum.epic, 1.8f),
            (ActiveSkillVFX.k_TriggerPlayLegendary, RarityEnum.legendary, 2.1f),
        })
        {
            var state = graph.State(trigger, Clip(rarity, seconds, vfx));
            // One behaviour serves all three states, so whichever clip is entered raises the key
            // that hides the other canvases.
            hideInterface.AttachTo(state);
            graph.FromAnyTo(state).OnTrigger(trigger);
            state.To(idle).AtEnd();
        }

        return Canvases.Layer("CutIn", SortingOrders.Cutscene, picture.Stretched().Hidden()).Having(vfx.m_EpicActiveSkill, vfx).Owner;
    }

    private static AnimationClip Clip(RarityEnum rarity, float seconds, ActiveSkillVFX vfx)
    {
        // A rarity without data falls back to white.
        var colour = Rarities.Of(rarity)?.rarityColor ?? Colour.White;
        // A rare clip of 1.5 seconds starts to leave at 1.3, an epic one at 1.6 and a legendary
        // one at 1.9.
        var exit = seconds - k_Exit;
        // A start at infinity is never reached, so the part stays off throughout the clip. The
        // comparison relies on legendary coming after epic in the enum, which gives legendary
        // clips the ring and stars too.
        var epicFrom = rarity >= RarityEnum.epic ? 0.3f : float.PositiveInfinity;
        var legendaryFrom = rarity == RarityEnum.legendary ? 0.3f : float.PositiveInfinity;
        // The ring grows from 0.3 to 0.9 seconds, jumps back to small at 0.901 and grows again
        // until 1.5. These times are fixed, so an epic or legendary clip shorter than 1.5 seconds
        // would cut the second ring off. The camera and the canvases come back at exit, while the
        // banner is still sliding away, and the key for the end of the effect is raised only once
        // the clip is over.
        return new AnimationClip(rarity.ToString(), seconds)
            .Active("Picture")
            .Letterboxed()
            .Tint("Lines", colour.Lighter(0.5f), Curve.Linear((0, 0), (0.25f, 0.85f), (exit, 0.85f), (seconds, 0)))
            .Tint("Trim", colour, Curve.Constant(1))
            .Position("Banner", Curve3.Of(x: Curve.Eased((0.05f, -1500), (0.3f, 0), (exit, 0), (seconds, 1500))))
            .Position("Name", Curve3.Of(x: Curve.Smooth((0.15f, 1000), (0.42f, 10), (exit, -10))))
            .PopIn("Skill", at: 0.3f)
            .Active("Ring", epicFrom)
            .Scale("Ring", Curve.Linear((0.3f, 0.2f), (0.9f, 2), (0.901f, 0.2f), (1.5f, 2)))
            .Tint("Ring", colour, Curve.Linear((0.3f, 1), (0.9f, 0), (0.901f, 1), (1.5f, 0)))
            .Active("Stars", epicFrom)
            .Active("Cannons", legendaryFrom)
            .Tint("Flash", colour.Lighter(0.8f), Curve.Linear((0, 0.7f), (0.2f, 0)))
            .Event(0, vfx.InitCameraFocus)
            .Event(exit, vfx.ResetCameraPosition)
            .Raising(exit, GlobalVariables.GM_ShowAllCanvas)
            .Raising(seconds, GlobalVariables.IS_ActiveSkillVFXEnded);
    }
}

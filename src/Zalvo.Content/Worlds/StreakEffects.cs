/*
 * Builds the effects that follow the tap streak's multiplier. The lasers and the aura each get a
 * small animator graph from Switch, which opens them at a given step and closes them below it,
 * while the camera flashes are timed by their own component. Both laser fans share one mesh and
 * one material and differ by tint and side. Build makes the objects for the scene, and Aura makes
 * a separate element for the interface.
 */
using Zalvo.Art;
using Zalvo.Audio;
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds;

/// <summary>How every stage answers a tap streak: cameras flash in the crowd, lasers fan out, and the streak's bar gets an aura.</summary>
internal static class StreakEffects
{
    private const int k_Rays = 7;
    /// <summary>
    /// The aura waits for a multiplier of 3, while the lasers open at 1.
    /// </summary>
    private const int k_AuraStep = 3;

    private static readonly Vector2 k_AuraSize = new(1040, 300);
    private static readonly SignPattern k_AuraSigns = new(Outlines.Star(1, 0.45f), Outlines.Star(1, 0.25f, 4));
    private static readonly Material k_Laser = new("lasers") { Blend = BlendMode.Additive, Cull = CullMode.None };

    /// <summary>
    /// Integer division pairs the rays: i = 0 to 6 gives 0, -9, 9, -18, 18, -27 and 27 degrees. The
    /// glow holds the ray's number, 1 to 7, on the same scale as the multiplier that Lasers passes
    /// to the material as _Step.
    /// </summary>
    private static readonly Mesh k_LaserFan = Model.Lazy("Lasers", () => Shape.Repeat(k_Rays, i =>
    {
        // From the middle outwards, to either side in turn.
        var angle = (i + 1) / 2 * (i % 2 == 0 ? 9 : -9);
        return Glows.Beam(7, 0.05f, strength: 0.9f).Scale(0.4f, 1, 1).Rotate(0, 0, angle).Glow(i + 1);
    }));

    private static readonly ParticleStyle k_Flash = new()
    {
        Burst = 2,
        Area = new Vector3(5.4f, 1.9f, 0),
        Lifetime = (0.22f, 0.34f),
        Size = (0.6f, 0.95f),
        Spin = (-90, 90),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.2f, 1), (1, 0.2f)),
        Sprite = Sprite.Load("stage/camera_flash"),
        Additive = true,
    };

    /// <summary>
    /// The listener sits on the very object it hides. Show time therefore sets the scale to zero
    /// and leaves the object active, so that it can still answer the exit event.
    /// </summary>
    public static SceneObject Build(SceneObject crowd)
    {
        // The flashes hang under an object that follows the crowd, while the lasers keep their
        // place on the stage.
        var effects = new SceneObject("StreakEffects").With(
            new SceneObject("AmongTheCrowd", new FollowObject { m_ObjectToFollow = crowd }).With(CameraFlashes()),
            Lasers(-1, Theme.Gems),
            Lasers(1, Theme.Charm));

        // The show's tunnel of stars has the stage to itself: the lasers and the flashes leave with the crowd and come back after.
        effects.Add(new BlackboardEventListener()
            .On(GlobalVariables.ST_ShowTimeEntered, () => effects.LocalScale = Vector3.Zero)
            .On(GlobalVariables.ST_ShowTimeExited, () => effects.LocalScale = Vector3.One));
        return effects;
    }

    /// <summary>To lie behind the streak's bar.</summary>
    public static UiElement Aura()
    {
        // Each aura has a material of its own, because ScrollTexture is given it to scroll. The
        // reach is half the size, 520 by 150, so it must change with k_AuraSize.
        var material = new Material("ui_aura") { Blend = BlendMode.Alpha, ["_Reach"] = k_AuraSize / 2 };
        var image = UiRect.Create("Glow", new Image { Texture = k_AuraSigns.Main, Material = material, KeepsAspect = false });
        image.Sized(k_AuraSize.X, k_AuraSize.Y).Hidden()
            .Having(new RectToUV { m_Image = image }, new ScrollTexture { m_Material = material, m_ScrollSpeed = new Vector2(0, -0.012f) });

        // "Glow" must match the image's name above. Fading in leaves the image active without end;
        // fading out switches it off at 0.5 seconds, just as its alpha reaches 0.
        AnimationClip Fade(float from, float to) => new AnimationClip("Fade", 0.5f)
            .Field<Image>("Glow", Curve.Eased((0, from), (0.5f, to)), (glow, alpha) => glow.Colour = Theme.Charm.WithAlpha(alpha))
            .Active("Glow", until: to > 0 ? float.PositiveInfinity : 0.5f);

        var streak = Switch(k_AuraStep, Fade(0, 1), Fade(1, 0));
        return Layout.Holder("StreakAura", image).Having(streak, streak.m_Animator);
    }

    private static SceneObject CameraFlashes()
    {
        // The emitter does not start by itself; CameraVFX plays it, with delays that shrink from 4
        // to 0.55 along the list.
        var emitter = new ParticleEmitter(k_Flash) { PlaysOnEnable = false };
        var flashes = emitter.InScene("CameraFlashes").At(0, 0.6f, -12);
        flashes.Add(new CameraVFX
        {
            m_ParticleSystem = emitter,
            m_DelayToMultipliers = [4, 2.4f, 1.6f, 1.2f, 0.9f, 0.7f, 0.55f],
            m_OnPlayEvent = () => AudioEventsEnum.vfx_camera_flash.Post(),
        });
        return flashes;
    }

    /// <summary>
    /// A side of -1 or 1 mirrors the fan's place, tilt and sway.
    /// </summary>
    private static SceneObject Lasers(int side, Colour colour)
    {
        var rays = new MeshRenderer(k_LaserFan, k_Laser) { Tint = colour };
        // The fan starts inactive, so the animator sits on its parent, where it can still run and
        // switch the fan on.
        var fan = new SceneObject("Fan", rays) { Active = false }.Turned(0, 0, side * 24).Swaying(new Vector3(0, 0, side * 18), 2.4f);
        var opening = new AnimationClip("Opening", 0.25f).Active("Fan").Scale("Fan", Curve.Eased((0, 0), (0.25f, 1)));
        // The fan is switched off at 0.25 seconds, when its scale has reached zero. The two times
        // must stay equal.
        var closing = new AnimationClip("Closing", 0.25f).Active("Fan", until: 0.25f).Scale("Fan", Curve.Eased((0, 1), (0.25f, 0)));
        var streak = Switch(1, opening, closing);
        var count = new AnimatorParameterToMaterial
        {
            m_Animator = streak.m_Animator,
            m_SkinnedMesh = rays,
            m_CustomParameters = [new(streak.m_MultiplierParameterName, "_Step")],
        };
        return new SceneObject("Lasers", streak, streak.m_Animator, count).With(fan).At(side * 2.9f, 0, StageLayout.BackEdge - 0.2f);
    }

    /// <summary>Plays one clip when the streak reaches a step, and another when it falls below it.</summary>
    private static MultiplierAnimator Switch(int step, AnimationClip rising, AnimationClip falling)
    {
        var graph = new AnimatorGraph();
        var streak = new MultiplierAnimator { m_Animator = new Animator(graph) };
        // Both conditions must hold. With a step of 3, a multiplier of 2 is not enough and 3 or 5
        // is; clearing the flag ends it at any multiplier.
        bool IsReached(Animator animator) =>
            animator.GetBool(streak.m_TurnOnParameterName) && animator.GetInt(streak.m_MultiplierParameterName) >= step;

        // This state has no clip and nothing leads back to it. "Off" can be reached only from
        // "On", so the falling clip never plays before a rising one.
        graph.State("Unlit");
        var on = graph.State("On", rising);
        graph.FromAnyTo(on).When(IsReached);
        on.To(graph.State("Off", falling)).When(animator => !IsReached(animator));
        return streak;
    }
}

/*
 * Puts the stage's cameras, crowd, light and parallax into the scene, and the worlds into the
 * pool. The camera goes in first, because the crowd is built from the main camera that is read
 * back out of the parts. The crowd then feeds the streak effects and becomes one of the two
 * parallax layers. Layer masks share the picture between two cameras: one for the stage, and one
 * for the skill cut-in.
 */
using SkiaSharp;
using Zalvo.Art;
using Zalvo.Content.Crowd;
using Zalvo.Content.Scenes;
using Zalvo.Level;
using Zalvo.Pool;
using Zalvo.UI;
using Zalvo.Visual.PostEffect;

namespace Zalvo.Content.Worlds;

/// <summary>Adds the stage to the game scene: its cameras with their effects, and the worlds.</summary>
internal static class StageSetup
{
    /// <summary>
    /// Bits 11 and 17: an idol stays in this mask when it moves from the idols' layer to the
    /// cut-in's. The main camera and the white flash both use it.
    /// </summary>
    private const int k_Figures = 1 << StageLayers.Idols | 1 << StageLayers.CutIn;
    /// <summary>
    /// Bits 17 and 18, so the second camera sees the cut-in idol and the shade but no scenery.
    /// </summary>
    private const int k_CloseUp = 1 << StageLayers.CutIn | 1 << StageLayers.CutInShade;
    private const int k_MaskSide = 64;

    private static readonly Texture k_VignetteMask = new("Vignette", k_MaskSide, k_MaskSide, canvas =>
    {
        SKColor[] outwards = [SKColors.Transparent, SKColors.White];
        // The centre is (32, 28.8) and the radius 47.4 pixels. The mask stays clear up to 0.4 of
        // that, about 19 pixels, and the clamp keeps it white beyond the rim.
        var centre = new SKPoint(k_MaskSide * 0.5f, k_MaskSide * 0.45f);
        using var shader = SKShader.CreateRadialGradient(centre, k_MaskSide * 0.74f, outwards, [0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static void AddTo(SceneParts parts)
    {
        var holder = new SceneObject("Stage");
        parts.Add(holder, BuildCamera());
        // CameraMain has to be among the parts by now, so BuildCamera must run before this.
        var crowd = CrowdSetup.Build(parts.Get<CameraMain>().mainCamera);
        parts.Add(crowd, StreakEffects.Build(crowd));
        AddLightAndDepth(parts, crowd);
        parts.AddManagers(new LevelArtManager { m_LevelHolder = holder });

        // A world is built when it is first shown, behind the loading screen or a flash.
        parts.Pool.AddRange(WorldCatalogue.Worlds.Append(WorldCatalogue.ShowTime).Select(world => new PoolEntry(world.Template, 0)));
    }

    private static void AddLightAndDepth(SceneParts parts, SceneObject crowd)
    {
        var light = new FrontLight();
        parts.Add(new SceneObject("FrontLight", light, new ReturnDir { m_GlobalProperty = "_FrontLightDir" }).Turned(40, 39, 0));

        // The shaders shift scenery and sky by this layer's offset times their depth, so every world has as many layers as depths.
        var distance = new ParalaxContainer { m_Intensity = 1 };
        var parallax = new ParalaxManager
        {
            m_Speed = 0.5f,
            m_MinForce = 0.05f,
            m_MinMaxHor = new Vector2(-0.24f, 0.24f),
            m_MinMaxVert = new Vector2(-0.08f, 0.08f),
            m_ParalaxContainers = [distance, crowd.Add(new ParalaxContainer { m_Intensity = -0.45f })],
        };
        parts.Add(new SceneObject("Parallax", parallax)
            .With(new SceneObject("Distance", distance, new ReturnPosition { m_GlobalProperty = "_Parallax" })));
        // The panel gets the same parallax and light objects that the stage uses, so it works on
        // the running scene.
        if (App.IsDebugBuild)
            parts.Add(StageTuningPanel.Build(parallax, light));
    }

    private static SceneObject BuildCamera()
    {
        var camera = new Camera { LayerMask = 1 << StageLayers.Scenery | k_Figures, Background = Theme.Outline, Far = 80 };
        // Order 2 without a background leaves the main picture visible round the idol. The camera
        // starts switched off.
        var closeUp = new Camera { LayerMask = k_CloseUp, Background = null, Order = 2, Enabled = false };
        var copy = new CopyCameraSize { m_MainCamera = camera, m_SelfCamera = closeUp };
        var vignette = new GenericEffect
        {
            m_EffectMaterial = new Material("vignette") { Blend = BlendMode.Alpha },
            m_Mask = k_VignetteMask,
            m_FallOff = 0.8f,
            m_MaskColor = Theme.Outline,
        };
        var flash = new WhiteExplosionEffect
        {
            m_MainCamera = camera,
            m_Animator = new Animator(Flashes.Graph()),
            m_CullingMask = k_Figures,
            m_ColorMask = Colour.Hex(0xFF8CC6),
        };
        var main = new CameraMain
        {
            m_Camera = camera,
            m_ActiveSkillCamera = copy,
            m_WhiteExplosionEffect = flash,
            m_CameraPositionData = CameraPoses.Levels(),
        };
        var skip = new BlackboardEventListener().On(GlobalVariables.GP_SkipCutsceneRequested, flash.SkipCutscene);
        var rest = new CameraRenderHelper { m_CameraRender = camera };
        return new SceneObject("StageCamera", camera, vignette, flash, flash.m_Animator, main, skip, rest)
            .With(new SceneObject("SkillCamera", closeUp, copy).With(CutInShade()));
    }

    private static SceneObject CutInShade()
    {
        // The main camera's mask leaves this layer out. At 60 units from its parent, the skill
        // camera, the quad lies behind the idol.
        var shade = new MeshRenderer(Mesh.Quad, new Material("unlit") { Blend = BlendMode.Alpha }) { Tint = Theme.Panel.WithAlpha(0.62f) };
        return new SceneObject("Shade", shade) { Layer = StageLayers.CutInShade }.At(0, 0, 60).Scaled(12);
    }
}

/*
 * Builds a waving lightstick on a preview stand, which renders it into the shared texture. The
 * wave plays on the model itself, while IdolPreview's counterpart here, LightstickRenderTexture,
 * gets the stand's turntable to turn. The skin store is both a component of the model and the
 * entry in m_SkinMesh, so a skin set through the list reaches the visible renderer.
 */
using Zalvo.Content.Characters.Audience;
using Zalvo.Fan;
using Zalvo.UI;

namespace Zalvo.Content.Characters;

/// <summary>A fully lit lightstick, waved to and fro for the lightsticks screen.</summary>
internal static class LightstickPreview
{
    private const int k_Layer = 21;
    private const int k_Side = 720;

    /// <summary>
    /// The keys at 0 and 2 seconds are equal, so the loop closes without a jump; halfway, at 1
    /// second, y is 22 and z is -9.
    /// </summary>
    private static readonly AnimationClip k_Wave = new AnimationClip("Wave", 2, loops: true)
        .Rotation("", Curve3.Of(y: Curve.Eased((0, -22), (1, 22), (2, -22)), z: Curve.Eased((0, 9), (1, -9), (2, 9))));

    public static RenderTexture Texture { get; } = new("LightstickPreview", k_Side, k_Side) { AntiAliased = true };

    public static SceneObject Build()
    {
        var renderer = LightstickModels.Renderer("classic", new Material("lightstick") { ["_LightStickerFill"] = 1f });
        var skin = new FanBarSkinStore { m_SkinMesh = renderer };
        var model = new SceneObject("Lightstick", renderer, skin, new Animator(AnimatorGraph.Playing(k_Wave)));
        var stand = new PreviewStand(model, Texture, k_Layer, centreY: 0.55f, height: 2.15f);
        stand.Root.Add(new LightstickRenderTexture
        {
            m_CameraRender = stand.Camera,
            m_ModelTransform = stand.Turntable,
            m_ReturnTween = PreviewStand.SwingBack,
            m_SkinMesh = [skin],
        });
        return stand.Root;
    }
}

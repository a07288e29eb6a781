/*
 * Overlays the camera's picture with a material whose mask comes from a second camera that draws
 * just the silhouette layers. PlayWhiteExplosion creates that camera on first use, enables it and
 * the effect, and sets the animator's trigger; StopWhiteExplosion turns both off. While the effect
 * runs, m_Intensity decides in PrepareMaterial whether there is anything to draw.
 */
namespace Zalvo.Visual.PostEffect;

/// <summary>
/// The white flash, with the idols as silhouettes in it. An animator drives its intensity and raises the key that ends it.
/// </summary>
public sealed class WhiteExplosionEffect : CameraEffect
{
    public const string k_AnimationSpeed = "AN_Speed";

    public required Camera m_MainCamera;
    public required Animator m_Animator;

    /// <summary>The layers that show as silhouettes.</summary>
    public required int m_CullingMask;

    public Colour m_ColorBG = new(2.996078f, 2.996078f, 2.996078f);
    public Colour m_ColorMask = new(0.15f, 0.15f, 0.15f);
    public float m_Intensity;

    private readonly Material m_Material = new("white_flash") { Blend = BlendMode.Alpha };
    private Camera? m_CamMask;

    /// <summary>
    /// The returned names must match the animator's triggers; a type without its own case falls
    /// back to "effect".
    /// </summary>
    public static string GetExplosionTrigger(WhiteExplosionType type) => type switch
    {
        WhiteExplosionType.comeback => "Comeback",
        WhiteExplosionType.confirmParty => "ConfirmParty",
        _ => "effect",
    };

    public void PlayWhiteExplosion(WhiteExplosionType triggerType)
    {
        // Later flashes reuse the camera, together with a mask texture sized to the screen at the
        // first flash.
        m_CamMask ??= GenerateCamera();
        Enabled = m_CamMask.Enabled = true;
        // SkipCutscene may have left another speed in the animator, so each flash starts again at
        // normal speed.
        m_Animator.SetFloat(k_AnimationSpeed, 1);
        m_Animator.SetTrigger(GetExplosionTrigger(triggerType));
    }

    public void StopWhiteExplosion()
    {
        Enabled = false;
        // OnCreated gets here before any flash has been played, when there is no mask camera yet.
        m_CamMask?.Enabled = false;
    }

    public void SkipCutscene() => m_Animator.SetFloat(k_AnimationSpeed, GameManager.instance.gameStateConfig.skipCutsceneSpeed);

    public override Material? PrepareMaterial()
    {
        if (m_Intensity <= 0)
            return null;

        m_Material["_ColorBG"] = m_ColorBG;
        m_Material["_ColorMask"] = m_ColorMask;
        m_Material["_Intensity"] = m_Intensity;
        m_Material["_Mask"] = m_CamMask?.Target;
        return m_Material;
    }

    protected override void OnCreated() => StopWhiteExplosion();

    // The camera may zoom during the flash, and the silhouettes must stay on the idols.
    protected override void OnAfterFrame() => m_CamMask?.OrthographicSize = m_MainCamera.OrthographicSize;

    private Camera GenerateCamera()
    {
        // Near, far and size are taken from the main camera so that the mask lines up with its
        // picture; the size alone is refreshed after each frame.
        var camera = new Camera
        {
            OrthographicSize = m_MainCamera.OrthographicSize,
            Near = m_MainCamera.Near,
            Far = m_MainCamera.Far,
            LayerMask = m_CullingMask,
            Target = new RenderTexture("FlashMask", Screen.Width, Screen.Height) { OneChannel = true },
        };
        Owner.AddChild(new SceneObject("CamMask", camera));
        return camera;
    }
}

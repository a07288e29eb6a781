using Zalvo.Tween;
using Zalvo.UI;

namespace Zalvo.Content.Characters;

/// <summary>
/// What a <see cref="TurningPreview"/> is bound to: a model on a turntable before a camera, on a layer that nothing else uses.
/// </summary>
internal sealed class PreviewStand
{
    private const float k_DegreesPerUnitDragged = 0.55f;
    private const float k_Pitch = 8;
    private const float k_Distance = 10;

    private static readonly Vector3 k_Backstage = new(0, -100, 0);

    /// <param name="centreY">The height on the model that the camera looks at.</param>
    /// <param name="height">How much of the world's height the picture shows.</param>
    public PreviewStand(SceneObject model, RenderTexture picture, int layer, float centreY, float height)
    {
        Camera = new Camera
        {
            Target = picture,
            Background = Colour.Clear,
            LayerMask = 1 << layer,
            OrthographicSize = height / 2,
            Enabled = false
        };
        var tripod = new SceneObject("Camera", Camera) { LocalEuler = new Vector3(k_Pitch, 0, 0) };
        tripod.LocalPosition = Vector3.UnitY * centreY - tripod.Forward * k_Distance;
        Turntable = new SceneObject("Turntable").With(model);
        Root = new SceneObject(picture.Name).With(tripod, Turntable);
        Root.SetLayerOfTree(layer);
        Root.LocalPosition = k_Backstage;
    }

    public static TransformTweenClip SwingBack { get; } =
        new() { transformType = TransformType.rotation, to = Vector3.Zero, setFrom = false, duration = 0.6f, ease = Ease.OutBack };

    public SceneObject Root { get; }

    public SceneObject Turntable { get; }

    public Camera Camera { get; }

    /// <summary>The picture of a preview, which the player can drag to turn the model.</summary>
    public static UiRect View(RenderTexture picture) => UiRect.Create("Preview")
        .Having(new Image { Texture = picture }, new PreviewWindow { m_Texture = picture },
        new UIRotateIdol { m_Velocity = k_DegreesPerUnitDragged });
}

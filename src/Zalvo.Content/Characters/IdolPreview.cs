/*
 * Builds the idol figure for the menus and has a preview stand render it into one shared texture.
 * View shows that same texture, so a menu sees a picture only of what Build has put on the stand.
 * The figure, its animation and its skin applier are made first, because the stand and the
 * IdolRenderTexture component are wired to them.
 */
using Zalvo.UI;

namespace Zalvo.Content.Characters;

/// <summary>The one dancing idol that every menu shows.</summary>
internal static class IdolPreview
{
    private const int k_Layer = 20;
    private const int k_Side = 720;

    public static RenderTexture Texture { get; } = new("IdolPreview", k_Side, k_Side) { AntiAliased = true };

    /// <summary>A square picture of her, which a drag turns.</summary>
    public static UiRect View() => PreviewStand.View(Texture);

    public static SceneObject Build()
    {
        var figure = new IdolFigure(onStage: false);
        // This one instance goes both to the figure and to IdolRenderTexture, so that the
        // component drives the animation the figure really plays.
        var animation = IdolAnimators.InPreview();
        var skinApplier = IdolModels.Animate(figure, animation);
        var stand = new PreviewStand(figure.Root, Texture, k_Layer, centreY: 1.36f, height: 3.05f);
        stand.Root.Add(new IdolRenderTexture
        {
            m_CameraRender = stand.Camera,
            m_ModelTransform = stand.Turntable,
            m_ReturnTween = PreviewStand.SwingBack,
            m_CharacterAnimation = animation,
            m_SkinApplier = skinApplier,
        });
        return stand.Root;
    }
}

using Zalvo.Content.Screens;

namespace Zalvo.Content.Scenes;

/// <summary>The first scene, and the one a restart goes back to: the logo, which then loads the game.</summary>
internal static class BootScene
{
    public const string k_Name = "EntryPoint";

    public static SceneObject Build()
    {
        var logo = Brand.Logo().Tinted(Colour.Clear);
        // The game loads only once the logo has grown, so each tenth of a second here is one more before the stage can be tapped. The logo
        // has done most of its growing by a third of the way, and the loading screen that follows raises it again.
        var splash = new LoadScene
        {
            m_SceneToLoad = GameScene.k_Name,
            m_ImgLogo = logo,
            m_FadeDuration = 0.4f,
            m_FadeAnimationCurve = Curve.Eased((0, 0), (1, 1)),
            m_ScaleDuration = 0.8f,
            m_ScaleAnimationCurve = Curve.Smooth((0, 0), (0.3f, 0.8f), (1, 1)),
        };
        var rays = Flares.Rays(Theme.Comeback.WithAlpha(0.5f), 1700).CentredAt(Anchor.Centre, y: 120);
        var canvas = Canvases.Layer("Splash", SortingOrders.Loading, Brand.Sky(), rays, Flares.Sparkles(count: 16), logo);
        return new SceneObject(k_Name).With(canvas.Having(splash).Owner);
    }
}

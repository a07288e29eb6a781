namespace Zalvo.Content.Screens;

/// <summary>What the splash and the loading screen share, so that one turns into the other without a cut.</summary>
internal static class Brand
{
    public static readonly Sprite LogoSprite = Sprite.Load("brand/logo");

    // Nothing but gradients, so a small picture stretches without loss.
    private static readonly Texture k_Sky = Sprite.Load("brand/sky").ToTexture(270, 480);

    public static Image Sky() => UiRect.Create("Sky", new Image { Texture = k_Sky, KeepsAspect = false }).Stretched().Blocking();

    public static Image Logo() => UiRect.Create("Logo", new Image { Sprite = LogoSprite })
        .Sized(960, 540)
        .CentredAt(Anchor.Centre, y: 120)
        .With(Flares.Sparkles(count: 8));
}

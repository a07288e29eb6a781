namespace Zalvo.Content.Widgets;

/// <summary>Light behind and around a prize. Each is centred on its parent, outside its layout.</summary>
internal static class Flares
{
    /// <summary>Slowly turning rays.</summary>
    public static Image Rays(Colour colour, float side) =>
        UiRect.Create("Rays", new TurningImage { Sprite = Lights.Rays, Colour = colour, Additive = true })
            .Sized(side).At(Anchor.Centre);

    public static Image Glow(Colour colour, float side) =>
        UiRect.Create("Glow", new Image { Sprite = Lights.Glow, Colour = colour }).Sized(side).At(Anchor.Centre);

    /// <summary>Stars that twinkle here and there over the parent.</summary>
    public static Sparkles Sparkles(int count = 12) => UiRect.Create("Sparkles", new Sparkles(count)).Stretched();
}

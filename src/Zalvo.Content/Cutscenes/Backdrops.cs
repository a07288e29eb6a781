namespace Zalvo.Content.Cutscenes;

/// <summary>Pictures that cover the whole screen.</summary>
internal static class Backdrops
{
    private static readonly Sprite k_Night = Sprite.Load("cutscenes/night");

    /// <summary>A concert hall after dark. It stops the pointer.</summary>
    public static Image Night() => UiRect.Create("Backdrop", new Image { Sprite = k_Night, KeepsAspect = false }).Stretched().Blocking();

    /// <summary>Clear until a clip tints it.</summary>
    public static Image Flash() => UiRect.Create("Flash", new Image { Colour = Colour.Clear }).Stretched();
}

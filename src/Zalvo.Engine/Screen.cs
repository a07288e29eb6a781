namespace Zalvo.Engine;

/// <summary>The portrait design surface. Its size never changes; the window only changes how many pixels a unit takes.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per design unit. The host sets it when the window is resized.</summary>
    public static float PixelScale { get; set; } = 1f;
}

namespace Zalvo.Desktop.Rendering;

/// <summary>Where the design surface lies in a window of some size: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels per design unit.</summary>
    public float Scale => Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    public int Width => PixelsOf(Screen.Width);

    public int Height => PixelsOf(Screen.Height);

    public int Left => (WindowWidth - Width) / 2;

    public int Bottom => (WindowHeight - Height) / 2;

    public int PixelsOf(int units) => Math.Max(1, (int)MathF.Round(units * Scale));

    /// <summary>From a window pixel, counted from the top left, to design units.</summary>
    public Vector2 ToDesign(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Width, (WindowHeight - pixel.Y - Bottom) / Height) * Screen.Size;
}

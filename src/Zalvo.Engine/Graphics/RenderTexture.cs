namespace Zalvo.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. Its size is in design units: the renderer gives it as many pixels as it would cover in the
/// window, so it follows a resize by itself. It has no pixels of its own on this side.
/// </summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Keeps only the red channel, as a mask needs.</summary>
    public bool OneChannel { get; init; }

    public bool AntiAliased { get; init; }
}

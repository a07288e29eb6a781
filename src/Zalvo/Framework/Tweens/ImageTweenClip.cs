/*
 * Supplies both colours as vectors, which ImageTween turns back into colours for the image or its
 * material.
 */
namespace Zalvo.Tween;

/// <summary>Changes an image's colour.</summary>
public sealed class ImageTweenClip : TweenClip
{
    public Colour from { get; init; } = Colour.Black;

    public Colour to { get; init; } = Colour.White;

    internal override (Vector4 From, Vector4 To) Values => (from.ToVector(), to.ToVector());
}

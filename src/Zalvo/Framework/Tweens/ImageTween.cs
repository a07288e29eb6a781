namespace Zalvo.Tween;

/// <summary>An animator's entry for an image's colour, or for its material's when it has one.</summary>
public sealed class ImageTween : TweenBase<Image, ImageTweenClip>
{
    private const string k_MaterialColour = "_OpacityBG";

    private protected override TweenChannel Channel => target.Material is { } material
        ? new(target, () => material.GetColour(k_MaterialColour).ToVector(), value => material[k_MaterialColour] = Colour.FromVector(value))
        : new(target, () => target.Colour.ToVector(), value => target.Colour = Colour.FromVector(value));
}

using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo;

/// <summary>The authored texts, picture and sounds of a one-button warning, which shows above everything else.</summary>
public record struct PopUpStructWarning()
{
    public Sprite? titleSprite;
    public string headerTerm = "";
    public string titleTerm = "";
    public string contentTerm = "";
    public string cancelTerm = "";
    public TransformTweenClip? tween;
    public AudioEventsEnum cancelSFX;
    public AudioEventsEnum confirmSFX;
}

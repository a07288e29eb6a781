using System.Text.Json.Serialization;
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo;

/// <summary>
/// The authored texts, picture and sounds of a popup. The colour, the explosion and the clip only show if the caller applies them.
/// </summary>
public record struct PopUpStruct()
{
    public string headerTerm = "";
    public string titleTerm = "";
    public string contentTerm = "";
    public string confirmTerm = "";
    public string cancelTerm = "";
    public Colour color;
    public Sprite? titleSprite;
    public bool useOrderLayer;
    public int orderLayer;

    [JsonIgnore]
    public Template? explosionParticle;

    [JsonIgnore]
    public TransformTweenClip? tween;

    /// <summary>The confirm term belongs to the rewarded-video button.</summary>
    public bool useAds;
    public float openSFXDelay;
    public AudioEventsEnum openSFX;
    public AudioEventsEnum cancelSFX;
    public AudioEventsEnum confirmSFX;
}

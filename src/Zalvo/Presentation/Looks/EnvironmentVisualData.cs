/*
 * Plain values that EnvironmentVisualController reads as a blend target and also uses, in a copy,
 * as the live look it writes to. LookParameters maps the colours and numbers to shader properties,
 * while the controller handles the textures, duration and transition flags itself. A new field
 * therefore has no effect on the shaders until it is added to that table or to the controller.
 */
namespace Zalvo.Visual;

/// <summary>One look of the stage: its sky and signs, the light on scenery, crowd and idols, and the pool of light.</summary>
public sealed class EnvironmentVisualData : DataAsset
{
    /// <summary>
    /// In seconds, and used when the caller passes k_OwnDuration; zero applies the look at once.
    /// </summary>
    public float durationToGoInThisVisual = 5;
    /// <summary>
    /// Counts in a blend only if transitionOnlyColorBackgroundParams is false; the pictures then
    /// switch on the first step instead of fading.
    /// </summary>
    public bool changeTexturesOnTransition;

    /// <summary>A blend to this look leaves the sky's gradient and the signs' size, movement and pictures as they are.</summary>
    public bool transitionOnlyColorBackgroundParams = true;

    public Colour ambientLight = Colour.White;
    public Colour backgroundColor = new(1, 0, 0);
    public Colour charactersTint = Colour.White;
    public Colour fogBottomColor = new(0, 0, 1);
    public Colour vignetteColor = Colour.Black;
    public float fogBottomHeightBG;
    public float fogBottomFalloffBG = 3;

    public Texture? signMainTex;
    public Texture? signSecTex;
    public Colour signColor = new(0, 1, 0);
    /// <summary>
    /// Whole numbers, so a full blend switches them at once rather than passing through fractions.
    /// </summary>
    public int signDirectionX;
    public int signDirectionY;
    public float signDirectionSpeed = 1;
    public float signScaleFactor = 0.9f;
    public float signRotator;
    public float signTransition;

    public Colour propsFarColor = Colour.Black;
    public Colour propsNearColor = Colour.White;
    public Colour propsTopColor = Colour.White;
    public Colour shadowColor = Colour.Black;
    public float propsTopHeight = 0.4f;
    public float propsTopFallOff = 0.5f;
    /// <summary>
    /// Not copied by blends or imports, so live keeps the default look's number until
    /// SetEnvironmentValue changes it; the same holds for fansFogBottomHeight and
    /// fansFogBottomFalloff.
    /// </summary>
    public float propsLevels;
    public float propsDepthPosition = 10;
    public float propsDepthFallOff = 4;
    public float fogBottomHeightProps = 0.5f;
    public float fogBottomFalloffProps = 0.5f;

    public Colour fansFarColor = Colour.Black;
    public Colour fansNearColor = Colour.White;
    public Colour highlightColor = Colour.White;
    public float fillLightIntensity = 30;
    public float fillLightFactor = 10;
    /// <summary>
    /// Sent to the light sticks as well as the fans, as is fansDepthFallOff.
    /// </summary>
    public float fansDepthPosition = 2;
    public float fansDepthFallOff = 4;
    public float fansFogBottomHeight = 1.65f;
    public float fansFogBottomFalloff = 0.3f;

    public Colour lightstickhighlightColor = Colour.White;
    public Colour lightsticknearColor = Colour.White;
    public Colour lightstickfarColor = Colour.White;

    public Colour sphericalMaskColor = Colour.White;
    public float sphericalMaskRadius;
    public float sphericalMaskFalloff = 30;
    public float sphericalMaskFlattenWidth = 1;
}

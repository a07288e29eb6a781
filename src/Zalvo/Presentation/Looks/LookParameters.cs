/*
 * Drives the handling of looks from one table. The controller walks All to blend one look into
 * another and to push values to each receiver, and uses Find when a caller names a single
 * parameter. Textures are not listed, since the controller copies and sends those itself. A new
 * parameter needs an enum member, a field in EnvironmentVisualData and a row here, and its enum
 * name must contain "Color" exactly when the row is a Tint, because EnvironmentColorHelper judges
 * by name while the controller reads and writes by row.
 */
using static Zalvo.Visual.EnvironmentColor;
using static Zalvo.Visual.LookChange;
using static Zalvo.Visual.LookParameter;
using static Zalvo.Visual.LookReceivers;

namespace Zalvo.Visual;

/// <summary>
/// Every parameter of a look: where it is kept, which shaders get it under what name, and what a change of look does to it.
/// </summary>
internal static class LookParameters
{
    /// <summary>
    /// Rows may share a property name if their receivers differ: "_FarColor" goes separately to
    /// props, fans and sticks. With the same name and receiver, the later row would overwrite the
    /// earlier one. A Number without a last argument blends in each change, so PropsTopHeight moves
    /// even when a look is limited to colours, whereas the sky and sign numbers marked BlendIfFull
    /// wait for a full change. The two sign directions name no receiver because the controller
    /// sends them together as "_SignDirectionUV". Keep each lambda's field matched to its id, as
    /// nothing else ties them together.
    /// </summary>
    public static readonly LookParameter[] All =
    [
        new Tint(AmbientLightColor, static look => ref look.ambientLight, Global, "_AmbientLight"),
        new Tint(BackgroundColor, static look => ref look.backgroundColor, Global, "_BackgroundColor"),
        new Tint(CharactersTintColor, static look => ref look.charactersTint, Global, "_CharactersTint"),
        new Tint(FansFarColor, static look => ref look.fansFarColor, Fans, "_FarColor"),
        new Tint(FansNearColor, static look => ref look.fansNearColor, Fans, "_NearColor"),
        new Tint(FogBottomColor, static look => ref look.fogBottomColor, Global | Fans, "_FogBottomColor"),
        new Tint(HighlightColor, static look => ref look.highlightColor, Fans, "_HighlightColor"),
        new Tint(PropsFarColor, static look => ref look.propsFarColor, Props, "_FarColor"),
        new Tint(PropsNearColor, static look => ref look.propsNearColor, Props, "_NearColor"),
        new Tint(PropsTopColor, static look => ref look.propsTopColor, Props, "_TopColor"),
        new Tint(ShadowsColor, static look => ref look.shadowColor, Props, "_ShadowsColor"),
        new Tint(SignColor, static look => ref look.signColor, Global, "_SignColor"),
        new Tint(SphericalMaskColor, static look => ref look.sphericalMaskColor, Global, "_GroundColor"),
        new Tint(VignetteColor, static look => ref look.vignetteColor, Global | Vignette, "_MaskColor"),
        new Number(FogBottomHeightBG, static look => ref look.fogBottomHeightBG, Global, "_FogBottomHeightBG", BlendIfFull),
        new Number(FogBottomFalloffBG, static look => ref look.fogBottomFalloffBG, Global, "_FogBottomFalloffBG", BlendIfFull),
        new Whole(SignDirectionX, static look => ref look.signDirectionX),
        new Whole(SignDirectionY, static look => ref look.signDirectionY),
        new Number(SignDirectionSpeed, static look => ref look.signDirectionSpeed, Global, "_SignDirectionSpeed", BlendIfFull),
        new Number(SignScaleFactor, static look => ref look.signScaleFactor, Global, "_SignScale", BlendIfFull),
        new Number(SignRotator, static look => ref look.signRotator, Global, "_SignRotator", BlendIfFull),
        new Number(SignTransition, static look => ref look.signTransition, Global, "_TexTransition", BlendIfFull),
        new Number(PropsTopHeight, static look => ref look.propsTopHeight, Props, "_TopHeight"),
        new Number(PropsTopFallOff, static look => ref look.propsTopFallOff, Props, "_TopFallOff"),
        new Number(PropsLevels, static look => ref look.propsLevels, Props, "_Levels", Stays),
        new Number(PropsDepthPosition, static look => ref look.propsDepthPosition, Props, "_DepthPos"),
        new Number(PropsDepthFallOf, static look => ref look.propsDepthFallOff, Props, "_DepthFallOff"),
        new Number(FogBottomHeightProps, static look => ref look.fogBottomHeightProps, Props, "_FogBottomHeightProps"),
        new Number(FogBottomFalloffProps, static look => ref look.fogBottomFalloffProps, Props, "_FogBottomFalloffProps"),
        new Number(FillLightIntensity, static look => ref look.fillLightIntensity, Fans, "_FillLightIntensity"),
        new Number(FillLightFactor, static look => ref look.fillLightFactor, Fans, "_FillLightFactor"),
        new Number(FansDepthPosition, static look => ref look.fansDepthPosition, Fans | Sticks, "_DepthPos"),
        new Number(FansDepthFallOf, static look => ref look.fansDepthFallOff, Fans | Sticks, "_DepthFallOff"),
        new Number(SphericalMaskRadius, static look => ref look.sphericalMaskRadius, Global, "_SphericalMaskRadius"),
        new Number(SphericalMaskFallof, static look => ref look.sphericalMaskFalloff, Global, "_SphericalMaskFalloff"),
        new Number(SphericalMaskFlattenWidth, static look => ref look.sphericalMaskFlattenWidth, Global, "_FlattenWidth"),
        new Number(FansFogBottomHeight, static look => ref look.fansFogBottomHeight, Fans, "_FogBottomHeight", Stays),
        new Number(FansFogBottomFalloff, static look => ref look.fansFogBottomFalloff, Fans, "_FogBottomFalloff", Stays),
        new Tint(LightstickHighlightColor, static look => ref look.lightstickhighlightColor, Sticks, "_HighlightColor"),
        new Tint(LightstickNearColor, static look => ref look.lightsticknearColor, Sticks, "_NearColor"),
        new Tint(LightstickFarColor, static look => ref look.lightstickfarColor, Sticks, "_FarColor"),
    ];

    /// <summary>
    /// Must stay below All: static fields are initialised in the order they are written, so placed
    /// above it would read a null array. Two rows with one id make ToDictionary throw, which fails
    /// the class's initialisation and with it each use of the table.
    /// </summary>
    private static readonly Dictionary<EnvironmentColor, LookParameter> k_ByName = All.ToDictionary(parameter => parameter.Id);

    /// <summary>
    /// Gives null for an id without a row, such as _Last; the controller's colour getter and Keep
    /// allow for that.
    /// </summary>
    public static LookParameter? Find(EnvironmentColor id) => k_ByName.GetValueOrDefault(id);
}

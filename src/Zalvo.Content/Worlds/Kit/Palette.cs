using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>The few colours, written 0xRRGGBB, from which a whole look follows.</summary>
internal sealed record Palette
{
    /// <summary>The top of the sky.</summary>
    public required uint Sky { get; init; }

    /// <summary>The bottom of the sky, and the haze in which distant things stand.</summary>
    public required uint Horizon { get; init; }

    /// <summary>What scenery fades to with distance.</summary>
    public required uint Distance { get; init; }

    /// <summary>The pool of light, and the rim on the idols and the crowd.</summary>
    public required uint Light { get; init; }

    /// <summary>The crowd's lightsticks.</summary>
    public required uint Sticks { get; init; }

    /// <summary>Multiplies the shaded side of the scenery.</summary>
    public uint Shade { get; init; } = 0x9484C4;

    public SignPattern? Signs { get; init; }

    public EnvironmentVisualData ToLook() => new()
    {
        durationToGoInThisVisual = 1.5f,
        ambientLight = Colour.White,
        backgroundColor = Colour.Hex(Sky),
        fogBottomColor = Colour.Hex(Horizon),
        fogBottomHeightBG = 0.6f,
        fogBottomFalloffBG = 4.4f,
        vignetteColor = Colour.Hex(Sky).Darker(0.7f),

        signMainTex = Signs?.Main,
        signSecTex = Signs?.Second,
        signColor = Colour.Hex(Light, Signs is null ? 0 : 0.14f).Lighter(0.3f),
        signDirectionX = 1,
        signDirectionY = 1,
        signScaleFactor = 0.62f,
        signRotator = 14,

        shadowColor = Colour.Hex(Shade),
        propsTopColor = Colour.Hex(Horizon, 0.12f),
        propsTopHeight = 1,
        propsTopFallOff = 4,
        propsFarColor = Colour.Hex(Distance, 0.85f),
        propsDepthPosition = StageLayout.BackEdge,
        propsDepthFallOff = 10,
        fogBottomHeightProps = -3,
        fogBottomFalloffProps = 4,

        highlightColor = Colour.Hex(Light),
        fansNearColor = Colour.Lerp(Colour.Hex(Sky), Colour.Hex(Shade), 0.4f).Darker(0.25f),
        fansFarColor = Colour.Lerp(Colour.Hex(Shade), Colour.Hex(Light), 0.5f),
        fansDepthPosition = -6.1f,
        fansDepthFallOff = 3.6f,
        fansFogBottomHeight = StageLayout.PitFloor,
        fansFogBottomFalloff = 1,
        lightstickhighlightColor = Colour.Hex(Sticks).Lighter(0.75f),
        lightsticknearColor = Colour.Hex(Sticks),
        lightstickfarColor = Colour.Hex(Light),

        sphericalMaskColor = Colour.Hex(Light),
        sphericalMaskRadius = 1.45f,
        sphericalMaskFalloff = 0.7f,
        sphericalMaskFlattenWidth = 1.75f,
    };
}

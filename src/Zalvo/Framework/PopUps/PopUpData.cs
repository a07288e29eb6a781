using System.Diagnostics.CodeAnalysis;
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo;

/// <summary>What a popup says, shows and does. Build one with <see cref="PopUpBuilder"/>'s chain of calls, ending in <c>Show</c>.</summary>
public sealed class PopUpData
{
    /// <summary>The sorting order of questions and warnings that must show above everything else.</summary>
    public const int HighestOrder = 2000;

    private const int k_OwnOrder = int.MinValue;

    public PopUpData() => ResetData();

    public PopUpData(PopUpStruct preset)
        : this()
    {
        (headerTerm, titleTerm, sprite, contentTerm) = (preset.headerTerm, preset.titleTerm, preset.titleSprite, preset.contentTerm);
        (confirmTerm, adsTerm) = preset.useAds ? ("", preset.confirmTerm) : (preset.confirmTerm, "");
        cancelTerm = preset.cancelTerm;
        orderInLayer = preset.useOrderLayer ? preset.orderLayer : k_OwnOrder;
        (openSfx, openSfxDelay, cancelSfx, confirmSfx) = (preset.openSFX, preset.openSFXDelay, preset.cancelSFX, preset.confirmSFX);
    }

    public PopUpData(PopUpStructWarning preset)
        : this()
    {
        (headerTerm, titleTerm, sprite, contentTerm) = (preset.headerTerm, preset.titleTerm, preset.titleSprite, preset.contentTerm);
        (orderInLayer, transformTweenClip) = (HighestOrder, preset.tween);
        (cancelTerm, cancelSfx) = (preset.cancelTerm, preset.cancelSFX);
    }

    public string titleTerm { get; set; }

    public string[] titleParams { get; set; }

    public Sprite? sprite { get; set; }

    /// <summary>A live 3D preview, shown in place of the sprite.</summary>
    public Texture? renderTexture { get; set; }

    public string contentTerm { get; set; }

    public string[] contentParams { get; set; }

    /// <summary>The view translates every parameter that is a term, whatever this says.</summary>
    public bool translateParams { get; set; }

    public string headerTerm { get; set; }

    public bool useGems { get; set; }

    public bool useFlare { get; set; }

    public bool useParticle { get; set; }

    public bool useHighlight { get; set; }

    public bool useBgColor { get; set; }

    public Colour bgColor { get; set; }

    public bool useFlareColor { get; set; }

    public Colour flareColor { get; set; }

    public bool useTitleBg { get; set; }

    public bool hideTitle { get; set; }

    public bool hideContent { get; set; }

    /// <summary>A pooled effect, played as the popup opens.</summary>
    public Template? explosionPrefab { get; set; }

    /// <summary>Played on the picture once the popup is in place.</summary>
    public TransformTweenClip? transformTweenClip { get; set; }

    public int orderInLayer { get; set; }

    public bool callEventWhenOver { get; set; }

    /// <summary>The key raised once the popup is in place.</summary>
    public string? eventWhenOver { get; set; }

    public Action? confirmAction { get; set; }

    /// <summary>On the gems button it is shown as it stands: the price.</summary>
    public string confirmTerm { get; set; }

    public AudioEventsEnum confirmSfx { get; set; }

    public bool showCancel { get; set; }

    public Action? cancelAction { get; set; }

    public string cancelTerm { get; set; }

    public AudioEventsEnum cancelSfx { get; set; }

    public Action? adsAction { get; set; }

    public string adsTerm { get; set; }

    public AudioEventsEnum adsSfx { get; set; }

    public Action? iconAction { get; set; }

    public AudioEventsEnum openSfx { get; set; }

    public float openSfxDelay { get; set; }

    public bool openWithAnimation { get; set; }

    public bool closeWithAnimation { get; set; }

    public bool useExplosion => explosionPrefab is not null;

    public bool useTween => transformTweenClip is not null;

    public bool useOrderInLayer => orderInLayer != k_OwnOrder;

    [MemberNotNull(nameof(headerTerm), nameof(titleTerm), nameof(contentTerm), nameof(confirmTerm), nameof(cancelTerm), nameof(adsTerm))]
    [MemberNotNull(nameof(titleParams), nameof(contentParams))]
    public void ResetData()
    {
        headerTerm = titleTerm = contentTerm = confirmTerm = cancelTerm = adsTerm = "";
        titleParams = contentParams = [];
        translateParams = useGems = useFlare = useParticle = useHighlight = useBgColor = useFlareColor = false;
        useTitleBg = hideTitle = hideContent = callEventWhenOver = showCancel = false;
        openWithAnimation = closeWithAnimation = true;
        bgColor = flareColor = default;
        confirmAction = cancelAction = adsAction = iconAction = null;
        confirmSfx = cancelSfx = adsSfx = openSfx = AudioEventsEnum.EVENT_NOT_SET;
        (sprite, renderTexture, explosionPrefab, transformTweenClip, eventWhenOver) = (null, null, null, null, null);
        (orderInLayer, openSfxDelay) = (k_OwnOrder, 0);
    }
}

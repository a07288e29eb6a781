using System.Globalization;
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.IAP;

/// <summary>Something the player owns once or is granted: a skin, a lightstick, a permanent boost or a gem pack.</summary>
public class IAPProduct : DataAsset
{
    public required string m_Id;
    public required string m_NameTerm;
    public bool m_IsFree;
    public required Sprite m_Sprite;
    public RarityData? m_RarityData;
    public ProductType m_ProductType;
    public ShopItemType m_ShopItemType;
    public bool m_UsingGems;
    public int m_cost = 100;
    public string m_HeaderTerm = "";
    public bool m_HideTitle;
    public string m_AfterBuyTitleTerm = "Game/ui_MissingTranslation";
    public bool m_HideContent;
    public string m_AfterBuyContentTerm = "";
    public string m_AfterBuyButtonTerm = "";
    public AudioEventsEnum m_OpenSfx = AudioEventsEnum.otp_consumables;
    public float m_OpenSfxDelay;
    public bool m_SetFlareColor;
    public TransformTweenClip? m_LoopTween;
    public Template? m_ExplosionParticle;

    /// <summary>Bus keys raised, with the product's id, when it becomes bought.</summary>
    public string[] m_CallbackEvents = [];

    public string simpleID => m_Id;
    public string nameTerm => m_NameTerm;
    public bool isFree => m_IsFree;
    public Sprite sprite => m_Sprite;
    public RarityData? rarityData => m_RarityData;
    public ProductType productType => m_ProductType;
    public ShopItemType shopItemType => m_ShopItemType;
    public bool buyWithGems => m_UsingGems;
    public string costWithGems => m_cost.ToString(CultureInfo.InvariantCulture);
    public string headerTerm => m_HeaderTerm;
    public AudioEventsEnum openSfx => m_OpenSfx;
    public float openSfxDelay => m_OpenSfxDelay;
    public bool setFlareColor => m_SetFlareColor;
    public TransformTweenClip? loopTween => m_LoopTween;
    public Template? explosionParticles => m_ExplosionParticle;
    public Colour flareColor => m_RarityData?.rarityColor ?? Colour.White;

    /// <summary>The price in gems: zero until <see cref="Set"/>, and for a product that is not sold for gems.</summary>
    public BigNumber bnCost { get; private set; } = BigNumber.k_BnZero;

    public bool metadataSet { get; private set; }
    public bool wasBought { get; private set; }

    /// <summary>Makes the price known.</summary>
    public void Set()
    {
        metadataSet = true;
        if (m_UsingGems)
            bnCost = new BigNumber(m_cost);
    }

    /// <summary>Sets the flag alone, as when it is restored from a save.</summary>
    public void SetWasBought(bool bought) => wasBought = bought;

    /// <summary>Sets the flag and tells the game.</summary>
    public void MarkBought()
    {
        wasBought = true;
        RaiseCallbackEvents();
    }

    public virtual PopUpData GetSuccessPopUpData()
    {
        var popUp = new PopUpData()
            .Title(m_AfterBuyTitleTerm, m_Sprite)
            .Content(m_AfterBuyContentTerm)
            .WithFlare()
            .WithConfirm(null, m_AfterBuyButtonTerm)
            .WithExplosion(m_ExplosionParticle)
            .WithOpenSfx(m_OpenSfx, m_OpenSfxDelay)
            .WithTween(m_LoopTween);
        if (m_HideTitle)
            popUp.HideTitle();
        if (m_HideContent)
            popUp.HideContent();
        if (m_SetFlareColor)
            popUp.UseFlareColor(flareColor);
        return popUp;
    }

    protected void RaiseCallbackEvents()
    {
        foreach (var key in m_CallbackEvents)
            BlackboardManager.instance?.Invoke(key, m_Id);
    }
}

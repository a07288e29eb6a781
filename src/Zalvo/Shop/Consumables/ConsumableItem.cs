using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.IAP;

/// <summary>A one-shot item bought for gems, claimed for a video or won as a daily prize: its price, popups and effect.</summary>
public abstract class ConsumableItem : DataAsset
{
    public string m_Id = "";
    public string m_HeaderTerm = "";
    public string m_TitleTerm = "";
    public string m_ShortTitleTerm = "";
    public string m_DescriptionTerm = "";
    public string m_ShortDescriptionTerm = "";
    public ShopItemType m_ShopItemType;
    public string m_BnCostStringFull = "100";
    public bool m_AquiredByWatchingAd;
    public Sprite? m_Icon;
    public Template? m_ExplosionParticles;
    public TransformTweenClip? m_LoopTween;
    public Sprite? m_IconWarning;
    public string m_WarningHeaderTerm = "";
    public string m_WarningTitleTerm = "Consumables/consumable_fastForward_warning_title";
    public string m_WarningTextTerm = "Consumables/consumable_fastForward_warning";
    public string m_WarningParameter = "";
    public bool m_HideTitle;
    public string m_BoughtTitleTerm = "";
    public bool m_HideContent;
    public string m_BoughtContentTerm = "";
    public string m_BoughtButtonTerm = "";
    public bool m_SetFlareColor;
    public Colour m_FlareColor;
    public AudioEventsEnum m_OpenSfx = AudioEventsEnum.EVENT_NOT_SET;
    public float m_OpenSfxDelay;

    /// <summary>Bus keys raised, in order, when the effect runs.</summary>
    public string[] m_BlackboardEvents = [];

    public string id => m_Id;
    public string headerTerm => m_HeaderTerm;
    public string titleTerm => m_TitleTerm;
    public string shortTitleTerm => m_ShortTitleTerm;
    public string descriptionTerm => m_DescriptionTerm;
    public string shortDescriptionTerm => m_ShortDescriptionTerm;
    public ShopItemType shopItemType => m_ShopItemType;
    public bool aquiredByWatchingAd => m_AquiredByWatchingAd;
    public Sprite? icon => m_Icon;
    public Template? explosionParticles => m_ExplosionParticles;
    public TransformTweenClip? loopTween => m_LoopTween;
    public Sprite? iconWarning => m_IconWarning;
    public string warningHeaderTerm => m_WarningHeaderTerm;
    public string warningTitleTerm => m_WarningTitleTerm;
    public string warningTextTerm => m_WarningTextTerm;
    public string warningParameter => m_WarningParameter;
    public string boughtTitleTerm => m_BoughtTitleTerm;
    public string boughtButtonTerm => m_BoughtButtonTerm;
    public bool setFlareColor => m_SetFlareColor;
    public Colour flareColor => m_FlareColor;
    public AudioEventsEnum openSfx => m_OpenSfx;
    public float openSfxDelay => m_OpenSfxDelay;
    public string costString => bnCost.ToString();

    /// <summary>The price in gems: zero until <see cref="Setup"/>.</summary>
    public BigNumber bnCost { get; private set; } = BigNumber.k_BnZero;

    /// <summary>The effect opens a screen or a scene of its own, so it must not start in the middle of another.</summary>
    public virtual bool takesOverScreen => false;

    public virtual void Setup() => bnCost = new BigNumber(m_BnCostStringFull);

    /// <summary>Reports a purchase with gems.</summary>
    public void ConfirmPurchase()
    {
        var purchase = Bus.Get<ShopItemPurchasedVariable>(GlobalVariables.IAP_ShopItemPurchased);
        (purchase.id, purchase.shopItemType) = (m_Id, m_ShopItemType);
        Bus.Raise(GlobalVariables.IAP_ShopItemPurchased);
    }

    /// <summary>Applies the effect.</summary>
    public virtual void ExecuteEvent()
    {
        foreach (var key in m_BlackboardEvents)
            Bus.Raise(key);
    }

    /// <summary>Gives a label the effect's values as its parameters 0, 1 and so on.</summary>
    public void SetTermParameter(Label label)
    {
        foreach (var (index, value) in GetEffectAsString().Index())
            label.SetParameter(index.ToString(), value);
    }

    /// <summary>The effect's values as they stand now, the main one first.</summary>
    public abstract string[] GetEffectAsString();

    /// <summary>Whether the effect rose or fell since the last call; null when it did neither.</summary>
    public virtual bool? ChangedPositively() => null;

    public virtual bool IsEffectAvailable() => true;

    public PopUpData GetSuccessPopUpData()
    {
        var value = GetEffectAsString()[0];
        var popUp = new PopUpData()
            .Title(boughtTitleTerm, m_Icon)
            .WithTitleParam(value)
            .Content(m_BoughtContentTerm)
            .WithContentParam(value)
            .WithTranslatedParams(true)
            .WithFlare()
            .WithTitleBg()
            .WithHighlight()
            .WithExplosion(m_ExplosionParticles)
            .WithTween(m_LoopTween)
            .UseBgColor(m_FlareColor)
            .UseFlareColor(m_FlareColor)
            .WithOpenSfx(m_OpenSfx, m_OpenSfxDelay)
            .WithConfirm(ExecuteEvent, boughtButtonTerm);
        (popUp.hideTitle, popUp.hideContent) = (m_HideTitle, m_HideContent);
        return popUp;
    }

    /// <summary>Hands the item over: shows its success popup, after which the action runs, and then the effect.</summary>
    public void DisplaySuccessPopUpFull(Action? confirmAction = null, bool withHighestOrderInLayer = false)
    {
        var popUp = GetSuccessPopUpData();
        if (withHighestOrderInLayer)
            popUp.WithHighestOrderInLayer();
        GameManager.instance.consumableDelivery.Present(this, popUp, confirmAction);
    }

    /// <param name="staysFrozen">For a screen that holds play still, and is still open when the video has ended.</param>
    public static void DisplayAd(Action onSucess, Action? onFail, bool staysFrozen = false) =>
        new AdsRequestData(onSucess).UseFreezeOnEnter(true).UseFreezeOnLeave(staysFrozen).ActionOnFail(onFail).Send();
}

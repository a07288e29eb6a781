using Zalvo.IAP;

namespace Zalvo.UI;

/// <summary>Writes on a category button how many items its page holds.</summary>
public sealed class ShopCardButtonUI : Component
{
    public required ShopButtonType m_ShopButtonType;
    public required Label m_ParamsManager;
    public required ConsumableTab m_ConsumableTab;

    // Every count is known by then, however long signing in has taken.
    protected override void OnEnabled() => this.Listen(GlobalVariables.GM_LoadingDone, UpdateValue);

    private void UpdateValue()
    {
        if (GetValueBasedOnType(m_ShopButtonType) is > 0 and var count)
            m_ParamsManager.SetParameter("0", count.ToString());
    }

    private int GetValueBasedOnType(ShopButtonType type) => type switch
    {
        ShopButtonType.appearance => GameManager.instance.idolsManager.QtdSkins(),
        ShopButtonType.lightsticks => GameManager.instance.fansManager.fanBarsData.Length,
        ShopButtonType.consumable => m_ConsumableTab.consumables.Length,
        ShopButtonType.otp => Bus.Get<IAPProductsGroup>(GlobalVariables.IAP_Initilized).iapProducts
            .Count(product => product.shopItemType == ShopItemType.oneTime),
        _ => 0,
    };
}

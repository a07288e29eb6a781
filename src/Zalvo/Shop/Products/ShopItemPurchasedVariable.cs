namespace Zalvo;

/// <summary>The item that was just bought with gems.</summary>
public sealed class ShopItemPurchasedVariable : DataAsset
{
    public string id = "";
    public ShopItemType shopItemType;
}

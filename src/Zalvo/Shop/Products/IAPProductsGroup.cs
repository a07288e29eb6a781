namespace Zalvo.IAP;

/// <summary>The catalogue: every product of the game, in the order the shop lists them.</summary>
public sealed class IAPProductsGroup : DataAsset
{
    public IAPProduct[] m_IAPProducts = [];
    public string m_CancelTerm = "";

    public IAPProduct[] iapProducts => m_IAPProducts;
    public string cancelTerm => m_CancelTerm;
}

namespace Zalvo.IAP;

/// <summary>Prices the catalogue, and carries the bought flags of the one-time products to and from the save.</summary>
public sealed class IAPManager : Component
{
    public required IAPProductsGroup m_IAPProductsData;

    private IEnumerable<IAPProduct> oneTimeProducts =>
        m_IAPProductsData.iapProducts.Where(product => product.shopItemType == ShopItemType.oneTime);

    public void Init()
    {
        foreach (var product in m_IAPProductsData.iapProducts.Where(product => !product.isFree))
            product.Set();

        var published = Bus.Get<IAPProductsGroup>(GlobalVariables.IAP_Initilized);
        (published.m_IAPProducts, published.m_CancelTerm) = (m_IAPProductsData.iapProducts, m_IAPProductsData.cancelTerm);
        Bus.Raise(GlobalVariables.IAP_Initilized);
    }

    /// <summary>Restores the flags silently, so that the time away can be counted with the boosts before anything listens.</summary>
    public void ApplySaveData(OTPSaveData[] records)
    {
        foreach (var product in oneTimeProducts.Where(product => !product.isFree))
            product.SetWasBought(records.Any(record => record.id == product.simpleID && record.wasBought));
    }

    public OTPSaveData[] RetrieveSaveData() =>
        [.. oneTimeProducts.Select(product => new OTPSaveData { id = product.simpleID, wasBought = product.wasBought })];

    protected override void OnEnabled() => this.Listen(GlobalVariables.GM_LoadingDone, FinishLoading);

    private void FinishLoading()
    {
        foreach (var product in oneTimeProducts.Where(product => product.wasBought))
            product.MarkBought();
    }
}

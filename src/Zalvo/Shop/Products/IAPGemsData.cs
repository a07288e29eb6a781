namespace Zalvo.IAP;

/// <summary>A pack of gems. The game takes no money, so nothing sells one; a store would call the grant once it was paid.</summary>
public sealed class IAPGemsData : IAPProduct
{
    public required int m_GemsAmount;
    public required string m_DescriptionShortTerm;

    public int GemsAmount => m_GemsAmount;
    public string descriptionShortTerm => m_DescriptionShortTerm;

    /// <summary>Grants the pack.</summary>
    public void BoughtCosumable()
    {
        RaiseCallbackEvents();
        Rewards.PayGems(new BigNumber(m_GemsAmount));
        GetSuccessPopUpData().ShowFull();
    }

    public override PopUpData GetSuccessPopUpData() => base.GetSuccessPopUpData().WithContentParam(m_GemsAmount.ToString());
}

/*
 * Supplies the generic card with the pack's short description and its gem amount.
 */
namespace Zalvo.IAP;

/// <summary>Shows a gem pack.</summary>
public sealed class IAPGemsCard : IAPGenericCard<IAPGemsData>
{
    protected override string descriptionTerm => product.descriptionShortTerm;

    protected override string valueText => product.GemsAmount.ToString();
}

namespace Zalvo.IAP;

/// <summary>The gem balance as the shop's cards see it.</summary>
public static class GemWallet
{
    public static BigNumber Balance => Bus.Get<BigNumberVariable>(GlobalVariables.CR_HardCurrencyUpdate).value;

    /// <summary>Spends the price, unless the balance is short of it.</summary>
    public static bool TrySpend(BigNumber bnPrice)
    {
        if (Balance < bnPrice)
            return false;

        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, bnPrice);
        return true;
    }
}

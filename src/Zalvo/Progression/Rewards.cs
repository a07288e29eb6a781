namespace Zalvo;

/// <summary>Pays a prize in one of the three currencies, through the currency's own key.</summary>
public static class Rewards
{
    public static void PayGems(BigNumber amount) => Bus.Raise(GlobalVariables.CR_GainHardCurrency, amount);

    public static void PayComebackPoints(BigNumber amount) => Bus.Raise(GlobalVariables.CR_GainPrestigePoints, amount);

    public static void PayMoney(BigNumber amount)
    {
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(amount);
        Bus.Raise(GlobalVariables.CR_GainMoney);
    }
}

namespace Zalvo.Dev.Playing;

/// <summary>Money without the work of earning it.</summary>
internal static class CurrencyMoves
{
    extension(TestGame game)
    {
        public void Earn(float money)
        {
            Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(new BigNumber(money));
            Bus.Raise(GlobalVariables.CR_GainMoney);
        }

        /// <summary>Money, gems and comeback points in full digits, as one text to compare.</summary>
        public string Balances() => $"{game.Money.ToStringFull()} {game.Gems.ToStringFull()} {game.ComebackPoints.ToStringFull()}";
    }
}

namespace Zalvo.Tests.Game;

public class CurrencyTests
{
    [Fact]
    public void TheDiscountLastsForOnePurchase()
    {
        using var game = TestGame.Start(money: 100);
        var discount = Bus.Get<FloatVariable>(GlobalVariables.CR_MoneyDiscountChange);
        int ended = 0;
        game.Manager.Listen(GlobalVariables.CR_MoneyDiscountDisabled, () => ended++);
        Bus.Raise(GlobalVariables.CR_MoneyDiscountEnabled, 0.2f);
        Assert.Equal(0.2f, discount.value);

        Bus.Raise(GlobalVariables.CR_SpendMoney, new BigNumber(30));
        Assert.Equal(0f, discount.value);
        Bus.Raise(GlobalVariables.CR_SpendMoney, new BigNumber(500));
        Assert.Equal((0f, 1, "0 0 0"), (discount.value, ended, game.Balances()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AComebacksPointsArePaidOnceEvenIfTheGameClosesBeforeThePayout(bool paidOut)
    {
        using var game = TestGame.Start(money: 100, comebackPoints: 5);
        Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted).value = 25;
        Bus.Raise(GlobalVariables.PR_PrestigeLoadDone);
        for (int i = 0; paidOut && i < 2; i++)
            Bus.Raise(GlobalVariables.GM_LoadingAnimationDone);

        game.Restart();
        Assert.Equal(("0 0 30", "30"), (game.Balances(), game.Manager.currencyManager.bnLifetimePrestigePoints.ToStringFull()));
    }

    [Fact]
    public void FrozenPlayPassesNoCharmOn()
    {
        using var game = TestGame.Start();
        int passed = 0;
        game.Manager.currencyManager.onCharmGain += _ => passed++;
        game.Manager.currencyManager.AddCharmFromTaps(BigNumber.k_BnOne);
        game.Manager.FreezeGame(true);
        game.Manager.currencyManager.AddCharmFromTaps(BigNumber.k_BnOne);
        Assert.Equal(1, passed);
    }
}

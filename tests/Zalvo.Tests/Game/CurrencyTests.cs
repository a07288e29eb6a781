/*
 * Checks the currency rules in a whole game from TestGame, given its balances at the start. Tests
 * raise messages on the Bus, click or call the currency manager, then read the balances, the
 * shared variables or the labels on screen. Balances() gives three amounts as one text, the
 * comeback points last. Labels swell for a short time, so those tests look right after a step and
 * wait before the next change.
 */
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

        // The first purchase uses the discount up: its value falls to 0 and the ended message
        // comes once.
        Bus.Raise(GlobalVariables.CR_SpendMoney, new BigNumber(30));
        Assert.Equal(0f, discount.value);
        // 500 is more than is left of the 100, so the balance stops at zero. The discount is
        // already over, so the count of ended messages stays at 1.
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
        // The message is raised twice when the payout is to happen, and not at all when the game
        // closes first. Both ways must end at 5 + 25 = 30 points; a payment for each message would
        // give 55.
        for (int i = 0; paidOut && i < 2; i++)
            Bus.Raise(GlobalVariables.GM_LoadingAnimationDone);

        // The restart reads the save again, so it shows whether the points still owed, or the fact
        // that they were paid, had been saved.
        game.Restart();
        Assert.Equal(("0 0 30", "30"), (game.Balances(), game.Manager.currencyManager.bnLifetimePrestigePoints.ToStringFull()));
    }

    [Fact]
    public void FrozenPlayPassesNoCharmOn()
    {
        using var game = TestGame.Start();
        int passed = 0;
        game.Manager.currencyManager.onCharmGain += _ => passed++;
        // The gain before the freeze shows that the listener works; without it a count of 0 would
        // prove nothing.
        game.Manager.currencyManager.AddCharmFromTaps(BigNumber.k_BnOne);
        game.Manager.FreezeGame(true);
        game.Manager.currencyManager.AddCharmFromTaps(BigNumber.k_BnOne);
        Assert.Equal(1, passed);
    }

    // A counter sounds and swells when the amount it shows grows, and keeps still for a spend or for a change too small to show.
    [Fact]
    public void TheGemCounterSoundsAndSwellsOnlyForAGainThatShows()
    {
        using var game = TestGame.Start(gems: 1_234_567);
        var label = SceneLoader.FindAll<CurrencyHolder>()
            .Single(holder => holder.m_UpdateCurrencyBlackboardMessage == GlobalVariables.CR_HardCurrencyUpdate).m_Txt;
        Assert.Equal((false, false), Noticed());

        // 1,234,567 + 432 is 1,234,999, which leaves the first four digits as they were. The spend
        // then gives 1,224,999 and the last gain 1,244,999, a rise that shows.
        Assert.Equal((false, false), Change(GlobalVariables.CR_GainHardCurrency, 432));
        Assert.Equal((false, false), Change(GlobalVariables.CR_SpendHardCurrency, 10_000));
        Assert.Equal((true, true), Change(GlobalVariables.CR_GainHardCurrency, 20_000));

        (bool Sounded, bool Swelled) Change(string key, float amount)
        {
            // A second lets the swell of an earlier change die down, and the list is cleared, so
            // that what is noticed comes from this change.
            game.Wait(1);
            game.Sounds.Clear();
            Bus.Raise(key, new BigNumber(amount));
            game.Step();
            return Noticed();
        }

        (bool Sounded, bool Swelled) Noticed() => (game.Sounds.Contains("gem"), label.Owner.LocalScale.X > 1.1f);
    }

    // The rate is written anew every second, which is no news; an upgrade bought or raised is.
    [Fact]
    public void TheCharmRateSwellsForAnUpgradeButNotForItsRefreshEverySecond()
    {
        using var game = TestGame.Start(money: 1e6f);
        var label = SceneLoader.Find("Hud/Rates/PerSecond/Amount")!;
        game.Click("MenuBar/Upgrades");
        var largest = 1f;
        // Every frame of the 3 s is sampled, because a short swell could be over before a single
        // look at the end.
        for (var start = Time.Elapsed; Time.Elapsed - start < 3; game.Step())
            largest = Math.Max(largest, label.LocalScale.X);
        Assert.Equal(1f, largest);

        // The first pass buys the upgrade and the second raises it. The wait at the end keeps the
        // first swell from counting for the second.
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Click("BTN_Upgrade_Buy_1");
            game.Step();
            Assert.True(label.LocalScale.X > 1.1f);
            game.Wait(1.5);
        }
    }

    // A fan pays the level's money, and more for every lifetime comeback point, for the piggy bank and while the money skill runs.
    [Theory]
    [InlineData(0, false, 0f)]
    [InlineData(40, false, 0f)]
    [InlineData(0, true, 0f)]
    [InlineData(0, false, 1f)]
    [InlineData(40, true, 1f)]
    public void AWonFanPaysTheLevelsMoneyTimesEveryMoneyFactor(float points, bool piggyBank, float skill)
    {
        // The piggy bank is written into the save as already bought, so that the game starts with
        // it.
        using var game = TestGame.Start(atLevel: 5, comebackPoints: points, edit: save =>
        {
            if (piggyBank)
                save.otpSaveData = [new() { id = "piggy_bank", wasBought = true }];
        });
        game.Manager.currencyManager.SetSkillMoneyIncomeBuff(skill);
        // The factors multiply one another. With the piggy bank and a skill of 1, the part for the
        // comeback points is multiplied by 2 * 2 = 4.
        var factor = (1 + (points * game.Manager.prestigeManager.prestigeMoneyGainMultiplier)) * (piggyBank ? 2 : 1) * (1 + skill);
        var pay = game.Manager.levelManager.MoneyGainForFanInLevel().ToDouble() * factor;

        // The game starts without money, so the first amount above zero is the pay for one fan.
        game.TapUntil(() => game.Money > BigNumber.k_BnZero);
        Amounts.AssertNear(pay, game.Money);
    }
}

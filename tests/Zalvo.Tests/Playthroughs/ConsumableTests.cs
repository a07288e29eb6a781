/*
 * Plays the shop's Consumables page through a running game, from the price on a card to the effect
 * of a bought item. A test starts a TestGame with a chosen level and number of gems, opens the
 * page, and goes through the item's offer, payment and confirmation as a player would. Payment and
 * effect are separate steps: the gems go at once, while the prize follows when the full pop-up is
 * confirmed or lost. Several tests therefore interrupt the game between the two and check that the
 * effect still comes, and comes once. Events and values pass through the static Bus and widgets
 * are found through SceneLoader, so both need a launched game.
 */
using Zalvo.IAP;

namespace Zalvo.Tests.Playthroughs;

public sealed class ConsumableTests
{
    /// <summary>
    /// The ways in which the pop-up of a paid item can go away before or instead of a plain
    /// confirm.
    /// </summary>
    public enum Ending
    {
        Confirmed,
        Replaced,
        CoveredByAWarning,
        ClosedByAStory,
        GameQuit,
        GameKilled,
    }

    // The bag is worth 300 fans. In a boss fight it counts a tenth of the boss's pay as a fan's, not the boss's whole pay.
    [Theory]
    [InlineData(5, 300)]
    [InlineData(10, 30)]
    public void TheMoneyBagIsPaidForFirstAndPaysOnItsConfirm(int level, float timesThePayInHand)
    {
        // 25 gems is the exact price of the bag, so the balance reaches zero on payment, before
        // the confirm has paid out any money.
        using var game = TestGame.Start(atLevel: level, gems: 25);
        // The expected prize is built from the drop that the bus holds for this level, so the test
        // keeps working when the pay per level is retuned.
        var prize = Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop * timesThePayInHand;
        game.OpenShopPage("Consumables");
        game.PayFor("money_bag");
        Assert.Equal("0 0 0", game.Balances());
        Assert.Contains($"<icon=icons/coin> {prize}", game.Text("PopUpFull"));
        var report = Bus.Get<ShopItemPurchasedVariable>(GlobalVariables.IAP_ShopItemPurchased);
        Assert.Equal(("money_bag", ShopItemType.consumable), (report.id, report.shopItemType));

        game.Click("PopUpFull/Confirm");
        game.Wait(0.5);
        // Both sides are compared as text, so the amounts must agree as they are printed.
        Assert.Equal(prize.ToString(), game.Money.ToString());
        // With no gems left the card must refuse a second purchase.
        Assert.False(BuyButton("money_bag").Interactable);
    }

    [Fact]
    public void NothingIsSoldWithoutTheGems()
    {
        // Prices are tested one gem short. The encore ticket costs 30, so after spending 1 of 30
        // its button is off. The money bag costs 25, so 29 still opens its offer.
        using var game = TestGame.Start(gems: 30);
        game.Skip(6);
        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, new BigNumber(1));
        game.OpenShopPage("Consumables");
        Assert.False(BuyButton("encore_ticket").Interactable);

        game.Click("BTN_Shop_Buy_money_bag");
        // The gems fall to 24 while the offer is already open. The click on its price must then be
        // refused, which leaves 24 gems and brings up no prize.
        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, new BigNumber(5));
        game.Click("PopUp/Gems");
        game.Wait(0.5);
        Assert.Equal("0 24 0", game.Balances());
        Assert.False(game.IsShown("PopUpFull"));
    }

    [Theory]
    [InlineData("time_warp", "every second")]
    [InlineData("grand_comeback", "level 50")]
    public void AnItemThatWouldDoNothingWarnsInstead(string id, string warning)
    {
        // 500 gems rule out the price as the reason for a refusal, and level 49 is the last one
        // below the level 50 that the grand comeback's warning names.
        using var game = TestGame.Start(atLevel: 49, gems: 500);
        game.OpenShopPage("Consumables");
        game.Click($"BTN_Shop_Buy_{id}");
        Assert.Contains(warning, game.Text("PopUp/Panel/Content"));
        // The warning takes the place of the offer, so there must be no price button through which
        // gems could be lost.
        Assert.False(game.IsShown("PopUp/Gems"));
    }

    [Fact]
    public void TheTimeWarpPlaysItsHours()
    {
        using var game = TestGame.StartMidGame(gems: 50);
        game.OpenShopPage("Consumables");
        game.PayFor("time_warp");
        game.Click("PopUpFull/Confirm");
        game.WaitUntil(() => game.IsShown("WelcomeBack"));
        // The warp reuses the welcome-back screen, and the hours it counts travel on the bus as
        // text, hence the parse.
        Assert.Equal(4, int.Parse(Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack).hours));

        // Read before the collection, since the four hours of income must more than double what
        // the player held.
        var before = game.Money;
        game.CollectWelcomeBack();
        Assert.True(game.Money > before * 2);
        // The warp has to close the shop and its page and let play run again, or the player would
        // be left in a stopped game.
        Assert.False(game.IsShown("ShopMenu") || game.IsShown("ConsumablesPage") || game.IsFrozen);
    }

    [Fact]
    public void TheGrandComebackGivesTwiceThePoints()
    {
        // The price of 150 uses up the gems, and the comeback returns the group to level 1 with
        // 104 points, twice 52. In the balances the gems stand second and the comeback points
        // third.
        using var game = TestGame.Start(atLevel: 52, gems: 150, edit: save => save.SkippingCutscenes());
        game.OpenShopPage("Consumables");
        game.PayFor("grand_comeback");
        game.Click("PopUpFull/Confirm");
        // The points arrive some time after the confirm, so the test waits for them before it
        // reads level and balances together.
        game.WaitUntil(() => game.ComebackPoints > BigNumber.k_BnZero);
        Assert.Equal((1, "0 0 104"), (game.Level, game.Balances()));
    }

    [Fact]
    public void TheGemPouchIsGivenOnceForAVideo()
    {
        using var game = TestGame.Start(edit: save => save.WithFreebies(0, 1, 2));
        game.OpenShopPage("Consumables");
        game.StartVideoFor("gem_pouch");
        game.WatchVideo();
        game.Click("PopUpFull/Confirm");
        Assert.Equal("0 5 0", game.Balances());
        Assert.True(game.IsShown("gem_pouch/Done"));
        // The pouch has its own claim: its video must not use up one of the day's freebies set in
        // the save.
        Assert.All(game.Save.storeSaveData.freebiesOfDay, freebie => Assert.True(freebie.isAvailable));
    }

    [Fact]
    public void ItemsStillOnOfferDoNotReadClaimed()
    {
        using var game = TestGame.Start(edit: save => save.WithFreebies(0, 1, 2));
        game.OpenShopPage("Consumables");
        // Checks the opposite of the claimed pouch: neither an unwatched video item nor an
        // unbought gem item may carry the Done mark.
        Assert.False(game.IsShown("gem_pouch/Done") || game.IsShown("money_bag/Done"));
    }

    [Fact]
    public void TheComebackBagGivesAPointEvenWhenItsShareIsLess()
    {
        // At level 1 the bag's share comes to less than a point, and the buyer must still get one
        // for the gems.
        using var game = TestGame.Start(atLevel: 1, gems: 100);
        game.OpenShopPage("Consumables");
        game.PayFor("comeback_bag");
        game.Step(3);
        game.Click("PopUpFull/Confirm");
        game.Step(3);
        Assert.Equal("1", game.ComebackPoints.ToString());
    }

    [Theory]
    [InlineData(Ending.Confirmed)]
    [InlineData(Ending.Replaced)]
    [InlineData(Ending.CoveredByAWarning)]
    [InlineData(Ending.ClosedByAStory)]
    [InlineData(Ending.GameQuit)]
    [InlineData(Ending.GameKilled)]
    public void APaidItemTakesEffectOnceHoweverItsPopUpEnds(Ending ending)
    {
        // The bag costs 80 of the 100 gems and gives 7 points at level 15, so each ending must
        // arrive at 20 gems and 7 points. A lost effect would leave 0 points, and a repeated one
        // would give more than 7.
        using var game = TestGame.Start(atLevel: 15, gems: 100);
        game.OpenShopPage("Consumables");
        game.PayFor("comeback_bag");
        game.Step(3);
        switch (ending)
        {
            case Ending.Replaced:
                new PopUpData().ShowFull();
                break;
            case Ending.CoveredByAWarning:
                // The warning lies on top, so the first confirm answers it and the one after the
                // switch answers the item's own pop-up.
                new PopUpData().WithHighestOrderInLayer().ShowFull();
                game.Step(3);
                game.Click("PopUpFull/Confirm");
                break;
            case Ending.ClosedByAStory:
                Bus.Raise(GlobalVariables.GM_CloseMenu);
                break;
            case Ending.GameQuit:
                game.Restart();
                break;
            case Ending.GameKilled:
                // Unlike the restart above, a kill gives the game no orderly quit, so the debt
                // must already be saved when the gems are taken.
                game.Kill();
                game.Launch();
                break;
        }

        // Closing the menu takes the pop-up away for good, so there is nothing to click and the
        // effect must come by itself.
        if (ending != Ending.ClosedByAStory)
            game.Click("PopUpFull/Confirm");
        game.Step(3);
        Assert.Equal("0 20 7", game.Balances());

        // A further kill and launch shows that the settled item was struck from the save: the
        // balances stay and no pop-up returns.
        game.Kill();
        game.Launch();
        game.Wait(0.5);
        Assert.Equal("0 20 7", game.Balances());
        Assert.False(game.IsShown("PopUpFull"));
    }

    [Fact]
    public void ItemsOwedFromTheLastRunWaitBehindTheDaysPrizeAndOutlastAQuitAndACrash()
    {
        using var game = TestGame.Start(atLevel: 15, gems: 100);
        game.OpenShopPage("Consumables");
        game.PayFor("comeback_bag");
        game.Restart(after: TimeSpan.FromDays(1));
        game.Wait(1);
        // Both screens are due on this launch, and the daily reward goes first while the bag's
        // pop-up waits.
        Assert.Equal((true, false), (game.IsShown("DailyReward"), game.IsShown("PopUpFull")));

        // The day's prize, once collected, is owed beside the bag.
        game.Restart();
        game.Click("Day1/Collect");
        // Killed between collecting and confirming, so the next launch owes two pop-ups, and the
        // two confirms below answer them one after the other.
        game.Kill();
        game.Launch();
        game.Wait(1);
        game.Click("PopUpFull/Confirm");
        game.Wait(1);
        game.Click("PopUpFull/Confirm");
        game.Step(3);
        // 7 points is one bag's worth at level 15, so the quits and the crash neither lost nor
        // doubled it.
        Assert.Equal("7", game.ComebackPoints.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectThatTakesTheScreenWaitsForTheStoryThatClosedItsPopUp(bool storyIsAPopUp)
    {
        using var game = TestGame.StartMidGame(gems: 50);
        game.OpenShopPage("Consumables");
        game.PayFor("time_warp");
        // A story is imitated in one of two ways: by freezing the game, or by leaving it running
        // and showing an ordinary pop-up after the menu is closed.
        game.Manager.FreezeGame(!storyIsAPopUp);
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        if (storyIsAPopUp)
            new PopUpData().Content("Game/btn_Ok").Show();
        game.Skip(3);
        // The paid time warp needs the screen for its welcome back, so it must hold off while
        // either kind of story is up.
        Assert.False(game.IsShown("WelcomeBack"));

        if (storyIsAPopUp)
            game.Click("PopUp/Confirm");
        game.Manager.FreezeGame(false);
        game.CollectWelcomeBack();
        // A second welcome back in this time would mean that the warp had been played twice.
        game.Skip(3);
        Assert.False(game.IsShown("WelcomeBack"));
    }

    [Fact]
    public void ABoughtShowWaitsForTheStoryThatClosedItsPopUp()
    {
        using var game = TestGame.Start(atLevel: 10, gems: 30);
        game.OpenShopPage("Consumables");
        game.PayFor("encore_ticket");
        game.Manager.FreezeGame(true);
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        game.Skip(3);
        // The ticket was paid for and its pop-up closed, yet the show may not begin until the
        // freeze is lifted.
        Assert.False(game.Show.isRunning);

        game.Manager.FreezeGame(false);
        game.WaitUntil(() => game.Show.isRunning, timeoutSeconds: 2);
    }

    [Fact]
    public void TheMoneyBagFlashesWhenItsPrizeRisesAndNotWhenItFalls()
    {
        using var game = TestGame.Start();
        game.Skip(6);
        game.OpenShopPage("Consumables");
        // Single fails the test if the search finds no card or more than one.
        var title = SceneLoader.Search("ConsumablesPage/money_bag").Single().Get<ConsumableItemCard>()!.m_TxtTitle;
        var usual = title.Colour;

        game.Manager.currencyManager.SetSkillMoneyIncomeBuff(1);
        game.Step(2);
        Assert.NotEqual(usual, title.Colour);

        // Gives the flash time to end. Otherwise its leftover colour would look like a flash
        // caused by the falling prize.
        game.Wait(1);
        game.Manager.currencyManager.SetSkillMoneyIncomeBuff(0);
        game.Step(2);
        Assert.Equal(usual, title.Colour);
    }

    [Theory]
    [InlineData("money_bag", "25")]
    [InlineData("grand_comeback", "150")]
    public void AnItemsCardAndOfferShowItsPriceInGems(string id, string price)
    {
        // Level 52 is past the grand comeback's level limit and 500 gems cover both prices, so the
        // click opens an offer and not a warning.
        using var game = TestGame.Start(atLevel: 52, gems: 500);
        game.OpenShopPage("Consumables");
        Assert.Equal(price, game.Text($"BTN_Shop_Buy_{id}"));

        game.Click($"BTN_Shop_Buy_{id}");
        Assert.Equal(price, game.Text("PopUp/Gems"));
    }

    [Fact]
    public void TheGrandComebacksCardShowsItsPointsAndItsMultiplier()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.OpenShopPage("Consumables");
        // The card must promise the same 104 points that the purchase pays out at level 52.
        Assert.Equal("Comeback x2: <icon=icons/comeback> 104", game.Text("ConsumablesPage/grand_comeback/Description"));
    }

    // A boss pays ten times what a fan does, and the bag holds the pay of fans.
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 0.1f)]
    public void TheMoneyBagsCardFollowsTheLevelWhileItsPageShows(int level, float shareOfDrop)
    {
        // Starts one level early and moves up with the page open, so the text is right only if the
        // card refreshes itself.
        using var game = TestGame.Start(atLevel: level - 1);
        game.OpenShopPage("Consumables");
        game.Manager.levelManager.NextStage(1);
        game.Step(2);
        // Read after the level change, so it is the new level's drop: 300 times it at level 5, and
        // 0.1 * 300 = 30 times it at the boss of level 10.
        var prize = Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop * (shareOfDrop * 300);
        Assert.Equal($"Get <icon=icons/coin> {prize} at once", game.Text("ConsumablesPage/money_bag/Description"));
    }

    /// <summary>
    /// Finds the card's button by the item's id and throws unless exactly one object matches.
    /// </summary>
    private static Button BuyButton(string id) => SceneLoader.Search($"BTN_Shop_Buy_{id}").Single().Get<Button>()!;
}

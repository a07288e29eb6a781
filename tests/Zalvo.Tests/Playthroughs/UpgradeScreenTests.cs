/*
 * Opens the upgrade menu in a running game and checks what its cards offer, what a purchase costs
 * and gives, and what unlocking does to the world on stage. The tests shape a save, click the
 * cards by name and then compare the upgrades' runtime state with the money, the texts and the
 * sounds. In a save and at runtime, level -1 is an upgrade still locked, 0 one unlocked but not
 * bought, and 1 or more one that is owned. Prices move with level and discount, so a test reads
 * them before it clicks. Unlocking a world's upgrade closes the menu, which is why Open is called
 * again afterwards.
 */
using Zalvo.Tests.Game;
using Zalvo.Upgrade;
using static Zalvo.Tests.Game.Amounts;

namespace Zalvo.Tests.Playthroughs;

public sealed class UpgradeScreenTests
{
    [Fact]
    public void TheFirstPurchaseStartsTheIncomeAndSurvivesARestart()
    {
        using var game = TestGame.Start(money: 1000);
        Open(game);
        // The price is read before the click, because buying the level changes the cost of the
        // next one.
        var price = game.Upgrades[1].bnCost.ToDouble();
        Assert.False(game.Pointer.CanClick("BTN_Upgrade_Select_2"));

        game.Click("BTN_Upgrade_Buy_1");
        AssertNear(1000 - price, game.Money);
        // The new upgrade is the only source of income, so its share of the total is all of it.
        Assert.Contains("(100%)", game.Text("UpgradesMenu/List"));
        game.Wait(1);
        // Nobody has tapped, so the charm on the fan comes from the income alone.
        Assert.True(game.Manager.fansManager.GetFanPercent() > 0);

        game.Restart();
        // The tap upgrade and the bought one come back at level 1, and the third is still locked
        // at -1.
        Assert.Equal([1, 1, -1], game.Upgrades[..3].Select(upgrade => upgrade.level));
    }

    // The first level of an upgrade starts its income, and the quantity button is for the levels after it.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFirstPurchaseIsOneLevelWhateverTheQuantity(int quantityClicks)
    {
        using var game = TestGame.Start(money: 1e6f);
        Open(game);
        // One click sets the quantity to ten and two set it to all that is affordable. In both
        // cases the first purchase has to stay at one level.
        for (var click = 0; click < quantityClicks; click++)
            game.Click("UpgradesMenu/Quantity");
        var price = game.Upgrades[1].data.baseCost.ToDouble();

        game.Click("BTN_Upgrade_Buy_1");
        Assert.Equal(1, game.Upgrades[1].level);
        // Only the base cost is gone, so the player has not paid for levels that were not given.
        AssertNear(1e6 - price, game.Money);
    }

    [Fact]
    public void TheQuantityButtonBuysTenOrAllThatIsAffordable()
    {
        using var game = TestGame.Start(money: 1e6f);
        Open(game);
        game.Click("UpgradesMenu/Quantity");
        game.Click("BTN_Upgrade_Buy_0");
        // The tap upgrade starts at level 1, so ten more bring it to 11, past the milestone at
        // level 5 that sets off the sound.
        Assert.Equal(11, game.Upgrades[0].level);
        Assert.Contains("vfx_bonus_multiplier", game.Sounds);

        game.Click("UpgradesMenu/Quantity");
        game.Click("BTN_Upgrade_Buy_0");
        // More than another ten levels were bought, which tells this step of the button from the
        // one before.
        Assert.True(game.Upgrades[0].level > 21);
        Assert.True(game.Money > BigNumber.k_BnZero);
        // Once all affordable levels are bought, the money left does not pay for the next one and
        // the button locks. The pointer helper refuses to click a locked button and says so in its
        // exception.
        Assert.False(game.Pointer.CanClick("BTN_Upgrade_Buy_0"));
        Assert.Contains("locked", Assert.Throws<InvalidOperationException>(() => game.Click("BTN_Upgrade_Buy_0")).Message);
    }

    [Fact]
    public void OnlyThePurchaseThatReachesAMilestoneCelebratesIt()
    {
        using var game = TestGame.Start(money: 1e4f);
        Open(game);
        // Three purchases lead from level 1 to 4, just short of the milestone at level 5.
        for (var level = 2; level < 5; level++)
            game.Click("BTN_Upgrade_Buy_0");
        Assert.DoesNotContain("vfx_bonus_multiplier", game.Sounds);

        game.Click("BTN_Upgrade_Buy_0");
        Assert.Equal(5, game.Upgrades[0].level);
        Assert.Contains("vfx_bonus_multiplier", game.Sounds);
    }

    [Theory]
    [InlineData(0, "Buy MAX")]
    [InlineData(1, "Comprar MÁX")]
    [InlineData(2, "Comprar MÁX")]
    public void TheQuantityButtonNamesItsLastStepAsTheCardsDo(int language, string text)
    {
        using var game = TestGame.Start(edit: save => save.gameStateConfigData.languageId = language);
        Open(game);
        // The button goes from one level to ten with the first click, and to its last step with
        // the second.
        game.Click("UpgradesMenu/Quantity");
        game.Click("UpgradesMenu/Quantity");
        Assert.Equal(text, game.Text("UpgradesMenu/Quantity"));
    }

    [Fact]
    public void AHeldBuyButtonStopsBuyingWhenTheWindowIsMinimisedUnderIt()
    {
        using var game = TestGame.Start(money: 1e6f);
        Open(game);
        // The button is pressed and not let go, so it keeps buying by itself: two levels in 2.6
        // seconds, from 1 to 3.
        game.Pointer.Press("BTN_Upgrade_Buy_0");
        game.Wait(2.6);
        Assert.Equal(3, game.Upgrades[0].level);

        // The desktop tells a minimised window nothing of the button that is let go meanwhile.
        game.Minimise();
        game.Restore();
        // This wait is longer than the one that bought two levels, so a button that still counted
        // as held would show in the level.
        game.Wait(3);
        Assert.Equal(3, game.Upgrades[0].level);
    }

    // Five levels of Tuli's snacks take a fifth off the price shown and the price paid.
    [Fact]
    public void ATraitThatCutsPricesCutsWhatIsPaid()
    {
        var full = PriceOfTheNextTapLevel(snacks: 0);
        Assert.Equal(0.8 * full, PriceOfTheNextTapLevel(snacks: 5), full * 1e-3);

        // Starts a game with the given level of the trait, checks that the price on the button is
        // also the one paid, and returns it so that two games can be compared.
        static double PriceOfTheNextTapLevel(int snacks)
        {
            using var game = TestGame.Start(money: 1e6f, edit: save =>
                save.Owning("tuli").WithGroup("tuli", "pippa", "juno").Idol("tuli").passiveSkillsLevel = [0, snacks, 0]);
            Open(game);
            var price = game.Upgrades[0].bnCost.ToDouble();
            Assert.Contains(game.Upgrades[0].bnCost.ToString(), game.Text("BTN_Upgrade_Buy_0"));

            game.Click("BTN_Upgrade_Buy_0");
            AssertNear(1e6 - price, game.Money);
            return price;
        }
    }

    // The fan chant's cut and the trait's add up, but no purchase costs less than a hundredth of its price.
    [Theory]
    [InlineData(0, 0f, 1)]
    [InlineData(0, 0.48f, 0.52)]
    [InlineData(5, 0.48f, 0.32)]
    [InlineData(8, 0.96f, 0.01)]
    public void TheDiscountsAddUpToAtMostAllButAHundredth(int snacks, float chant, double share)
    {
        // A trait level cuts 4 percent, and the chant's cut is added to that. Five levels and 0.48
        // make 0.68 and leave 0.32 to pay. Eight levels and 0.96 make 1.28, which is held at 0.99
        // and leaves 0.01.
        using var game = TestGame.Start(money: 100, edit: save =>
            save.Owning("tuli").WithGroup("tuli", "pippa", "juno").Idol("tuli").passiveSkillsLevel = [0, snacks, 0]);
        if (chant > 0)
            Bus.Raise(GlobalVariables.CR_MoneyDiscountEnabled, chant);
        Open(game);
        // bnNextLevelCost is the price before any cut, so the money spent can be compared with a
        // share of it.
        var full = game.Upgrades[0].bnNextLevelCost.ToDouble();

        game.Click("BTN_Upgrade_Buy_0");
        Assert.Equal(share * full, 100 - game.Money.ToDouble(), full * 1e-3);
    }

    [Fact]
    public void ALevelOnlyTheDiscountMadeAffordableIsNotSoldAfterIt()
    {
        using var game = TestGame.Start();
        // With 0.8 off, the first upgrade costs 0.2 of its price, which leaves half the price of
        // the second. Half is enough while the discount lasts, as the second then costs 0.2 as
        // well, but not at the full price. Both costs are read before the discount is raised.
        var money = (game.Upgrades[0].bnCost * 0.2f) + (game.Upgrades[1].bnCost * 0.5f);
        // The amount is put into the shared event variable first, and raising the event then pays
        // it out.
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(money);
        Bus.Raise(GlobalVariables.CR_GainMoney);
        Bus.Raise(GlobalVariables.CR_MoneyDiscountEnabled, 0.8f);
        Open(game);
        Assert.True(game.Pointer.CanClick("BTN_Upgrade_Buy_1"));

        game.Click("BTN_Upgrade_Buy_0");
        // The discount was spent on the first purchase, so the second upgrade is back at its full
        // price and out of reach.
        Assert.False(game.Pointer.CanClick("BTN_Upgrade_Buy_1"));
    }

    [Fact]
    public void UnlockingOpensTheNextWorldAndAnOldUpgradeLeadsBack()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);
        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);
        // Unlocking gives level 0 and no first level for free, moves the stage to world 1 and
        // closes the menu.
        Assert.Equal((0, 1, false), (game.Upgrades[4].level, game.Manager.levelManager.currentWorldId, game.IsShown("UpgradesMenu")));

        Open(game);
        Assert.True(game.IsShown("BTN_Upgrade_Buy_4"));
        // The fourth upgrade belongs to the first world, so selecting it brings that world back on
        // stage.
        game.Click("BTN_Upgrade_Select_3");
        Assert.Equal(0, game.Manager.levelManager.currentWorldId);
    }

    // At level 35 the fifth and the sixth upgrade are both due: unlocking the one offers the other at once, free.
    [Fact]
    public void AnUnlockOffersTheNextUpgradeAlreadyDueAtOnce()
    {
        using var game = TestGame.Start(atLevel: 35, edit: save =>
        {
            // Everything is locked, then the first four upgrades are set to unlocked and the tap
            // upgrade to level 1. That leaves the fifth as the next one to unlock.
            Array.Fill(save.upgradesData, -1);
            Array.Fill(save.upgradesData, 0, 0, 4);
            save.upgradesData[0] = 1;
        });
        Open(game);
        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);

        Open(game);
        Assert.True(game.Pointer.CanClick("BTN_Upgrade_Select_5"));
        game.Click("BTN_Upgrade_Select_5");
        // The second unlock is done without gaining a level in between: the player is still at 35,
        // and the sixth upgrade is unlocked but not bought.
        Assert.Equal((35, 0), (game.Level, game.Upgrades[5].level));
    }

    // Bought before the restart, the demo tape of the second world is still for sale after it, with the upgrades of the first.
    [Fact]
    public void AfterARestartTheUpgradesOfALaterWorldAreStillForSale()
    {
        using var game = TestGame.StartMidGame(atLevel: 34, money: 1e7f);
        Open(game);
        Assert.All([0, 1, 4, 5], slot => Assert.True(game.Pointer.CanClick($"BTN_Upgrade_Buy_{slot}"), $"slot {slot}"));

        // The level is read from the running game, so the test does not depend on how many levels
        // the mid-game save holds.
        var level = game.Upgrades[4].level;
        game.Click("BTN_Upgrade_Buy_4");
        Assert.Equal(level + 1, game.Upgrades[4].level);
    }

    [Fact]
    public void TheWorldOnStageIsNotOfferedAsAVisit()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);
        // The first world is already on stage, so the card of its last upgrade has nowhere to
        // lead.
        Assert.False(game.Pointer.CanClick("BTN_Upgrade_Select_3"));

        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);
        Open(game);
        // With the second world on stage the two cards change places: the new one offers no visit,
        // and the old one does.
        Assert.Equal((false, true), (game.Pointer.CanClick("BTN_Upgrade_Select_4"), game.Pointer.CanClick("BTN_Upgrade_Select_3")));
    }

    [Fact]
    public void TheWorldAnUnlockOpensIsTheWorldOnStageAfterARestart()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);
        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);

        game.Restart();
        game.CollectWelcomeBack();
        // The world id and the art on stage are both checked, so a restored number with the wrong
        // scenery would fail.
        Assert.Equal((1, 1), (game.Manager.levelManager.currentWorldId, game.Art.id));
    }

    // Its card is not offered as a visit: the world on stage is the one the player went back to, not the newest.
    [Fact]
    public void AnOldWorldVisitedIsTheWorldOnStageAfterARestart()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);
        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);
        Open(game);
        game.Click("BTN_Upgrade_Select_3");
        // The game has the same two seconds to change worlds on the way back as on the way out,
        // before the restart.
        game.Wait(2);

        game.Restart();
        game.CollectWelcomeBack();
        Open(game);
        Assert.Equal(0, game.Manager.levelManager.currentWorldId);
        Assert.False(game.Pointer.CanClick("BTN_Upgrade_Select_3"));
    }

    [Fact]
    public void ACardReadsVisitOnlyOnceItsWorldIsOffStage()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);
        // This reading before the unlock shows that the word comes with the change of world and is
        // not on the card from the start.
        Assert.DoesNotContain("Visit", game.Text("BTN_Upgrade_Select_3"));

        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);
        Open(game);
        Assert.Contains("Visit", game.Text("BTN_Upgrade_Select_3"));
    }

    [Fact]
    public void TheBadgeShowsOnceForAnUpgradeThatBecomesAffordable()
    {
        using var game = TestGame.Start();
        game.Host.FrameSeconds = 1.0 / 20;
        // Opening and leaving the menu once marks what it offers now as seen, so the badge awaited
        // below must come from an upgrade that becomes affordable by tapping.
        Open(game);
        game.Escape();
        game.TapUntil(() => game.IsShown("MenuBar/Upgrades/Dot"));
        Open(game);
        Assert.False(game.IsShown("MenuBar/Upgrades/Dot"));

        // Seen, an upgrade asks no more while the money grows and it stays affordable.
        game.Click("UpgradesMenu/Close");
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(BigNumber.k_BnOne);
        Bus.Raise(GlobalVariables.CR_GainMoney);
        game.Wait(1);
        // The second value shows that an upgrade is still affordable. Without that, a badge that
        // stays away would prove nothing.
        Assert.Equal((false, true), (game.IsShown("MenuBar/Upgrades/Dot"), game.Upgrades.Any(upgrade => upgrade.isAvailableToAcquire)));
    }

    // The boombox opens at level 7. Its unlock lights the badge on the level that reaches it, and not again on the levels after.
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void TheBadgeAnnouncesAnUnlockOnlyOnTheLevelThatReachesIt(int level, bool shown)
    {
        // The tap upgrade is owned, the second upgrade is unlocked and all others are locked, so
        // the third is the next to unlock.
        using var game = TestGame.Start(atLevel: level, edit: save =>
        {
            Array.Fill(save.upgradesData, -1);
            (save.upgradesData[0], save.upgradesData[1]) = (1, 0);
        });
        Open(game);
        game.Click("UpgradesMenu/Close");
        game.Wait(1);
        // The badge must be dark before the level changes, or its state afterwards would not tell
        // what lit it.
        Assert.False(game.IsShown("MenuBar/Upgrades/Dot"));

        // From level 6 this step reaches 7, where the unlock falls due. From 7 it goes on to 8,
        // where the unlock is already known.
        game.Manager.levelManager.NextStage(1);
        game.Wait(1);
        Assert.Equal(shown, game.IsShown("MenuBar/Upgrades/Dot"));
    }

    [Fact]
    public void AFirstPurchaseTurnsTheNewCardIntoABoughtOne()
    {
        using var game = TestGame.Start(money: 1000);
        Open(game);
        Assert.False(game.IsShown("BTN_Upgrade_Select_1"));

        // Before it is bought, the card tells what the first level earns.
        var card = Assert.Single(ShownCards(), card => card.runtimeUpgrade.data.id == 1);
        Assert.Equal(game.Upgrades[1].data.baseGPS.ToStringDecimal(), card.m_TextIncome!.Text);

        game.Click("BTN_Upgrade_Buy_1");
        game.Wait(0.5);
        // The card is looked up again by its upgrade's id instead of reusing the one found before,
        // since the purchase may put a different card in its place.
        Assert.Equal(UpgradeCardType.simpleUpgrade, Assert.Single(ShownCards(), card => card.runtimeUpgrade.data.id == 1).cardType);
        Assert.True(game.IsShown("BTN_Upgrade_Select_1"));
    }

    // From the top down. The fifth upgrade is the first locked one: it has the last card, and the locked ones after it have none.
    [Fact]
    public void TheListRunsInOrderAndEndsWithTheFirstLockedUpgrade()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);

        // The tap upgrade's card is left out of the order. Screen Y grows upwards, so sorting it
        // in descending order puts the topmost card first.
        var cards = ShownCards().Where(card => card.cardType != UpgradeCardType.tapUpgrade)
            .OrderByDescending(card => card.Owner.Get<UiRect>()!.ScreenBounds.At(Anchor.Centre).Y);
        Assert.Equal([1, 2, 3, 4], cards.Select(card => card.runtimeUpgrade.data.id));
        Assert.Equal(UpgradeCardType.lockedUpgrade, cards.Last().cardType);
        Assert.Contains("Ready! Unlocking is free", game.Text("UpgradesMenu"));
    }

    // The unlocked upgrade's card is added at the end of the list, and the screen takes the player down to it once.
    [Fact]
    public void TheOpeningAfterAnUnlockScrollsDownToTheNewCard()
    {
        using var game = StartOnTheFirstWorldWithFourUpgrades();
        Open(game);
        game.Click("BTN_Upgrade_Select_4");
        game.Wait(2);
        var list = SceneLoader.Find<UpgradeTab>()!.m_ScrollRect;
        // Position 1 is the top of the list and 0 the bottom. Starting from the top makes the
        // scroll down visible in the number.
        list.NormalisedPosition = 1;

        Open(game);
        game.Wait(1);
        Assert.Equal(0, list.NormalisedPosition);

        // The list is put back at the top, and the second opening has to leave it there, because
        // the new card has been shown already.
        list.NormalisedPosition = 1;
        game.Click("UpgradesMenu/Close");
        Open(game);
        game.Wait(1);
        Assert.Equal(1, list.NormalisedPosition);
    }

    [Fact]
    public void ACardShowsWhatItsNextPurchaseBuys()
    {
        using var game = TestGame.Start(money: 1e6f);
        Open(game);
        // One click sets the quantity to ten, so the cards have to show the gain of ten levels and
        // not of one.
        game.Click("UpgradesMenu/Quantity");
        game.Wait(0.5);

        var text = game.Text("UpgradesMenu");
        Assert.Contains("+10 Lv.", text);
        // The text on the card is compared with the preview the upgrade itself holds, so the card
        // and the purchase agree on the gain.
        Assert.Equal($"+{game.Upgrades[0].bnIncomePreview.ToStringDecimal()}", ShownCards().OfType<TapUpgradeCard>().Single().m_TextIncomeUp!.Text);
        Assert.Contains($"Reach level {game.Upgrades[2].data.levelToEnable} to unlock", text);
    }

    [Theory]
    [InlineData(1, "/5")]
    [InlineData(100_000, "MAX")]
    public void ACardNamesItsLevelAndItsNextMilestoneUntilTheLastIsPassed(int level, string shown)
    {
        using var game = TestGame.Start(edit: save => save.upgradesData[0] = level);
        Open(game);
        // A negative milestoneLevel means that no milestone is left. Level 100,000 has passed them
        // all, while level 1 still has the one at 5 ahead.
        Assert.Equal(level > 1, game.Upgrades[0].milestoneLevel < 0);

        var text = game.Text("UpgradesMenu");
        Assert.Contains($"Lv. {level} ", text);
        Assert.Contains(shown, text);
        // The quantity button has not been clicked, so MAX in the menu can only come from a card
        // past its last milestone.
        Assert.Equal(level > 1, text.Contains("MAX"));
    }

    // A comeback starts the run again from its first upgrades, and the screen lists those, not the cards of the run left behind.
    [Fact]
    public void AfterAComebackTheScreenListsTheNewRunsUpgrades()
    {
        using var game = TestGame.StartMidGame(atLevel: 60);
        Open(game);
        // The menu has been opened once, so cards of the old run exist. It has to be left before
        // the comeback can be made from the stage.
        game.ReturnToStage();
        game.MakeComeback();
        game.ChooseGroup("remy", "pippa", "juno");
        Open(game);

        var cards = ShownCards().Where(card => card.cardType != UpgradeCardType.tapUpgrade);
        // The new run offers its second upgrade for a first purchase and shows the third as
        // locked. The pairs are sorted by id, so the place of the cards in the scene does not
        // matter.
        Assert.Equal(
            [(1, UpgradeCardType.newUpgrade), (2, UpgradeCardType.lockedUpgrade)],
            cards.Select(card => (card.runtimeUpgrade.data.id, card.cardType)).Order());
    }

    // The fifth upgrade is the next world's and is not bought yet, so its card offers the unlock.
    private static TestGame StartOnTheFirstWorldWithFourUpgrades() => TestGame.StartMidGame(atLevel: 28, edit: save =>
    {
        // The fill starts at index 4 and runs to the end, so the first four upgrades keep the
        // levels of the mid-game save.
        Array.Fill(save.upgradesData, -1, 4, save.upgradesData.Length - 4);
        // The stage is set to the first world, so that unlocking the fifth upgrade is what changes
        // it.
        save.levelData.currentWorldId = 0;
    });

    /// <summary>
    /// Cards that are in the scene but not running are left out, so the tests count only those the
    /// list is using.
    /// </summary>
    private static IEnumerable<UpgradeCard> ShownCards() => SceneLoader.FindAll<UpgradeCard>().Where(card => card.IsRunning);

    /// <summary>
    /// Opens the menu from the stage and gives it a second to settle, so that its cards are in
    /// place before a test reads or clicks them. The menu bar has to be within reach, so a menu
    /// left open must be closed first.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Click("MenuBar/Upgrades");
        game.Wait(1);
    }
}

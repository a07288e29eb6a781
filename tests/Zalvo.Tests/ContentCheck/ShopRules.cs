/*
 * Checks the shop's consumables and gem packs, their prices and the daily reward streak. Items
 * come from the two catalogues, while the streak's data and its cards come from the gathered
 * scene.
 */
using Zalvo.Content.Shop;
using Zalvo.DailyRewards;
using Zalvo.IAP;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public sealed class ShopRules
{
    private readonly ConsumableCatalogue m_Catalogue = new();

    [Fact]
    public void EveryItemHasAnIdOfItsOwnAndGivesSomething()
    {
        var packs = GemPackCatalogue.Load();
        Unique(m_Catalogue.All.Select(item => item.id).Concat(packs.Select(pack => pack.simpleID)), "Shop ids");
        None(packs.Where(pack => pack.GemsAmount <= 0).Select(pack => pack.simpleID), "Empty gem packs");
        // Tests the amount that belongs to each kind of item; a kind not named here passes, so a
        // new one needs its own pattern.
        None(m_Catalogue.All.Where(item => item is ConsumableMoneyBag { m_MoneyMultiplier: <= 0 } or ConsumableGemBag { m_GemValue: <= 0 }
            or ConsumableFastForward { m_HoursToAdvance: <= 0 } or ConsumableComebackBag { m_CPPercValue: <= 0 }
            or ConsumableShowtime { m_ShowtimeMultiplier: <= 0 } or ConsumablePrestige { m_PrestigeMultiplier: <= 0 }),
            "Items without an effect");
    }

    [Fact]
    public void PricesMakeSense()
    {
        None(m_Catalogue.Freebies.Concat(m_Catalogue.DailyPrizes).Where(item => !item.aquiredByWatchingAd), "Gifts with a price");
        None(m_Catalogue.OnSale.Where(item => item is ConsumableGemBag { aquiredByWatchingAd: false }), "Gems sold for gems");
        // Zero is allowed, and a price that is no whole number makes int.Parse throw, which fails
        // the test as well.
        None(m_Catalogue.OnSale.Where(item => int.Parse(item.m_BnCostStringFull) < 0), "Negative prices");
        // The daily number of freebies may not exceed the list they are taken from.
        Assert.InRange(m_Catalogue.FreebiesPerDay, 1, m_Catalogue.Freebies.Length);
    }

    [Fact]
    public void EveryDayOfTheStreakHasACardAndAPrizeThatNeedsNoConsent()
    {
        var data = Assert.Single(All<DailyRewardData>());
        // The tab needs exactly one card per day: a streak of 7 days with 6 cards fails.
        Assert.Equal(data.streakDuration, Assert.Single(All<DailyRewardTab>()).m_Cards.Length);

        // A daily prize is handed out without a question, and without testing whether it is available.
        None(data.rewardList.OfType<ConsumablePrestige>(), "Daily prizes that reset the run");
    }
}

/*
 * Plays through the shop in a running game: the daily freebies claimed by watching a video, the
 * boosts paid for in gems, the gem packs and the category pages. Many tests start from a save with
 * a chosen draw or number of gems, press buttons by their scene paths, and then read balances,
 * card texts or store data. Draw and TapFactor read the Bus anew at each use, so they follow a
 * restart, a purchase or a new day.
 */
using Zalvo.IAP;
using Zalvo.Skill;

namespace Zalvo.Tests.Playthroughs;

public sealed class ShopTests
{
    /// <summary>
    /// Needs a started game, as it relies on the store data being on the Bus. Each entry's index is
    /// a position in the tab's consumables: 1 is gem_sundae and 0 is tip_jar.
    /// </summary>
    private static FreebiesData[] Draw => Bus.Get<StoreVariable>(GlobalVariables.IAP_StoreData).value!.freebiesOfDay;

    private static float TapFactor =>
        Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).GetValue(PassiveEffect.improveCharmPerTap);

    [Fact]
    public void FreebiesAreClaimedOnceADayOnTwoDays()
    {
        using var game = TestGame.Start(edit: save => save.WithFreebies(1, 0, 4));
        game.Click("MenuBar/Shop");
        Claim(game, "gem_sundae");
        Assert.Equal("0 15 0", game.Balances());

        game.Restart();
        game.Click("MenuBar/Shop");
        game.Wait(0.5);
        Assert.Equal([(1, false), (0, true), (4, true)], Draw.Select(freebie => (freebie.index, freebie.isAvailable)));
        Assert.True(game.IsShown("gem_sundae/Done"));
        Assert.False(game.IsShown("BTN_Shop_Watch_gem_sundae"));

        game.Restart(after: TimeSpan.FromDays(1));
        game.Click("DailyReward/Close");
        game.Click("MenuBar/Shop");
        // DistinctBy drops repeats, so the count is 3 only if the new day brings three different
        // freebies, none of them claimed.
        Assert.Equal(3, Draw.Where(freebie => freebie.isAvailable).DistinctBy(freebie => freebie.index).Count());

        // Any three of the five hold at least one that pays on the spot.
        var before = game.Balances();
        var items = SceneLoader.Search("ShopMenu/Freebies").Single().Get<FreebiesTab>()!.consumables;
        Claim(game, Draw.Select(freebie => items[freebie.index]).First(item => !item.takesOverScreen).id);
        Assert.NotEqual(before, game.Balances());

        // The new day's draw is saved with what was claimed from it, and a restart does not draw again.
        var drawn = Draw.Select(freebie => (freebie.index, freebie.isAvailable)).ToArray();
        game.Restart();
        game.Click("MenuBar/Shop");
        game.Wait(0.5);
        Assert.Equal(drawn, Draw.Select(freebie => (freebie.index, freebie.isAvailable)));
    }

    [Fact]
    public void ClaimingAFreebieLeavesTheOnesClaimedBeforeItClaimed()
    {
        using var game = TestGame.Start(edit: save => save.WithFreebies(1, 0, 4));
        game.Click("MenuBar/Shop");
        Claim(game, "gem_sundae");
        Claim(game, "tip_jar");
        Assert.Equal([(1, false), (0, false), (4, true)], Draw.Select(freebie => (freebie.index, freebie.isAvailable)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkippedOrFailedVideoLeavesTheFreebie(bool skipped)
    {
        using var game = TestGame.Start(edit: save => save.WithFreebies(0, 1, 2));
        game.Click("MenuBar/Shop");
        game.WaitForVideo();
        game.Click("BTN_Shop_Watch_gem_sundae");
        // The network is away only for the click that asks for the video, and only in the failing
        // case. It comes back at once so that the claim below can load a video.
        game.Device.IsNetworkReachable = skipped;
        game.Click("PopUp/Ads");
        game.Device.IsNetworkReachable = true;
        game.Click(skipped ? "Video/Skip" : "PopUp/Confirm");
        game.Wait(0.5);
        Assert.False(game.IsFrozen);

        Claim(game, "gem_sundae");
        Assert.Equal("0 15 0", game.Balances());
    }

    [Fact]
    public void MidnightDrawsAgainWhileTheOldCardsStay()
    {
        // The freebies are numbered 0 to 4, so 99, 5 and -1 name none and are dropped, which
        // leaves a draw of one. One card is easy to tell from the three of a full draw.
        using var game = TestGame.Start(edit: save => save.WithFreebies(1, 99, 5, -1));
        // Stops 5.9 seconds before midnight, which leaves almost a second for opening the shop
        // while the countdown still reads 5.
        game.StayAway(game.Manager.now.Date.AddDays(1).AddSeconds(-5.9) - game.Manager.now);
        game.Click("MenuBar/Shop");
        Assert.Equal("New in 00:00:05", game.Text("Freebies/Countdown"));
        Assert.Single(Draw);

        game.Skip(7);
        Assert.StartsWith("New in 23:59:5", game.Text("Freebies/Countdown"));
        // Past midnight the data already holds three new freebies, while the grid shows its one
        // old card until the shop is opened again.
        Assert.Equal((3, 1), (Draw.Length, ShownFreebies()));

        game.Click("ShopMenu/Close");
        game.Click("MenuBar/Shop");
        Assert.Equal(3, ShownFreebies());

        static int ShownFreebies() => SceneLoader.Search("ShopMenu/Freebies/Grid").Single().Children.Count(card => card.Active);
    }

    [Fact]
    public void ABoostIsSavedWithItsPriceAndWorksAfterACrash()
    {
        using var game = TestGame.Start(gems: 120);
        var usual = TapFactor;
        game.OpenShopPage("Boosts");
        game.Click("golden_mic/Buy");
        game.Click("PopUp/Gems");
        // Only a few steps pass before the kill, so the boost and its price must be saved right
        // after the purchase. With 120 gems and a price of 120 nothing is left, which is why
        // another boost's button is off.
        game.Step(3);
        Assert.False(SceneLoader.Search("confetti_cannon/Buy").Single().Get<Button>()!.Interactable);
        game.Kill();

        game.Launch();
        Assert.Equal("0 0 0", game.Balances());
        Assert.Equal(usual + 1, TapFactor);
        game.OpenShopPage("Boosts");
        game.Wait(0.5);
        Assert.True(game.IsShown("golden_mic/Done"));
        Assert.False(game.IsShown("golden_mic/Buy"));
    }

    // The price is paid before the boost is marked as bought, so the page must look again once it is.
    [Fact]
    public void ABoughtBoostsCardShowsItDoneAtOnce()
    {
        using var game = TestGame.Start(gems: 500);
        game.OpenShopPage("Boosts");
        game.Click("golden_mic/Buy");
        game.Click("PopUp/Gems");
        game.Click("PopUpFull/Confirm");
        game.Wait(0.5);
        Assert.True(game.IsShown("golden_mic/Done"));
        Assert.False(game.IsShown("golden_mic/Buy"));
    }

    [Theory]
    [InlineData("golden_mic", "Charm per tap x2", "Charm per tap x2, for good.", "120")]
    [InlineData("robo_fan", "3 automatic taps per second", "taps 3 times a second", "200")]
    [InlineData("legend_trophy", "Comeback points x1.5", "Comeback points x1.5, for good.", "500")]
    public void ABoostsCardAndOfferShowItsBonusAndItsPrice(string id, string card, string offer, string price)
    {
        // 500 gems cover the dearest of the three, so each can be bought. The offer text must
        // stand both in the popup before paying and in the full one afterwards.
        using var game = TestGame.Start(gems: 500);
        game.OpenShopPage("Boosts");
        game.Wait(0.5);
        Assert.Contains(card, game.Text(id));
        Assert.Equal(price, game.Text($"{id}/Buy"));

        game.Click($"{id}/Buy");
        Assert.Contains(offer, game.Text("PopUp/Panel/Content"));
        Assert.Equal(price, game.Text("PopUp/Gems"));

        game.Click("PopUp/Gems");
        Assert.Contains(offer, game.Text("PopUpFull"));
    }

    // A boost owned from an earlier run is announced again at each launch, once, as a purchase is.
    [Fact]
    public void ABoostBoughtBeforeIsAnnouncedOnceAtLaunch()
    {
        using var game = TestGame.Start(edit: save => save.otpSaveData =
            [new() { id = "golden_mic", wasBought = true }, new() { id = "robo_fan", wasBought = false }]);
        game.Quit();
        var announced = SentEvent.ReadAll(game).Where(sent => sent.Name == "Boost_Active").Select(sent => sent["ShopItemID"]);
        // robo_fan is in the save but not bought, so it must not be announced. Comparing the whole
        // list also shows that golden_mic comes once.
        Assert.Equal(["golden_mic"], announced);
    }

    [Fact]
    public void ABoostsCardFollowsTheGemsWhileItsPageShows()
    {
        // One gem short of the price of 120. The gems then go to 120 and back to 119, and the same
        // button must follow both ways without the page being opened again.
        using var game = TestGame.Start(gems: 119);
        game.OpenShopPage("Boosts");
        game.Wait(0.5);
        var buy = SceneLoader.Search("golden_mic/Buy").Single().Get<Button>()!;
        Assert.False(buy.Interactable);

        Rewards.PayGems(new BigNumber(1));
        game.Step(2);
        Assert.True(buy.Interactable);

        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, new BigNumber(1));
        game.Step(2);
        Assert.False(buy.Interactable);
    }

    [Fact]
    public void GemPacksAreNotForSaleButCanBeGranted()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Shop");
        game.Wait(0.5);
        Assert.Empty(SceneLoader.Search("ShopMenu/GemPacks").Single().GetAllInChildren<Button>());
        Assert.True(game.IsShown("gem_wagon/NotSold"));

        Bus.Get<IAPProductsGroup>(GlobalVariables.IAP_Initilized).iapProducts.OfType<IAPGemsData>().First().BoughtCosumable();
        game.Click("PopUpFull/Confirm");
        Assert.Equal("0 100 0", game.Balances());
    }

    [Theory]
    [InlineData("Consumables", "6")]
    [InlineData("Boosts", "6")]
    [InlineData("Appearance", "21")]
    public void APageLeadsBackToTheShopAndLeavesWithIt(string category, string count)
    {
        using var game = TestGame.Start();
        game.OpenShopPage(category);
        game.Wait(0.5);
        // The space after the number keeps a 6 from matching a 60.
        Assert.StartsWith($"{count} ", game.Text($"Categories/{category}/Text"));
        game.Escape();
        game.Wait(0.5);
        Assert.Equal((true, false), (game.IsShown("ShopMenu"), game.IsShown($"{category}Page")));

        game.Click($"Categories/{category}");
        game.Click("MenuBar/Upgrades");
        game.Wait(0.5);
        Assert.False(game.IsShown($"{category}Page"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ADrawSavedWithoutItsDateStandsForToday(int dateParts)
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.WithFreebies(1, 0, 4);
            // Keeps the first dateParts parts: none at all, or five. The range would throw on a
            // date with fewer than five, so the saved one has at least that many. Either way the
            // saved draw must stay as it is, with all three still open.
            save.storeSaveData.lastShopRefresh = save.storeSaveData.lastShopRefresh[..dateParts];
        });
        game.Click("MenuBar/Shop");
        game.Wait(0.5);
        Assert.Equal([(1, true), (0, true), (4, true)], Draw.Select(freebie => (freebie.index, freebie.isAvailable)));
    }

    [Fact]
    public void EveryFreebieComesUpWithinAWeekAndAHalf()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Shop");
        var offered = new HashSet<int>();
        // The set keeps each index once, so its size tells how many different freebies ten days
        // have brought.
        for (var day = 0; day < 10; day++)
        {
            game.StayAway(TimeSpan.FromDays(1));
            game.Step(2);
            offered.UnionWith(Draw.Select(freebie => freebie.index));
        }

        Assert.Equal(SceneLoader.Search("ShopMenu/Freebies").Single().Get<FreebiesTab>()!.consumables.Length, offered.Count);
    }

    // Its page is a screen of the fans' own, and not one of the shop's.
    [Fact]
    public void TheLightsticksButtonCountsTheLightsticks()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Shop");
        game.Wait(0.5);
        Assert.StartsWith($"{game.Manager.fansManager.fanBarsData.Length} ", game.Text("Categories/Lightsticks/Text"));
    }

    /// <summary>
    /// Needs the shop open and a freebie with this id still to be claimed. It ends by confirming
    /// the reward, which must come in PopUpFull.
    /// </summary>
    private static void Claim(TestGame game, string id)
    {
        game.StartVideoFor(id);
        game.WatchVideo();
        game.Click("PopUpFull/Confirm");
    }
}

using Zalvo.FanGifts;
using Zalvo.Notifications;
using Zalvo.Services.Notifications;

namespace Zalvo.Tests.Playthroughs;

public sealed class NotificationTests
{
    [Fact]
    public void ABannersGiftIsPaidOnceAfterTheWelcomeBack()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromHours(9));
        game.Click("Banners/missYou");
        game.Wait(1);
        Assert.False(game.IsShown("PopUp"));

        game.CollectWelcomeBack();
        Assert.Contains("20", game.Text("PopUp/Content"));
        game.Click("PopUp/Confirm");
        Assert.Equal("20", game.Gems.ToStringFull());

        game.StayAway(TimeSpan.FromMinutes(20));
        game.CollectWelcomeBack();
        game.Wait(1);
        Assert.False(game.IsShown("PopUp"));
        Assert.Equal("20", game.Gems.ToStringFull());
    }

    [Fact]
    public void AReunionsBannerPaysComebackPoints()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromDays(4));
        game.Click("Banners/reunion");
        game.CollectWelcomeBack();
        game.Click("PopUp/Confirm");
        Assert.Equal(("25", "0"), (game.ComebackPoints.ToStringFull(), game.Gems.ToStringFull()));
    }

    [Fact]
    public void AReminderThatCarriesAGiftNamesItsAmount()
    {
        using var game = TestGame.StartNotified();
        var gifts = Leave(game).Values
            .Select(notification => (Body: notification.body, Intent: NotificationIntentData.Parse(notification.intentText)))
            .Where(gift => gift.Intent.hasGift).ToList();
        Assert.Equal(["newcomer", "missYou", "reunion"], gifts.Select(gift => gift.Intent.id));
        Assert.All(gifts, gift => Assert.Contains(gift.Intent.value, gift.Body));
    }

    [Fact]
    public void PickingOneBannerPutsThemAllAway()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromHours(9));
        game.Wait(1);
        Assert.Equal(2, SceneLoader.Search("Banners/Dismiss").Count(banner => banner.Get<UiRect>()!.IsShown));

        game.Click("Banners/missYou");
        game.Wait(1);
        Assert.False(game.IsShown("Banners/Dismiss"));
    }

    // The cross only puts the news away: the gift stays unclaimed, and nothing is offered after the welcome back.
    [Fact]
    public void ABannersCrossPutsThemAllAwayAndPaysNothing()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromHours(9));
        game.Wait(1);
        game.Click("Banners/Dismiss");
        game.Wait(1);
        Assert.False(game.IsShown("Banners/Dismiss"));

        game.CollectWelcomeBack();
        game.Wait(1);
        Assert.Equal((false, "0"), (game.IsShown("PopUp"), game.Gems.ToStringFull()));
    }

    // A banner picked while a fan's gift is being shown does not take that gift's place: its own gift is offered once that one is taken.
    [Fact]
    public void ABannersGiftWaitsForTheGiftOnTheScreen()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromHours(9));
        game.CollectWelcomeBack();
        game.DropGift(FanGiftType.normal, FanGiftRewardType.hardCurrency, 5).Collect();
        game.Wait(1);
        game.Click("Banners/missYou");
        game.Wait(1);
        game.Click("PopUp/Cancel");
        game.Click("PopUp/Confirm");
        game.Click("PopUpFull/Confirm");
        game.Wait(1);
        Assert.Equal(("25", false), (game.Gems.ToStringFull(), game.IsShown("PopUp")));
    }

    // The news is told once: a game that ends before the player leaves again does not bring the same banners back.
    [Fact]
    public void TheBannersOfAReturnAreNotShownAgainAfterACrash()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromHours(9));
        game.Wait(1);
        Assert.True(game.IsShown("Banners/missYou"));

        game.Kill();
        game.Launch();
        game.Wait(1);
        Assert.False(game.IsShown("Banners/missYou"));
    }

    // There is room for two banners, and the ones with a gift take it ahead of later news.
    [Fact]
    public void TheBannersOfGiftsComeFirst()
    {
        using var game = StartWithIncome();
        game.Restart(after: TimeSpan.FromHours(9));
        game.Wait(1);
        Assert.Equal(["missYou", "newcomer"], SceneLoader.Find("Banners/Stack")!.Children.Select(banner => banner.Name));
    }

    [Fact]
    public void ANewcomerWithoutIncomeIsPaidAsSoonAsTheyPickTheBanner()
    {
        using var game = TestGame.StartNotified();
        game.StayAway(TimeSpan.FromMinutes(29));
        Assert.False(game.IsShown("Banners/newcomer"));

        game.StayAway(TimeSpan.FromMinutes(31));
        game.Click("Banners/newcomer");
        game.Click("PopUp/Confirm");
        Assert.Equal("500", game.Money.ToStringFull());
    }

    // Nothing earned while away is nothing to tell: no reminder speaks of zero coins.
    [Fact]
    public void ANewcomerWithoutIncomeHearsNothingOfMoneyWon()
    {
        using var game = TestGame.StartNotified();
        var scheduled = Leave(game);
        Assert.Contains("newcomer", scheduled.Keys);
        Assert.DoesNotContain("moneyWon", scheduled.Keys);
    }

    [Fact]
    public void TheBannersUnderTheSettingsReadInTheLanguageChosenThere()
    {
        Assert.Equal(BannersOnReturn(startIn: 2, switchTo: null), BannersOnReturn(startIn: 0, switchTo: "Spanish"));

        // The settings stay open over the absence, so the banners are still there when the language changes.
        static string BannersOnReturn(int startIn, string? switchTo)
        {
            using var game = TestGame.StartNotified(atLevel: 22, edit: save =>
            {
                PlayMoves.WithUpgrades(save);
                save.gameStateConfigData.languageId = startIn;
            });
            game.CollectWelcomeBack();
            game.OpenSettings();
            game.StayAway(TimeSpan.FromHours(9));
            game.CollectWelcomeBack();
            if (switchTo is not null)
                game.Click($"SettingsScreen/{switchTo}");
            return game.Text("Banners");
        }
    }

    [Fact]
    public void NewsOfAVisitGoesOutOnlyAfterThatVisit()
    {
        using var game = StartWithIncome();
        game.Manager.gameStateConfig.lifetimeElaspedTime = 600;
        string[] usual = ["nextUpgrade", "moneyWon", "tonight", "missYou", "reunion"];
        Assert.Equal(usual, Leave(game).Keys);

        game.Manager.missionsManager.GiveMissionReward("stage_1");
        var stage = Array.FindIndex(game.Upgrades, upgrade => !upgrade.isUnlocked);
        game.Manager.upgradeManager.AcquireMilestoneUpgrade(game.Upgrades[stage]);
        game.Skip(3);
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 5, waitMinutes: 10);
        game.Click(ProgressionMoves.k_GoldenGift);
        game.Click("PopUp/Confirm");
        var left = game.Clock.GetUtcNow().UtcDateTime;
        var news = Leave(game);

        Assert.Equal(["giftReady", "newStage", "newUpgrade", "missions"], news.Keys.Except(usual));
        Assert.Equal(left.AddMinutes(10), news["giftReady"].deliveryTime, TimeSpan.FromSeconds(2));
        Assert.All(news.Values, notification => Assert.DoesNotContain('{', notification.body));
        Assert.Contains($"Next up: {Localiser.Translate(game.Upgrades[stage + 1].data.nameTerm)}!", news["newStage"].body);
        Assert.Equal(["giftReady"], Leave(game).Keys.Except(usual));
    }

    // A gift that can be opened already is no news to a player who just saw it.
    [Fact]
    public void AGoldenGiftIsAnnouncedOnlyWhileItsWaitLasts()
    {
        using var game = StartWithIncome();
        var gift = (FanGiftGoldenSceneGift)game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, 5, waitMinutes: 1);
        game.Click(ProgressionMoves.k_GoldenGift);
        game.Click("PopUp/Confirm");
        Assert.Contains("giftReady", Leave(game).Keys);

        game.Skip(61);
        Assert.True(gift.timerEnded);
        Assert.DoesNotContain("giftReady", Leave(game).Keys);
    }

    // The merch table is the group's stage at this level: the reminder to go shopping speaks of it, not of what is still to come.
    [Fact]
    public void TheShoppingReminderNamesTheStageTheGroupPlaysOn()
    {
        using var game = StartWithIncome();
        Assert.Contains(Localiser.Translate(game.Upgrades[3].data.nameTerm), Leave(game)["nextUpgrade"].body);
    }

    // A stage just unlocked is not bought yet: its first level is what the reminder to go shopping saves up for.
    [Fact]
    public void TheShoppingReminderSavesUpForAStageJustUnlocked()
    {
        using var game = StartWithIncome();
        game.Manager.upgradeManager.AcquireMilestoneUpgrade(game.Upgrades[4]);
        Rewards.PayMoney(game.Upgrades[4].bnCost);
        var now = game.Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(now.AddMinutes(45), Leave(game)["nextUpgrade"].deliveryTime);
    }

    [Fact]
    public void TheUpgradeNotificationWaitsUntilTheMoneyShouldBeThere()
    {
        using var game = StartWithIncome();
        var data = game.Manager.Owner.GetInChildren<NotificationManager>()!.m_NotificationsData.notifications
            .First(notification => notification.m_FireTimeRule is NotificationFireTimeNewUpgradeAvailable);
        var needed = NotificationBodyNextPurchasableCharmUpgrade.GetNextPurchasableUpgrade()!.bnCost - game.Money;
        var now = game.Clock.GetUtcNow().UtcDateTime;

        Assert.Equal(now.AddHours(1.5), data.m_FireTimeRule.GetFireTime(data, moneyWon: needed * 4), TimeSpan.FromSeconds(30));
        Assert.InRange(data.GetNotification().deliveryTime, now.AddSeconds(30), now.AddHours(5));

        Rewards.PayMoney(needed * 2);
        Assert.Equal(now.AddMinutes(45), data.GetNotification().deliveryTime);
    }

    // The evening's reminder keeps to the clock on the player's wall, not to the moment of leaving nor to the time in Greenwich;
    // for a player who stays away it comes again every other evening.
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-7)]
    public void TheEveningReminderComesAtSevenOnTheNextEvening(int hoursAheadOfUtc)
    {
        using var game = StartWithIncome();
        var here = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(hoursAheadOfUtc), "Here", "Here");
        game.Clock.Zone = here;
        var tomorrow = game.Clock.GetLocalNow().Date.AddDays(1);
        var tonight = Leave(game)["tonight"];
        Assert.Equal(TimeZoneInfo.ConvertTimeToUtc(tomorrow.AddHours(19), here), tonight.deliveryTime);
        Assert.Equal(TimeSpan.FromDays(2), tonight.repeatInterval);
    }

    [Fact]
    public void TheLastStageHasNoFollowerToAnnounce()
    {
        using var game = TestGame.StartNotified(atLevel: 400, money: 1e36f, edit: save =>
        {
            PlayMoves.WithUpgrades(save);
            save.upgradesData[^1] = -1;
        });
        game.CollectWelcomeBack();
        game.Manager.upgradeManager.AcquireMilestoneUpgrade(game.Upgrades[^1]);

        var news = Leave(game);
        Assert.Contains("newUpgrade", news.Keys);
        Assert.DoesNotContain("newStage", news.Keys);
    }

    // A window closed while minimised has handed its reminders over already: each goes out once, not once more at the close.
    [Fact]
    public void AWindowClosedWhileMinimisedSchedulesEachReminderOnce()
    {
        using var game = StartWithIncome();
        var notifications = game.Notifications;
        game.Minimise();
        string[] left = [.. notifications.Scheduled.Select(notification => notification.titleTerm)];
        game.Quit();

        Assert.NotEmpty(left);
        Assert.Equal(left, notifications.Scheduled.Select(notification => notification.titleTerm));
    }

    // A full disk refuses the schedule's file: the machine's trouble and not a fault of the game, which goes on as before.
    [Fact]
    public void ASchedulingThatTheDiskRefusesIsOnlyWarnedOf()
    {
        using var game = TestGame.StartNotified();
        Directory.CreateDirectory(Path.Combine(game.Folder, "notifications.json.new"));
        Assert.NotEmpty(Leave(game));
        game.Wait(1);

        Assert.Empty(game.Host.Log.Errors);
        Assert.Contains(game.Host.Log.Warnings, warning => warning.Contains("notifications.json"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"value\":5}")]
    [InlineData("{\"value\":null}")]
    [InlineData("{\"popUpTitle\":\"Game/btn_Ok\",\"giftType\":\"gems\",\"value\":\"lots\"}")]
    public void AMalformedIntentCountsAsEmpty(string text) =>
        Assert.Equal(new NotificationIntentData(), NotificationIntentData.Parse(text));

    private static TestGame StartWithIncome()
    {
        var game = TestGame.StartNotified(atLevel: 22, edit: PlayMoves.WithUpgrades);
        game.CollectWelcomeBack();
        return game;
    }

    /// <summary>Minimises and restores the window, and gives what was scheduled meanwhile by its intent's id.</summary>
    private static Dictionary<string, LocalNotification> Leave(TestGame game)
    {
        game.Minimise();
        var scheduled = game.Notifications.Scheduled.ToDictionary(notification => NotificationIntentData.Parse(notification.intentText).id);
        game.Restore();
        Assert.Empty(game.Notifications.Scheduled);
        return scheduled;
    }

    // The newcomer's reminder calls back a player who left soon after their very first start, not one whose first visit was long.
    [Theory]
    [InlineData(60, true)]
    [InlineData(700, false)]
    public void OnlyANewcomerWhoLeftSoonIsCalledBack(double secondsPlayed, bool calledBack)
    {
        using var game = new TestGame { GetsNotifications = true }.Launch();
        game.Skip(secondsPlayed);
        game.Minimise();

        Assert.Equal(calledBack, game.Notifications.Scheduled.Any(notification => notification.titleTerm == "Notifications/newcomer_Title"));
    }
}

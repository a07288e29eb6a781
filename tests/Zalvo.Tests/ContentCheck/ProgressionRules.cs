/*
 * Checks the data behind missions, achievements, fan gifts and notification gifts. Most rules read
 * a catalogue or configuration directly, but the one on achievement keys needs a running game, as
 * it compares each rule with the variable the blackboard holds for its key. Together they catch
 * rewards that could not be earned, shown or paid.
 */
using Zalvo.Achievements;
using Zalvo.Content.Progression;
using Zalvo.FanGifts;
using Zalvo.Notifications;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public sealed class ProgressionRules
{
    [Fact]
    public void EveryKindOfMissionHasARisingChainOfPrizes()
    {
        var data = MissionCatalogue.Load();
        // Fixed and procedural missions share one space of ids.
        Unique(data.missions.Concat(data.proceduralMission).Select(mission => mission.id), "Mission ids");
        None(data.missions.Concat(data.proceduralMission).Where(mission => mission.bnPrizeValue < BigNumber.k_BnOne),
            "Missions without a prize");
        Assert.NotEmpty(data.proceduralMission);
        Assert.True(data.giveProceduralPrizeEveryXStages > 0);

        // A save remembers only the last prize of a type, so two missions with one goal would count as collected together.
        foreach (var type in Enum.GetValues<MissionObjectiveType>().Except([MissionObjectiveType.none]))
        {
            // The leading zero forces the first goal above zero, and the length test below demands
            // at least one mission of the type. Goals 10, 20, 20 fail at the repeat, and so does a
            // rising set listed out of order.
            BigNumber[] goals =
                [BigNumber.k_BnZero, .. data.missions.Where(one => one.objectiveType == type).Select(one => one.bnObjectiveValue)];
            Assert.True(goals.Length > 1 && goals.Zip(goals.Skip(1)).All(pair => pair.First < pair.Second),
                $"The goals of {type} must rise.");
        }
    }

    [Fact]
    public void AchievementsHaveIdsTextsAndPictures()
    {
        var all = Achievement.LoadAll();
        Unique(all.Select(one => one.Id), "Achievement ids");
        Unique(all.Select(one => one.Rule.localId), "Local achievement ids");
        None(all.Where(one => !AssetFiles.Exists($"art/achievements/{one.Id}.svg")).Select(one => one.Id),
            "Achievements without a picture");
        None(all.SelectMany(one => new[] { one.TitleTerm, one.DescriptionTerm }).Where(term => !Localiser.Has(term)), "Missing terms");
    }

    [Fact]
    public void AchievementsHearKeysThatCarryWhatTheyTest()
    {
        // Made into an array before the game starts, because the first use of All starts and ends
        // a game of its own.
        var rules = All<ConditionAchievementEvent>().ToArray();
        using var game = TestGame.Start();
        None(rules.Where(rule => !Fits(rule, BlackboardManager.instance!.GetValue(rule.blackboardEvent))),
            "Never earned");

        // Lists the pairs that work, so a new kind of rule is reported until it is added here. A
        // modifier rule accepts any payload, even none, and an upgrade rule expects a milestone or
        // an upgrade depending on whether it tests an id or a level.
        static bool Fits(AchievementEvent rule, DataAsset? payload) => (rule, payload) is (BigNumberAchievementEvent, BigNumberVariable)
            or (GiftAchievementEvent, FanGiftVariable) or (IdolsListAchievementEvent, IdolsListVariable)
            or (IntValueAchievementEvent, IntVariable) or (LevelAchievementEvent, LevelVariable)
            or (ShowtimeAchievementEvent, ShowtimeResultVariable) or (ModifierAchievementEvent, _)
            or (RuntimeUpgradeAchievementEvent { m_TypeOfRuntimeEvent: TypeOfRuntimeEvent.id }, MilestoneVariable)
            or (RuntimeUpgradeAchievementEvent { m_TypeOfRuntimeEvent: TypeOfRuntimeEvent.level }, RuntimeUpgradeVariable);
    }

    [Fact]
    public void GiftTablesAreWhole()
    {
        var config = FanGiftsSetup.LoadConfig();
        foreach (var gift in new FanGiftBaseData[] { config.normalGift, config.goldenGift })
        {
            Assert.NotEmpty(gift.m_SpawnRatios);
            // The ratios are percentages of one row, so each row must add up to 100 by itself.
            Assert.All(gift.m_SpawnRatios, row => Assert.Equal(100, row.rewards.Sum(reward => reward.spawnRatio)));
            Assert.All(gift.m_SpawnRatios.SelectMany(row => row.rewards), reward =>
            {
                Assert.InRange(reward.m_PrizeMinValue, 1, reward.m_PrizeMaxValue);

                // The offer names whole hours, and the countdown shows no days.
                var wait = TimeSpan.FromMinutes(reward.delayToEnableRewardInMinutes);
                // Golden gifts must have a wait and normal ones must not.
                Assert.Equal(gift.type == FanGiftType.golden, wait > TimeSpan.Zero);
                // 45 minutes and 2 hours pass; 90 minutes fails as 1 hour with 30 left over, and
                // 24 hours fails as a whole day.
                Assert.True(wait.Days == 0 && (wait.Hours == 0 || wait.Minutes == 0), $"A wait of {wait} cannot be shown.");
            });
        }
    }

    [Fact]
    public void NotificationGiftsCanBePaid()
    {
        var bodies = NotificationsSetup.Load().notifications.Select(notification => notification.notificationBodyBase).ToArray();
        Unique(bodies.Select(body => body.intentData.id), "Intent ids");
        Assert.All(bodies, body => Assert.NotEmpty(body.m_BodyMsgTerms));
        Assert.All(bodies.Select(body => body.intentData).Where(intent => intent.hasGift), intent =>
        {
            // The intent must come back equal after being written to JSON and parsed again.
            Assert.Equal(intent, NotificationIntentData.Parse(Json.Write(intent)));
            Assert.True(intent is { giftType: "gems" or "money" or "prestigePoints", popUpTitle.Length: > 0 }, intent.id);
        });
    }
}

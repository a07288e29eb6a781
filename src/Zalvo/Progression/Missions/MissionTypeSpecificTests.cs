/*
 * Feeds game events into the missions. When loading is done, MissionsManager has these listeners
 * set up, and from then on each message passes an objective type and its present value to
 * TestReachedNewMission. The manager overwrites the value it holds, so a listener must hand over
 * the full value and not the increase.
 */
using static Zalvo.Blackboard.GlobalVariables;
using static Zalvo.MissionObjectiveType;

namespace Zalvo.Missions;

/// <summary>Which event feeds each objective type, and with what value.</summary>
internal static class MissionTypeSpecificTests
{
    /// <summary>The listeners end when the manager is disabled.</summary>
    public static void StartListeningBlackboardMessages(MissionsManager manager)
    {
        var fans = GameManager.instance.fansManager;

        manager.Listen<LevelVariable>(LV_SetLevel, level => Count(reachStage, level.level));
        manager.Listen<BigNumberVariable>(CR_MoneyUpdate, money => manager.TestReachedNewMission(reachMoney, money.value));
        // The fan and boss messages are heard without a value, so the total is read from the fans
        // manager when the message arrives.
        manager.Listen(FA_LifeTimeTotalFanUpdate, () => manager.TestReachedNewMission(conquerFans, fans.bnLifeTimeTotalFansConquered));
        manager.Listen(BO_LifeTimeTotalBossConqueredUpdate,
            () => manager.TestReachedNewMission(conquerInvestors, fans.bnLifeTimeTotalBossConquered));
        manager.Listen<IntVariable>(GP_LifetimeClicksUpdate, taps => Count(tapTimesTotal, taps.value));
        manager.Listen<ShowtimeResultVariable>(ST_ShowTimeResult, result => Count(qtdShowtimeTotal, result.Counter));
        manager.Listen<IntVariable>(AD_FinishedAd, videos => Count(qtdAdsWatchedTotal, videos.value));
        manager.Listen<MilestoneVariable>(UP_MilestoneUpgradeBought, milestone => Count(buyMilestoneStage, milestone.worldEnabled));

        void Count(MissionObjectiveType type, int value) => manager.TestReachedNewMission(type, new BigNumber(value));
    }
}

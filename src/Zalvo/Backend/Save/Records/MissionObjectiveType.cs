namespace Zalvo;

/// <summary>What a mission asks for. Saved as its number.</summary>
public enum MissionObjectiveType
{
    reachStage = 0,
    reachMoney = 1,
    conquerFans = 2,
    conquerInvestors = 3,
    tapTimesTotal = 4,
    qtdShowtimeTotal = 5,
    qtdAdsWatchedTotal = 6,
    buyMilestoneStage = 7,
    none = 8,
}

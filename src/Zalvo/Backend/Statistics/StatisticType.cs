namespace Zalvo;

/// <summary>
/// The player's lifetime counters. A member's name is the statistic's name on the backend; from aegyo on they count skill uses.
/// </summary>
public enum StatisticType
{
    adsWatchedCount = 0,
    sessionNumber = 2,
    showtimeCount = 3,
    bossLoseCount = 4,
    bossWinCount = 5,
    totalGameTimeSeconds = 6,
    totalGoldCoef = 7,
    totalGoldIndex = 8,
    totalFansDefeatedCoef = 9,
    totalFansDefeatedIndex = 10,
    playerClickCount = 11,
    aegyo = 12,
    allKill = 13,
    bigConcert = 14,
    conquer = 15,
    danceTime = 16,
    fanChant = 17,
    vipTickets = 18,
    mainAttraction = 19,
}

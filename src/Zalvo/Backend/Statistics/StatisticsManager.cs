/*
 * Passes reads and writes on to one Statistics object, which OnGetStatistics fills from the
 * fetched dictionary; initialized tells callers whether that has happened yet.
 */
namespace Zalvo;

/// <summary>Where the features read their lifetime counters, as fetched after the sign-in.</summary>
public sealed class StatisticsManager : Component
{
    public Statistics statistics { get; } = new();

    public bool initialized { get; private set; }

    public void OnGetStatistics(IReadOnlyDictionary<string, int> fetched)
    {
        // The list is built before the flag is set, so if GenerateList throws, initialized does
        // not turn true.
        statistics.GenerateList(fetched);
        initialized = true;
    }

    public int GetValue(StatisticType eStatistics) => statistics.GetValue(eStatistics);

    public void SetValue(StatisticType eStatistics, int value) => statistics.SetValue(eStatistics, value);

    /// <summary>
    /// Two int counters together make one BigNumber, and the coefficient has to be passed first.
    /// </summary>
    public BigNumber GetValueAsBigNumber(StatisticType coeficient, StatisticType index) => new([GetValue(coeficient), GetValue(index)]);

    public bool TryGetValueFromString(string key, out int value) => statistics.TryGetValue(key, out value);
}

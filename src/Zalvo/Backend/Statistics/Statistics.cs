/*
 * Holds the statistics in memory by type, translating the backend's names through a lookup built
 * from the enum's member names, so renaming a member breaks its match.
 */
namespace Zalvo;

/// <summary>The table of the player's statistics. One that the backend does not have is zero.</summary>
public sealed class Statistics : DataAsset
{
    private static readonly Dictionary<string, StatisticType> k_ByName =
        Enum.GetValues<StatisticType>().ToDictionary(type => type.ToString());

    private readonly Dictionary<StatisticType, int> m_Values = [];

    public void GenerateList(IReadOnlyDictionary<string, int> fetched)
    {
        // Without this, a statistic missing from the fetched set would keep its former value
        // instead of reading as zero.
        m_Values.Clear();
        foreach (var (key, value) in fetched)
        {
            if (!TryToUpdateValue(key, value))
                Log.Warning($"Statistic with name: {key} is not set on StatisticType enum.");
        }
    }

    public bool TryToUpdateValue(string key, int value)
    {
        if (!k_ByName.TryGetValue(key, out var type))
        {
            Log.Warning("Statistics enum do not contain " + key);
            return false;
        }

        SetValue(type, value);
        return true;
    }

    public int GetValue(StatisticType eStatistics) => m_Values.GetValueOrDefault(eStatistics);

    public void SetValue(StatisticType eStatistics, int value) => m_Values[eStatistics] = value;

    public bool TryGetValue(string key, out int value)
    {
        bool known = k_ByName.TryGetValue(key, out var type);
        // An unknown name gives -1 and false; a known one with nothing stored gives 0 and true.
        value = known ? GetValue(type) : -1;
        return known;
    }
}

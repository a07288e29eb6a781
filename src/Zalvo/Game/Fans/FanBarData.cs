namespace Zalvo.Fan;

/// <summary>The templates of the fans' and the boss's lightsticks, and every skin a fan's lightstick can wear.</summary>
public sealed class FanBarData : DataAsset
{
    public required Template fanBarPrefab;
    public required Template bossBarPrefab;
    public required LightstickSkinData defaultBar;

    /// <summary>In the order of the shop and of the save.</summary>
    public required LightstickSkinData[] m_FanBars;

    private Dictionary<string, LightstickSkinData>? m_Dictionary;

    public LightstickSkinData[] fanBars => m_FanBars;

    /// <summary>An unknown id gives the default skin.</summary>
    public LightstickSkinData GetBarById(string simpleId)
    {
        m_Dictionary ??= m_FanBars.ToDictionary(bar => bar.simpleID);
        return m_Dictionary.GetValueOrDefault(simpleId, defaultBar);
    }
}

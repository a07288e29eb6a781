using Zalvo.Upgrade;

namespace Zalvo.Content.Play;

/// <summary>
/// Joins the upgrades of data/upgrades.json to their pictures and terms, which their keys name. The first is the tap upgrade.
/// </summary>
internal static class UpgradeCatalogue
{
    private const string k_File = "data/upgrades.json";

    /// <summary>Reads the file once in the background, so that the scene's reading of it is quick.</summary>
    public static void Rehearse() => AssetFiles.Rehearse<Contents>(k_File);

    public static UpgradeManagerData Load()
    {
        var file = AssetFiles.ReadJson<Contents>(k_File);
        var upgrades = file.Upgrades.Select((entry, slot) => new Upgrade.Upgrade
        {
            m_Name = entry.Key,
            m_Id = slot,
            m_NameTerm = $"Upgrades/name_{entry.Key}",
            m_WorldToEnable = entry.World,
            m_LevelToEnable = entry.Level,
            m_BaseCostHelperFull = entry.Cost,
            m_BaseGPSHelperFull = entry.Income,
            m_UpgradeCurveData = slot == 0 ? file.TapCurve : file.IncomeCurve,
            m_Sprite = Sprite.Load($"upgrades/{entry.Key}"),
        });
        return new UpgradeManagerData
        {
            m_CharmUpgradeData = new UpgradeData { m_Size = file.Upgrades.Length, m_Upgrades = [.. upgrades] },
            m_BuyMultipliers = file.BuyMultipliers,
        };
    }

    private sealed record Contents(BuyMultiplier[] BuyMultipliers, UpgradeCurveData TapCurve, UpgradeCurveData IncomeCurve,
        Entry[] Upgrades);

    private sealed record Entry(string Key, int World, int Level, string Cost, string Income);
}

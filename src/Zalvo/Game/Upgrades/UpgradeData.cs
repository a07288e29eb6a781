namespace Zalvo.Upgrade;

/// <summary>The upgrade definitions in slot order, of which the first <see cref="m_Size"/> are in play.</summary>
public sealed class UpgradeData : DataAsset
{
    public required int m_Size;
    public required Upgrade[] m_Upgrades;
}

namespace Zalvo.Upgrade;

/// <summary>What the upgrade manager sells, and the quantities in the order the button cycles through them.</summary>
public sealed class UpgradeManagerData : DataAsset
{
    public required UpgradeData m_CharmUpgradeData;
    public required BuyMultiplier[] m_BuyMultipliers;
}

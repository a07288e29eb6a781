/*
 * Compares the last unlocked upgrade with the one remembered at Init, and returns an empty text if
 * there is none or it is the same.
 */
using Zalvo.Upgrade;

namespace Zalvo.Notifications;

/// <summary>Names the upgrade unlocked since the player last left.</summary>
public sealed class NotificationBodyUpgradeBought : NotificationBodyBase
{
    private const int k_LockedSlotsPassedOver = 5;

    private RuntimeUpgrade? m_LastUpgradeBought;

    public override void Init() => m_LastUpgradeBought = GetLastUpgradeBought();

    public override string GetBody(BigNumber moneyWon) =>
        GetLastUpgradeBought() is { } bought && bought != m_LastUpgradeBought ? GetRandomBody(GetStageNameTerm(bought)) : "";

    private static RuntimeUpgrade? GetLastUpgradeBought()
    {
        RuntimeUpgrade? last = null;
        var locked = 0;
        foreach (var upgrade in upgrades)
        {
            if (upgrade.isUnlocked)
                last = upgrade;
            else if (++locked > k_LockedSlotsPassedOver)
                break;
        }

        return last;
    }
}

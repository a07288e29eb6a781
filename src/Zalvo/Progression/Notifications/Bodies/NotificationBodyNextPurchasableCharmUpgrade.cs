using Zalvo.Upgrade;

namespace Zalvo.Notifications;

/// <summary>Invites the player to buy the next upgrade, while one is left.</summary>
public sealed class NotificationBodyNextPurchasableCharmUpgrade : NotificationBodyBase
{
    public static RuntimeUpgrade? GetNextPurchasableUpgrade() => Array.Find(upgrades, upgrade => !upgrade.isAcquired);

    public override string GetBody(BigNumber moneyWon) =>
        GetRandomBody(GetNextPurchasableUpgrade() is { } next ? GetStageNameTerm(next) : null);
}

namespace Zalvo.Notifications;

/// <summary>
/// Fires when the money won while away should cover the next upgrade, at the latest at the end of the time it looks ahead.
/// </summary>
public sealed class NotificationFireTimeNewUpgradeAvailable : NotificationFireTimeBase
{
    public required NotificationDateTimeStruct m_TimeAheadToTest;
    public required NotificationDateTimeStruct m_TimeToAddInCaseOfMoneyAlreadyAvailable;

    public override TimeSpan earningSpan => m_TimeAheadToTest.ToTimeSpan();

    public override DateTime GetFireTime(NotificationData data, BigNumber moneyWon)
    {
        var now = App.Clock.GetUtcNow().UtcDateTime;
        if (data.notificationBodyBase is not NotificationBodyNextPurchasableCharmUpgrade
            || NotificationBodyNextPurchasableCharmUpgrade.GetNextPurchasableUpgrade() is not { } next)
        {
            return now;
        }

        var stillNeeded = next.bnCost - GameManager.instance.currencyManager.bnMoney;
        if (BigNumber.Equals(stillNeeded, BigNumber.k_BnZero))
            return m_TimeToAddInCaseOfMoneyAlreadyAvailable.GetDateFromNow();
        return now.AddSeconds(Math.Floor(BigNumber.GetPercent(stillNeeded, moneyWon) * earningSpan.TotalSeconds));
    }
}

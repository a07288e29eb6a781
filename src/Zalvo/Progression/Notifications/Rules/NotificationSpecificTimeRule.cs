namespace Zalvo.Notifications;

/// <summary>Fires at a local time of day, even one that is already past.</summary>
public sealed class NotificationSpecificTimeRule : NotificationFireTimeBase
{
    /// <summary>The time of day.</summary>
    public required NotificationDateTimeStruct m_TimeToAddInCaseOfMoneyAlreadyAvailable;

    public override DateTime GetFireTime(NotificationData data, BigNumber moneyWon) =>
        m_TimeToAddInCaseOfMoneyAlreadyAvailable.GetDateFromToday();
}

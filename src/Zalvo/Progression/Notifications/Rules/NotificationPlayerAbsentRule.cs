namespace Zalvo.Notifications;

/// <summary>Fires once the player has been away for a time.</summary>
public class NotificationPlayerAbsentRule : NotificationFireTimeBase
{
    public required NotificationDateTimeStruct m_NotificationDelay;

    public override TimeSpan earningSpan => m_NotificationDelay.ToTimeSpan();

    /// <summary>Kinds that fire only after certain visits narrow this.</summary>
    protected virtual bool applies => true;

    public sealed override DateTime GetFireTime(NotificationData data, BigNumber moneyWon) =>
        applies ? m_NotificationDelay.GetDateFromNow() : k_Never;
}

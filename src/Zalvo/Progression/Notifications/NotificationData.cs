using Zalvo.Services.Notifications;

namespace Zalvo.Notifications;

/// <summary>One notification of the game: a title, a body that writes its text and a rule that times it.</summary>
public sealed class NotificationData : DataAsset
{
    public required string m_TitleTerm;
    public required NotificationBodyBase m_NotificationBodyBase;
    public required NotificationFireTimeBase m_FireTimeRule;
    public required NotificationChannelData m_NotificationChannel;

    public NotificationBodyBase notificationBodyBase => m_NotificationBodyBase;
    public NotificationChannelData notificationChannel => m_NotificationChannel;

    /// <summary>An empty text or the smallest date-time keeps a notification back.</summary>
    public static bool IsNotificationValid(LocalNotification notification) =>
        notification.body.Length > 0 && notification.deliveryTime != DateTime.MinValue;

    /// <summary>Starts afresh what the body and the rule watch for until the player next leaves.</summary>
    public void Init()
    {
        m_NotificationBodyBase.Init();
        m_FireTimeRule.Init();
    }

    /// <summary>The notification as it would go out if the player left now.</summary>
    public LocalNotification GetNotification()
    {
        var moneyWon = MoneyForecast.Over(m_FireTimeRule.earningSpan);
        return new LocalNotification
        {
            title = Localiser.Translate(m_TitleTerm),
            titleTerm = m_TitleTerm,
            deliveryTime = m_FireTimeRule.GetFireTime(this, moneyWon),
            body = m_NotificationBodyBase.GetBody(moneyWon),

            // Read once the body is written, just above.
            bodyTerm = m_NotificationBodyBase.written.Term,
            bodyValues = m_NotificationBodyBase.written.Values,
            repeatInterval = m_FireTimeRule.repeatInterval,
            intentText = Json.Write(m_NotificationBodyBase.intentData),
        };
    }

    public bool CompareIntentData(NotificationIntentData intent) => m_NotificationBodyBase.intentData.id == intent.id;
}

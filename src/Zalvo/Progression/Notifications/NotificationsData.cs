namespace Zalvo.Notifications;

/// <summary>Every notification of the game.</summary>
public sealed class NotificationsData : DataAsset
{
    public required NotificationData[] m_Notifications;

    public NotificationData[] notifications => m_Notifications;

    /// <summary>The picture of the notification that carries this intent, if there still is one.</summary>
    public Sprite? GetSpriteFromNotificationByIntentData(NotificationIntentData intent) =>
        Array.Find(m_Notifications, notification => notification.CompareIntentData(intent))?.notificationBodyBase.giftSprite;
}

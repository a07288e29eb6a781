using System.Text.Json.Serialization;

namespace Zalvo.Notifications;

/// <summary>Says when a notification is delivered, or that it is not.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(NotificationPlayerAbsentRule), "playerAbsent")]
[JsonDerivedType(typeof(NotificationSpecificTimeRule), "specificTime")]
[JsonDerivedType(typeof(NotificationFireTimeFirstLeftRule), "firstLeft")]
[JsonDerivedType(typeof(NotificationFireTimeOnGiftReady), "giftReady")]
[JsonDerivedType(typeof(NotificationFireTimeMissionCollected), "missionCollected")]
[JsonDerivedType(typeof(NotificationFireTimeNewUpgradeAvailable), "upgradeAvailable")]
public abstract class NotificationFireTimeBase : DataAsset
{
    protected static readonly DateTime k_Never = DateTime.MinValue;

    public NotificationDateTimeStruct m_RepeatInterval;

    public TimeSpan repeatInterval => m_RepeatInterval.ToTimeSpan();

    /// <summary>The time away over which the money won is forecast.</summary>
    public virtual TimeSpan earningSpan => TimeSpan.Zero;

    /// <summary>Lets the rule hear the bus for as long as the component is enabled.</summary>
    public virtual void StartListening(Component owner)
    {
    }

    /// <summary>Runs when loading is done and after every scheduling.</summary>
    public virtual void Init()
    {
    }

    /// <summary>A UTC or a local time, as its kind says; the smallest date-time for never.</summary>
    public abstract DateTime GetFireTime(NotificationData data, BigNumber moneyWon);
}

namespace Zalvo.Notifications;

/// <summary>An authored span of time.</summary>
public record struct NotificationDateTimeStruct
{
    public int days;
    public int hours;
    public int minutes;

    public readonly TimeSpan ToTimeSpan() => new(days, hours, minutes, 0);

    /// <summary>In UTC.</summary>
    public readonly DateTime GetDateFromNow() => App.Clock.GetUtcNow().UtcDateTime + ToTimeSpan();

    /// <summary>In local time, from the midnight that began today.</summary>
    public readonly DateTime GetDateFromToday() => App.Clock.GetLocalNow().Date + ToTimeSpan();
}

namespace Zalvo.Services.Notifications;

/// <summary>A message for a player who is away.</summary>
public sealed record LocalNotification
{
    public string title = "";
    public string body = "";

    /// <summary>Local or UTC, as its kind says.</summary>
    public DateTime deliveryTime;

    /// <summary>Zero for no repeat.</summary>
    public TimeSpan repeatInterval;

    /// <summary>Handed back to the game when this notification opens it.</summary>
    public string intentText = "";
}

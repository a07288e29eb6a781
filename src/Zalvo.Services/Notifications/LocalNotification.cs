namespace Zalvo.Services.Notifications;

/// <summary>A message for a player who is away.</summary>
public sealed record LocalNotification
{
    public string title = "";
    public string body = "";

    /// <summary>
    /// The terms that the title and the body were written from, and the body's values in order, so that the game can show them again
    /// in the language of the moment. Empty in a notification of an earlier version, which keeps its texts.
    /// </summary>
    public string titleTerm = "";
    public string bodyTerm = "";
    public string[] bodyValues = [];

    /// <summary>Local or UTC, as its kind says.</summary>
    public DateTime deliveryTime;

    /// <summary>Zero for no repeat.</summary>
    public TimeSpan repeatInterval;

    /// <summary>Handed back to the game when this notification opens it.</summary>
    public string intentText = "";
}

using System.Text.Json;

namespace Zalvo.Notifications;

/// <summary>What a notification hands to the game when it opens it: a gift, and the texts of the popup that offers it.</summary>
public sealed record NotificationIntentData
{
    public string id = "";
    public string popUpTitle = "";
    public string popUpDesc = "";

    /// <summary>"gems", "money" or "prestigePoints".</summary>
    public string giftType = "";

    /// <summary>The amount in digits; empty for no gift.</summary>
    public string value = "";

    public bool hasGift => value.Length > 0;

    /// <summary>The text comes from outside the game: a malformed one counts as empty.</summary>
    public static NotificationIntentData Parse(string? text)
    {
        try
        {
            return text is not null && Json.Read<NotificationIntentData>(text) is { isWellFormed: true } intent ? intent : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    private bool isWellFormed => this is { id: not null, popUpTitle: not null, popUpDesc: not null, giftType: not null, value: not null }
        && value.All(char.IsAsciiDigit);
}

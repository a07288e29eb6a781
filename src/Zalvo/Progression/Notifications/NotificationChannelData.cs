/*
 * Holds a channel's id, style and text terms, from which it builds the channel for the
 * notification service.
 */
using Zalvo.Services.Notifications;

namespace Zalvo.Notifications;

/// <summary>The definition of a notification channel.</summary>
public sealed class NotificationChannelData : DataAsset
{
    public required string m_Id;
    public required ChannelStyle m_Importance;
    public required string m_NameTerm;
    public required string m_DescriptionTerm;

    public string id => m_Id;
    public ChannelStyle importance => m_Importance;
    public string nameTerm => m_NameTerm;
    public string descriptionTerm => m_DescriptionTerm;

    /// <summary>
    /// The name and description are translated at each call, so they follow the language then in
    /// use, while the id stays the same.
    /// </summary>
    public NotificationChannel GetNewNotificationChannel() =>
        new(id, Localiser.Translate(nameTerm), Localiser.Translate(descriptionTerm), importance);
}

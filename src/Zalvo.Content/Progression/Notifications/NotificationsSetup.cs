using Zalvo.Content.Scenes;
using Zalvo.Notifications;
using Zalvo.Services.Notifications;

namespace Zalvo.Content.Progression;

/// <summary>Adds the notifications, and the banners of the local service where that is the one in use.</summary>
internal static class NotificationsSetup
{
    private const string k_File = "data/notifications.json";

    /// <summary>Reads the file once in the background, so that the scene's reading of it is quick.</summary>
    public static void Rehearse() => AssetFiles.Rehearse<Catalogue>(k_File);

    public static void AddTo(SceneParts parts)
    {
        var data = Load();
        parts.AddManagers(new NotificationManager { m_NotificationService = parts.Services.Notifications, m_NotificationsData = data });
        if (parts.Services.Notifications is LocalNotifications local)
            parts.Add(NotificationBanners.Build(local, data));
    }

    public static NotificationsData Load()
    {
        var file = AssetFiles.ReadJson<Catalogue>(k_File);
        return new NotificationsData
        {
            m_Notifications =
            [
                .. file.Channels.SelectMany(group => group.Notifications.Select(entry => new NotificationData
                {
                    m_TitleTerm = entry.TitleTerm,
                    m_NotificationBodyBase = entry.Body,
                    m_FireTimeRule = entry.Rule,
                    m_NotificationChannel = group.Channel,
                })),
            ],
        };
    }

    private sealed record Catalogue(Group[] Channels);

    private sealed record Group(NotificationChannelData Channel, Entry[] Notifications);

    private sealed record Entry(string TitleTerm, NotificationBodyBase Body, NotificationFireTimeBase Rule);
}

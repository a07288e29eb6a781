using Zalvo.Services.Notifications;

namespace Zalvo.Dev.Playing;

/// <summary>A device on which the player has switched the game's notifications off.</summary>
internal sealed class MutedNotifications : INotificationService
{
    public event Action? Opened { add { } remove { } }

    public LocalNotification? OpeningNotification => null;

    public void Initialise(IReadOnlyList<NotificationChannel> channels)
    {
    }

    public void Schedule(LocalNotification notification)
    {
    }

    public void CancelAll()
    {
    }

    public void ForgetOpeningNotification()
    {
    }
}

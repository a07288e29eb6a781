namespace Zalvo.Services.Notifications;

/// <summary>Delivers notifications while the player is away, and tells which one brought them back.</summary>
public interface INotificationService
{
    /// <summary>The player picked a notification while the game was already running.</summary>
    event Action? Opened;

    /// <summary>The notification that opened the game, until it is forgotten.</summary>
    LocalNotification? OpeningNotification { get; }

    /// <summary>The first channel is the one on which notifications go out.</summary>
    void Initialise(IReadOnlyList<NotificationChannel> channels);

    void Schedule(LocalNotification notification);

    /// <summary>The player is back: nothing more is delivered.</summary>
    void CancelAll();

    void ForgetOpeningNotification();
}

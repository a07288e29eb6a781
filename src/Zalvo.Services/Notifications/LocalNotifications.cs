using Zalvo.Services.Storage;

namespace Zalvo.Services.Notifications;

/// <summary>
/// Keeps the schedule in the data folder. What falls due while the window is minimised goes to the desktop, and whatever fell due
/// while the player was away is offered to the window when they are back.
/// </summary>
public sealed class LocalNotifications(DataFolder folder, TimeProvider clock) : INotificationService, IDisposable
{
    private const string k_File = "notifications.json";

    private readonly Stored m_Stored = folder.Load<Stored>(k_File, Stored.IsWhole);
    private readonly List<DesktopDelivery> m_Deliveries = [];
    private ChannelStyle m_Style;

    public event Action? Opened;

    /// <summary>The player is back, and these fell due meanwhile; the latest comes first.</summary>
    public event Action<IReadOnlyList<LocalNotification>>? Missed;

    public IDesktopNotifier? Desktop { get; set; }
    public IReadOnlyList<LocalNotification> Scheduled => m_Stored.scheduled;
    public LocalNotification? OpeningNotification { get; private set; }

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    public void Initialise(IReadOnlyList<NotificationChannel> channels) =>
        m_Style = channels is [var first, ..] ? first.Style : ChannelStyle.None;

    public void Schedule(LocalNotification notification)
    {
        var entry = notification with { deliveryTime = FirstDelivery(notification) };
        m_Stored.scheduled.Add(entry);
        folder.Store(k_File, m_Stored);

        var isSilent = m_Style == ChannelStyle.NoSound;
        if (Desktop is { } desktop && m_Style != ChannelStyle.None)
            m_Deliveries.Add(new DesktopDelivery(entry, clock, () => desktop.Notify(entry.title, entry.body, isSilent)));
    }

    public void CancelAll()
    {
        StopDeliveries();
        if (m_Stored.scheduled.Count == 0)
            return;

        var now = Now;
        var missed = m_Stored.scheduled.Where(entry => entry.deliveryTime <= now).OrderByDescending(entry => LastDue(entry, now)).ToList();
        m_Stored.scheduled.Clear();
        folder.Store(k_File, m_Stored);
        if (missed.Count > 0)
            Missed?.Invoke(missed);
    }

    /// <summary>Makes a missed notification the one that opened the game.</summary>
    public void Open(LocalNotification notification)
    {
        OpeningNotification = notification;
        Opened?.Invoke();
    }

    public void ForgetOpeningNotification() => OpeningNotification = null;

    public void Dispose() => StopDeliveries();

    /// <summary>When a scheduled notification last fell due; null before its first time.</summary>
    internal static DateTime? LastDue(LocalNotification entry, DateTime now)
    {
        if (entry.deliveryTime > now)
            return null;
        if (entry.repeatInterval <= TimeSpan.Zero)
            return entry.deliveryTime;
        return now.AddTicks(-((now - entry.deliveryTime).Ticks % entry.repeatInterval.Ticks));
    }

    // A time already past is due at once, unless it repeats: then it waits for its next turn.
    private DateTime FirstDelivery(LocalNotification notification)
    {
        var time = notification.deliveryTime;
        if (time.Kind != DateTimeKind.Utc)
            time = new DateTime((time - clock.LocalTimeZone.GetUtcOffset(time)).Ticks, DateTimeKind.Utc);
        return LastDue(notification with { deliveryTime = time }, Now) + notification.repeatInterval ?? time;
    }

    private void StopDeliveries()
    {
        m_Deliveries.ForEach(delivery => delivery.Dispose());
        m_Deliveries.Clear();
    }

    private sealed class Stored
    {
        public List<LocalNotification> scheduled = [];

        // The banners show each title and body, or their terms and values, and the game never writes a null into any of them.
        public static bool IsWhole(Stored stored) =>
            stored.scheduled is { } scheduled && scheduled.All(entry =>
                entry is { title: not null, body: not null, titleTerm: not null, bodyTerm: not null, bodyValues: not null }
                && Array.TrueForAll(entry.bodyValues, value => value is not null));
    }
}

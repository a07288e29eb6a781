namespace Zalvo.Services.Notifications;

/// <summary>
/// Hands one notification to the desktop each time it falls due, until disposed. No frames run meanwhile, so it has its own timer.
/// </summary>
internal sealed class DesktopDelivery : IDisposable
{
    // The date is polled because a timer set to the whole span would not count the time the machine sleeps.
    private static readonly TimeSpan k_PollPeriod = TimeSpan.FromSeconds(10);

    private readonly ITimer m_Timer;
    private DateTime? m_LastDelivered;

    public DesktopDelivery(LocalNotification notification, TimeProvider clock, Action deliver) =>
        m_Timer = clock.CreateTimer(_ => Poll(notification, clock, deliver), null, k_PollPeriod, k_PollPeriod);

    public void Dispose() => m_Timer.Dispose();

    private void Poll(LocalNotification notification, TimeProvider clock, Action deliver)
    {
        if (LocalNotifications.LastDue(notification, clock.GetUtcNow().UtcDateTime) is not { } due || due == m_LastDelivered)
            return;

        m_LastDelivered = due;
        deliver();
    }
}

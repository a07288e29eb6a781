using Microsoft.Extensions.Time.Testing;
using Zalvo.Services.Notifications;
using Zalvo.Tests.Backend;

namespace Zalvo.Tests.Progression;

public sealed class LocalNotificationsTests : ServiceFolderFixture, IDesktopNotifier
{
    private readonly FakeTimeProvider m_Clock = new(new DateTimeOffset(2030, 3, 14, 18, 0, 0, TimeSpan.Zero));
    private readonly List<string> m_OnDesktop = [];

    [Fact]
    public void WhatFallsDueGoesToTheDesktopUntilThePlayerIsBack()
    {
        // It is 21:00 here, so today's 20:00 is past and the repeating one first fires in 23 hours.
        m_Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"));
        using var service = new LocalNotifications(Folder, m_Clock) { Desktop = this };
        service.Initialise([new NotificationChannel("news", "", "", ChannelStyle.Default)]);
        service.Schedule(
            new() { title = "daily", deliveryTime = new DateTime(2030, 3, 14, 20, 0, 0), repeatInterval = TimeSpan.FromDays(1) });
        service.Schedule(new() { title = "once", deliveryTime = m_Clock.GetUtcNow().UtcDateTime.AddHours(2) });
        service.Schedule(new() { title = "late", deliveryTime = m_Clock.GetUtcNow().UtcDateTime.AddHours(60) });

        Assert.Equal(["once"], After(hours: 22.9));
        Assert.Equal(["once", "daily"], After(hours: 0.2));
        Assert.Equal(["once", "daily", "daily"], After(hours: 24));

        string[] missed = [];
        service.Missed += notifications => missed = [.. notifications.Select(notification => notification.title)];
        service.CancelAll();
        Assert.Equal(["daily", "once"], missed);
        Assert.Equal(3, After(hours: 48).Count);
    }

    // The machine may sleep, so the time is checked often: a reminder is on the desktop within moments of falling due, not at the next hour.
    [Fact]
    public void AReminderReachesTheDesktopWithinMomentsOfItsTime()
    {
        using var service = new LocalNotifications(Folder, m_Clock) { Desktop = this };
        service.Initialise([new NotificationChannel("news", "", "", ChannelStyle.Default)]);
        service.Schedule(new() { title = "soon", deliveryTime = m_Clock.GetUtcNow().UtcDateTime.AddMinutes(5) });

        Assert.Empty(After(hours: 4.9 / 60));
        Assert.Equal(["soon"], After(hours: 0.5 / 60));
    }

    // The first channel's style says how the desktop shows what falls due: with its sound, silently, or not at all.
    [Theory]
    [InlineData(ChannelStyle.Default, "once")]
    [InlineData(ChannelStyle.NoSound, "once (silent)")]
    [InlineData(ChannelStyle.None, "")]
    public void TheFirstChannelsStyleSaysHowTheDesktopShowsIt(ChannelStyle style, string shown)
    {
        using var service = new LocalNotifications(Folder, m_Clock) { Desktop = this };
        service.Initialise([new NotificationChannel("news", "", "", style), new NotificationChannel("gifts", "", "", ChannelStyle.Popup)]);
        service.Schedule(new() { title = "once", deliveryTime = m_Clock.GetUtcNow().UtcDateTime.AddHours(1) });

        Assert.Equal(shown, string.Join(',', After(hours: 2)));
    }

    // What fell due is offered once: a game that ends before it schedules again, killed say, must not offer it again at the next launch.
    [Fact]
    public void WhatWasOfferedOnTheWayBackIsGoneForTheNextLaunch()
    {
        using (var service = new LocalNotifications(Folder, m_Clock))
        {
            service.Schedule(new() { title = "once", deliveryTime = m_Clock.GetUtcNow().UtcDateTime.AddHours(1) });
            m_Clock.Advance(TimeSpan.FromHours(2));
            service.CancelAll();
        }

        Folder.Worker.WaitUntilIdle();
        using var next = new LocalNotifications(Folder, m_Clock);
        Assert.Empty(next.Scheduled);
    }

    void IDesktopNotifier.Notify(string title, string body, bool isSilent) => m_OnDesktop.Add(isSilent ? title + " (silent)" : title);

    private List<string> After(double hours)
    {
        m_Clock.Advance(TimeSpan.FromHours(hours));
        return m_OnDesktop;
    }
}

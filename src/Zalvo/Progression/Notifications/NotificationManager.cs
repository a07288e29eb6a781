/*
 * Turns leaving the game into scheduled notifications, and the next visit into the offer of a
 * gift. Loading, pausing and quitting drive m_PlayerIsHere, which lets a departure schedule only
 * once and only after loading is done. A request to show the opening notification merely sets
 * m_OfferWhenFree; OnFrame waits for a free screen and then builds the popup, whose confirmation
 * pays the gift.
 */
using Zalvo.Services.Notifications;

namespace Zalvo.Notifications;

/// <summary>
/// Schedules the notifications when the player leaves, cancels them on return, and pays the gift of the one that brought them back.
/// </summary>
public sealed class NotificationManager : Component
{
    public required INotificationService m_NotificationService;
    public required NotificationsData m_NotificationsData;

    private bool m_PlayerIsHere;
    private bool m_OfferWhenFree;

    private NotificationData[] notifications => m_NotificationsData.notifications;

    private static bool screenIsFree => !Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame)
        && Bus.Get<PopUpVariable>(GlobalVariables.UI_ShowPopUp).m_PopUpData is null;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, InitManager);
        this.Listen(GlobalVariables.NO_DisplayLastNotificationIntent, OfferWhenFree);
        foreach (var notification in notifications)
            notification.m_FireTimeRule.StartListening(this);

        // A plain event, unlike the bus keys above, so it is unsubscribed by hand when the
        // component is disabled.
        m_NotificationService.Opened += OfferWhenFree;
        WhenDisabled(() => m_NotificationService.Opened -= OfferWhenFree);
    }

    protected override void OnFrame()
    {
        if (m_OfferWhenFree && screenIsFree)
            DisplayLastNotificationIntent();
    }

    protected override void OnPause(bool paused)
    {
        // Coming back before loading is done cancels nothing here; InitManager does it once
        // loading ends.
        if (paused)
            ScheduleNotifications();
        else if (GameManager.instance.loadingDone)
            CancelNotifications();
    }

    protected override void OnQuit() => ScheduleNotifications();

    private void InitManager()
    {
        // Notifications may share a channel; the first one found with an id describes it.
        var channels = notifications.Select(notification => notification.notificationChannel).DistinctBy(channel => channel.id);
        m_NotificationService.Initialise([.. channels.Select(channel => channel.GetNewNotificationChannel())]);
        ResetNotifications();
        CancelNotifications();
    }

    private void ScheduleNotifications()
    {
        // Not while loading, and not twice for a window that is closed while minimised.
        if (!m_PlayerIsHere)
            return;

        m_PlayerIsHere = false;
        foreach (var notification in notifications.Select(data => data.GetNotification()).Where(NotificationData.IsNotificationValid))
            m_NotificationService.Schedule(notification);
        // Only after the loop: this clears what the visit left in the rules, such as a collected
        // mission prize, and the fire times depend on it.
        ResetNotifications();
    }

    private void CancelNotifications()
    {
        m_PlayerIsHere = true;
        m_NotificationService.CancelAll();
    }

    private void ResetNotifications() => Array.ForEach(notifications, notification => notification.Init());

    // There is one popup view: shown at once, the offer could replace a popup whose answer the game is waiting for, or be replaced itself.
    private void OfferWhenFree() => m_OfferWhenFree = true;

    private void DisplayLastNotificationIntent()
    {
        // Cleared before the intent is read, so a notification without a gift is looked at once
        // and not on every frame.
        m_OfferWhenFree = false;
        if (GetLastIntentData() is not { hasGift: true } intent)
            return;

        new PopUpData()
            .Title(intent.popUpTitle, m_NotificationsData.GetSpriteFromNotificationByIntentData(intent))
            .Content(intent.popUpDesc)
            .WithContentParam(intent.value)
            .WithFlare()
            .WithConfirm(() => SendAdGains(intent))
            .Show();
    }

    private NotificationIntentData GetLastIntentData() =>
        NotificationIntentData.Parse(m_NotificationService.OpeningNotification?.intentText);

    private void SendAdGains(NotificationIntentData intent)
    {
        // Forgotten before the payment, so that a later request does not offer the same gift
        // again.
        m_NotificationService.ForgetOpeningNotification();
        if (intent.popUpTitle.Length == 0)
            return;

        // An unknown gift type leaves this null, and nothing is paid.
        Action<BigNumber>? pay = intent.giftType switch
        {
            "gems" => Rewards.PayGems,
            "money" => Rewards.PayMoney,
            "prestigePoints" => Rewards.PayComebackPoints,
            _ => null,
        };
        // Parse lets only digits through and hasGift rules out an empty value, so the text is a
        // plain number such as "250".
        pay?.Invoke(new BigNumber(intent.value));
    }
}

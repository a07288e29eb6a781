namespace Zalvo.Notifications;

/// <summary>Fires when the wait of a golden gift ends.</summary>
public sealed class NotificationFireTimeOnGiftReady : NotificationFireTimeBase
{
    // The game's clock is the backend's, so only the span carries over to the device's.
    public override DateTime GetFireTime(NotificationData data, BigNumber moneyWon) =>
        GameManager.instance.fanGiftsManager.GetGoldenGiftsOnSceneThatWillOpenSooner()?.remainingTimeSpan is { Ticks: > 0 } wait
            ? App.Clock.GetUtcNow().UtcDateTime + wait
            : k_Never;
}

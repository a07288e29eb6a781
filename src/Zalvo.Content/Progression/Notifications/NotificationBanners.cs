/*
 * Shows missed notifications as banners in one stack that slides in from above the window. While
 * enabled it listens to the service's Missed event: Show fills the stack and starts Stay, which
 * waits for loading, slides the stack in and later calls PutAway, whose slide out ends in Clear.
 * The banners move together because only the stack is tweened. Each new step first stops the
 * routines and tweens of the one before, so that two never pull at the same stack.
 */
using System.Globalization;
using Zalvo.Notifications;
using Zalvo.Services.Notifications;

namespace Zalvo.Content.Progression;

/// <summary>The notifications that fell due while the player was away, at the top of the window. Picking one puts them all away.</summary>
internal sealed class NotificationBanners : Component
{
    private const int k_MostShown = 2;
    private const float k_StaySeconds = 14;
    private const float k_SlideSeconds = 0.4f;
    /// <summary>
    /// Positive y lies above the top edge, negative y below it.
    /// </summary>
    private static readonly Vector2 k_Away = new(0, 480);
    private static readonly Vector2 k_InView = new(0, -Theme.Step);

    private readonly ColumnLayout m_Stack = Layout.Column().Named("Stack").Spaced(6).AlongTop(sideMargin: Theme.Gap);
    private readonly LocalNotifications m_Service;
    private readonly NotificationsData m_Data;

    private NotificationBanners(LocalNotifications service, NotificationsData data) => (m_Service, m_Data) = (service, data);

    public static SceneObject Build(LocalNotifications service, NotificationsData data)
    {
        var banners = new NotificationBanners(service, data);
        return Canvases.Layer("Banners", SortingOrders.Banners, banners.m_Stack).Having(banners).Owner;
    }

    protected override void OnEnabled() => m_Service.Missed += Show;

    protected override void OnDisabled() => m_Service.Missed -= Show;

    private static NotificationIntentData IntentOf(LocalNotification notification) => NotificationIntentData.Parse(notification.intentText);

    private void Show(IReadOnlyList<LocalNotification> missed)
    {
        // An earlier batch may still be on show, with its own Stay running.
        Clear();
        // False sorts before true, so descending order puts gifts first, and the stable sort keeps
        // equals as they came: of a, b with a gift, and c, the two shown are b and a.
        foreach (var notification in missed.OrderByDescending(notification => IntentOf(notification).hasGift).Take(k_MostShown))
            m_Stack.With(Banner(notification));
        StartRoutine(Stay());
    }

    private Button Banner(LocalNotification notification)
    {
        var intent = IntentOf(notification);
        var picture = Icons.Show(m_Data.GetSpriteFromNotificationByIntentData(intent) ?? Icons.Note, 96);
        var title = Written(Labels.Body(), notification.title, notification.titleTerm).Tinted(Theme.Money);
        var body = Written(Labels.Quiet(), notification.body, notification.bodyTerm, notification.bodyValues).Tinted(Theme.Text);
        var close = Buttons.Round(Icons.Close).Named("Dismiss").Doing(PutAway);
        var card = Cards.Row(Cards.Tile(picture, intent.hasGift ? Theme.Charm : null, 108), Cards.Lines(title, body), close);
        card.Padded(new Insets(Theme.Gap, Theme.Step + 6, Theme.Gap, Theme.Gap))
            .With(Cards.Highlight(intent.hasGift ? Theme.Money : Theme.Violet));
        return Buttons.Around(card).Named(intent.id).Doing(() => m_Service.Open(notification)).Doing(PutAway);
    }

    // From its terms the text follows a change of language made while it is shown; the desktop had it in the language of the leave.
    private static Label Written(Label label, string text, string term, params string[] values)
    {
        // Without a term the finished text is used as it is, and the values are ignored.
        if (term.Length == 0)
            return label.Reading(text);

        label.SetTerm(term);
        // Parameters are named by position: the values 5 and 20 become parameter "0" and parameter
        // "1".
        foreach (var (index, value) in values.Index())
            label.SetParameter(index.ToString(CultureInfo.InvariantCulture), value);
        return label;
    }

    private IEnumerator<Wait> Stay()
    {
        // Put out of view before the wait, so that nothing shows over the loading screen.
        m_Stack.Rect.AnchoredPosition = k_Away;
        m_Stack.Group().BlocksPointer = true;
        while (!GameManager.instance.loadingDone)
            yield return Wait.Frame;

        UiTweens.Move(m_Stack.Rect, k_InView, k_SlideSeconds).WithEase(Ease.OutBack).WithDelay(k_SlideSeconds);
        // Counted from the start of the slide. Delay and movement take 0.8 of the 14 seconds,
        // which leaves about 13.2 at rest.
        yield return Wait.Seconds(k_StaySeconds);
        PutAway();
    }

    private void PutAway()
    {
        // Ends Stay, so that after a pick or a dismissal it doesn't put the stack away a second
        // time.
        StopAllRoutines();
        // Taps go through to what lies beneath while the banners leave.
        m_Stack.Group().BlocksPointer = false;
        Tweens.Kill(m_Stack.Rect);
        UiTweens.Move(m_Stack.Rect, k_Away, k_SlideSeconds).WithEase(Ease.InCubic).OnComplete(Clear);
    }

    private void Clear()
    {
        StopAllRoutines();
        // A slide out may still be under way, and its OnComplete would clear the banners that Show
        // is about to add.
        Tweens.Kill(m_Stack.Rect);
        // Walks a copy, so that destroying a banner can't disturb the loop.
        foreach (var banner in m_Stack.Owner.Children.ToArray())
            banner.Destroy();
    }
}

using Zalvo.Audio;

namespace Zalvo.Content.Widgets;

/// <summary>A card that drops over the top bar for a few seconds, clear of the controls of play. Messages wait their turn.</summary>
internal sealed class Toast : UiElement
{
    private const float k_StaySeconds = 4;
    private const float k_SlideSeconds = 0.35f;
    private const float k_Rim = 6;

    private static readonly Vector2 k_Away = new(0, 300);
    private static readonly Vector2 k_InView = new(0, -k_Rim);

    private readonly Queue<Message> m_Waiting = new();
    private readonly Image m_Icon = Icons.Show(null, 78);
    private readonly Label m_Title = Labels.Body().Tinted(Theme.Money).Named("Title");
    private readonly Label m_Text = Labels.Quiet().Tinted(Theme.Text).Named("Text");
    private readonly UiElement m_Card;

    private Toast()
    {
        m_Card = Cards.Row(Cards.Tile(m_Icon, Theme.Charm, 90), Cards.Lines(m_Title, m_Text).Spaced(0)).With(Cards.Highlight())
            .Padded(new Insets(18, 12)).Named("Message").AlongTop(sideMargin: k_Rim).Hidden();
    }

    /// <summary>Makes the toast on a canvas of its own.</summary>
    public static Toast Build(string name)
    {
        var toast = new Toast();
        Canvases.Layer(name, SortingOrders.Toast, toast.m_Card).Owner.Add(toast);

        // It comes unasked in the middle of play, so clicks pass through it.
        toast.Group().BlocksPointer = false;
        return toast;
    }

    /// <summary>The texts are terms; <paramref name="subject"/> is the title's parameter.</summary>
    public void Show(Sprite icon, string title, string subject, string text)
    {
        m_Waiting.Enqueue(new Message(icon, title, subject, text));
        if (!m_Card.Owner.Active)
            StartRoutine(ShowAll());
    }

    private IEnumerator<Wait> ShowAll()
    {
        m_Card.Owner.Active = true;
        while (m_Waiting.TryDequeue(out var message))
        {
            m_Icon.Sprite = message.Icon;
            m_Title.SetTerm(message.Title, ("0", message.Subject));
            m_Text.SetTerm(message.Text);
            AudioEventsEnum.notify.Post();
            UiTweens.Move(m_Card.Rect, k_InView, k_SlideSeconds).From(k_Away).WithEase(Ease.OutBack);
            yield return Wait.Seconds(k_StaySeconds);

            UiTweens.Move(m_Card.Rect, k_Away, k_SlideSeconds).WithEase(Ease.InCubic);
            yield return Wait.Seconds(k_SlideSeconds);
        }

        m_Card.Owner.Active = false;
    }

    private sealed record Message(Sprite Icon, string Title, string Subject, string Text);
}

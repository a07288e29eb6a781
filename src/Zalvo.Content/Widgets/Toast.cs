using Zalvo.Audio;

namespace Zalvo.Content.Widgets;

/// <summary>A card that drops in from the top edge for a few seconds. Messages wait their turn, and a click dismisses one early.</summary>
internal sealed class Toast : UiElement
{
    private const float k_StaySeconds = 4;
    private const float k_SlideSeconds = 0.35f;

    private static readonly Vector2 k_Away = new(0, 300);
    private static readonly Vector2 k_InView = new(0, -Theme.TopBarHeight);

    private readonly Queue<Message> m_Waiting = new();
    private readonly Image m_Icon = Icons.Show(null, 108);
    private readonly Label m_Title = Labels.Body().Tinted(Theme.Money).Named("Title");
    private readonly Label m_Text = Labels.Quiet().Tinted(Theme.Text).Named("Text");
    private readonly Button m_Card;
    private Message? m_Current;

    private Toast()
    {
        var card = Cards.Row(Cards.Tile(m_Icon, Theme.Charm, 132), Cards.Lines(m_Title, m_Text)).With(Cards.Highlight());
        m_Card = Buttons.Around(card).Named("Message").AlongTop(sideMargin: Theme.Margin).Doing(Dismiss).Hidden();
    }

    /// <summary>Makes the toast on a canvas of its own.</summary>
    public static Toast Build(string name)
    {
        var toast = new Toast();
        return Canvases.Layer(name, SortingOrders.Toast, toast.m_Card).Owner.Add(toast);
    }

    /// <summary>The title and the text are terms or finished texts.</summary>
    public void Show(Sprite icon, string title, string text, Action? clicked = null)
    {
        m_Waiting.Enqueue(new Message(icon, title, text, clicked));
        if (!m_Card.Owner.Active)
            StartRoutine(ShowAll());
    }

    private static string Worded(string termOrText) => Localiser.Has(termOrText) ? Localiser.Translate(termOrText) : termOrText;

    private void Dismiss()
    {
        var clicked = m_Current?.Clicked;
        m_Current = null;
        clicked?.Invoke();
    }

    private IEnumerator<Wait> ShowAll()
    {
        m_Card.Owner.Active = true;
        while (m_Waiting.TryDequeue(out m_Current))
        {
            (m_Icon.Sprite, m_Title.Text, m_Text.Text) = (m_Current.Icon, Worded(m_Current.Title), Worded(m_Current.Text));
            AudioEventsEnum.notify.Post();
            UiTweens.Move(m_Card.Rect, k_InView, k_SlideSeconds).From(k_Away).WithEase(Ease.OutBack);
            for (var shown = 0f; shown < k_StaySeconds && m_Current is not null; shown += Time.Delta)
                yield return Wait.Frame;

            Tweens.Kill(m_Card.Rect);
            UiTweens.Move(m_Card.Rect, k_Away, k_SlideSeconds).WithEase(Ease.InCubic);
            yield return Wait.Seconds(k_SlideSeconds);
        }

        m_Card.Owner.Active = false;
    }

    private sealed record Message(Sprite Icon, string Title, string Text, Action? Clicked);
}

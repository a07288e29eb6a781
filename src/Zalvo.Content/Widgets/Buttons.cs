using Zalvo.Analytics;
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.Content.Widgets;

/// <summary>The chunky buttons. They fit their content unless sized, and come with their press animation and sounds.</summary>
internal static class Buttons
{
    public const float Height = 120;

    /// <summary>The main action of a screen.</summary>
    public static Button Primary(string? term, Sprite? icon = null) => Worded(Theme.Charm, term, icon);

    public static Button Secondary(string? term, Sprite? icon = null) => Worded(Theme.Violet, term, icon);

    /// <summary>Buying, collecting, agreeing.</summary>
    public static Button Ready(string? term, Sprite? icon = null) => Worded(Theme.Ready, term, icon);

    public static Button Danger(string? term, Sprite? icon = null) => Worded(Theme.Danger, term, icon);

    /// <summary>Starts a rewarded video.</summary>
    public static Button Video(string? term) => Worded(Theme.Legendary, term, Icons.Video);

    /// <summary>Shows a price, which is its <c>Label</c>, under an optional caption.</summary>
    public static Button Price(Sprite currency, Label? caption = null)
    {
        var amount = Labels.Amount(currency, Theme.BodySize);
        return Of(Theme.Ready, caption is null ? amount : Layout.Column(caption, amount).Spaced(-4)).Named("Buy");
    }

    public static Button Round(Sprite icon, Colour? colour = null, float side = Theme.TouchSize) =>
        Build(colour ?? Theme.Violet, isRound: true, new Insets(0, 0, 0, side * 0.06f), [Icons.Show(icon, side * 0.6f)]).Sized(side);

    /// <summary>The round cross that closes a screen. The back key presses it too.</summary>
    public static Button Close() => Round(Icons.Close, Theme.Danger).Named("Close").Sounding(AudioEventsEnum.ui_button_cancel).OnBackKey();

    /// <summary>A button of any colour round any row of content.</summary>
    public static Button Of(Colour colour, params ReadOnlySpan<UiElement> content) =>
        Build(colour, isRound: false, new Insets(Theme.Gap + 6, 6, Theme.Gap + 6, 6 + Plates.Lip), content).High(Height);

    /// <summary>A button with half the usual side padding, for the narrow cards where a picture and a word share the width.</summary>
    public static Button Snug(Colour colour, params ReadOnlySpan<UiElement> content) =>
        Build(colour, isRound: false, new Insets(Theme.Step + 6, 6, Theme.Step + 6, 6 + Plates.Lip), content).High(Height);

    /// <summary>Makes anything pressable, such as a card or a portrait, with the press animation and sounds but no plate.</summary>
    public static Button Around(UiElement face)
    {
        // Only the face shrinks when pressed: if the button did, a press near its edge would be let go outside it.
        var button = UiRect.Create("Button", new Button()).With(face.Flexible());
        return button.Having(
            new RowLayout { StretchesChildren = true },
            new ButtonTween { m_ButtonRT = face.Rect, m_ButtonDownClip = Clips.ButtonDown, m_ButtonUpClip = Clips.ButtonUp },
            new AudioEventPlayerForButton
            {
                m_Button = button,
                m_OnClick = AudioEventsEnum.ui_button_generic,
                m_OnClickBlocked = AudioEventsEnum.ui_button_disabled,
            });
    }

    extension(Button button)
    {
        /// <summary>Its last label: the word, or the price.</summary>
        public Label Label => button.Owner.GetAllInChildren<Label>().Last();

        public ButtonLook Look => button.Owner.Get<ButtonLook>() ?? throw new InvalidOperationException($"{button} has no plate.");

        public AudioEventPlayerForButton Sounds =>
            button.Owner.Get<AudioEventPlayerForButton>() ?? throw new InvalidOperationException($"{button} has no sounds.");

        public Button Doing(Action action)
        {
            button.Clicked += action;
            return button;
        }

        public Button Raising(string key) => button.Doing(button.Owner.Add(new BlackboardEvent { m_EventName = key }).Invoke);

        public Button Sounding(AudioEventsEnum sound)
        {
            button.Sounds.m_OnClick = sound;
            return button;
        }

        /// <summary>Counts its clicks for the analytics, under one of <see cref="ClickKeys"/>.</summary>
        public Button Counted(string key) => button.Having(new ClicksOnSessionCounter { m_ObjKey = key, m_Button = button });

        public Button OnBackKey() => button.Having(new BackButton { m_Button = button });

        /// <summary>Holding it down repeats the click.</summary>
        public Button Repeating() => button.Having(new UI.ButtonPresser { m_Button = button, m_ImgButton = button.Look.Plate });
    }

    private static Button Worded(Colour colour, string? term, Sprite? icon)
    {
        var label = Labels.Heading(term).Named("Text").Wrapped();
        label.Icon = icon;
        return Of(colour, label);
    }

    private static Button Build(Colour colour, bool isRound, Insets padding, ReadOnlySpan<UiElement> children)
    {
        var (plate, shine, content) = (new Image(), new Image { Additive = true }, new CanvasGroup());
        var row = Layout.Row(children).Named("Content").Spaced(Theme.Step).Flexible().Having(content);
        var button = Around(Layout.Row(row).Named("Face").Padded(padding).Having(plate, shine));
        var look = new ButtonLook { Button = button, Plate = plate, Shine = shine, Content = content, IsRound = isRound };
        look.Recolour(colour);
        return button.Having(look);
    }
}

/*
 * Creates the widgets of one popup and connects them to the components that run it. A screen
 * constructs an instance, places the exposed areas in its own layout, then calls Bind with the
 * canvas and panel that now hold them. Bind hands the same widgets to a PopUp view and its
 * PopUpDecorations, so an instance serves a single popup. Field initialisers make the buttons
 * through Wrap before the constructor body runs.
 */
using Zalvo.Audio;
using Zalvo.Tween;
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>The pieces that both popups are made of. A screen lays them out, then has them bound to a view.</summary>
internal sealed class PopUpParts
{
    private static readonly Material k_Highlight = new("ui_shine");

    private readonly Label m_Header = Labels.Heading();
    private readonly Label m_Title;
    private readonly Image m_TitleBg = new() { Sprite = Plates.Pill };
    private readonly Image m_Picture;
    private readonly Button m_IconButton;
    private readonly Image m_Flare;
    private readonly Sparkles m_Sparkles = Flares.Sparkles().Stretched(new Insets(Theme.Margin, 0));
    private readonly UiRect m_ExplosionParent = Layout.Holder("Explosion");
    /// <summary>
    /// Cancel and Confirm are the two that answer the back key. OnBackKey comes inside the call
    /// because Wrap looks up the BackButton on the button it receives.
    /// </summary>
    private readonly PopUpButton m_Cancel = Wrap("Cancel", Buttons.Secondary(null).OnBackKey().Sounding(AudioEventsEnum.ui_button_cancel));
    private readonly PopUpButton m_Confirm = Wrap("Confirm", Buttons.Primary(null).OnBackKey());
    private readonly PopUpButton m_Gems = Wrap("Gems", Buttons.Ready(null, Icons.Gem));
    private readonly PopUpButton m_Ads = Wrap("Ads", Buttons.Video(null));

    public PopUpParts(Label title, float pictureSide, float flareSide)
    {
        m_Gems.m_SetTextDirectly = true;
        m_Title = title.Named("Title").Wrapped();
        m_Picture = Icons.Show(null, pictureSide).Named("Picture");
        // The picture sits inside a button of the same size, so a tap on it can reach the view's
        // IconAction, connected in Bind.
        m_IconButton = UiRect.Create("Icon", new Button()).Sized(pictureSide).With(m_Picture);
        m_Flare = Flares.Rays(Theme.Money, flareSide);

        Ribbon = Panels.Ribbon(m_Header);
        // The glow is wider than the picture to show around it: 460.8 for a side of 288, 960 for
        // 600.
        var glow = Flares.Glow(Theme.Violet.WithAlpha(0.8f), pictureSide * 1.6f);
        // Drawn in this order, sparkles and explosion lie over the picture. Only the picture's
        // side and a gap count towards the height, so the larger glow and flare spill over without
        // pushing the text down.
        PictureArea = Layout.Holder("PictureArea", glow, m_Flare, m_IconButton, m_Sparkles, m_ExplosionParent)
            .High(pictureSide + Theme.Gap);
        // The pill belongs to the inner plate, not to the row that the screen lays out, so it
        // follows the padded title.
        TitleArea = Layout.Row(Layout.Row(m_Title).Named("TitlePlate").Padded(new Insets(Theme.Margin, Theme.Step)).Having(m_TitleBg));
        ButtonRow = Layout.Row(m_Cancel, m_Confirm, m_Gems, m_Ads).Named("Buttons").Padded(new Insets(0, Theme.Step, 0, 0));
    }

    public RowLayout Ribbon { get; }

    public UiRect PictureArea { get; }

    public RowLayout TitleArea { get; }

    /// <summary>
    /// This tint is only the default; the full-screen popup overrides the colour and outline before
    /// binding.
    /// </summary>
    public Label Content { get; } = Labels.Paragraph().Named("Content").Tinted(Theme.QuietText.Lighter(0.55f));

    public RowLayout ButtonRow { get; }

    /// <summary>
    /// Call this once the parts are inside the panel. The key is what the view listens for, and it
    /// also decides the full-background mode, which is on only for UI_ShowPopUpFull.
    /// </summary>
    public SceneObject Bind(string key, Canvas canvas, UiElement panel, Image background, AudioEventsEnum openSound)
    {
        var decorations = new PopUpDecorations
        {
            m_Image = m_Picture,
            m_ImageRT = m_Picture.Rect,
            m_PictureArea = PictureArea.Owner,
            m_ImageBG = background,
            m_ImageFlare = m_Flare,
            m_GoFlare = m_Flare.Owner,
            m_GoParticle = m_Sparkles.Owner,
            m_ExplosionParent = m_ExplosionParent.Owner,
            m_HighlightMaterial = k_Highlight,
            m_TweenFlare = new TweenAnimator { m_TransformTweens = [new() { target = m_Flare.Owner, clip = Clips.Pulse }] },
        };
        var view = new PopUp
        {
            m_BlackboardListener = key,
            m_IsFullBg = key == GlobalVariables.UI_ShowPopUpFull,
            m_Canvas = canvas,
            m_Decorations = decorations,
            m_TweenOpen = Transitions.Opening(canvas, panel),
            m_TweenClose = Transitions.Closing(canvas, panel),
            m_HeaderArea = Ribbon.Owner,
            m_HeaderTerm = m_Header,
            m_TitleBg = m_TitleBg,
            m_TitleTerm = m_Title,
            m_TitleDefaultColor = Theme.Text,
            m_TitleWithBgColor = Theme.Money,
            m_ContentTerm = Content,
            m_CancelButton = m_Cancel,
            m_ConfirmButton = m_Confirm,
            m_GemsButton = m_Gems,
            m_AdsButton = m_Ads,
            m_OpenAudioEvent = openSound,
            m_CloseAudioEvent = AudioEventsEnum.transition_window_close,
        };
        // Subscribed after the view exists, since the handler is its own method; PlayTween then
        // runs when the opening transition ends.
        view.m_TweenOpen.m_OnEndEvent += view.PlayTween;
        m_IconButton.Clicked += view.IconAction;
        return canvas.Having(decorations.m_TweenFlare, decorations, view).Owner;
    }

    private static PopUpButton Wrap(string name, Button button)
    {
        // Locked only for the half second after opening, in which a flash of grey would look like a fault.
        button.Look.GreysOut = false;
        // A tap on a locked button gets no sound event of its own, in keeping with the unchanged
        // look.
        button.Sounds.m_OnClickBlocked = AudioEventsEnum.EVENT_NOT_SET;
        return button.Named(name).Flexible().Owner.Add(new PopUpButton
        {
            m_Btn = button,
            m_BackButton = button.Owner.Get<BackButton>(),
            m_Sfx = button.Sounds,
            m_TextLabel = button.Label,
        });
    }
}

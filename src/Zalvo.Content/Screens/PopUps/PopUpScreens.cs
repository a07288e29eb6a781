using Zalvo.Audio;

namespace Zalvo.Content.Screens;

/// <summary>The standard popup, the full-screen one for prizes, and the question that the back key asks when nothing is open.</summary>
internal static class PopUpScreens
{
    public static SceneObject Build() => new SceneObject("PopUps", QuitQuestion()).With(Standard(), FullScreen());

    private static SceneObject Standard()
    {
        var parts = new PopUpParts(Labels.Heading(), pictureSide: 288, flareSide: 600);
        var panel = Panels.Dialog(parts.Ribbon, parts.PictureArea, parts.TitleArea, parts.Content, parts.ButtonRow);
        var dimmer = Panels.Dimmer();
        var canvas = Canvases.Closed("PopUp", SortingOrders.PopUp, dimmer, panel);
        return parts.Bind(GlobalVariables.UI_ShowPopUp, canvas, panel, dimmer, AudioEventsEnum.transition_window_open);
    }

    private static SceneObject FullScreen()
    {
        var parts = new PopUpParts(Labels.Title(), pictureSide: 600, flareSide: 1400);

        // Here the text stands on the bright flare instead of a dark panel.
        (parts.Content.Colour, parts.Content.Outline, parts.Content.OutlineColour) = (Theme.Text, Labels.OutlineShare, Theme.Outline);
        var panel = Layout.Column(parts.PictureArea, parts.TitleArea, parts.Content, parts.ButtonRow.Wide(720))
            .Named("Panel").Wide(Panels.DialogWidth).Spaced(Theme.Margin).Padded(new Insets(0, 216, 0, 0))
            .With(parts.Ribbon.At(Anchor.Top));
        var backdrop = UiRect.Create("Backdrop", new Image { Colour = Theme.Shaded(Theme.Violet, 0.3f) }).Stretched().Blocking();

        // Violet rather than black, which would turn a warm backdrop brown.
        var shade = UiRect.Create("Shade", new Image { Sprite = Lights.Vignette, Colour = Theme.Card, KeepsAspect = false }).Stretched();
        var canvas = Canvases.Closed("PopUpFull", SortingOrders.FullPopUp, backdrop, shade, panel);
        return parts.Bind(GlobalVariables.UI_ShowPopUpFull, canvas, panel, backdrop, AudioEventsEnum.new_item_acquired);
    }

    private static BackButtonManager QuitQuestion() => new()
    {
        m_HeaderTerm = "Game/ui_CloseHeader",
        m_CloseIcon = Icons.QuibSad,
        m_CloseIconSpecial = Icons.QuibHappy,
        m_FloatTween = Clips.Float,
    };
}

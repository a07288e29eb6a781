/*
 * Makes the two ends of a drag in the group selection: the cards to pick up and the slots to drop
 * them on. Neither knows an idol when built, so a slot starts with the empty picture and a card
 * without a portrait, and their behaviours hold the images to fill.
 */
using Zalvo.Audio;

namespace Zalvo.Content.Idols;

/// <summary>The cards of the group selection's list, and the slots they are dragged to.</summary>
internal static class SelectionPins
{
    /// <summary>
    /// The screen's dragged image uses this size too, so a portrait keeps its size when it is
    /// picked up.
    /// </summary>
    public const float PortraitSide = 180;

    public static readonly Template Pin = new("IdolPin", BuildPin);

    public static IdolSelectionPinReceiver Slot(int index)
    {
        // Shown at first and also kept as m_DefaultSprite, so an emptied slot can return to it.
        var vacancy = Sprite.Load("comeback/empty_slot");
        var picture = Icons.Show(vacancy, 204).At(Anchor.Centre);
        // The disc is 228 wide behind a picture of 204, which leaves a rim of 12 all round while
        // the mark is shown.
        var hover = Layout.Holder("Hover", Flares.Glow(Theme.Ready, 340), Icons.Show(Lights.Disc, 228).Tinted(Theme.Ready)).Hidden();
        var slot = new IdolSelectionPinReceiver
        {
            m_ImageHolder = picture,
            m_DefaultSprite = vacancy,
            m_HoverMark = hover.Owner,
            m_OnReceived = () =>
            {
                // Only the picture is punched, so the slot and its hover mark keep their size.
                Clips.Punch.Play(picture.Rect);
                AudioEventsEnum.button_idol_select.Post();
            },
        };
        return UiRect.Create($"Slot{index}", slot).Sized(216).With(hover, picture);
    }

    private static SceneObject BuildPin()
    {
        var portrait = Icons.Show(null, PortraitSide).Named("Portrait");
        var inGroup = Icons.Show(Icons.Check, 108).Named("InGroup").At(Anchor.Centre, 0, Theme.Gap);
        var price = Labels.Body().Named("Status").High(48);
        var selected = Cards.Highlight();
        return Cards.Column(portrait, price).Spaced(0).Padded(new Insets(Theme.Step, Theme.Step, Theme.Step, Theme.Gap))
            .With(inGroup, selected)
            .Having(new IdolSelectionPin
            {
                m_IdolImage = portrait,
                m_ImgSelected = selected.Owner,
                m_InGroupMark = inGroup.Owner,
                m_PriceLabel = price,
                m_TakenColor = Colour.White.WithAlpha(0.4f),
            }).Owner;
    }
}

/*
 * Defines two card templates that differ in layout and share their behaviour. BuildRow and
 * BuildColumn each make a picture, labels and a tile, pass them to Bind, then place the action
 * holder and attach the components that it returns. Bind makes the buttons and the
 * ConsumableItemCard that refers to all these pieces.
 */
using Zalvo.IAP;
using Zalvo.UI;

namespace Zalvo.Content.Shop;

/// <summary>The two cards of a consumable: the row that sells it, and the narrow one that gives it away.</summary>
internal static class ConsumableCards
{
    public static readonly Template OnSale = new("ConsumableCard", BuildRow);
    public static readonly Template Freebie = new("FreebieCard", BuildColumn);

    private static SceneObject BuildRow()
    {
        var (picture, title, description) = (Icons.Show(null, 144), Labels.Heading(), Labels.Paragraph().Tinted(Theme.QuietText));
        var tile = Cards.Tile(picture);
        var (action, behaviour) = Bind(tile, picture, title, description);
        return Cards.Row(tile, Cards.Lines(title, description), action.Wide(CardParts.ActionWidth)).Having(behaviour).Owner;
    }

    private static SceneObject BuildColumn()
    {
        var (picture, title, description) = (Icons.Show(null, 168), Labels.Body(), Labels.Body().Tinted(Theme.Money));
        var tile = UiRect.Create("Tile", new Image()).High(186).With(picture);
        var (action, behaviour) = Bind(tile, picture, title, description);
        return Cards.Column(tile, Layout.Column(title, description).Spaced(0), action.High(Theme.TouchSize))
            .Spaced(6).Padded(CardParts.NarrowPadding).Having(behaviour).Owner;
    }

    /// <summary>
    /// The components are returned unattached because the card's root does not exist until the
    /// caller has laid it out.
    /// </summary>
    private static (UiRect Action, Component[] Behaviour) Bind(Image tile, Image picture, Label title, Label description)
    {
        var (buy, watch, claimed) = (CardParts.GemButton(), CardParts.WatchButton("Shop/btn_Free"), CardParts.Done("Shop/status_Claimed"));
        var naming = new NamingGuidelineApplier { m_ObjectArea = "Shop", items = [new(buy.Owner), new(watch.Owner)] };
        var card = new ConsumableItemCard
        {
            m_BuyButton = buy,
            m_WatchButton = watch,
            m_Image = picture,
            m_TxtPrice = buy.Label,
            m_TxtTitle = title.Named("Title"),
            m_TxtDescription = description.Named("Description"),
            m_PositiveColor = Theme.Ready,
            m_NamingGuidelineApplier = naming,
        };
        // Runs at each filling, so a reused card takes the name and tile colour of its new item.
        // The owner is read only then, when the card has been attached.
        card.Filled += item => (card.Owner.Name, tile.Sprite) = (item.id, Plates.Tile(item.flareColor));
        // The mark shows only when both buttons are hidden. It reads their state, so they must be
        // switched before this event is raised.
        card.AvailabilityShown += () => claimed.Owner.Active = !buy.Owner.Active && !watch.Owner.Active;
        return (CardParts.Action(claimed, buy, watch), [naming, card]);
    }
}

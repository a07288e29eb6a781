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
        var tile = Cards.Tile(Icons.Show(null, 144));
        var card = Card(tile, Labels.Heading(), Labels.Paragraph().Tinted(Theme.QuietText), out var action);
        return Cards.Row(tile, Cards.Lines(card.m_TxtTitle, card.m_TxtDescription), action.Wide(CardParts.ActionWidth))
            .Having(card.m_NamingGuidelineApplier!, card).Owner;
    }

    private static SceneObject BuildColumn()
    {
        var tile = UiRect.Create("Tile", new Image()).High(186).With(Icons.Show(null, 168));
        var card = Card(tile, Labels.Body(), Labels.Body().Tinted(Theme.Money), out var action);
        return Cards.Column(tile, Layout.Column(card.m_TxtTitle, card.m_TxtDescription).Spaced(0), action.High(Theme.TouchSize))
            .Spaced(6).Padded(CardParts.NarrowPadding).Having(card.m_NamingGuidelineApplier!, card).Owner;
    }

    private static ConsumableItemCard Card(Image tile, Label title, Label description, out UiRect action)
    {
        var (buy, watch, claimed) = (CardParts.GemButton(), CardParts.WatchButton("Shop/btn_Free"), CardParts.Done("Shop/status_Claimed"));
        action = CardParts.Action(claimed, buy, watch);
        var card = new ConsumableItemCard
        {
            m_BuyButton = buy,
            m_WatchButton = watch,
            m_Image = tile.Owner.Children[0].Get<Image>()!,
            m_TxtPrice = buy.Label,
            m_TxtTitle = title.Named("Title"),
            m_TxtDescription = description.Named("Description"),
            m_PositiveColor = Theme.Ready,
            m_NamingGuidelineApplier = new NamingGuidelineApplier { m_ObjectArea = "Shop", items = [new(buy.Owner), new(watch.Owner)] },
        };
        card.Filled += item => (card.Owner.Name, tile.Sprite) = (item.id, Plates.Tile(item.flareColor));
        card.AvailabilityShown += () => claimed.Owner.Active = !buy.Owner.Active && !watch.Owner.Active;
        return card;
    }
}

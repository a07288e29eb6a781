/*
 * Defines the card templates for boosts and gem packs. Each builder makes a card component with
 * its labels and picture, hooks its Filled event to set what depends on the product, and attaches
 * the component to the finished layout. A boost card has a buy button and an owned mark in one
 * place; a gem pack card has only a label there.
 */
using Zalvo.IAP;

namespace Zalvo.Content.Shop;

/// <summary>The cards of permanent boosts and of gem packs.</summary>
internal static class ProductCards
{
    public static readonly Template Boost = new("BoostCard", BuildBoost);
    public static readonly Template GemPack = new("GemPackCard", BuildGemPack);

    private static SceneObject BuildBoost()
    {
        var (buy, owned) = (CardParts.GemButton().Named("Buy"), CardParts.Done("Shop/status_Owned"));
        var card = new OneTimePurchaseCard
        {
            m_Image = Icons.Show(null, 144),
            m_BuyButton = buy,
            m_TxtPrice = buy.Label,
            m_TitleLabel = Labels.Heading().Named("Title"),
            m_DescriptionLabel = Labels.Paragraph().Named("Description").Tinted(Theme.QuietText),
        };
        var (tile, highlight) = (Cards.Tile(card.m_Image), Cards.Highlight(Theme.Ready));
        // The handler is added before the card has an owner, which works because the owner is
        // looked up when the event fires.
        card.Filled += boost =>
        {
            (card.Owner.Name, tile.Sprite) = (boost.simpleID, Plates.Tile(boost.flareColor));
            // Both are set from wasBought each time, on or off, so a card filled again does not
            // keep the marks of an earlier boost.
            owned.Owner.Active = highlight.Owner.Active = boost.wasBought;
        };
        var action = CardParts.Action(owned, buy).Wide(CardParts.ActionWidth);
        return Cards.Row(tile, Cards.Lines(card.m_TitleLabel, card.m_DescriptionLabel), action).With(highlight).Having(card).Owner;
    }

    private static SceneObject BuildGemPack()
    {
        // This label stands where a buy button would, and the card receives its object as
        // m_OfflineButton.
        var notSold = Layout.Row(Labels.Quiet("Shop/status_NotSold")).Named("NotSold")
            .High(84).Padded(new Insets(6, 0)).Backed(Plates.Well);
        var card = new IAPGemsCard
        {
            m_Image = Icons.Show(null, 150),
            m_OfflineButton = notSold.Owner,
            m_TitleLabel = Labels.Small().Named("Title"),
            m_DescriptionLabel = Labels.Amount(Icons.Gem, Theme.BodySize).Tinted(Theme.Gems),
        };
        card.Filled += pack => card.Owner.Name = pack.simpleID;
        var picture = Layout.Holder("Picture", Flares.Glow(Theme.Gems.WithAlpha(0.45f), 210), card.m_Image).High(150);
        return Cards.Column(picture, Layout.Column(card.m_TitleLabel, card.m_DescriptionLabel).Spaced(0), notSold)
            .Spaced(6).Padded(CardParts.NarrowPadding).Having(card).Owner;
    }
}

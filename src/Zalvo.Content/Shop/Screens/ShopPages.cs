/*
 * Builds the consumables page and the boosts page, each a sub-menu with an empty scrolling list.
 * AddListPage does what they share: the list, the ways to close, the scene and the pool. Each
 * caller then attaches its own tab, which holds the tweens, the card template and the place for
 * the cards.
 */
using Zalvo.Content.Scenes;
using Zalvo.Content.Screens;
using Zalvo.IAP;
using Zalvo.Pool;

namespace Zalvo.Content.Shop;

/// <summary>The two pages that sell for gems: consumables and permanent boosts.</summary>
internal static class ShopPages
{
    /// <summary>
    /// Returns the tab because the category buttons on the shop's front refer to it.
    /// </summary>
    public static ConsumableTab AddConsumables(SceneParts parts, ConsumableItem[] items)
    {
        var page = new SubMenuFrame("ConsumablesPage", "Shop/Consumables", Sprite.Load("shop/time_warp"), Theme.Ready);
        var cards = AddListPage(parts, page, ConsumableCards.OnSale, GlobalVariables.UI_ButtonConsumablesClose);
        return page.Canvas.Owner.Add(new ConsumableTab
        {
            m_OpenTween = page.Opening,
            m_CloseTween = page.Closing,
            m_ConsumableTabCanvas = page.Canvas,
            m_ConsumableItemCardPrefab = ConsumableCards.OnSale,
            m_CardsParent = cards,
            m_Consumables = items,
        });
    }

    public static void AddBoosts(SceneParts parts)
    {
        var page = new SubMenuFrame("BoostsPage", "Shop/Boosts", Sprite.Load("boosts/golden_mic"), Theme.Legendary);
        var cards = AddListPage(parts, page, ProductCards.Boost, GlobalVariables.UI_ButtonOtpClose);
        page.Canvas.Having(new OneTimePurchaseTab
        {
            m_OpenTween = page.Opening,
            m_CloseTween = page.Closing,
            m_OneTimePurchaseCanvas = page.Canvas,
            m_CardPrefab = ProductCards.Boost,
            m_CardsParent = cards,
        });
    }

    /// <summary>
    /// The card must be the template that the caller also gives to its tab, since it is entered in
    /// the pool here.
    /// </summary>
    private static UiRect AddListPage(SceneParts parts, SubMenuFrame page, Template card, string closeKey)
    {
        var list = Lists.Vertical();
        page.Body.With(list);
        page.BackButton.Raising(closeKey);
        // Closing the shop raises this page's own key, so the page closes the same way as from its
        // back button.
        page.Canvas.Having(new BlackboardEventListener().On(GlobalVariables.UI_ButtonShopClose, () => Bus.Raise(closeKey)));
        parts.Add(page.Canvas.Owner);
        parts.Pool.Add(new PoolEntry(card, 1, LazyLoadPriority.Low));
        // Cards belong in the list's content, the part that scrolls, so that is what the tab gets
        // as their parent.
        return list.Content;
    }
}

/*
 * Fills the shell's shop frame with one scrolling list: freebies, four category buttons and gem
 * packs. AddTo first creates the pages that the buttons lead to, then the buttons, then the two
 * card sections. Those sections start with empty grids; a tab component on each gets the grid and
 * a card template, and the template is also entered in the scene's pool.
 */
using Zalvo.Analytics;
using Zalvo.Content.Scenes;
using Zalvo.IAP;
using Zalvo.Pool;
using Zalvo.UI;

namespace Zalvo.Content.Shop;

/// <summary>The shop's front: the day's freebies, the buttons that lead to its other pages, and the gem packs.</summary>
internal static class ShopMenu
{
    private const float k_CategoryHeight = 192;

    public static void AddTo(SceneParts parts, ConsumableCatalogue catalogue)
    {
        var frame = parts.Shell.Shop;
        // The pages come before the buttons because each button needs the consumables tab and one
        // needs the appearance page.
        var consumables = ShopPages.AddConsumables(parts, catalogue.OnSale);
        var appearance = AppearancePage.AddTo(parts);
        // Nothing is returned, since the boosts button reaches its page through a blackboard key.
        ShopPages.AddBoosts(parts);

        // Three of the buttons raise a key that something else answers; the appearance button
        // plays its page's opening directly.
        var categories = Layout.Grid(2,
            Category(ShopButtonType.consumable, "Consumables", "shop/time_warp", Theme.Ready).Raising(GlobalVariables.UI_ButtonConsumables)
                .Counted(ClickKeys.MenuShopConsumables),
            Category(ShopButtonType.otp, "Boosts", "boosts/golden_mic", Theme.Legendary).Raising(GlobalVariables.UI_ButtonOtp)
                .Counted(ClickKeys.MenuShopOneTimePurchase),
            Category(ShopButtonType.appearance, "Appearance", "shop/stage_dress", Theme.Charm).Doing(appearance.Opening.Play)
                .Counted(ClickKeys.MenuShopAppearance),
            Category(ShopButtonType.lightsticks, "Lightsticks", "lightsticks/star", Theme.Gems).Raising(GlobalVariables.UI_Lightsticks));
        frame.Body.With(Lists.Vertical(Freebies(parts, catalogue), categories.Named("Categories").Spaced(Theme.Step), GemPacks(parts)));

        // A local function, so that it can use the consumables tab made above. The name gives the
        // object's name and two terms: "Boosts" reads Shop/Boosts and Shop/Boosts_Count.
        Button Category(ShopButtonType type, string name, string picture, Colour colour)
        {
            var count = Labels.Small($"Shop/{name}_Count");
            var art = Layout.Holder("Picture", Flares.Glow(Colour.White.WithAlpha(0.55f), 216), Icons.Show(Sprite.Load(picture), 150));
            var face = Layout.Row(art.Wide(150), Cards.Lines(Labels.Heading($"Shop/{name}"), count).Spaced(0))
                .Spaced(Theme.Step).Padded(new Insets(Theme.Gap, 0, Theme.Gap, Theme.Step)).Backed(Plates.Card(Theme.Shaded(colour, 0.1f)));
            // The count label is handed over as m_ParamsManager, and the consumables tab goes to
            // all four buttons whatever their type.
            return Buttons.Around(face).Named(name).High(k_CategoryHeight)
                .Having(new ShopCardButtonUI { m_ShopButtonType = type, m_ParamsManager = count, m_ConsumableTab = consumables });
        }
    }

    private static ColumnLayout Freebies(SceneParts parts, ConsumableCatalogue catalogue)
    {
        var countdown = Labels.Small("Shop/freebies_Timer").Named("Countdown");
        countdown.Icon = Icons.Clock;
        // One column for each of the day's freebies keeps them in a single row: with 3 a day, the
        // grid is three wide and the pool entry asks for three cards.
        var cards = Layout.Grid(catalogue.FreebiesPerDay).Spaced(Theme.Step);
        // The pooled template must be the one given to the tab below, or the pool would prepare
        // cards that the tab does not use.
        parts.Pool.Add(new PoolEntry(ConsumableCards.Freebie, catalogue.FreebiesPerDay, LazyLoadPriority.Low));
        return Section("Freebies", Panels.Pill(countdown), cards).Having(new FreebiesTab
        {
            m_ConsumableTabCanvas = parts.Shell.Shop.Canvas,
            m_ConsumableItemCardPrefab = ConsumableCards.Freebie,
            m_CardsParent = cards.Rect,
            m_Consumables = catalogue.Freebies,
            m_FreebiesPerDay = catalogue.FreebiesPerDay,
            m_ParamsTimer = countdown,
        });
    }

    private static ColumnLayout GemPacks(SceneParts parts)
    {
        var cards = Layout.Grid(4).Spaced(Theme.Step);
        // The pool entry asks for one card only, although the grid is four wide.
        parts.Pool.Add(new PoolEntry(ProductCards.GemPack, 1, LazyLoadPriority.Low));
        return Section("GemPacks", Labels.Quiet("Shop/gemPack_Note").Aligned(Anchor.Right), cards)
            .Having(new IAPGemsTab { m_CardPrefab = ProductCards.GemPack, m_CardsParent = cards.Rect });
    }

    /// <summary>
    /// The name picks the heading's term and names the column, so "GemPacks" reads Shop/GemPacks.
    /// The title is flexible and pushes the aside to the right edge.
    /// </summary>
    private static ColumnLayout Section(string name, UiElement aside, UiElement cards)
    {
        var title = Labels.Heading($"Shop/{name}").Tinted(Theme.Money).Aligned(Anchor.Left).Flexible();
        return Layout.Column(Layout.Row(title, aside).High(66).Padded(new Insets(Theme.Step, 0)), cards).Named(name).Spaced(6);
    }
}

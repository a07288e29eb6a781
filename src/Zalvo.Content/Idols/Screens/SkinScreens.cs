/*
 * Builds the outfit page and the lightstick page from one set of pieces. Showcase makes the
 * preview with its details and List an empty grid, then Wire ties both to a tab, which supplies
 * the button actions, and to the keys that open and close the page. AddTo puts the entry templates
 * in the pool's list and adds both pages together with the lightstick preview. Each tab gets its
 * template and the grid's object, so the looks themselves are not built here. Every closing that
 * starts here goes through the page's own close key.
 */
using Zalvo.Audio;
using Zalvo.Content.Characters;
using Zalvo.Content.Scenes;
using Zalvo.Content.Screens;
using Zalvo.IAP;
using Zalvo.Idols;
using Zalvo.Pool;
using Zalvo.UI;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.Idols;

/// <summary>The outfits and lightsticks screens: a turning preview in the colour of its rarity, over the looks to choose from.</summary>
internal static class SkinScreens
{
    private const int k_Columns = 3;
    private const float k_DetailsWidth = 348;

    /// <summary>
    /// The picture stands on the bottom edge of a 264 high tile. This entry has no use for the
    /// button's object, so it ignores that argument.
    /// </summary>
    private static readonly Template k_Outfit = new("OutfitEntry", () => Entry(pictureSide: 264, Anchor.Bottom, (_, parts) =>
        new IdolSkinButton
        {
            m_Status = parts.Status,
            m_ImgIcon = parts.Icon,
            m_ImgSelected = parts.Selected,
            m_ImgRarity = parts.Rarity,
        }));

    /// <summary>
    /// The picture is centred in a 204 high tile. The naming applier sits on the button's object
    /// and lists that same object as its only item, which is why Entry passes the button to this
    /// function.
    /// </summary>
    private static readonly Template k_Lightstick = new("LightstickEntry", () => Entry(pictureSide: 204, Anchor.Centre, (button, parts) =>
        new LightstickSkinButton
        {
            m_Status = parts.Status,
            m_ImgIcon = parts.Icon,
            m_ImgSelected = parts.Selected,
            m_ImgRarity = parts.Rarity,
            m_NamingGuidelineApplier = button.Add(new NamingGuidelineApplier
            {
                m_ObjectArea = "Lightsticks",
                items = [new(button)],
            }),
        }));

    public static void AddTo(SceneParts parts)
    {
        parts.Pool.Add(new PoolEntry(k_Outfit, k_Columns, LazyLoadPriority.Low));
        // Asks for 2 * 3 = 6 entries, two rows of the grid, where the outfits ask for one row of 3
        // at low priority.
        parts.Pool.Add(new PoolEntry(k_Lightstick, 2 * k_Columns));
        parts.Add(Outfits(), Lightsticks(), LightstickPreview.Build());
    }

    private static SceneObject Outfits()
    {
        var page = new SubMenuFrame("SkinsScreen", "Shop/Appearance", Sprite.Load("shop/stage_dress"), Theme.Charm);
        // The note goes both into the page and into the tab's m_HideWhenOnlySkins, so the tab can
        // hide the very object that is on show.
        var (list, teamBar, note) = (List(), TeamBars.Build(), Labels.Quiet("IdolSkins/note_Unsigned"));
        // TeamBars.Build returns the behaviour, while the page needs something to lay out, so the
        // bar's rectangle is fetched from its owner. A bar whose object had no UiRect would break
        // here.
        page.Body.With(Showcase(IdolPreview.Texture, out var details), teamBar.Owner.Get<UiRect>()!, list, note);
        // The grid's own object is the holder, so entries placed under it fall into its three
        // columns.
        return Wire(page, UI_IdolSkins, UI_IdolSkinsClose, new IdolSkinsTab
        {
            m_Details = details,
            m_EntryTemplate = k_Outfit,
            m_ButtonHolder = list.Owner,
            m_IdolTeamBar = teamBar,
            m_HideWhenOnlySkins = [note.Owner],
        });
    }

    private static SceneObject Lightsticks()
    {
        var page = new SubMenuFrame("LightsticksScreen", "Shop/Lightsticks", Sprite.Load("lightsticks/star"), Theme.Gems);
        var list = List();
        page.Body.With(Showcase(LightstickPreview.Texture, out var details), list);
        // Unlike the outfits, this tab is given an order of rarities, from rare up to legendary,
        // and it has neither a team bar nor a note.
        return Wire(page, UI_Lightsticks, UI_LightsticksClose, new LightstickTab
        {
            m_Details = details,
            m_EntryTemplate = k_Lightstick,
            m_ButtonHolder = list.Owner,
            m_SiblingOrder = [RarityEnum.rare, RarityEnum.epic, RarityEnum.legendary],
        });
    }

    /// <summary>The page lies over the idol menu or the shop, and goes when they do.</summary>
    private static SceneObject Wire<TEntry>(SubMenuFrame page, string openKey, string closeKey, SkinsTab<TEntry> tab)
        where TEntry : SkinEntry
    {
        // Showcase makes these buttons before there is a tab, so they get their actions only here.
        // The tab's m_Details must be set before this call.
        tab.m_Details.m_BuyButton.Doing(tab.ButtonBuy);
        tab.m_Details.m_EquipButton.Doing(tab.ButtonEquip);
        // The back button raises the key instead of closing the page itself, so other listeners to
        // the key hear of it as well.
        page.BackButton.Raising(closeKey);
        // One step above the other sub-menus, because the page can be opened while one of them is
        // still showing.
        page.Canvas.SortingOrder = SortingOrders.SubMenu + 1;
        page.Body.Padded(new Insets(0, 0, 0, Theme.Gap));
        // Both pages listen for the closing of both the shop and the idol menu, since either may
        // lie underneath.
        var listener = new BlackboardEventListener().On(openKey, page.Opening.Play).On(closeKey, page.Close)
            .On(UI_ButtonShopClose, CloseIfOpen).On(UI_ButtonIdolsClose, CloseIfOpen);
        return page.Canvas.Having(tab, listener).Owner;

        void CloseIfOpen()
        {
            // Without this test, closing the shop would raise the close key of both pages, even of
            // one that was never opened. A page already playing its closing clip is skipped too,
            // so the key is not raised again for the same closing.
            if (page.Canvas.Enabled && !page.Closing.isPlaying)
                Bus.Raise(closeKey);
        }
    }

    private static GridLayout List() => Layout.Grid(k_Columns).Named("Looks").Spaced(Theme.Step);

    private static RowLayout Showcase(RenderTexture preview, out SkinDetails details)
    {
        // Both start white and are handed over together as m_ImgRarityBg, the images that carry
        // the rarity's colour.
        var (rays, glow) = (Flares.Rays(Colour.White, 660), Flares.Glow(Colour.White, 600));
        var light = Layout.Holder("Light", rays, glow).Stretched().Having(new CanvasGroup { Alpha = 0.6f });
        var picture = Icons.Show(null, 156).At(Anchor.Bottom, 0, 6);
        var buy = Buttons.Price(Icons.Gem, Labels.Small("Upgrades/btn_Buy")).Sounding(AudioEventsEnum.buy_item_gem).High(132);
        // The details are filled before the layout below, which takes its labels and the equip
        // button from them.
        details = new SkinDetails
        {
            m_ImgRarityBg = [rays, glow],
            m_BuyButton = buy,
            m_EquipButton = Buttons.Primary("IdolSkins/btn_Use").Named("Equip").Sounding(AudioEventsEnum.ui_button_unlock).High(132),
            m_TxtBuyValue = buy.Label,
            m_LocItemName = Labels.Heading().Named("Name").Wrapped().High(132),
            m_LocRarity = Labels.Body().Named("Rarity"),
            m_ImgItemSprite = picture,
        };

        var stand = Layout.Holder("Stand", light, Flares.Sparkles(8), PreviewStand.View(preview).Sized(720).At(Anchor.Centre));
        var words = Layout.Column(Layout.Row(Cards.Tile(picture)), details.m_LocItemName, details.m_LocRarity, buy, details.m_EquipButton);
        // The words keep their width of 348 and the stand takes what is left. The details are
        // attached to the row itself, and the caller gets the same instance through the out
        // parameter.
        return Layout.Row(stand.Flexible().High(720), words.Wide(k_DetailsWidth))
            .Named("Showcase").Spaced(0).Padded(new Insets(0, 0, Theme.Margin, 0))
            .Backed(Plates.Card(Theme.Card)).Flexible().Having(details);
    }

    /// <summary>
    /// Builds what the two kinds of entry share. The caller's function receives the button's object
    /// and the parts, and returns the behaviour that fits its kind.
    /// </summary>
    private static SceneObject Entry(float pictureSide, Vector2 pictureAnchor, Func<SceneObject, EntryParts, SkinEntry> behaviour)
    {
        // The icon has no sprite yet and is smaller than its tile by Theme.Step, so the rarity's
        // tile shows around it.
        var parts = new EntryParts(
            Labels.Body().Named("Status"),
            Icons.Show(null, pictureSide - Theme.Step).At(pictureAnchor, 0, 6),
            Cards.Highlight(),
            UiRect.Create("Rarity", new Image { Sprite = Plates.Tile(Theme.Text.Darker(0.2f)) }).High(pictureSide));
        var card = Cards.Column(parts.Rarity.With(parts.Icon), parts.Status).Padded(Theme.Step + 6).With(parts.Selected);
        var button = Buttons.Around(card).Named("BTN_Select").Sounding(AudioEventsEnum.button_idol_select);
        // The order matters: the behaviour may need the button's object, and the button's action
        // is a method of the behaviour.
        var entry = behaviour(button.Owner, parts);
        button.Doing(entry.ButtonPressed).Flexible();

        // The pool names what it makes, so the button, which has a name of its own, goes inside.
        return Layout.Row(button).Having(entry).Owner;
    }

    private sealed record EntryParts(Label Status, Image Icon, Image Selected, Image Rarity);
}

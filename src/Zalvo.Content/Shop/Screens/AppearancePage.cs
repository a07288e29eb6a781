/*
 * Builds the outfits page and adds it to the scene, returning the frame so that the shop's front
 * can play its opening. An IAPTab on the canvas does the work behind the taps: a tile opens the
 * skins screen for one idol, the button below opens it without naming one.
 */
using Zalvo.Content.Scenes;
using Zalvo.Content.Screens;
using Zalvo.IAP;
using Zalvo.Idols;
using Zalvo.UI;

namespace Zalvo.Content.Shop;

/// <summary>The shop window of outfits, with the button that leads to the skins screen.</summary>
internal static class AppearancePage
{
    private const float k_TileSide = 228;

    public static SubMenuFrame AddTo(SceneParts parts)
    {
        var page = new SubMenuFrame("AppearancePage", "Shop/Appearance", Sprite.Load("shop/stage_dress"), Theme.Charm);
        var tab = new IAPTab { m_Canvas = page.Canvas, m_SkinsButton = new AppearanceButtonUI() };
        // Each skin is paired with its idol's id, which the tile needs when tapped. Free skins are
        // left out, so an idol with three skins, one of them free, fills two tiles.
        var skins = parts.Get<IdolsManager>().allIdolsData.idolsData
            .SelectMany(idol => idol.idolSkinDatas.Where(skin => !skin.isFree).Select(skin => (idol.id, skin)));
        var window = Layout.Grid(4, [.. skins.Select(shown => Exhibit(shown.skin, () => tab.OpenSkinsTab(shown.id)))])
            .Named("Window").Spaced(Theme.Step).With(Flares.Sparkles());
        var open = Buttons.Primary("Shop/btn_Skins", Icons.Idols).Named("Skins").Wide(660).Doing(tab.OpenSkinsTab);

        page.Body.With(Layout.Column(Labels.Paragraph("Shop/appearance_Text"), window, Layout.Row(open))
            .Spaced(Theme.Margin).Padded(Theme.Gap).Flexible());
        // This is the same object that the tab already holds, so the tab and the button on screen
        // share it.
        open.Owner.Add(tab.m_SkinsButton);
        page.BackButton.Doing(page.Close);
        // Closing the whole shop must close this page as well, or it would stay open by itself.
        parts.Add(page.Canvas.Having(tab, new BlackboardEventListener().On(GlobalVariables.UI_ButtonShopClose, page.Close)).Owner);
        return page;
    }

    // A tile tapped opens the wardrobe on the idol who wears it.
    private static UiElement Exhibit(IAPProduct skin, Action open) => Buttons
        .Around(Cards.Tile(Icons.Show(skin.sprite, k_TileSide - Theme.Step).At(Anchor.Bottom, 0, 6), skin.flareColor, k_TileSide))
        .Named($"Outfit_{skin.simpleID}")
        .Doing(open);
}

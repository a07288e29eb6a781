/*
 * Fills an empty menu frame with the idol screen. Fill builds the showcase, the team bar and the
 * two pages, hands their parts to the components that run them, and then places it all in the
 * frame. The info screen and the traits tab are given the same team bar, so both follow one choice
 * of idol.
 */
using Zalvo.Content.Screens;
using Zalvo.Idols;
using Zalvo.UI;

namespace Zalvo.Content.Idols;

/// <summary>The idol menu: the idol on show, the strip that picks her, and tabs for her skill and her traits.</summary>
internal static class IdolsMenu
{
    private const int k_TraitCards = 3;
    private const float k_PageFadeSeconds = 0.15f;

    public static void Fill(MenuFrame frame)
    {
        var showcase = new IdolShowcase(height: 480);
        var teamBar = TeamBars.Build();
        var skillPage = SkillCards.Active(out var skillCard);
        var traitsPage = Layout.Column().Named("TraitsPage").Spaced(Theme.Step).Aligned(Anchor.Top).Flexible();
        // Trait adds its card to the page as well as returning it, so this list also fills the
        // page, from top to bottom.
        var traits = new PassiveSkillsTab
        {
            m_IdolTeamBar = teamBar,
            m_IdolTreeCards = [.. Enumerable.Range(0, k_TraitCards).Select(_ => SkillCards.Trait(traitsPage))],
        };

        // Starts hidden, and is handed to the info screen below as its back button.
        var back = Buttons.Primary("Idols/btn_Back", Icons.Back).Named("Back").Wide(600).At(Anchor.Bottom, 0, Theme.Gap).Doing(frame.Close);
        var page = UiRect.Create("IdolsInfo", new Canvas());
        var info = new IdolsInfo
        {
            m_Canvas = page,
            m_HeaderCard = showcase.Card,
            m_IdolTeamBar = teamBar,
            m_IdolsActiveSkillCard = skillCard,
            m_BackButton = back.Hidden().Owner,
        };

        var tabs = Switches.Tabs(Tab("Skill", skillPage), Tab("Traits", traitsPage));
        tabs.SetDefault();
        tabs.With(
            Link("Skins", "shop/stage_dress").Doing(info.OpenSkinsTab),
            Link("Lightsticks", "lightsticks/star").Raising(GlobalVariables.UI_Lightsticks));

        // The skill card and the traits tab live on the page that holds both tabs, because the
        // page of a tab is switched off while the other is open.
        page.Flexible().Having(new ColumnLayout { Spacing = Theme.Step }, info, skillCard, traits).With(showcase.Root);
        // Children stack in the order they are added, so the team bar has to come after the
        // showcase and before the tabs.
        page.Owner.AddChild(teamBar.Owner);
        frame.Body.With(page.With(tabs, skillPage, traitsPage));
        frame.HeaderSlot.With(PointsPill.Build());
        frame.Canvas.With(back);
        // Appends to the events that already open the menu; a plain assignment would lose those.
        frame.Animations.m_OpenEvents = [.. frame.Animations.m_OpenEvents, GlobalVariables.UI_ButtonIdolsFromSelection];
    }

    private static Button Link(string name, string picture) =>
        Buttons.Of(Theme.Violet, Icons.Show(Sprite.Load(picture), 72)).Named(name).Sized(156, Theme.TouchSize);

    /// <summary>
    /// The toggle switches its page on, and the page then fades in from clear.
    /// </summary>
    private static ZalvoToggle Tab(string name, UiElement page)
    {
        var tab = Switches.Tab(name, Labels.Body($"Idols/tab_{name}"));
        tab.m_EnableObjects = [page.Owner];
        tab.m_OnEvent = () => UiTweens.Fade(page.Group(), 1, k_PageFadeSeconds).From(0);
        return tab;
    }
}

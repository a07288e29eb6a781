/*
 * Builds the panel once and from then on only switches its canvas on and off. AddTo makes the
 * wrench first, because the game page is given its scene object, then the pages, then one tab for
 * each page. Blackboard messages pick the default tab when loading is done and close the panel
 * together with the menus.
 */
using Zalvo.Content.Scenes;
using Zalvo.Content.Settings;
using Zalvo.UI;

namespace Zalvo.Content.Cheats;

/// <summary>The developers' panel, behind a wrench on the settings screen. Only a debug build has it.</summary>
internal static class CheatsSetup
{
    private const float k_Height = 1620;

    public static void AddTo(SceneParts parts, SettingsScreen settings)
    {
        var wrench = Buttons.Round(Sprite.Load("settings/wrench")).Named("Cheats");
        settings.Panel.With(wrench.CentredAt(Anchor.TopLeft, 30, -30));

        (string Name, UiElement Page)[] pages =
        [
            ("Game", GameCheats.Build(parts, settings.Logic, wrench.Owner)),
            ("Numbers", NumberCheats.Build(parts, settings.Logic)),
        ];
        var tabs = Switches.Tabs([.. pages.Select(page => Tab(page.Name, page.Page))]);
        var close = Buttons.Close();
        var ribbon = Panels.Ribbon(Labels.Heading().Reading("Cheats"), Theme.Legendary);
        var panel = Panels.Dialog(ribbon, [tabs, .. pages.Select(page => page.Page)])
            .Sized(SettingsScreen.Width, k_Height).Padded(new Insets(Theme.Gap, 96, Theme.Gap, Theme.Margin)).ClosedBy(close);

        // It opens and closes with no animation, since it has to work while it holds time still.
        var canvas = Canvases.Modal("CheatPanel", SortingOrders.SettingsPage, panel);
        wrench.Doing(() => canvas.Enabled = true);
        close.Doing(() => canvas.Enabled = false);
        parts.Add(canvas.Having(new BlackboardEventListener()
            .On(GlobalVariables.GM_LoadingDone, tabs.SetDefault)
            .On(GlobalVariables.GM_CloseMenu, CloseWithSettings)
            .On(GlobalVariables.UI_ButtonSettingsClose, CloseWithSettings)).Owner);

        void CloseWithSettings()
        {
            canvas.Enabled = false;
            // At a time scale of 0 an animation on scaled time would not advance, so the settings
            // canvas is switched off directly; at any other scale this handler leaves it alone.
            if (Time.Scale == 0)
                settings.Canvas.Enabled = false;
        }
    }

    private static ZalvoToggle Tab(string name, UiElement page)
    {
        var tab = Switches.Tab(name, Labels.Body().Reading(name));
        // The tab gets the very scene object that is laid in the dialog, so a page must be built
        // before its tab.
        tab.m_EnableObjects = [page.Owner];
        return tab;
    }
}

/*
 * Adds the analytics manager with its event data from a JSON file, then gives the five menu
 * buttons and the main gear their click keys. The shell must be built first, since its buttons are
 * used here.
 */
using Zalvo.Analytics;
using Zalvo.Content.Scenes;

namespace Zalvo.Content.Settings;

/// <summary>The analytics events, and the buttons whose clicks they report.</summary>
internal static class AnalyticsSetup
{
    public static void AddTo(SceneParts parts)
    {
        parts.AddManagers(new AnalyticsManager { m_EventsData = AssetFiles.ReadJson<AnalyticsEventsData>("data/analytics.json") });

        var shell = parts.Shell;
        // The key goes on the button inside the menu's toggle, not on the toggle.
        shell.Upgrades.Button.Toggle.m_Button.Counted(ClickKeys.MenuUpgrade);
        shell.Idols.Button.Toggle.m_Button.Counted(ClickKeys.MenuIdols);
        shell.Comeback.Button.Toggle.m_Button.Counted(ClickKeys.MenuComeBack);
        shell.Missions.Button.Toggle.m_Button.Counted(ClickKeys.MenuMissions);
        shell.Shop.Button.Toggle.m_Button.Counted(ClickKeys.MenuShop);
        shell.SettingsButton.Counted(ClickKeys.MenuSettings);
    }
}

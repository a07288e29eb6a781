/*
 * Builds the settings screen, opens it from the shell's settings button and adds it to the scene
 * beside the privacy, licences and credits pages; a debug build gets the cheats too.
 */
using Zalvo.Content.Cheats;
using Zalvo.Content.Scenes;
using Zalvo.Idols;

namespace Zalvo.Content.Settings;

/// <summary>The settings screen and the pages behind it.</summary>
internal static class SettingsSetup
{
    public static void AddTo(SceneParts parts)
    {
        var screen = new SettingsScreen();
        screen.OpenWith(parts.Shell.SettingsButton);
        var idols = parts.Get<IdolsManager>().allIdolsData.idolsData;
        parts.Add(screen.Canvas.Owner, SmallPrint.Privacy(), SmallPrint.Licences(), SmallPrint.Credits(idols));
        if (App.IsDebugBuild)
            CheatsSetup.AddTo(parts, screen);
    }
}

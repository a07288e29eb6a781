/*
 * Turns the camera off when an opening key is raised and on again at a closing key.
 * m_LastOpenedMenu keeps the key that turned it off, so that the same key raised again counts as
 * closing that menu.
 */
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo;

/// <summary>Stops a camera while a menu covers the stage.</summary>
public sealed class CameraRenderHelper : Component
{
    private static readonly string[] k_OpeningKeys =
    [
        UI_ShowPopUpFull, UI_OpenDailyReward, UI_ButtonIdols, UI_ButtonMissions, UI_ButtonShop, UI_PrestigeGain, UI_ButtonUpgrades,
        ID_ShowSelectIdols, UI_ShowWelcomeBack, UI_ButtonSettings,
    ];

    private static readonly string[] k_ClosingKeys =
    [
        UI_AllMenusClosed, GM_CloseMenu, GM_ReturnFromPause, UI_BackButtonPressed, ID_ConfirmSelectGroup, UI_HideWelcomeBack,
        UI_ButtonSettingsClose, UI_HidePopUpFull, UI_CloseDailyReward,
    ];

    public required Camera m_CameraRender;

    private string m_LastOpenedMenu = "";

    protected override void OnEnabled()
    {
        foreach (var key in k_OpeningKeys)
            this.ListenWithKey(key, (raised, _) => StopRender(raised));
        foreach (var key in k_ClosingKeys)
            this.Listen(key, StartRenderer);
    }

    // A menu's button closes it again.
    private void StopRender(string key)
    {
        // If UI_ButtonShop stops the camera, UI_ButtonIdols then changes nothing, as the camera is
        // already off and the shop stays remembered. A second UI_ButtonShop starts it again.
        if (key == m_LastOpenedMenu)
            StartRenderer();
        else if (m_CameraRender.Enabled)
            (m_CameraRender.Enabled, m_LastOpenedMenu) = (false, key);
    }

    private void StartRenderer() => (m_CameraRender.Enabled, m_LastOpenedMenu) = (true, "");
}

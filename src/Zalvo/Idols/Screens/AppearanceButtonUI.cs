namespace Zalvo.UI;

/// <summary>Opens the skins screen for the whole roster, and tells its own screen when that closes again.</summary>
public sealed class AppearanceButtonUI : Component
{
    public Action? m_OnIdolSkinsClose;

    private bool m_IsWaiting;

    public void GoToIdolsSkins()
    {
        m_IsWaiting = true;
        Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar).idolArray = GameManager.instance.idolsManager.allIdols;
        Bus.Raise(GlobalVariables.UI_IdolSkins);
    }

    protected override void OnEnabled() => this.Listen(GlobalVariables.UI_IdolSkinsClose, OnSkinsClosed);

    private void OnSkinsClosed()
    {
        if (!m_IsWaiting)
            return;

        m_IsWaiting = false;
        m_OnIdolSkinsClose?.Invoke();
    }
}

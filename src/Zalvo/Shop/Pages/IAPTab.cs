using Zalvo.UI;

namespace Zalvo.IAP;

/// <summary>The appearance page, which gives way to the skins screen and comes back when that closes.</summary>
public sealed class IAPTab : Component
{
    public required Canvas m_Canvas;
    public required AppearanceButtonUI m_SkinsButton;

    private bool m_IsBehindSkins;

    /// <summary>The skins screen, on the outfits of one idol.</summary>
    public void OpenSkinsTab(int idolId)
    {
        var teamBar = Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar);
        teamBar.currentIdol = GameManager.instance.idolsManager.allIdols.FirstOrDefault(idol => idol.id == idolId) ?? teamBar.currentIdol;
        OpenSkinsTab();
    }

    public void OpenSkinsTab()
    {
        (m_Canvas.Enabled, m_IsBehindSkins) = (false, true);
        m_SkinsButton.GoToIdolsSkins();
    }

    protected override void OnCreated() => m_SkinsButton.m_OnIdolSkinsClose += IdolSkinsClosed;

    // The skins screen also closes when the whole shop does, and then there is nothing to come back to.
    protected override void OnEnabled() => this.Listen(GlobalVariables.UI_ButtonShopClose, () => m_IsBehindSkins = false);

    private void IdolSkinsClosed()
    {
        m_Canvas.Enabled |= m_IsBehindSkins;
        m_IsBehindSkins = false;
    }
}

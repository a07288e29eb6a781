namespace Zalvo.IAP;

/// <summary>The appearance page, which gives way to the skins screen and comes back when that closes.</summary>
public sealed class IAPTab : Component
{
    public required Canvas m_Canvas;

    private bool m_IsBehindSkins;

    public void OpenSkinsTab()
    {
        (m_Canvas.Enabled, m_IsBehindSkins) = (false, true);
        Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar).idolArray = GameManager.instance.idolsManager.allIdols;
        Bus.Raise(GlobalVariables.UI_IdolSkins);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_IdolSkinsClose, IdolSkinsClosed);

        // The skins screen also closes when the whole shop does, and then there is nothing to come back to.
        this.Listen(GlobalVariables.UI_ButtonShopClose, () => m_IsBehindSkins = false);
    }

    private void IdolSkinsClosed()
    {
        m_Canvas.Enabled |= m_IsBehindSkins;
        m_IsBehindSkins = false;
    }
}

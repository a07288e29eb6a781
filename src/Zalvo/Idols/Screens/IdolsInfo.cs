/*
 * Drives the idol screen from bus events: either opening event leads to Open, which picks the
 * roster, publishes it on the shared team bar variable and gives the bar a callback that fills
 * both cards. OnFrame compares the canvas's visibility with the last frame's to run the closing
 * work once. Opening the skins only disables the canvas, and their close event reopens this screen
 * with the same roster.
 */
using Zalvo.UI;

namespace Zalvo.Idols;

/// <summary>The idol screen: one idol at a time, of the group or, when opened from the group selection, of the whole roster.</summary>
public sealed class IdolsInfo : Component
{
    public required Canvas m_Canvas;
    public required IdolHeaderCard m_HeaderCard;
    public required IdolTeamBar m_IdolTeamBar;
    public required IdolsActiveSkillCard m_IdolsActiveSkillCard;
    public required SceneObject m_BackButton;

    private bool m_AllIdols;
    private bool m_WasOpen;
    private bool m_InSkinsTab;

    public IdolRuntime[] getIdolsArray =>
        m_AllIdols ? GameManager.instance.idolsManager.allIdols : [.. GameManager.instance.idolsManager.selectedIdols];

    /// <summary>Gives way to the skins screen until that closes.</summary>
    public void OpenSkinsTab()
    {
        (m_InSkinsTab, m_Canvas.Enabled) = (true, false);
        Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar).idolArray = getIdolsArray;
        Bus.Raise(GlobalVariables.UI_IdolSkins);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_ButtonIdols, () => Open(allIdols: false));
        this.Listen(GlobalVariables.UI_ButtonIdolsFromSelection, () => Open(allIdols: true));
        this.Listen(GlobalVariables.UI_IdolSkinsClose, OnSkinsClosed);
    }

    // The menus show and hide the screen; it only follows.
    protected override void OnFrame()
    {
        var isOpen = m_Canvas.Rect.IsShown;
        if (m_WasOpen && !isOpen)
            OnClosed();
        // Stored last, so OnClosed runs once, on the frame where shown turns to hidden.
        m_WasOpen = isOpen;
    }

    private void Open(bool allIdols)
    {
        (m_InSkinsTab, m_Canvas.Enabled) = (false, true);
        // This comes before the next line because getIdolsArray reads m_AllIdols.
        m_AllIdols = m_BackButton.Active = allIdols;
        Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar).idolArray = getIdolsArray;
        m_HeaderCard.ClearIdol();
        m_IdolTeamBar.SetTeamBar(OnIdolSelected, GameManager.instance.poolManager);
    }

    private void OnSkinsClosed()
    {
        // Open clears the flag, so a close event that does not follow OpenSkinsTab is ignored.
        if (m_InSkinsTab)
            Open(m_AllIdols);
    }

    private void OnIdolSelected(IdolRuntime idol)
    {
        m_HeaderCard.SetIdol(idol);
        m_IdolsActiveSkillCard.SetData(idol);
    }

    private void OnClosed()
    {
        GameManager.instance.activeSkillManager.InformLastSkiilsUpgraded();
        Bus.Raise(GlobalVariables.UI_IdolTraitsClose);
        m_IdolTeamBar.ReturnIcons();
    }
}

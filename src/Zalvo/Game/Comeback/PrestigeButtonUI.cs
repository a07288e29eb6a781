namespace Zalvo.Prestige;

/// <summary>The comeback button, which says either that a comeback can be made or after which level it opens.</summary>
public sealed class PrestigeButtonUI : Component
{
    public required string m_AvailableString;
    public required string m_LockedStringFormat;
    public required Label m_TXTPrestigeButton;
    public required Button m_BtnPrestige;

    public void UpdateButon()
    {
        var prestige = GameManager.instance.prestigeManager;
        m_BtnPrestige.Interactable = prestige.prestigeIsAvailable;
        m_TXTPrestigeButton.SetTerm(
            prestige.prestigeIsAvailable ? m_AvailableString : m_LockedStringFormat, ("0", prestige.currentPrestigeLevel));
    }
}

namespace Zalvo.Prestige;

/// <summary>The comeback button, which says either that a comeback can be made or after which level it opens.</summary>
public sealed class PrestigeButtonUI : Component
{
    public required string m_AvailableString;
    public required string m_LockedStringFormat;
    public required Label m_TXTPrestigeButton;
    public required Button m_BtnPrestige;

    private static PrestigeManager prestige => GameManager.instance.prestigeManager;

    public void UpdateButon()
    {
        m_BtnPrestige.Interactable = prestige.prestigeIsAvailable;
        UpdatePrestigeButtonText(prestige.prestigeIsAvailable);
    }

    public void UpdatePrestigeButtonText(bool available) =>
        m_TXTPrestigeButton.SetTerm(available ? m_AvailableString : m_LockedStringFormat, ("0", prestige.currentPrestigeLevel));
}

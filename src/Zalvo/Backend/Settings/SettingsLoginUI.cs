namespace Zalvo.UI;

/// <summary>The switch that links the progress to a profile.</summary>
public sealed class SettingsLoginUI : Component
{
    public required ZalvoToggle m_LoginToogle;

    public void OnLoginConnect() => m_LoginToogle.SetIsOnDontFireEvent(true);

    public void OnLoginDesconnect() => m_LoginToogle.SetIsOnDontFireEvent(false);

    protected override void OnEnabled()
    {
        // The backend ignores a second request while one is under way, and the switch would then show what is not so.
        this.Listen(GlobalVariables.BK_LinkSocialAccount, () => SetUsable(false));
        this.Listen(GlobalVariables.BK_UnlinkSocialAccount, () => SetUsable(false));
        this.Listen(GlobalVariables.BK_FinishedLinkAccount, () => SetUsable(true));
        this.Listen(GlobalVariables.BK_FinishedUnlinkAccount, () => SetUsable(true));
    }

    private void SetUsable(bool usable) => m_LoginToogle.m_Button.Interactable = usable;
}

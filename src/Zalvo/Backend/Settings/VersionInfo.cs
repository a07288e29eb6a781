namespace Zalvo;

/// <summary>Writes the versions of the game and its save, and the player's id once there is one.</summary>
public sealed class VersionInfo : Component
{
    public required Label m_Text;

    protected override void OnStarted() => Write();

    protected override void OnEnabled()
    {
        // Either can change which player is signed in.
        this.Listen(GlobalVariables.BK_FinishedLinkAccount, Write);
        this.Listen(GlobalVariables.BK_FinishedUnlinkAccount, Write);
    }

    private void Write()
    {
        StopAllRoutines();
        StartRoutine(WriteOnceSignedIn());
    }

    private IEnumerator<Wait> WriteOnceSignedIn()
    {
        var backend = GameManager.instance.backendManager;
        m_Text.Text = $"App Version: {App.Version}\nSave Version: {SaveData.k_CurrentVersion}";
        while (!backend.loginSuccess)
            yield return Wait.Frame;
        m_Text.Text += $"\nPlayer Id:{backend.playerId}";
    }
}

using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>The settings screen. It shows the loaded save's settings; they live with their owners, which hear the switches' keys.</summary>
public sealed class SettingsUI : Component
{
    public required Canvas m_Canvas;
    public required SceneObject m_ContainerSettings;
    public required Label m_BackendIdParams;
    public required ZalvoToggle m_MusicToggle;
    public required ZalvoToggle m_SfxToggle;
    public required ZalvoToggle m_ClickToggle;
    public required ZalvoToggle m_ScientificToggle;
    public required ZalvoToggle m_CutscenesToggle;
    public required ZalvoToggleGroup m_LanguageToggleGroup;
    public required SettingsLoginUI m_SocialToogle;
    public required UiRect m_TransformToAnimate;
    public required TransformTweenClip m_OpenTween;
    public required TransformTweenClip m_CloseTween;
    public required PopUpStructData m_PopupDeleteData;

    private bool m_Closing;

    public Canvas canvas => m_Canvas;

    private static GameManager game => GameManager.instance;

    // The data folder has the choice at once, for the next launch's first screens; the save has it only once stored, and would
    // change the language back halfway through that launch.
    public void SetLanguage(string language)
    {
        Localiser.Choose(language);
        game.gameStateConfig.SetLanguageId(m_LanguageToggleGroup.GetCurrentToggleId());
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    public void Open()
    {
        (m_Canvas.Enabled, m_Closing) = (true, false);
        ShowSettings();
        m_CloseTween.Stop(m_TransformToAnimate);
        m_OpenTween.Play(m_TransformToAnimate);
    }

    public void Close()
    {
        // The close button and the back key still work while the panel leaves; the mutes changed are reported once.
        if (!m_Canvas.Enabled || m_Closing)
            return;

        m_Closing = true;
        m_OpenTween.Stop(m_TransformToAnimate);
        m_CloseTween.Play(m_TransformToAnimate, () => m_Canvas.Enabled = false);
        game.audioManager.SettingsScreenClosed();
    }

    public void ShowSettings() => m_ContainerSettings.Active = true;

    public void HideSettings() => m_ContainerSettings.Active = false;

    public void DeletePlayer() =>
        new PopUpData(m_PopupDeleteData.popUpStruct).WithConfirm(game.saveManager.DeleteAllSaveData).WithCancel().Show();

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_SaveDataLoaded, Fill);
        this.Listen(GlobalVariables.UI_ButtonSettings, Open);
        this.Listen(GlobalVariables.UI_ButtonSettingsClose, Close);
        this.Listen(GlobalVariables.GM_CloseMenu, Close);
        this.Listen(GlobalVariables.BK_SuccessLoginSocialAccount, OnConnectSocial);
        this.Listen(GlobalVariables.BK_FailLoginSocialAccount, OnDisconnectSocial);

        // Unlinking goes back to the device's account, which may be another player.
        this.Listen(GlobalVariables.BK_FinishedUnlinkAccount, ShowPlayerId);
    }

    private void Fill()
    {
        // A switch's key flips its setting, so an event from here would undo what the save says.
        var saved = game.saveManager.saveData.gameStateConfigData;
        m_MusicToggle.SetIsOnDontFireEvent(!saved.musicMute);
        m_SfxToggle.SetIsOnDontFireEvent(!saved.sfxMute);
        m_ClickToggle.SetIsOnDontFireEvent(!saved.clickerMute);
        m_ScientificToggle.SetIsOnDontFireEvent(saved.useScientificNotation);
        m_CutscenesToggle.SetIsOnDontFireEvent(saved.skipCutscenes);
        m_LanguageToggleGroup.SetDefault(saved.languageId);
        ShowPlayerId();
    }

    private void ShowPlayerId() => m_BackendIdParams.SetParameter("0", game.backendManager.playerId ?? "");

    private void OnConnectSocial() => m_SocialToogle.OnLoginConnect();

    private void OnDisconnectSocial() => m_SocialToogle.OnLoginDesconnect();
}

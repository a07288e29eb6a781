using Zalvo.Services.Backend;

namespace Zalvo;

/// <summary>Checks that the network and the backend are there, and stops the player with a popup when either is not.</summary>
public sealed class OnlineCommunicationHelper : Component
{
    public required PopUpStructData m_InternetUnavailable;
    public required PopUpStructData m_ServerUnavailable;

    /// <summary>Shown in place of <see cref="m_ServerUnavailable"/> for failures that the player can do something about.</summary>
    public required IReadOnlyDictionary<BackendErrorCode, PopUpStructData> m_KnownFailures;

    /// <summary>The confirm button's term once trying again has failed too.</summary>
    public required string m_CloseTerm;

    public float m_DelayToStartNextValidations = 5f;

    private Routine? m_Validation;
    private BackendErrorCode m_LastFailure;

    private static GameManager game => GameManager.instance;

    private PopUpStructData serverPreset => m_KnownFailures.GetValueOrDefault(m_LastFailure, m_ServerUnavailable);

    /// <summary>A popup above everything else, whose only ways out are the given action and quitting.</summary>
    public static PopUpData GetPopUpData(PopUpStructData preset, Action onConfirm, string confirmTerm = "") =>
        new PopUpData(preset.popUpStruct).WithConfirm(onConfirm, confirmTerm).WithCancel(QuitGame, preset.popUpStruct.cancelTerm)
            .WithHighestOrderInLayer();

    public bool InternetAvailable() => NetworkManager.IsNetworkReachable();

    public bool CheckInternetAvailable(Action onFail, bool useDelay)
    {
        if (InternetAvailable())
            return true;

        DisplayErrorPopUp(GetPopUpData(m_InternetUnavailable, onFail), useDelay);
        return false;
    }

    /// <summary>Tests the network, then the backend. A failed test shows its popup, whose confirm runs <paramref name="onFail"/>.</summary>
    public void StartValidationOnOnlineFeatures(Action onSucess, Action onFail, string confirmTerm = "")
    {
        m_Validation?.Stop();
        m_Validation = StartRoutine(ValidateOnlineFeatures(onSucess, preset => GetPopUpData(preset, onFail, confirmTerm).Show()));
    }

    public void ReportFailure(BackendError error)
    {
        m_LastFailure = error.Code;
        DisplayServerConnectionError(restartGame: true);
    }

    /// <summary>With a restart, at once; without, after the delay, and trying again reruns the online start-up.</summary>
    public void DisplayServerConnectionError(bool restartGame) => DisplayErrorPopUp(
        GetPopUpData(serverPreset, restartGame ? TryServerRecover : game.InitializeOnlineFeatures), useDelay: !restartGame);

    public void TryServerRecover() => StartValidationOnOnlineFeatures(SaveAndRestart, game.CloseApp, m_CloseTerm);

    // The way the window's close button goes: its last save comes while the bus still carries what the closing pays, such as a
    // prize still on screen. Quitting outright would clear the listeners first, and that money would not reach the save. The player
    // has read what failed, so a last save that fails too does not keep them here.
    private static void QuitGame()
    {
        Log.Info("QuitGame");
        game.QuitApp();
    }

    // What failed may have been a save, and the restart goes back to the last stored one: it waits for this save to be stored. One
    // that fails again, on a disk still full say, has put its popup back up, and restarting under it would lose the progress since
    // the last stored save without a word.
    private void SaveAndRestart()
    {
        int failures = game.backendManager.failures;
        game.saveManager.Save();
        StartRoutine(RestartWhenStored(failures));
    }

    private static IEnumerator<Wait> RestartWhenStored(int failuresBefore)
    {
        var backend = game.backendManager;
        yield return Wait.Until(() => !backend.isBusy);
        if (backend.failures == failuresBefore)
            game.RestartApp();
    }

    private void DisplayErrorPopUp(PopUpData popUp, bool useDelay)
    {
        if (useDelay)
            StartRoutine(ShowAfterDelay(popUp));
        else
            popUp.Show();
    }

    private IEnumerator<Wait> ShowAfterDelay(PopUpData popUp)
    {
        yield return Wait.Seconds(m_DelayToStartNextValidations);
        popUp.Show();
    }

    private IEnumerator<Wait> ValidateOnlineFeatures(Action onSucess, Action<PopUpStructData> showFailure)
    {
        yield return Wait.Frame;
        if (!InternetAvailable())
        {
            showFailure(m_InternetUnavailable);
            yield break;
        }

        var backend = game.backendManager;
        yield return Wait.Until(() => !backend.isBusy);

        bool? answered = backend.loginSuccess ? null : false;
        if (answered is null)
            backend.Send(new BackendRequest.ReadTime(), _ => answered = true, _ => answered = false);
        yield return Wait.Until(() => answered is not null);

        if (answered is true)
            onSucess();
        else
            showFailure(serverPreset);
    }
}

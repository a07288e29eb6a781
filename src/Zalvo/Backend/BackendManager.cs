using Zalvo.Services.Backend;

namespace Zalvo;

/// <summary>
/// The game's one way to the backend. It counts the calls that await an answer, sends failures to the connection popup,
/// and holds the lock that stops play while an account is linked or unlinked.
/// </summary>
public sealed class BackendManager : Component
{
    public const string k_KeySave = "save";

    public required BackendSettings m_Settings;
    public required StatisticsManager m_StatisticsManager;
    public required PopUpStructWarningData m_LoginAccountError;
    public required PopUpStructWarningData m_LinkAccountError;
    public required PopUpStructWarningData m_UnlinkAccountError;

    private BackendLogin? m_BackendLogin;
    private Action<bool>? m_InitCallback;
    private int m_CallbacksWaiting;
    private bool m_Locked;

    /// <summary>Signed in, and not locked.</summary>
    public bool loginSuccess { get; private set; }

    /// <summary>Whether a call has failed since the last sign-in began.</summary>
    public bool hasFailed { get; private set; }

    /// <summary>How many counted calls have failed in this scene, to tell whether one failed since a given moment.</summary>
    public int failures { get; private set; }

    public bool isBusy => m_CallbacksWaiting > 0 || m_Locked;

    /// <summary>While the profile dialog links or unlinks an account: signed in, but asking the backend nothing.</summary>
    public bool isLoginLocked => m_Locked;

    public string? playerId => m_BackendLogin?.playerId;

    public StatisticsManager statisticsManager => m_StatisticsManager;

    private static GameManager game => GameManager.instance;

    /// <summary>Signs in, and tells the callback whether that worked.</summary>
    public void Init(Action<bool> callback)
    {
        game.services.Backend.TitleId = m_Settings.TitleId(App.IsDebugBuild);
        m_InitCallback = callback;
        loginSuccess = hasFailed = false;
        m_BackendLogin = new BackendLogin(this, game);
        m_BackendLogin.Login();
    }

    public void GetServerTime(Action<DateTime> timeCallback) => SendCounted(new BackendRequest.ReadTime(), timeCallback);

    public void GetSaveData(Action<string?> callback) => SendCounted(new BackendRequest.ReadUserData(k_KeySave), callback);

    public void UploadSave(SaveData saveData) => SendCounted(new BackendRequest.WriteUserData(k_KeySave, Json.Write(saveData)));

    /// <summary>Stores the text of an unreadable save with the balances, which a new game would zero.</summary>
    public void BackUpSave(string text, Action onStored) => SendCounted(new BackendRequest.ReadInventory(), inventory =>
    {
        string backup = Json.Write(new SaveBackup { save = text, currencies = new(inventory) });
        SendCounted(new BackendRequest.WriteUserData(SaveBackup.KeyAt(game.now), backup), _ => onStored());
    });

    public void UpdateUserCurrencyRequest(IEnumerable<CurrencyUpdateRequestData> updates, Action onFailure) =>
        RunFunction(ServerFunctions.UpdateUserCurrency(updates), onSuccess: null, onFailure);

    public void UpdateStatisticAtServer(IReadOnlyDictionary<StatisticType, int> statistics) =>
        SendCounted(new BackendRequest.UpdateStatistics(statistics.ToDictionary(entry => entry.Key.ToString(), entry => entry.Value)));

    public void DeletePlayer(Action onFailure)
    {
        Bus.Raise(GlobalVariables.GM_ShowLoading);
        RunFunction(ServerFunctions.DeletePlayer(), game.CloseApp, () =>
        {
            Bus.Raise(GlobalVariables.GM_HideLoading);
            onFailure();
        });
    }

    /// <summary>A call that is neither counted nor reported. An answer that outlives the scene is dropped.</summary>
    internal void Send<T>(BackendRequest<T> request, Action<T> onSuccess, Action<BackendError> onFailure) =>
        game.services.Backend.Send(request, WhileAlive(onSuccess), WhileAlive(onFailure));

    internal void OnLoginSuccess()
    {
        loginSuccess = true;
        CompleteInit();
        SendCounted(new BackendRequest.ReadStatistics(), m_StatisticsManager.OnGetStatistics);
    }

    internal void OnLoginFailure(BackendError error)
    {
        loginSuccess = m_Locked = false;
        OnGetBackendError(error);
        CompleteInit();
    }

    protected override void OnEnabled()
    {
        this.Listen<BackendRequestVariable>(
            GlobalVariables.BK_GetUserInventory, request => SendCounted(new BackendRequest.ReadInventory(), request.getInvetoryCallback));
        this.Listen(GlobalVariables.BK_LinkSocialAccount, () => WithLoginLocked(login => login.RequestSocialAccountForLink()));
        this.Listen(GlobalVariables.BK_UnlinkSocialAccount, () => WithLoginLocked(login => login.UnlinkSocialAccount()));
        this.Listen(GlobalVariables.BK_FinishedLinkAccount, () => SetLoginLock(false));
        this.Listen(GlobalVariables.BK_FinishedUnlinkAccount, () => SetLoginLock(false));
    }

    // Called back only once per Init: a sign-in that fails later, during play, must not run start-up over the live scene.
    private void CompleteInit()
    {
        var callback = m_InitCallback;
        m_InitCallback = null;
        callback?.Invoke(loginSuccess);
    }

    private void WithLoginLocked(Action<BackendLogin> work)
    {
        if (!loginSuccess || m_BackendLogin is null)
            return;

        // Nothing is saved under the lock, and the account may not be this one afterwards.
        game.saveManager.Save();
        SetLoginLock(true);
        work(m_BackendLogin);
    }

    private void SetLoginLock(bool locked)
    {
        if (locked == m_Locked)
            return;

        m_Locked = locked;
        loginSuccess = !locked;
        game.FreezeGame(locked);
        game.SetIgnorePause(locked);
        if (!locked)
            game.TakeAMissedPause();
    }

    private void RunFunction(BackendRequest.RunFunction request, Action? onSuccess, Action onFailure)
    {
        SendCounted(request, OnAnswer, onFailure);

        void OnAnswer(string? reportedError)
        {
            if (reportedError is null)
            {
                onSuccess?.Invoke();
                return;
            }

            onFailure();
            OnGetBackendError(new BackendError(BackendErrorCode.Unavailable, reportedError));
        }
    }

    private void SendCounted<T>(BackendRequest<T> request, Action<T>? onSuccess = null, Action? onFailure = null)
    {
        m_CallbacksWaiting++;
        Send(
            request,
            result =>
            {
                m_CallbacksWaiting--;
                onSuccess?.Invoke(result);
            },
            error =>
            {
                m_CallbacksWaiting--;
                onFailure?.Invoke();
                OnGetBackendError(error);
            });
    }

    private void OnGetBackendError(BackendError error)
    {
        hasFailed = true;
        failures++;
        Log.Warning($"A backend call failed ({error.Code}): {error.Message}");
        game.onlineCommunicationHelper.ReportFailure(error);
    }

    private Action<T> WhileAlive<T>(Action<T> callback) => value =>
    {
        if (Exists)
            callback(value);
    };
}

using Zalvo.Achievements;
using Zalvo.Analytics;
using Zalvo.Art;
using Zalvo.Audio;
using Zalvo.Clicker;
using Zalvo.DailyRewards;
using Zalvo.Fan;
using Zalvo.FanGifts;
using Zalvo.IAP;
using Zalvo.Idols;
using Zalvo.Level;
using Zalvo.Missions;
using Zalvo.Pool;
using Zalvo.Prestige;
using Zalvo.Services;
using Zalvo.ShowTime;
using Zalvo.Skill;
using Zalvo.UI;
using Zalvo.Upgrade;

namespace Zalvo;

/// <summary>Holds every feature manager, gets the game online and started, and handles pausing, freezing, closing and restarting.</summary>
public sealed class GameManager : Component
{
    public required GameServices m_Services;
    public string m_EntryPoint = "EntryPoint";

    /// <summary>Lines for the log overlay; the flag asks for them to go to the log too.</summary>
    public Action<string, bool>? logCallback;

    /// <summary>Loading progress: the step, how far along it is from 0 to 1, and the status to show.</summary>
    public Action<string, float, LoadStatus>? loadInfo;

    private const float k_PoolLoadStart = 0.3f;
    private const float k_PoolLoadShare = 0.15f;
    private const float k_ResumeTimeoutSeconds = 5f;

    private readonly GameClock m_Clock = new();
    private bool m_IgnorePause;
    private bool m_Closing;
    private bool m_PauseMissed;
    private int m_PausesTaken;

    public static GameManager instance { get; private set; } = null!;

    public GameServices services => m_Services;

    public AchievementsManager achievementsManager => field ??= Find<AchievementsManager>();

    public ConsumableDelivery consumableDelivery => field ??= Find<ConsumableDelivery>();

    public DailyRewardManager dailyRewardManager => field ??= Find<DailyRewardManager>();

    public FanGiftsManager fanGiftsManager => field ??= Find<FanGiftsManager>();

    public MissionsManager missionsManager => field ??= Find<MissionsManager>();

    public SocialManager socialManager => field ??= Find<SocialManager>();

    public AnalyticsManager analyticsManager => field ??= Find<AnalyticsManager>();

    public AudioManager audioManager => field ??= Find<AudioManager>();

    public BackendManager backendManager => field ??= Find<BackendManager>();

    public CurrencyManager currencyManager => field ??= Find<CurrencyManager>();

    public GameStateConfig gameStateConfig => field ??= Find<GameStateConfig>();

    public OnlineCommunicationHelper onlineCommunicationHelper => field ??= Find<OnlineCommunicationHelper>();

    public PoolManager poolManager => field ??= Find<PoolManager>();

    public SaveManager saveManager => field ??= Find<SaveManager>();

    public AdsManager adsManager => field ??= Find<AdsManager>();

    public ClickerManager clickerManager => field ??= Find<ClickerManager>();

    public FansManager fansManager => field ??= Find<FansManager>();

    public LevelManager levelManager => field ??= Find<LevelManager>();

    public PersistenceManager persistenceManager => field ??= Find<PersistenceManager>();

    public UpgradeManager upgradeManager => field ??= Find<UpgradeManager>();

    public ActiveSkillManager activeSkillManager => field ??= Find<ActiveSkillManager>();
    public CharactersManager charactersManager => field ??= Find<CharactersManager>();
    public IAPManager iapManager => field ??= Find<IAPManager>();
    public IdolsManager idolsManager => field ??= Find<IdolsManager>();
    public PassiveSkillsManager passiveSkillsManager => field ??= Find<PassiveSkillsManager>();
    public PrestigeManager prestigeManager => field ??= Find<PrestigeManager>();

    public ShowTimeManager showTimeManager => field ??= Find<ShowTimeManager>();

    public bool loading { get; private set; }

    public bool loadingDone { get; private set; }

    /// <summary>From a pause until the time away has been accounted for. The clock stands still meanwhile.</summary>
    public bool returningFromPause { get; private set; }

    /// <summary>The game clock, in UTC, with which every timer compares its end.</summary>
    public DateTime now => m_Clock.Now;

    public void FreezeGame(bool freeze) => Bus.Raise(GlobalVariables.GM_FreezeGame, freeze);

    /// <summary>
    /// Heard on the freeze by a screen that holds play frozen while it is up. The freeze is one flag with many owners, and another
    /// owner letting go of it, such as a popup answered over the screen, is overruled at once.
    /// </summary>
    public static void KeepFrozenWhile(bool holds, BoolVariable frozen)
    {
        if (holds && !frozen.m_Value)
            instance.FreezeGame(true);
    }

    // Only a pause missed in the latest stretch of ignoring is caught up on.
    public void SetIgnorePause(bool ignore) => (m_IgnorePause, m_PauseMissed) = (ignore, m_PauseMissed && !ignore);

    /// <summary>
    /// A video, the group selection after a comeback and the profile dialog's login lock hold pauses off, but here they are real:
    /// a minimise over them is time away. That pause is taken a frame after the stretch ends, once whatever its owner does next has
    /// been done, as if the window had been minimised right then; the clock stood still since the minimise, so the time away is paid
    /// from there. Left untaken, the clock would stand still for the rest of the game.
    /// </summary>
    public void TakeAMissedPause() => StartRoutine(TakeAMissedPauseNextFrame());

    public void SetDebugInfo(string text, bool log) => logCallback?.Invoke(text, log);

    public void InformOffline() => onlineCommunicationHelper.DisplayServerConnectionError(restartGame: true);

    public void CloseApp() => CloseApp(quitsAnyway: false);

    /// <summary>The quit of a failure's popup: the player knows that saving may fail, and leaves even if it does.</summary>
    public void QuitApp() => CloseApp(quitsAnyway: true);

    // A retry or a sign-in that ends while the game closes would load a new scene over the closing one, and the quit with it would
    // never come. The player asked to leave: the last save stands, and one that failed is tried again instead.
    public void RestartApp()
    {
        if (m_Closing)
        {
            saveManager.RetryClose(quitsAnyway: false);
            return;
        }

        saveManager.StopSaving();
        BlackboardManager.instance?.ClearListeners();
        SceneLoader.Load(m_EntryPoint);
    }

    /// <summary>Checks the network and signs in. The connection popups come back here to try again.</summary>
    public void InitializeOnlineFeatures()
    {
        if (!onlineCommunicationHelper.CheckInternetAvailable(InitializeOnlineFeatures, useDelay: true))
            return;

        loadInfo?.Invoke("gettering online data", 0f, LoadStatus.server);
        adsManager.Init(this);
        iapManager.Init();
        services.Analytics.Start();
        backendManager.Init(InitializeComponents);
    }

    protected override void OnCreated()
    {
        if (instance is { Exists: true })
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        instance = this;
        Time.Scale = 1f;
        App.CloseHandler = CloseApp;
    }

    protected override void OnStarted() => StartRoutine(StartLoadingGame());

    // The login lock asks the backend nothing, the time included, but the clock still runs on frame time under it: standing still,
    // it would jump by the whole stay in the profile dialog at its next answer, and take that from a boss's deadline and from the
    // running skills. A pause missed under the lock stops it, since the catch-up pays that time from the save.
    protected override void OnAfterFrame()
    {
        if (returningFromPause || m_PauseMissed)
            return;

        if (backendManager.loginSuccess)
            m_Clock.Tick(backendManager);
        else if (backendManager.isLoginLocked)
            m_Clock.Carry();
    }

    protected override void OnPause(bool paused)
    {
        // Closing takes frames, and a minimised window runs none: the close would wait until the window came back. Asking to close
        // again keeps the frames coming, and the close under way goes on. A close held by a failed save waits for the player, who may
        // well have gone to free some space, and asking again would leave without the save.
        if (m_Closing)
        {
            if (paused && !saveManager.isCloseHeld)
                GameLoop.Current.RequestClose();
            return;
        }

        if (!loadingDone)
            return;

        if (m_IgnorePause)
        {
            m_PauseMissed |= paused;
            return;
        }

        if (!paused)
        {
            StartRoutine(Resume());
            return;
        }

        // The clock stood still since any pause missed before, so this pause's save and catch-up count that time too.
        (m_PauseMissed, m_PausesTaken) = (false, m_PausesTaken + 1);
        Bus.Raise(GlobalVariables.GM_ApplicationPause);
        returningFromPause = true;
        SetDebugInfo($"UpdateGameTime, before pause: {now}", log: true);
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            App.CloseHandler = null;
    }

    // A second request, a click on the window's close button while the loading screen holds the player or a signal after the
    // quit question, finds saving already stopped: closing again would drop the save at quit that keeps the closing frames. Only
    // over the popup of a closing save that failed does it count, and the player leaves, with one more try at the save.
    private void CloseApp(bool quitsAnyway)
    {
        if (m_Closing)
        {
            saveManager.RetryClose(quitsAnyway: true);
            return;
        }

        m_Closing = true;
        saveManager.SaveAndClose(quitsAnyway);
        Bus.Raise(GlobalVariables.GM_SaveAndClose);
        FreezeGame(true);
    }

    private T Find<T>()
        where T : Component => Owner.GetInChildren<T>() ?? throw new InvalidOperationException($"The game scene has no {typeof(T).Name}.");

    private IEnumerator<Wait> StartLoadingGame()
    {
        yield return Wait.EndOfFrame;
        loading = true;
        SetDebugInfo("--> Start", log: false);
        poolManager.Init(k_PoolLoadShare, k_PoolLoadStart);
        InitializeOnlineFeatures();
    }

    private void InitializeComponents(bool signedIn)
    {
        if (signedIn)
            onlineCommunicationHelper.StartValidationOnOnlineFeatures(InitiComponentsRoutine, InitializeOnlineFeatures);
        else
            onlineCommunicationHelper.DisplayServerConnectionError(restartGame: false);
    }

    private void InitiComponentsRoutine() =>
        StartRoutine(new StartUp(this, m_Clock).Run(onDone: () => (loading, loadingDone) = (false, true)));

    private IEnumerator<Wait> TakeAMissedPauseNextFrame()
    {
        yield return Wait.Frame;
        if (!m_PauseMissed || m_IgnorePause || returningFromPause || !backendManager.loginSuccess)
            yield break;

        OnPause(true);
        if (!returningFromPause)
            yield break;

        // The pause's save is made at the end of the frame it was asked in, as on a real minimise. A real minimise meanwhile
        // catches up on its restore from the same stamp, and a second catch-up would find nothing left and blank the first's result.
        var taken = m_PausesTaken;
        yield return Wait.Frame;
        if (taken == m_PausesTaken)
            yield return Wait.For(Resume());
    }

    private IEnumerator<Wait> Resume()
    {
        if (backendManager.loginSuccess)
            yield return Wait.For(CatchUp());
        returningFromPause = false;
    }

    private IEnumerator<Wait> CatchUp()
    {
        Bus.Raise(GlobalVariables.GM_ShowLoading);
        saveManager.saveData.UpdateTime(now);
        m_Clock.Synchronise(backendManager);
        SetDebugInfo($"UpdateGameTime, after pause: {now}", log: true);

        for (float left = k_ResumeTimeoutSeconds; m_Clock.IsSynchronising && left > 0f; left -= Time.Delta)
            yield return Wait.Frame;

        if (m_Clock.IsSynchronising)
        {
            // The save made at the pause stands: a later one would move its time stamp past the time away, still unpaid.
            saveManager.StopSaving();
            InformOffline();
            yield break;
        }

        SetDebugInfo($"UpdateGameTime, now: {now}", log: true);
        activeSkillManager.StopWhatIsOverBy(now);
        if (persistenceManager.earnsWhileAway)
            yield return Wait.For(persistenceManager.ReloadData());
        else
            Bus.Raise(GlobalVariables.GP_WelcomeDone);
        Bus.Raise(GlobalVariables.GM_HideLoading);
    }
}

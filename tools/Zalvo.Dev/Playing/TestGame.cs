using Zalvo.Content;
using Zalvo.Engine.Headless;
using Zalvo.Services;
using Zalvo.Services.Backend;

namespace Zalvo.Dev.Playing;

/// <summary>
/// The whole shipped game, headless, on a stepped clock and a data folder of its own, played by real input.
/// Disposing it fails if an error was logged. Features add their own moves as extension methods.
/// </summary>
internal sealed class TestGame(bool isDebugBuild = false, int seed = 1) : IDisposable
{
    /// <summary>The frame length of waits in which nothing needs watching.</summary>
    public const double k_LongFrame = 0.25;

    // Memory-backed where there is such a folder: the backend flushes every save to the disk.
    private static readonly string k_TempRoot = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    private static string? s_FirstSave;

    private HeadlessHost? m_Host;

    /// <summary>Whether it plays as a debug build does, on the backend's development title.</summary>
    public bool IsDebugBuild => isDebugBuild;

    public string Folder { get; } = Path.Combine(k_TempRoot, $"zalvo-{Guid.NewGuid():N}");

    public SteppedClock Clock { get; } = new();

    public UnreliableBackend Backend { get; } = new();

    public TestDevice Device { get; } = new();

    /// <summary>Off unless asked for: after any time away, their banners would cover the top of the screen.</summary>
    public bool GetsNotifications { get; set; }

    /// <summary>Runs at every launch, before the first frame: the place to replace a service.</summary>
    public Action<GameServices>? OnLaunch { get; set; }

    public HeadlessHost Host => m_Host ?? throw new InvalidOperationException("The game is not running.");

    public GameServices Services { get; private set; } = null!;

    public PointerDriver Pointer { get; private set; } = null!;

    /// <summary>The sound events posted since the launch.</summary>
    public List<string> Sounds { get; } = [];

    public GameManager Manager => GameManager.instance;

    public SaveData Save => Manager.saveManager.saveData;

    public BigNumber Money => Manager.currencyManager.bnMoney;

    public BigNumber Gems => Manager.currencyManager.bnGems;

    public BigNumber ComebackPoints => Manager.currencyManager.bnPrestigePoints;

    public bool IsLoaded => GameManager.instance is { Exists: true, loadingDone: true };

    public bool IsFrozen => Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame);

    /// <summary>A player's very first launch, with its stories.</summary>
    public static TestGame StartNew(bool isDebugBuild = false, int seed = 1) => new TestGame(isDebugBuild, seed).Launch();

    /// <summary>A player who has seen the stories, earned the achievements and taken today's reward, and was here a moment ago.</summary>
    public static TestGame Start(
        int atLevel = 1, float money = 0, float gems = 0, float comebackPoints = 0,
        Action<SaveData>? edit = null, bool isDebugBuild = false, int seed = 1) =>
        Prepare(atLevel, money, gems, comebackPoints, edit, isDebugBuild, seed).Launch();

    /// <summary>As <see cref="Start"/>, but not yet launched.</summary>
    public static TestGame Prepare(
        int atLevel = 1, float money = 0, float gems = 0, float comebackPoints = 0,
        Action<SaveData>? edit = null, bool isDebugBuild = false, int seed = 1)
    {
        var save = Json.Read<SaveData>(s_FirstSave ??= PlayFirstLaunch());
        var game = new TestGame(isDebugBuild, seed);
        WasHereAt(save, game.Clock.GetUtcNow().UtcDateTime);
        save.gameStateConfigData.gameState = GameState.Gameplay;
        save.levelData.currentLevel = atLevel;
        Array.Fill(save.onboardingSaveData.storiesState, true);
        Array.ForEach(save.achievementsData, achievement => achievement.status = 1);
        edit?.Invoke(save);

        using var stored = game.OpenStored();
        stored.Save = save;
        stored.Money = new BigNumber(money);
        stored.Gems = new BigNumber(gems);
        stored.ComebackPoints = stored.LifetimeComebackPoints = new BigNumber(comebackPoints);
        return game;
    }

    /// <summary>Dates a save so that a launch at that moment finds no time away and no daily reward due.</summary>
    public static void WasHereAt(SaveData save, DateTime now)
    {
        // The stamp lies just ahead, so that the moments of loading do not count as time away.
        save.UpdateTime(now.AddMinutes(1));
        save.dailyRewardData.dayStreakStarted = SaveData.GetSplitDateTime(now);
        save.dailyRewardData.dayLastRewardCollected = SaveData.GetSplitDateTime(now);
    }

    /// <summary>What the backend holds for this device's player. The game must not be running.</summary>
    public StoredAccount OpenStored() => new(Folder, new BackendRequest.DeviceSignIn(Device.UniqueId), isDebugBuild);

    /// <summary>Stores this device's saved game as another player's too, changed by <paramref name="edit"/>, while no game runs.</summary>
    public void CopyStoredGameTo(BackendRequest<string> signIn, Action<SaveData, StoredAccount>? edit = null)
    {
        SaveData save;
        using (var own = OpenStored())
            save = own.Save;
        using var other = new StoredAccount(Folder, signIn, isDebugBuild);
        edit?.Invoke(save, other);
        other.Save = save;
    }

    public TestGame Launch()
    {
        BeginLaunch();
        WaitUntilLoaded();
        return this;
    }

    /// <summary>Launches without running a frame.</summary>
    public void BeginLaunch(bool showSplash = false)
    {
        m_Host = new HeadlessHost(seed, Clock, isDebugBuild);
        Pointer = new PointerDriver(m_Host);
        Sounds.Clear();
        SoundEvents.Posted += Sounds.Add;

        // Ahead of the services' own delivery, so that every answer comes on the next frame however slow the machine is.
        m_Host.Loop.FrameStarting += () => Services.Folder.Worker.WaitUntilIdle();
        m_Host.Loop.FrameStarting += Backend.ReleaseDue;
        Services = new GameServices(m_Host.Loop, Folder) { Device = Device };
        Services.Backend = Backend.Wrap(Services.Backend);
        if (!GetsNotifications)
            Services.Notifications = new MutedNotifications();
        OnLaunch?.Invoke(Services);
        ZalvoGame.Start(Services, showSplash);
    }

    public void WaitUntilLoaded()
    {
        WaitUntil(() => IsLoaded, timeoutSeconds: 120);
        WaitUntil(() => !Pointer.IsShown("LoadingScreen"));
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Wait(double seconds) => Host.Wait(seconds);

    /// <summary>Plays through the time in long frames, fifteen times fewer than <see cref="Wait"/>.</summary>
    public void Skip(double seconds)
    {
        double usual = Host.FrameSeconds;
        Host.FrameSeconds = k_LongFrame;
        Host.Wait(seconds);
        Host.FrameSeconds = usual;
    }

    public void WaitUntil(Func<bool> condition, double timeoutSeconds = 30) => Host.WaitUntil(condition, timeoutSeconds);

    /// <summary>Clicks something as soon as a player could, and fails if that takes longer than an opening animation.</summary>
    public void Click(string path, double patienceSeconds = 3)
    {
        for (double waited = 0; waited < patienceSeconds && !Pointer.CanClick(path); waited += Host.FrameSeconds)
            Step();
        if (!Pointer.CanClick(path))
        {
            // That says why where it is hidden, covered or off the screen; a control that a player could reach but not press is locked.
            Pointer.Locate(path);
            throw new InvalidOperationException($"Cannot click {path}: it is locked.");
        }

        Pointer.Click(path);
    }

    /// <summary>Where on the screen something comes to rest.</summary>
    public Vector2 Locate(string path)
    {
        Wait(seconds: 1.5);
        return Pointer.Locate(path);
    }

    public bool IsShown(string path) => Pointer.IsShown(path);

    public string Text(string path) => Pointer.Text(path);

    public void Escape() => Host.Press(Key.Escape);

    public void Minimise() => Host.Loop.SetPaused(true);

    /// <summary>Restores the window, and waits until the game has caught up.</summary>
    public void Restore()
    {
        Host.Loop.SetPaused(false);
        WaitUntil(() => !Manager.returningFromPause);
    }

    /// <summary>Leaves the window minimised for a time.</summary>
    public void StayAway(TimeSpan span)
    {
        Minimise();
        Clock.Advance(span);
        Restore();
    }

    /// <summary>Closes the window, which saves.</summary>
    public void Quit()
    {
        Host.Loop.RequestClose();
        WaitUntil(() => Host.Loop.HasQuit);
        Kill();
    }

    /// <summary>Ends the game where it stands, without its last save.</summary>
    public void Kill()
    {
        if (m_Host is not { } host)
            return;

        m_Host = null;
        host.Loop.Dispose();
        Services.Dispose();

        // The notation outlives the game in a static that only a launch sets, and tests without a game print numbers too.
        BigNumber.SetScientificaNotation(false);
        host.Dispose();
    }

    /// <summary>Closes the window, and launches again on the same data after a time.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Launch();
    }

    public void Dispose()
    {
        try
        {
            Kill();
        }
        finally
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
        }
    }

    private static string PlayFirstLaunch()
    {
        using var game = StartNew();
        game.Quit();
        using var stored = game.OpenStored();
        return stored.SaveText!;
    }
}

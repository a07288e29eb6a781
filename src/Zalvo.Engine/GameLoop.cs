namespace Zalvo.Engine;

/// <summary>The frame, the same for the window and for headless runs. One loop exists at a time.</summary>
public sealed class GameLoop : IDisposable
{
    // No frame takes this long: the machine was asleep.
    private static readonly TimeSpan k_SleepGap = TimeSpan.FromSeconds(10);

    private static GameLoop? s_Current;

    private readonly List<SceneObject> m_Doomed = [];
    private readonly PointerRouter m_Pointer = new();
    private readonly long m_LaunchedAt;
    private long m_LastFrameAt;
    private DateTimeOffset m_LastWallTime;
    private bool m_QuitPending;

    public GameLoop(TimeProvider clock, int seed, bool isDebugBuild = false)
    {
        s_Current?.Dispose();
        s_Current = this;
        Clock = clock;
        IsDebugBuild = isDebugBuild;
        m_LaunchedAt = clock.GetTimestamp();
        RestartFrameClock();

        Time.Reset();
        Rng.Reset(seed);
        App.Reset();
        Localiser.Reset();
        SoundEvents.Reset();
        InputQueue.Reset();
        ShaderValues.Global.Clear();
        Input.Received += m_Pointer.Handle;
    }

    /// <summary>The first thing in a frame: services deliver their answers here.</summary>
    public event Action? FrameStarting;

    /// <summary>After every frame, pause and quit: services commit what was asked of them here.</summary>
    public event Action? WorkDone;

    public static GameLoop Current => s_Current ?? throw new InvalidOperationException("No game loop is running.");

    public TimeProvider Clock { get; }

    public bool IsDebugBuild { get; }

    public InputQueue Input { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether something in the last frame wanted the next one at once, rather than at the display's pace.</summary>
    public bool IsHurried { get; private set; }

    internal LoadedScenes Scenes { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>Runs one frame, as long as the time since the last one. The host draws afterwards.</summary>
    public void RunFrame()
    {
        if (HasQuit || IsPaused)
            return;

        if (Clock.GetUtcNow() - m_LastWallTime > k_SleepGap)
        {
            SetPaused(true);
            SetPaused(false);
        }

        Time.Advance(Clock.GetElapsedTime(m_LastFrameAt).TotalSeconds, Clock.GetElapsedTime(m_LaunchedAt).TotalSeconds);
        RestartFrameClock();
        IsHurried = false;

        Guard.Run(FrameStarting);
        Scenes.LoadPending();
        Components.Start();
        Input.Dispatch();
        Components.Run(FramePhase.Frame);
        Routines.Resume();
        Tweens.Advance();
        Components.Run(FramePhase.Animate);
        Components.Run(FramePhase.AfterFrame);
        Routines.ResumeAtEndOfFrame();
        DestroyDoomed();

        if (m_QuitPending)
        {
            HasQuit = true;
            Scenes.Notify(Hook.Quit);
        }

        Guard.Run(WorkDone);
    }

    internal void Hurry() => IsHurried = true;

    /// <summary>The window was minimised or restored, which the game hears as both focus and pause. No frames run in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;

        IsPaused = paused;
        RestartFrameClock();

        // A minimised window is told nothing of a button let go meanwhile, and a held button would go on repeating after it.
        if (paused)
            m_Pointer.LetGo();
        Scenes.Notify(paused ? Hook.Unfocused : Hook.Focused);
        Scenes.Notify(paused ? Hook.Paused : Hook.Resumed);
        Guard.Run(WorkDone);
    }

    /// <summary>The player or the system wants the game closed. Keep running frames until <see cref="HasQuit"/>.</summary>
    public void RequestClose()
    {
        // Closing takes frames. A paused game gets them without being told that it resumed, so time away stays time away.
        IsPaused = false;
        RestartFrameClock();
        if (!Guard.Run(App.CloseHandler ?? App.Quit))
            QuitAfterFrame();
    }

    public void Dispose()
    {
        if (s_Current != this)
            return;

        Scenes.UnloadAll();
        s_Current = null;
    }

    internal void QuitAfterFrame() => m_QuitPending = true;

    internal void DestroyAfterFrame(SceneObject doomed) => m_Doomed.Add(doomed);

    private void RestartFrameClock()
    {
        m_LastFrameAt = Clock.GetTimestamp();
        m_LastWallTime = Clock.GetUtcNow();
    }

    private void DestroyDoomed()
    {
        // A destroy hook may doom more.
        for (var i = 0; i < m_Doomed.Count; i++)
            m_Doomed[i].DestroyNow();
        m_Doomed.Clear();
    }
}

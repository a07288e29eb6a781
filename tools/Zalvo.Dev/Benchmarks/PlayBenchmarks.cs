/*
 * Drives a headless game and measures it from outside, by counting frames, reading the thread's
 * allocation counter or timing steps with Figures.Time. Each benchmark starts a game of its own,
 * and the first two let it run for a while before they measure.
 */
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Benchmarks;

/// <summary>The main loop's figures: how soon a tap is answered, what an idle frame allocates, and what a long absence costs.</summary>
internal static class PlayBenchmarks
{
    private const int k_IdleFrames = 3600;
    private const int k_OfflineRuns = 300;

    [Benchmark("tap")]
    public static void Tap(Figures figures)
    {
        using var game = TestGame.Start();
        game.Wait(1);
        var centre = new Vector2(Screen.Width, Screen.Height) / 2;
        game.Host.Input.Push(InputEvent.PointerDown(centre));

        var late = 0;
        // The first step is not counted, so 0 means the gain showed in the very frame that took
        // the tap. The count stops at 60, which is also what prints when nothing shows.
        for (game.Step(); !game.IsShown("Effects/Gain") && late < 60; game.Step())
            late++;
        figures.Print("frames_to_feedback", late);
    }

    [Benchmark("logic")]
    public static void Idle(Figures figures)
    {
        using var game = TestGame.StartMidGame();
        game.Wait(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(k_IdleFrames);
        // Both operands are whole numbers, so the result is whole bytes per frame, rounded down.
        figures.Print("idle_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / k_IdleFrames);
        figures.Print("idle_frame_ms", Figures.Median(Figures.Time(k_IdleFrames, () => game.Step())));

        // A click takes two frames, so this is ten taps a second.
        var sixFrames = Figures.Time(k_IdleFrames / 6, () =>
        {
            game.Pointer.ClickAt(PlayMoves.k_OnStage);
            game.Step(4);
        });
        // Six frames that take 1.2 ms together are 0.2 ms each, or 0.012 of a frame at 60 a
        // second.
        figures.Print("share_of_frame", sixFrames.Average() / 6 / (game.Host.FrameSeconds * 1000));
    }

    [Benchmark("offline")]
    public static void Offline(Figures figures)
    {
        using var game = TestGame.StartMidGame();
        var level = game.Level;
        // The result is dropped: this round takes the first-run costs that would otherwise fall on
        // the hour and distort the ratio.
        Cost(TimeSpan.FromDays(1));
        var (hour, year) = (Cost(TimeSpan.FromHours(1)), Cost(TimeSpan.FromDays(365)));
        figures.Print("hour_ms", hour);
        figures.Print("year_ms", year);
        figures.Print("year_over_hour", year / hour);

        double Cost(TimeSpan away) => Figures.Median(Figures.Time(k_OfflineRuns, () =>
        {
            // Each run starts from the same level, whatever the run before it left in the save;
            // otherwise the runs would not be comparable.
            game.Save.levelData = new LevelSaveData { currentLevel = level };
            game.Save.UpdateTime(game.Manager.now - away);
            var persistence = game.Manager.persistenceManager;
            var run = persistence.StartRoutine(persistence.Init(game.Manager, 0, 0, game.Manager.saveManager));
            // The routine advances only as the game does, so the time includes the frames stepped
            // until it ends.
            game.WaitUntil(() => !run.IsRunning);
        }));
    }
}

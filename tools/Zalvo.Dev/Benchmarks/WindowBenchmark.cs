/*
 * Runs the game as a separate process on a virtual desktop and measures it from outside. Start
 * compares its launch with that of a bare probe, while Memory and Minimised first go through
 * AfterATour, which brings the game to the same busy state and then hands it over.
 */
using System.Diagnostics;
using Zalvo.Dev.Playing;
using Zalvo.Dev.Windowed;

namespace Zalvo.Dev.Benchmarks;

/// <summary>The shipped program in a real window: how soon it can be played, its memory, and what it costs while minimised.</summary>
internal static class WindowBenchmark
{
    /// <summary>
    /// The median of three is the second, so one unusually slow launch does not decide the figure.
    /// </summary>
    private const int k_Launches = 3;
    private const int k_LateLevel = 125;

    private static readonly TimeSpan k_TimeMinimised = TimeSpan.FromSeconds(10);

    [Benchmark("start")]
    public static void Start(Figures figures)
    {
        using var desktop = new VirtualDesktop();
        using var player = TestGame.Prepare(k_LateLevel, edit: PlayMoves.WithUpgrades, isDebugBuild: WindowedGame.ShipsDebugBuild);
        // All launches share this folder, so each one after the first finds what the one before it
        // left there.
        var folder = WindowedGame.Adopt(player);
        var window = MedianSeconds(() =>
        {
            var sinceLaunch = Stopwatch.StartNew();
            using var empty = ChildProcess.Dotnet(desktop.Display, "Zalvo.Dev", "probe");
            empty.Expect("scale");
            // Read before the using declaration disposes the child, so shutting it down is not
            // part of the time.
            return sinceLaunch.Elapsed;
        });
        var playable = MedianSeconds(() =>
        {
            using var game = new WindowedGame(desktop, folder);
            return game.StartUpTime;
        });

        figures.Print("window_s", window);
        figures.Print("playable_s", playable);
        figures.Print("playable_over_window", playable / window);
    }

    [Benchmark("memory")]
    public static void Memory(Figures figures) => AfterATour(game => figures.Print("peak_mb", game.Program.PeakBytes / 1e6));

    [Benchmark("idle")]
    public static void Minimised(Figures figures) => AfterATour(game =>
    {
        game.Minimise();
        var before = game.Program.ProcessorTime;
        Thread.Sleep(k_TimeMinimised);
        // Processor time over wall time: 0.5 s used in 10 s gives 0.05. Several busy threads could
        // take it above 1.
        figures.Print("minimised_cpu_share", (game.Program.ProcessorTime - before) / k_TimeMinimised);
    });

    /// <summary>Taps, and opens every menu, late in the game. A headless game says where the buttons are.</summary>
    private static void AfterATour(Action<WindowedGame> measure)
    {
        Vector2 collect;
        Vector2[] menus;
        // The guide uses the same level, edit and build kind as the windowed game below, so that
        // the positions it finds hold there too. Change them together.
        using (var guide = TestGame.Start(k_LateLevel, edit: PlayMoves.WithUpgrades, isDebugBuild: WindowedGame.ShipsDebugBuild))
        {
            // Located before the welcome is collected, and the menus after it, in the order in
            // which the real game will be clicked.
            collect = guide.Locate("WelcomeBack/Collect");
            guide.CollectWelcomeBack();
            menus = Array.ConvertAll(PlayMoves.k_MenuButtons, button => guide.Locate(button));
        }

        using var desktop = new VirtualDesktop();
        using var player = TestGame.Prepare(k_LateLevel, edit: PlayMoves.WithUpgrades, isDebugBuild: WindowedGame.ShipsDebugBuild);
        using var game = new WindowedGame(desktop, WindowedGame.Adopt(player));
        // The welcome goes first, as in the guide, so that the later clicks reach the stage and
        // the menus.
        game.Click(collect, times: 10);
        game.Click(PlayMoves.k_OnStage, times: 50);
        Array.ForEach(menus, menu => game.Click(menu));
        measure(game);
    }

    /// <summary>
    /// Sorted here because Figures.Median only picks the middle index and does not sort.
    /// </summary>
    private static double MedianSeconds(Func<TimeSpan> launch) =>
        Figures.Median([.. Enumerable.Range(0, k_Launches).Select(_ => launch().TotalSeconds).Order()]);
}

using System.Diagnostics;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Benchmarks;

/// <summary>The worst frame across the first opening of every menu and a world change, against the median one.</summary>
internal static class HitchBenchmark
{
    private const int k_FramesOfASight = 90;
    private const int k_FramesToSettleIn = 240;

    /// <summary>It runs in a process of its own, in which nothing has been compiled, read or built yet.</summary>
    public const string k_Command = "first-openings";

    [Benchmark("frame")]
    public static void InAFreshProcess(Figures figures)
    {
        using var child = Process.Start(Environment.ProcessPath!, [typeof(HitchBenchmark).Assembly.Location, "bench", k_Command]);
        child.WaitForExit();

        // Its figures are missing when it fails, and a bench that goes on without them must not pass for a whole one.
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The worst-frame run failed with exit code {child.ExitCode}.");
    }

    public static void Run(Figures figures)
    {
        Content.ZalvoGame.Preload();
        using var display = new OffscreenDisplay(forStills: false);
        using var game = TestGame.Prepare(atLevel: 34, edit: PlayMoves.WithUpgrades);
        List<(double Milliseconds, string Sight)> frames = [];

        game.BeginLaunch(showSplash: true);
        while (!game.IsLoaded)
            Watch("", 1);
        Watch("", k_FramesToSettleIn);
        Click("WelcomeBack/Collect");
        frames.Clear();

        Click("MenuBar/Upgrades");
        Click("BTN_Upgrade_Select_3");
        Watch("the new world", k_FramesOfASight);
        foreach (var button in PlayMoves.k_MenuButtons.Append("Gear/Settings"))
            Click(button);

        var worst = frames.Max();
        Console.Error.WriteLine($"The worst frame came with {worst.Sight}.");
        figures.Print("worst_ms", worst.Milliseconds);
        figures.Print("worst_over_median", worst.Milliseconds / Figures.Median([.. frames.Select(frame => frame.Milliseconds).Order()]));

        void Click(string path)
        {
            var point = game.Pointer.Locate(path);
            game.Host.Input.Push(InputEvent.PointerDown(point));
            game.Host.Input.Push(InputEvent.PointerUp(point));
            Watch(path, k_FramesOfASight);
        }

        // At the pace of a real window, so that work in the background has the time it would have there.
        void Watch(string sight, int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                var started = Stopwatch.GetTimestamp();
                game.Step();
                display.Draw();
                var taken = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                frames.Add((taken, $"{sight}, frame {frame}"));
                Thread.Sleep((int)Math.Max(0, (game.Host.FrameSeconds * 1000) - taken));
            }
        }
    }
}

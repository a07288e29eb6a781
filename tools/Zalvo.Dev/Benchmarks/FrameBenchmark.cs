using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Benchmarks;

/// <summary>The busiest that play gets: the fullest world fully grown, four idols, and ten taps a second.</summary>
internal static class FrameBenchmark
{
    private const int k_FramesBetweenTaps = 6;

    [Benchmark("frame")]
    public static void Run(Figures figures)
    {
        using var timing = new FrameTiming();
        using var game = TestGame.StartInWorld(StageMoves.FullestWorld, save => save.WithGroup("pippa", "juno", "remy", "vesper"));
        game.World.ActivateModules(1, instantly: true);

        var frame = 0;
        timing.Measure(figures, () =>
        {
            if (frame++ % k_FramesBetweenTaps == 0)
                game.Host.Input.Push(InputEvent.PointerDown(PlayMoves.k_OnStage));
            else if (Pointer.IsDown)
                game.Host.Input.Push(InputEvent.PointerUp(PlayMoves.k_OnStage));
            game.Step();
        });
    }
}

/*
 * Runs benchmarks inside ToolOutput.Figures, which hands back what they print as numbers by name,
 * and checks those figures against each other or against a measurement made here. Ratios are
 * compared with the quotient of their two printed parts, within what rounding can explain. Show
 * and DrawCalls build a scene with a known number of quads, to tell which frames a draw-call
 * figure came from.
 */
using Zalvo.Dev;
using Zalvo.Dev.Benchmarks;
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Tools;

/// <summary>How <c>./dev bench</c> makes its figures of the frames it measures. Nothing here judges a speed.</summary>
public sealed class BenchTests
{
    /// <summary>
    /// Must not exceed the frames that Measure leaves out: otherwise frames with six quads would be
    /// measured and the draw-call figure would no longer match four.
    /// </summary>
    private const int k_WarmUpFrames = 180;

    [Fact]
    public void TheFrameFiguresAreOfTheMeasuredFramesAndTheRatioIsTheirMedianOverAnEmptyOne()
    {
        Dictionary<string, double> figures;
        using (var timing = new FrameTiming())
        using (var host = new HeadlessHost())
        {
            // The most things on screen come in the warm-up, which counts for nothing, and then for a while in the middle.
            var root = host.Show(new SceneObject("Root", new Camera { OrthographicSize = 4 }) { LocalPosition = new Vector3(0, 0, -5) });
            var frame = 0;
            figures = ToolOutput.Figures(() => timing.Measure(new Figures("frame"), () =>
            {
                // Six quads up to frame 179, four in frames 401 to 419, two otherwise. Matching
                // the figure to four shows that it is the maximum of the measured frames, not
                // their median or the last one.
                Show(root, frame < k_WarmUpFrames ? 6 : frame is > 400 and < 420 ? 4 : 2);
                frame++;
                host.Step();
            }));
        }

        var (empty, median, ratio) = (figures["frame.empty_ms"], figures["frame.median_ms"], figures["frame.stage_over_empty"]);
        // Figures printed to three decimals are each off by up to 0.0005. The relative errors of
        // both parts add up and scale with the ratio, whose own rounding comes on top: 0.100 and
        // 0.300 with ratio 3 give 3 * (0.005 + 0.00167) + 0.0005, about 0.02.
        var rounding = (ratio * ((0.0005 / empty) + (0.0005 / median))) + 0.0005;
        Assert.InRange(ratio, (median / empty) - rounding, (median / empty) + rounding);
        Assert.True(figures["frame.p99_ms"] >= median, $"{figures["frame.p99_ms"]} < {median}");
        var (few, more, most) = (DrawCalls(2), DrawCalls(4), DrawCalls(6));
        Assert.True(few < more && more < most, $"{few} {more} {most}");
        Assert.Equal(more, figures["frame.draw_calls"]);
    }

    [Theory]
    [InlineData("bignumber", "large_over_small", "large_ns", "small_ns")]
    [InlineData("offline", "year_over_hour", "year_ms", "hour_ms")]
    public void ARatioIsOfTheTwoFiguresItIsNamedFor(string bench, string ratio, string over, string under)
    {
        // The name has to match exactly one benchmark; none or several fail here.
        var (_, run) = Assert.Single(Discovery.Find<BenchmarkAttribute, Figures>([bench]));
        var figures = ToolOutput.Figures(() => run(new Figures(bench)));
        var (top, bottom, printed) = (figures[$"{bench}.{over}"], figures[$"{bench}.{under}"], figures[$"{bench}.{ratio}"]);
        var rounding = (printed * ((0.0005 / top) + (0.0005 / bottom))) + 0.0005;
        Assert.InRange(printed, (top / bottom) - rounding, (top / bottom) + rounding);
    }

    [Fact]
    public void TheIdleFramesBytesAreWhatAnIdleFrameOfTheSameGameAllocates()
    {
        var figures = ToolOutput.Figures(() => PlayBenchmarks.Idle(new Figures("logic")));

        using var game = TestGame.StartMidGame();
        // Lets the start of the game settle, so that its allocations do not count towards the idle
        // frames.
        game.Wait(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(3600);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 3600.0;

        // Not to the byte: the runtime allocates a little of its own as it compiles and collects.
        Assert.InRange(figures["logic.idle_bytes_per_frame"], (perFrame / 1.5) - 8, (perFrame * 1.5) + 8);
    }

    /// <summary>
    /// Runs in each measured frame, so the six quads are built on the first call only; later calls
    /// just switch them on or off.
    /// </summary>
    private static void Show(SceneObject root, int count)
    {
        // Each with a material of its own, so that no two share a call.
        while (root.Children.Count < 6)
        {
            var quad = new SceneObject("Quad", new MeshRenderer(Mesh.Quad, new Material("unlit")));
            // The quad is added before the count is read, so x runs from -2 to 3, and z of 5
            // cancels the root's -5.
            root.AddChild(quad).LocalPosition = new Vector3(root.Children.Count - 3, 0, 5);
        }

        foreach (var (index, quad) in root.Children.Index())
            quad.Active = index < count;
    }

    private static double DrawCalls(int things)
    {
        using var host = new HeadlessHost();
        using var display = new OffscreenDisplay(forStills: false);
        Show(host.Show(new SceneObject("Root", new Camera { OrthographicSize = 4 }) { LocalPosition = new Vector3(0, 0, -5) }), things);
        host.Step();
        display.Draw();
        return display.DrawCalls;
    }
}

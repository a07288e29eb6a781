using Zalvo.Engine.Headless;

namespace Zalvo.Dev.Benchmarks;

/// <summary>Measures whole frames, update and drawing, against frames with no camera and no canvas in them.</summary>
internal sealed class FrameTiming : IDisposable
{
    private const int k_WarmUpFrames = 180;
    private const int k_Frames = 600;

    private readonly OffscreenDisplay m_Display = new(forStills: false);
    private readonly double m_EmptyMilliseconds;

    /// <summary>Times the empty frames in a loop of its own, so make it before starting the game that is to be measured.</summary>
    public FrameTiming()
    {
        using var host = new HeadlessHost();
        m_EmptyMilliseconds = Figures.Median(TimeFrames(() => host.Step(), out _));
    }

    /// <param name="step">Runs one frame of the game, with whatever input the state calls for.</param>
    public void Measure(Figures figures, Action step)
    {
        var times = TimeFrames(step, out var drawCalls);
        figures.Print("empty_ms", m_EmptyMilliseconds);
        figures.Print("median_ms", Figures.Median(times));
        figures.Print("p99_ms", Figures.Percentile(times, 99));
        figures.Print("stage_over_empty", Figures.Median(times) / m_EmptyMilliseconds);
        figures.Print("draw_calls", drawCalls);
    }

    public void Dispose() => m_Display.Dispose();

    private double[] TimeFrames(Action step, out int mostDrawCalls)
    {
        var most = 0;
        Figures.Time(k_WarmUpFrames, Frame);
        most = 0;
        var times = Figures.Time(k_Frames, Frame);
        mostDrawCalls = most;
        return times;

        void Frame()
        {
            step();
            m_Display.Draw();
            most = Math.Max(most, m_Display.DrawCalls);
        }
    }
}

/*
 * Measures the cost of raising a bus event and of BigNumber sums and products. Both benchmarks go
 * through Nanoseconds, which repeats a call in long batches, since a single call is too short to
 * time. Results land in static fields that Arithmetic reads at the end.
 */
using Zalvo.Content.Framework;
using Zalvo.Engine.Headless;

namespace Zalvo.Dev.Benchmarks;

/// <summary>What the two things cost that every tap and every frame goes through: the event bus and big numbers.</summary>
internal static class FrameworkBenchmarks
{
    private const int k_Calls = 100_000;
    /// <summary>
    /// Odd, so the median is a run with as many faster as slower: index 20 * 50 / 100 = 10 of 21.
    /// </summary>
    private const int k_Runs = 21;
    private const int k_WarmUpRuns = 30;

    // Results are kept, so that the compiler cannot drop the work.
    private static BigNumber? s_Number;
    private static BigInteger s_Integer;

    [Benchmark("bus")]
    public static void Raising(Figures figures)
    {
        using var host = new HeadlessHost();
        var bus = BusPayloads.Build();
        host.Show(new SceneObject("Bus", bus));
        // One listener of each kind hears the event, so the figure covers all three ways of
        // delivery.
        long heard = 0;
        bus.Listen<IntVariable>(GlobalVariables.FA_FanToGoUpdate, fans => heard += fans.value);
        bus.Listen(GlobalVariables.FA_FanToGoUpdate, () => heard++);
        bus.ListenWithKey(GlobalVariables.FA_FanToGoUpdate, (_, _) => heard++);

        static void Raise() => Bus.Raise(GlobalVariables.FA_FanToGoUpdate, 1);
        figures.Print("raise_ns", Nanoseconds(Raise));

        // Counted after the timing above, whose warm-up has already taken the one-time allocations
        // of first calls. The counter covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < k_Calls; i++)
            Raise();
        // The cast keeps fractions: 50,000 bytes over 100,000 calls prints as 0.5 and not 0.
        figures.Print("raise_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)k_Calls);
    }

    [Benchmark("bignumber")]
    public static void Arithmetic(Figures figures)
    {
        var (small, large) = (SumAndProductNear(exponent: 9), SumAndProductNear(exponent: 300));
        figures.Print("small_ns", small);
        figures.Print("large_ns", large);
        figures.Print("large_over_small", large / small);

        var (a, b) = (new BigNumber([1_234_567, 300]), new BigNumber([7_654_321, 300]));
        // Parsed from the full digits of a and b, so both sides multiply the same values.
        var (x, y) = (BigInteger.Parse(a.ToStringFull()), BigInteger.Parse(b.ToStringFull()));
        figures.Print("product_over_biginteger", Nanoseconds(() => s_Number = a * b) / Nanoseconds(() => s_Integer = x * y));
        GC.KeepAlive((s_Number, s_Integer));
    }

    private static double SumAndProductNear(int exponent)
    {
        var (a, b) = (new BigNumber([1_234_567, exponent]), new BigNumber([7_654_321, exponent]));
        return Nanoseconds(() => s_Number = (a + b) * b);
    }

    private static double Nanoseconds(Action call)
    {
        void Run()
        {
            for (int i = 0; i < k_Calls; i++)
                call();
        }

        Figures.Time(k_WarmUpRuns, Run);
        // Milliseconds for a batch become nanoseconds for a call: 2 ms * 1e6 / 100,000 = 20 ns.
        // The loop and the delegate call are included.
        return Figures.Median(Figures.Time(k_Runs, Run)) * 1e6 / k_Calls;
    }
}

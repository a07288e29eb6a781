using System.Diagnostics;
using System.Globalization;

namespace Zalvo.Dev.Benchmarks;

/// <summary>Times things, and prints the results as the "group.figure value" lines that scripts read.</summary>
internal sealed class Figures(string group)
{
    /// <summary>The milliseconds that each of so many runs took, shortest first.</summary>
    public static double[] Time(int runs, Action action)
    {
        var times = new double[runs];
        for (var run = 0; run < runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    public static double Percentile(double[] sorted, double percent) => sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];

    public static double Median(double[] sorted) => Percentile(sorted, 50);

    public void Print(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{group}.{figure} {value:0.###}"));
}

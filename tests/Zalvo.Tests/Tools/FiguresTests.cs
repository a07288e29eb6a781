/*
 * Checks the arithmetic, timing and printing of Figures, then how Discovery picks benchmarks by
 * name and runs them. Output is caught through ToolOutput.Printed, which swaps the console's
 * streams while the action runs, so exit codes and lists are carried out of the lambdas in
 * captured locals. Context stands in for Figures in the RunAll tests and records its own disposal.
 */
using System.Globalization;
using Zalvo.Dev;
using Zalvo.Dev.Benchmarks;

namespace Zalvo.Tests.Tools;

/// <summary>How <c>./dev bench</c> and the other tools turn measurements into the figures they print, and say that a run failed.</summary>
public sealed class FiguresTests
{
    /// <summary>
    /// Eleven values, each equal to its own index, so an expected value below is also the index
    /// that Percentile rounds to: 94 percent gives 10 * 94 / 100 = 9.4 and so 9, while 96 gives 9.6
    /// and so 10.
    /// </summary>
    private static readonly double[] k_Tenths = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    [Theory]
    [InlineData(50, 5)]
    [InlineData(0, 0)]
    [InlineData(100, 10)]
    [InlineData(99, 10)]
    [InlineData(94, 9)]
    [InlineData(96, 10)]
    [InlineData(1, 0)]
    public void APercentileIsTheMeasurementThatShareOfTheWayUpTheSortedOnes(double percent, double expected) =>
        Assert.Equal(expected, Figures.Percentile(k_Tenths, percent));

    [Fact]
    public void AMedianIsTheMiddleMeasurement()
    {
        Assert.Equal(5, Figures.Median([5]));
        Assert.Equal(2, Figures.Median([1, 2, 90]));
        // The index is (5 - 1) * 50 / 100 = 2, so the two large values do not pull the result up
        // as they would a mean.
        Assert.Equal(40, Figures.Median([10, 20, 40, 900, 1000]));
        Assert.Equal(50, Figures.Median([.. Enumerable.Range(0, 101).Select(index => (double)index)]));
    }

    [Fact]
    public void TimedRunsComeBackShortestFirstOnePerRun()
    {
        var runs = 0;
        var times = Figures.Time(5, () =>
        {
            // The first run is the slowest, so that times left in the order of the runs would not be sorted.
            if (runs++ == 0)
                Thread.Sleep(30);
        });

        Assert.Equal(5, runs);
        Assert.Equal(times.Order(), times);
        // The sleeping run came first but must now be last, since Time sorts ascending.
        Assert.True(times[^1] >= 30, string.Join(' ', times));
    }

    [Theory]
    [InlineData(1.23456, "frame.median_ms 1.235")]
    [InlineData(0.0123, "frame.median_ms 0.012")]
    [InlineData(16, "frame.median_ms 16")]
    [InlineData(1234567.5, "frame.median_ms 1234567.5")]
    [InlineData(double.NaN, "frame.median_ms NaN")]
    public void AFigureIsPrintedAsItsGroupItsNameAndThreeDecimalsWhateverTheCulture(double value, string expected)
    {
        var usual = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a figure formatted with the current culture would read
        // 1,235 and fail here. The finally block puts the usual culture back even when the
        // assertion throws.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var printed = ToolOutput.Printed(() => new Figures("frame").Print("median_ms", value)).Out;
            Assert.Equal(expected + Environment.NewLine, printed);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void AFailureFailsTheRunAndTheRestStillRun()
    {
        List<string> ran = [], disposed = [];
        var exit = 0;
        var complaints = ToolOutput.Printed(() => exit = Discovery.RunAll<Context>(
        [
            ("a", context => ran.Add(context.Name)),
            ("b", _ => throw new InvalidOperationException("No figure.")),
            ("c", context => ran.Add(context.Name)),
        ],
        name => new Context(name, disposed))).Error;

        Assert.Equal(1, exit);
        Assert.Equal(["a", "c"], ran);
        // The context of b is disposed too: RunAll wraps each run in a using block inside its try,
        // so disposal comes before the failure is reported.
        Assert.Equal(["a", "b", "c"], disposed);
        Assert.Contains("b failed", complaints);
    }

    [Fact]
    public void ARunOfNothingFailsAndAWholeRunPasses()
    {
        var exit = 0;
        var complaint = ToolOutput.Printed(() => exit = Discovery.RunAll<Context>([], name => new Context(name, []))).Error;
        // An empty list counts as a failure, so a mistyped name cannot pass for a successful run.
        Assert.Equal((1, "Nothing has such a name."), (exit, complaint.Trim()));
        Assert.Equal(0, Discovery.RunAll<Context>([("a", _ => { }), ("b", _ => { })], name => new Context(name, [])));
    }

    /// <summary>
    /// Names match in both directions: "fr" is the start of frame, and frame is the start of
    /// "frames". The name frame appears twice because two methods carry it. A benchmark added or
    /// renamed changes the first row, which lists them all in sorted order.
    /// </summary>
    [Theory]
    [InlineData("", "bignumber bus frame frame idle logic memory offline start tap")]
    [InlineData("frame", "frame frame")]
    [InlineData("fr", "frame frame")]
    [InlineData("logic.share_of_frame", "logic")]
    [InlineData("b", "bignumber bus")]
    [InlineData("frames", "frame frame")]
    [InlineData("pace", "")]
    public void ABenchNamedOnTheCommandLineRunsWhatStartsSoOrWhatItsFigureBelongsTo(string wanted, string expected)
    {
        var found = Discovery.Find<BenchmarkAttribute, Figures>(wanted == "" ? [] : [wanted]);
        Assert.Equal(expected, string.Join(' ', found.Select(bench => bench.Name)));
    }

    private sealed record Context(string Name, List<string> Disposed) : IDisposable
    {
        public void Dispose() => Disposed.Add(Name);
    }
}

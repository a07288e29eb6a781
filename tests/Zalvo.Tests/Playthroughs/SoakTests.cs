using Zalvo.Dev.Soaking;

namespace Zalvo.Tests.Playthroughs;

/// <summary>A short run of what <c>./dev soak</c> does for hours.</summary>
public class SoakTests
{
    [Fact]
    public void AnHourOfRandomPlayBreaksNothing()
    {
        var report = Soak.Play(TimeSpan.FromHours(1), seed: 1);
        Assert.True(!report.Failures.Any(), string.Join('\n', report.Failures));
        Assert.NotEqual(0, report.Restarts);
    }

    [Fact]
    public void RandomlyDamagedSavesLoadOrAreKeptAsABackup() =>
        Assert.All(Enumerable.Range(0, 40), seed => Assert.Null(SaveVandal.Try(seed)));
}

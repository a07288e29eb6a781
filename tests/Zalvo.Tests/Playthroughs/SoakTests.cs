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
    public void AStageWhoseTapsEarnNothingIsStuck()
    {
        using var game = TestGame.StartMidGame();
        var report = new SoakReport();
        var soak = new Soak(game, new Random(1), report);
        Assert.True(soak.FindsTheStage());

        game.Manager.clickerManager.m_ClickerButton.m_Button.Interactable = false;
        Assert.False(soak.FindsTheStage());
        Assert.Single(report.Stuck);
    }

    [Fact]
    public void ASaveThatIsNoLongerJsonButPlaysIsBad()
    {
        // As if the reader had taken the damaged text for a new game, or for an older save: the game plays on.
        using var game = TestGame.Prepare(money: 5000);
        Assert.Throws<InvalidOperationException>(() => SaveVandal.Load(game, mustRefuse: true));
    }

    [Fact]
    public void RandomlyDamagedSavesLoadOrAreKeptAsABackup() =>
        Assert.All(Enumerable.Range(0, 40), seed => Assert.Null(SaveVandal.Try(seed)));
}

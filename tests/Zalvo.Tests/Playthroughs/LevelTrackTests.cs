/*
 * Starts a game from an edited save, moves it by clicks, manager calls or time away, then reads
 * the level track: its badges, the retry button, the objective's text and the fill bar. Each test
 * owns its game through `using`, and SceneLoader looks up widgets in the scene, so they can be
 * fetched only after TestGame.Start.
 */
using Zalvo.Level;

namespace Zalvo.Tests.Playthroughs;

public sealed class LevelTrackTests
{
    /// <summary>
    /// The flags run from two levels behind to two ahead. At level 2 the badges stand for levels 0,
    /// 1, 2, 3 and 4, so only the first is not drawn.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, false, true, true, true })]
    [InlineData(2, new[] { false, true, true, true, true })]
    [InlineData(3, new[] { true, true, true, true, true })]
    public void OnlyLevelsThatExistHaveABadge(int level, bool[] drawnFromTwoBehind)
    {
        using var game = TestGame.Start(atLevel: level);
        var badges = SceneLoader.FindAll<LevelIndicator>().OrderBy(badge => badge.m_DisplacementLevel);

        Assert.Equal(drawnFromTwoBehind, badges.Select(badge => badge.m_Image.Enabled));
    }

    // A critic lost while away waits for its retry; once it is won on the retry, the next time away climbs the levels again.
    [Fact]
    public void ACriticLostAwayAndWonOnItsRetryLetsTheNextTimeAwayClimb()
    {
        using var game = TestGame.Start(atLevel: 10, edit: save => save.upgradesData[1] = 1);
        game.Restart(after: TimeSpan.FromHours(1));
        game.CollectWelcomeBack();
        Assert.Equal((9, true), (game.Level, game.IsShown("Hud/RetryBoss")));

        game.Click("Hud/RetryBoss");
        game.Step(2);
        game.Manager.clickerManager.OnClick(new BigNumber(1e9f));
        game.Wait(1);
        Assert.Equal(11, game.Level);

        game.StayAway(TimeSpan.FromHours(1));
        game.CollectWelcomeBack();
        Assert.True(game.Level > 11, $"level {game.Level}");
    }

    [Fact]
    public void ABossLevelsBadgeShowsTheBossInsteadOfANumber()
    {
        // Level 10 is the boss level: from level 9 the badge one ahead has the boss's face, and
        // after NextStage it is the current one, with 11 ahead.
        using var game = TestGame.Start(atLevel: 9);
        var badges = SceneLoader.FindAll<LevelIndicator>().ToDictionary(badge => badge.m_DisplacementLevel);
        Assert.Equal(((false, "9"), (true, null)), (Face(badges[0]), Face(badges[1])));

        game.Manager.levelManager.NextStage(1);
        Assert.Equal(((true, null), (false, "11")), (Face(badges[0]), Face(badges[1])));

        // A disabled label counts as null, so text left in it does not matter.
        static (bool Boss, string? Number) Face(LevelIndicator badge) =>
            (badge.m_Image.Sprite == badge.m_BossPreviewSprite, badge.m_Level.Enabled ? badge.m_Level.Text : null);
    }

    /// <summary>
    /// Level 5 asks for 10 fans: 8 won leaves 2, and 9 leaves 1, which needs the singular.
    /// </summary>
    [Theory]
    [InlineData(8, "2 fans to go")]
    [InlineData(9, "1 fan to go")]
    public void TheObjectiveCountsTheFansStillToWin(int won, string objective)
    {
        using var game = TestGame.Start(atLevel: 5, edit: save => save.levelData.currentFansConquered = won);
        Assert.Equal(objective, game.Text("Hud/Objective"));
    }

    // A bar that fills or falls is shown at once; one that grows takes its time, as far as its speed allows.
    [Fact]
    public void TheBarJumpsWhenItFillsOrFallsAndGrowsAtItsOwnPace()
    {
        using var game = TestGame.Start(atLevel: 5);
        var bar = SceneLoader.Find<LevelBar>()!;
        var shown = new List<float>();
        // From 1 the fall to 0.2 shows at once, but the rise to 0.7 leaves the bar at 0.2 until
        // UpdateBar moves it.
        foreach (var target in (float[])[1, 0.2f, 0.7f])
        {
            bar.SetFillAmount(target);
            shown.Add(bar.m_Image.Fill);
        }

        bar.UpdateBar(0.2f);
        Assert.Equal([1, 0.2f, 0.2f, 0.2f + (bar.m_Speed * 0.2f)], [.. shown, bar.m_Image.Fill]);
    }
}

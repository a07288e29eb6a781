using Zalvo.Level;

namespace Zalvo.Tests.Playthroughs;

public sealed class LevelTrackTests
{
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

    [Fact]
    public void ABossLevelsBadgeShowsTheBossInsteadOfANumber()
    {
        using var game = TestGame.Start(atLevel: 9);
        var badges = SceneLoader.FindAll<LevelIndicator>().ToDictionary(badge => badge.m_DisplacementLevel);
        Assert.Equal(((false, "9"), (true, null)), (Face(badges[0]), Face(badges[1])));

        game.Manager.levelManager.NextStage(1);
        Assert.Equal(((true, null), (false, "11")), (Face(badges[0]), Face(badges[1])));

        static (bool Boss, string? Number) Face(LevelIndicator badge) =>
            (badge.m_Image.Sprite == badge.m_BossPreviewSprite, badge.m_Level.Enabled ? badge.m_Level.Text : null);
    }

    [Theory]
    [InlineData(8, "2 fans to go")]
    [InlineData(9, "1 fan to go")]
    public void TheObjectiveCountsTheFansStillToWin(int won, string objective)
    {
        using var game = TestGame.Start(atLevel: 5, edit: save => save.levelData.currentFansConquered = won);
        Assert.Equal(objective, game.Text("Hud/Objective"));
    }
}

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
}

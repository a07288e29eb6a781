/*
 * Plays a real game from level 8 with huge clicks until it passes level 11, then checks that its
 * cues were heard but not too densely.
 */
namespace Zalvo.Tests.Sounds;

public class PlayCueTests
{
    [Fact]
    public void FansLevelsAndCriticsAreHeardToFallWithoutARattle()
    {
        using var game = TestGame.Start(atLevel: 8);
        var startedAt = Time.Elapsed;
        game.WaitUntil(() =>
        {
            game.Manager.clickerManager.OnClick(new BigNumber(1e9f));
            return game.Level > 11;
        });

        Assert.Contains("level_up", game.Sounds);
        Assert.Contains("boss_lightstick_full", game.Sounds);
        // One pop at the start and one per 0.3 s after it: 3 s of play allows 11.
        Assert.InRange(game.Sounds.Count(sound => sound == "lightstick_pop"), 1, 1 + ((Time.Elapsed - startedAt) / 0.3));
        Assert.InRange(game.Sounds.Count(sound => sound == "level_up"), 1, 1 + ((Time.Elapsed - startedAt) / 2));
    }
}

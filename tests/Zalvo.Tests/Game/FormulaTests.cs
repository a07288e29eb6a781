/*
 * Checks formulas without starting a game: the growth of levels, the batches of the auto clicker
 * and the sums of the modifier table. Each test builds its object directly, and big numbers are
 * compared with the tolerance of AssertNear.
 */
using Zalvo.Clicker;
using Zalvo.Level;
using Zalvo.Skill;
using static Zalvo.Skill.PassiveCondition;
using static Zalvo.Tests.Game.Amounts;

namespace Zalvo.Tests.Game;

public sealed class FormulaTests
{
    [Theory]
    [InlineData(1, 10, 10, 20)]
    [InlineData(2, 10, 21.8, 23.8)]
    [InlineData(10, 1, 1343.5, 1148.5)]
    [InlineData(11, 10, 152.34, 113.9)]
    [InlineData(25, 10, 963.9, 1300.6)]
    public void FansGrowWithTheLevel(int level, int fans, double life, double pay)
    {
        // These formulas need the progression data alone, so level data and art stay null. The
        // level is set without a message, since no game is there to hear it.
        var levels = new LevelManager { m_LevelData = null!, m_LevelArtManager = null!, m_ProgressionData = new ProgressionData() };
        levels.SetLevelExternaly(level, sendMessage: false);

        Assert.Equal(fans, levels.CurrentLevelQtdFans(level));
        AssertNear(life, levels.CurrentLevelHPForEachFan(level));
        AssertNear(pay, levels.MoneyGainForFanInLevel());
    }

    [Theory]
    [InlineData(20, 200)]
    [InlineData(100, 600)]
    [InlineData(130, 1200)]
    public void AnAutoClickerAboveTheFrameRateFiresWholeBatches(float rate, int tapsInTenSeconds)
    {
        // 600 frames make ten seconds. A rate of 100 is 1.67 taps a frame and is cut to 1, which
        // gives 600; 130 is 2.17, cut to 2, which gives 1200. One tap less is allowed for
        // rounding.
        var clicker = new AutoClicker(rate, 1f / 60);
        Assert.InRange(Enumerable.Range(0, 600).Sum(_ => clicker.CheckForClick(1f / 60)), tapsInTenSeconds - 1, tapsInTenSeconds);
    }

    [Fact]
    public void ModifierRowsAreGatedByStatesAndScaledByCounters()
    {
        const PassiveEffect effect = PassiveEffect.improveCharmPerTap;
        var table = new ModifiersData();
        table.SetValue(effect, none, 0.25f);
        table.SetValue(effect, none, 0.25f);
        table.SetValue(effect, onBossBattle | whenPlayerIsActive, 10);
        table.SetValue(effect, perUniqueUpgradesOwned, 100);

        // Rows add to a base of 1, and equal rows add up: 1 + 0.25 + 0.25 = 1.5. A counter that is
        // not given counts as one, hence 101.5; 0 drops its row and 3 triples it. The row with two
        // states needs both at once.
        Assert.Equal(101.5f, table.GetValue(effect, onBossBattle, []));
        Assert.Equal(11.5f, table.GetValue(effect, onBossBattle | whenPlayerIsActive, new() { [perUniqueUpgradesOwned] = 0 }));
        Assert.Equal(301.5f, table.GetValue(effect, whenPlayerIsIdle, new() { [perUniqueUpgradesOwned] = 3 }));
        Assert.Equal(1, table.GetValue(PassiveEffect.autoTap));
    }
}

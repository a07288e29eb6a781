/*
 * Tests the shipped tuning of levels, upgrades, milestones, streaks and lightsticks, all taken
 * from the gathered scene objects. Ladders are checked by zipping a list with itself one step on,
 * so the authored order matters, and offenders are reported by name or value where a rule covers
 * many entries.
 */
using Zalvo.Clicker;
using Zalvo.Level;
using Zalvo.Upgrade;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

/// <summary>The bounds that the formulas of the main loop rely on their tuning to keep.</summary>
public sealed class EconomyRules
{
    [Fact]
    public void GrowthRatesCanBeRaisedToAnyLevel()
    {
        var levels = Assert.Single(All<ProgressionData>());
        float[] rates =
        [
            levels.hPGrowthRate, levels.moneyDropGrowthRate, levels.hPFansBreakdownMultiplier,
            .. All<UpgradeCurveData>().Select(curve => curve.costIncreasedPerLevel),
        ];
        // A rate of exactly 1 fails, as it would never grow, while k_MaxRate itself is still
        // allowed.
        None(rates.Where(rate => rate is <= 1 or > MathfHelper.k_MaxRate), "Growth rates out of bounds");
        Assert.True(levels is { hPBaseRate: >= 1, baseFanMoneyDrop: >= 1, fansPerStage: > 0, bossDefeatTime: > 0, bossLevelInterval: > 1 });
    }

    [Fact]
    public void UpgradesOpenOneAfterAnotherAndWorldByWorld()
    {
        var upgrades = Assert.Single(All<UpgradeData>()).m_Upgrades;
        Unique(upgrades.Select(upgrade => upgrade.name), "Upgrade keys");
        None(upgrades.Where(upgrade => upgrade.baseCost < BigNumber.k_BnOne || upgrade.baseGPS < BigNumber.k_BnOne)
            .Select(upgrade => upgrade.name),
            "Upgrades without a price or an income");
        // Neighbours must rise in level and stay in the same world or enter the next: worlds 0, 0,
        // 1 pass, but 0, 2 skips one and 1, 0 goes back.
        None(upgrades.Zip(upgrades.Skip(1))
                .Where(pair => pair.Second.levelToEnable <= pair.First.levelToEnable
                    || pair.Second.worldToEnable - pair.First.worldToEnable is not (0 or 1))
                .Select(pair => pair.Second.name),
            "Upgrades out of order");
    }

    /// <summary>
    /// The milestone must count zero times one level before the level it shows and exactly once at
    /// that level.
    /// </summary>
    [Fact]
    public void EveryMilestonePaysFromTheLevelItShows() =>
        None(All<UpgradeMilestone>().Where(step => step.TimesAppliedAt(step.level - 1) != 0 || step.TimesAppliedAt(step.level) != 1)
            .Select(step => step.level), "Milestones whose inverse level is off");

    [Fact]
    public void TheStreakLadderOnlyClimbs()
    {
        var steps = Assert.Single(All<ClickerBaseData>()).m_ClickMultiplier;
        // The step (0, 1) put in front makes the first real step need more than 0 clicks and a
        // multiplier above 1.
        None(steps.Prepend(new ClickMultiplier(0, 1)).Zip(steps)
            .Where(pair => pair.Second.noOfClicks <= pair.First.noOfClicks || pair.Second.multiplier <= pair.First.multiplier)
            .Select(pair => pair.Second), "Streak steps that do not climb");
    }

    [Fact]
    public void LightsticksHaveTheirOwnIds() => Unique(All<LightstickSkinData>().Select(skin => skin.simpleID), "Lightstick ids");
}

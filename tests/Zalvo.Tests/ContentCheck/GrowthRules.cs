/*
 * Checks the growth rates of levels, upgrades and both kinds of skills in named groups, so that a
 * failure says which group is out of bounds.
 */
using Zalvo.Level;
using Zalvo.Skill;
using Zalvo.Upgrade;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public class GrowthRules
{
    [Fact]
    public void EveryGrowthRateGrowsAndCanBeRaisedToAnyLevel()
    {
        var levels = All<ProgressionData>().Single();
        (string What, float[] Rates)[] groups =
        [
            ("levels", [levels.hPGrowthRate, levels.hPFansBreakdownMultiplier, levels.moneyDropGrowthRate]),
            ("upgrades", [.. All<UpgradeCurveData>().Select(curve => curve.costIncreasedPerLevel)]),
            ("passive skills", [.. All<PassiveSkillData>().Select(skill => skill.costIncreaseFactor)]),
            ("active skills", [.. All<ActiveSkillData>().Select(skill => skill.costIncreaseFactor)]),
        ];

        foreach (var (what, rates) in groups)
        {
            // An empty group has no offenders and would pass the next check unseen.
            Assert.NotEmpty(rates);
            // Written as a negated range so that NaN, which fails both comparisons, is reported
            // too.
            None(rates.Where(rate => rate is not (> 1f and <= MathfHelper.k_MaxRate)), $"Growth rates of {what} out of bounds");
        }
    }
}

/*
 * Checks the numbers of a single upgrade: price, offer, income, milestones, share and scenery
 * progress. AtLevel builds a small definition with a base cost of 100, an income of 10 and a
 * growth of 1.5 per level, then restores it at the wanted level. Expected values follow from these
 * numbers: the next level costs 100 * 1.5^level, and the income is 10 * level before milestones.
 */
using Zalvo.Upgrade;
using static Zalvo.Tests.Game.Amounts;

namespace Zalvo.Tests.Game;

public sealed class UpgradeModelTests
{
    [Theory]
    [InlineData(2000, 0, -1, 4, 1828.125)]
    [InlineData(2000, 0, 10, 4, 1828.125)]
    [InlineData(2000, 0, 2, 2, 562.5)]
    [InlineData(2000, 0, 1, 1, 225)]
    [InlineData(2000, 0.5f, -1, 4, 914.0625)]
    [InlineData(224, 0, -1, 1, 225)]
    [InlineData(400, 0, -1, 1, 225)]
    [InlineData(1e24f, 0, -1, 121, 9.125461969569555e23)]
    public void TheOfferIsAsManyLevelsAsTheMoneyCovers(float money, float discount, int limit, int levels, double price)
    {
        var upgrade = AtLevel(2);
        // From level 2 the prices are 225, 337.5, 506.25 and 759.375, in all 1828.125; a fifth
        // level would bring the sum to 2967 and pass the 2000. A limit of -1 means no limit. With
        // 224 not even one level is covered, but the offer never falls below one.
        upgrade.SetAquisitionMultiplier(new BigNumber(money), discount, limit);

        Assert.Equal(levels, upgrade.levelPreview);
        AssertNear(price, upgrade.bnCost);
        AssertNear(levels * 10, upgrade.bnIncomePreview);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    [InlineData(400)]
    public void TheLargestOfferIsNeverOutOfReach(int level)
    {
        var upgrade = AtLevel(level);
        var bnMoney = upgrade.bnCost;
        for (var step = 0; step < 5000; step++)
        {
            bnMoney *= 1.0037f;
            upgrade.SetAquisitionMultiplier(bnMoney, discount: 0, buyValue: -1);
            Assert.True(upgrade.HaveMoney(bnMoney), $"{upgrade.levelPreview} levels for {upgrade.bnCost} with {bnMoney}");
            // One more level raises the sum most when the offer is a single level: from 1 to 1 +
            // 1.5 = 2.5 times the price. Money beyond 2.6 times the cost would thus mean that a
            // level was left out; the 0.1 is room for rounding.
            Assert.True(upgrade.bnCost * 2.6f > bnMoney, $"only {upgrade.levelPreview} levels for {upgrade.bnCost} with {bnMoney}");
        }
    }

    [Fact]
    public void ARestoredUpgradeCostsWhatABoughtOneDoes()
    {
        var bought = AtLevel(0);
        foreach (var price in (double[])[100, 150, 225])
        {
            AssertNear(price, bought.bnCost);
            // A second upgrade restored at the same level must show the same price, so that
            // loading a save changes no cost.
            AssertNear(price, AtLevel(bought.level).bnCost);
            bought.LevelUp();
        }
    }

    [Theory]
    [InlineData(5, 1, 0.5f, 10)]
    [InlineData(10, 2, 0, 25)]
    [InlineData(24, 4, 14f / 15, 25)]
    [InlineData(25, 12, 1, -1)]
    [InlineData(50, 96, 1, -1)]
    public void MilestonesMultiplyTheIncome(int level, double factor, float progress, int nextMilestone)
    {
        var upgrade = AtLevel(level,
            new UpgradeMilestone { m_Level = 10, m_InverseLevel = 0.1f, m_Bonus = 2 },
            new UpgradeMilestone { m_Level = 25, m_InverseLevel = 0.04f, m_Bonus = 3, m_ApplyOnlyOnce = true });

        // The bonus of level 10 comes again at every tenth level, that of level 25 once. Level 25
        // gives 2 * 2 * 3 = 12 and level 50 gives 2^5 * 3 = 96. Progress runs from the last
        // milestone to the next, at level 24 (24 - 10) / 15; after the last it is 1, with -1 as
        // the next level.
        AssertNear(10 * level * factor, upgrade.bnIncome);
        Assert.Equal((progress, nextMilestone), (upgrade.milestonePercentage, upgrade.milestoneLevel));
    }

    [Theory]
    [InlineData(1_500, 30, "20")]
    [InlineData(1_500_000, 30, "< 1")]
    [InlineData(1_500_000, 30_000, "20")]
    [InlineData(4e12f, 30, "< 1")]
    public void TheShareIsOfTheSummedIncome(float sum, int level, string share)
    {
        var (upgrade, bnSum) = (AtLevel(level), new BigNumber(sum));
        // Level 30 earns 300, which is 20 % of 1,500. Of 1,500,000 it is 0.02 %, shown as "< 1".
        // The sum is passed as its group index and an inverse, so groups of different size have to
        // be brought together.
        upgrade.CalculatePercentage(bnSum.currentIndex, 1 / bnSum.GetReferenceValue());
        Assert.Equal(share, upgrade.percentage);
    }

    // After the last unlock the stretch is as long as the way to it.
    [Theory]
    [InlineData(10, 25, 16, 0.4f)]
    [InlineData(10, 25, 7, -0.2f)]
    [InlineData(10, -1, 15, 0.5f)]
    public void TheSceneryGrowsOverTheStretchToTheNextUnlock(int unlock, int nextUnlock, int level, float percent)
    {
        var (reached, next) = (AtLevel(0, unlock, []), nextUnlock < 0 ? null : AtLevel(0, nextUnlock, []));
        var (unlocked, later) = (new MilestoneEvolutionVariable(), new MilestoneEvolutionVariable());
        // Two ways must agree: setting the milestone at the level itself, and setting it at the
        // unlock and moving on with SetLevel. Level 16 between 10 and 25 gives 6 / 15 = 0.4. Level
        // 7 gives -3 / 15 = -0.2, as nothing is cut off at zero.
        unlocked.SetMilestone(reached, next, level);
        later.SetMilestone(reached, next, unlock);
        later.SetLevel(level);

        Assert.Equal(percent, unlocked.milestonePercent, tolerance: 1e-5);
        Assert.Equal(percent, later.milestonePercent, tolerance: 1e-5);
    }

    private static RuntimeUpgrade AtLevel(int level, params UpgradeMilestone[] milestones) => AtLevel(level, unlockLevel: 1, milestones);

    private static RuntimeUpgrade AtLevel(int level, int unlockLevel, UpgradeMilestone[] milestones)
    {
        var definition = new Upgrade.Upgrade
        {
            m_Name = "test",
            m_Id = 1,
            m_NameTerm = "",
            m_WorldToEnable = 0,
            m_LevelToEnable = unlockLevel,
            m_BaseCostHelperFull = "100",
            m_BaseGPSHelperFull = "10",
            m_UpgradeCurveData = new UpgradeCurveData { m_CostIncreasedPerLevel = 1.5f, m_MilestoneBonus = milestones },
            m_Sprite = Sprite.Load("icons/coin"),
        };
        // Setup comes before the runtime upgrade is built on the definition, and the level is
        // applied last, the way a save restores it.
        definition.Setup();
        var upgrade = new RuntimeUpgrade(definition);
        upgrade.ApplySaveData(level);
        return upgrade;
    }
}

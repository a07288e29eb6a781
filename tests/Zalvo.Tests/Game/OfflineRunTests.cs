/*
 * Checks what the time away earns. Run puts a starting level and an amount of charm into the save,
 * lets PersistenceMath work through it as a routine and returns the level data that results. Charm
 * is given in multiples of a fan's life, so that the expected numbers of fans can be read off the
 * input. The tests share no game: xUnit creates the class anew for each test and disposes it
 * afterwards.
 */
using Zalvo.Level;
using Zalvo.Skill;
using static Zalvo.Tests.Game.Amounts;

namespace Zalvo.Tests.Game;

public sealed class OfflineRunTests : IDisposable
{
    /// <summary>
    /// Far more charm than a fight or a run in these tests can use up; as the default for a fight
    /// it leaves the charm of the run as the limit.
    /// </summary>
    private const double k_Plenty = 1e30;

    private readonly TestGame m_Game = TestGame.Start();

    private static ModifiersData Modifiers => Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated);

    /// <summary>
    /// Read anew from the bus at each use, so it gives the pay in force at that moment.
    /// </summary>
    private static BigNumber FanPay => Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop;

    private LevelManager Levels => m_Game.Manager.levelManager;

    private BigNumber Coins => m_Game.Save.currencyData.bnTotalCoinWhileIdle;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(3, 0, 7.5, 6, 0, 7)]
    [InlineData(8, 0, 1.9, 5, 9, 1)]
    [InlineData(3, 0.5f, 0.4, 5, 3, 0)]
    [InlineData(3, 0.25f, 0.5, 5, 3, 0)]
    [InlineData(3, 0.25f, 0.8, 5, 4, 1)]
    [InlineData(3, 0.5f, 6.6, 6, 0, 7)]
    [InlineData(9, 0.5f, 0.6, 6, 0, 1)]
    [InlineData(10, 0.5f, 0.6, 6, 0, 0)]
    public void APartWonLevelCostsOnlyItsRemainingFans(int won, float fill, double lives, int endLevel, int endWon, int fansGained)
    {
        // Level 5 has ten fans. With three won and a fill of 0.25, the next fan costs 0.75 of a
        // life: 0.5 wins nothing, 0.8 wins one. With a fill of 0.5 the rest of the level costs
        // 6.5, so 6.6 reaches level 6. With all ten won, the level is passed without another fan.
        var end = Run(new() { currentLevel = 5, currentFansConquered = won, currentFanPercent = fill }, lives * Life(5));

        Assert.Equal((endLevel, endWon), (end.currentLevel, end.currentFansConquered));
        AssertNear(fansGained, end.bnFansConqueredWhileIdle);
        AssertNear(fansGained * FanPay.ToDouble(), Coins);
    }

    // With nothing earned the fan in progress keeps its fill; once the run has won it, the next one starts empty.
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(6.6, 0)]
    public void TheFanInProgressKeepsItsFillUntilTheRunWinsIt(double lives, float fill)
    {
        // 6.5 lives finish the level from here. The 0.1 left over does not show as a fill of the
        // next fan.
        var end = Run(new() { currentLevel = 5, currentFansConquered = 3, currentFanPercent = 0.5f }, lives * Life(5));
        Assert.Equal(fill, end.currentFanPercent);
    }

    [Fact]
    public void TheLevelsAfterAStartingBossAreOrdinaryOnes()
    {
        // The charm covers the boss, the ten fans of level 11 and two and a half fans of level 12.
        var end = Run(new() { currentLevel = 10 }, Life(10) + (10 * Life(11)) + (2.5 * Life(12)));

        Assert.Equal((12, 2, 2), (end.currentLevel, end.currentFansConquered, end.levelsPassedWhileIdle));
        AssertNear(1, end.bnBossConqueredWhileIdle);
        // FanPay is a boss's pay here. The 10 + 2 ordinary fans after it earn that amount divided
        // by the boss multiplier.
        AssertNear(FanPay.ToDouble() * (1 + (12 / Levels.progressionData.bossFanMoneyMultiplier)), Coins);
    }

    [Fact]
    public void ABossTooStrongForOneFightIsLostAndTheLevelBeforeIsFarmed()
    {
        // Ten fans lead to the boss, and the lost fight uses up the charm of one fight, half the
        // boss's life. The other 500.5 lives are spent on level 9, which leaves a fill of 0.5.
        var end = Run(new() { currentLevel = 9 }, (510.5 * Life(9)) + (Life(10) / 2), charmPerFight: Life(10) / 2);

        Assert.Equal((9, 10, true), (end.currentLevel, end.currentFansConquered, end.lostToBossWhileIdle));
        AssertNear(510.5, end.bnFansConqueredWhileIdle);
        Assert.Equal(0.5f, end.currentFanPercent, 0.01f);
        Assert.False(Modifiers.modifiersGameInfo.gameStates.HasFlag(PassiveCondition.onBossBattle));
        // The loss is kept in the save, so a later run stays on level 9 even with plenty of charm
        // and a strong fight.
        Assert.Equal(9, Run(end, k_Plenty).currentLevel);
    }

    // Remy's finish raises the charm in boss fights, in the fights of the time away too.
    [Fact]
    public void ABossTraitWinsFightsAwayThatTheIncomeAloneWouldLose()
    {
        Assert.Equal(9, Run(new() { currentLevel = 9 }, k_Plenty, charmPerFight: Life(10) * 0.8).currentLevel);

        Bus.Raise(GlobalVariables.IS_PassiveSkillLevelUp, "remy_finish");
        var end = Run(new() { currentLevel = 9 }, k_Plenty, charmPerFight: Life(10) * 0.8);
        // With the trait the boss of level 10 falls, but the one of level 20 is still too strong,
        // so the run ends on level 19.
        Assert.Equal((19, true), (end.currentLevel, end.lostToBossWhileIdle));
        AssertNear(1, end.bnBossConqueredWhileIdle);
    }

    [Fact]
    public void ABossReachedWithLessCharmThanItsFansLifeIsLostHoweverStrongTheFight()
    {
        // After the ten fans, half of the boss's life is left in charm. The strength of the fight
        // is no limit here, yet the boss is lost.
        var end = Run(new() { currentLevel = 9 }, (10 * Life(9)) + (Life(10) / 2));

        Assert.Equal((9, 10, true), (end.currentLevel, end.currentFansConquered, end.lostToBossWhileIdle));
        AssertNear(0, end.bnBossConqueredWhileIdle);
    }

    [Fact]
    public void FansWonBeforeABossThatWasLostPayLikeAnyOthers()
    {
        var end = Run(new() { currentLevel = 9, currentFansConquered = 10, lostToBossWhileIdle = true }, 20.5 * Life(9));

        AssertNear(20.5, end.bnFansConqueredWhileIdle);
        AssertNear(20.5 * FanPay.ToDouble(), Coins);
    }

    [Fact]
    public void CharmJustShortOfTheLevelLeavesItsLastFanWhateverTheRounding()
    {
        // A fan of level 58 needs 1,608,635 charm. Once one fan is paid, what is left of two lives less 400 compares as
        // a whole life on its two leading groups.
        var end = Run(new() { currentLevel = 58, currentFansConquered = 8 }, (2 * Life(58)) - 400);

        Assert.Equal((58, 9), (end.currentLevel, end.currentFansConquered));
        AssertNear(1, end.bnFansConqueredWhileIdle);
    }

    [Fact]
    public void ALongRunIsSpreadOverFrames()
    {
        var start = Time.Frame;
        // A fight worth one and a half times the life of level 100 beats that boss but not the one
        // of level 110, so the run ends on 109. The exact number of frames also fixes how the work
        // is divided.
        var end = Run(new() { currentLevel = 1 }, k_Plenty, charmPerFight: Life(100) * 1.5);

        Assert.Equal((109, 3), (end.currentLevel, Time.Frame - start));
    }

    private double Life(int level) => Levels.CurrentLevelHPForEachFan(level).ToDouble();

    private LevelSaveData Run(LevelSaveData start, double charm, double charmPerFight = k_Plenty)
    {
        var save = m_Game.Save;
        save.levelData = start;
        save.currencyData.bnCharmWhileIdle = new BigNumber((float)charm);
        // The save holds charm per second, so the charm of a fight is divided by the time that a
        // boss fight lasts.
        save.currencyData.bnCPS = new BigNumber((float)charmPerFight / Levels.progressionData.bossDefeatTime);

        var math = new PersistenceMath(save, Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney), Levels, Modifiers);
        var run = Levels.StartRoutine(math.EvaluateSaveData());
        // The routine spreads its work over frames, so the level data is final when it has
        // stopped.
        m_Game.WaitUntil(() => !run.IsRunning);
        return save.levelData;
    }
}

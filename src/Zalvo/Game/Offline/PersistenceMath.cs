/*
 * Spends the charm of an absence on private copies of the saved progress. bnCPS and
 * bnCharmWhileIdle must be in the save before construction, because the field initialisers read
 * the charm and EvaluateSaveData the rate. The run buys level after level until the charm runs out
 * or a boss wins; after a loss, in this run or an earlier one, what is left buys fans in one
 * division. Coins reach the save as they are won, level and fan counts at the end.
 */
using Zalvo.Level;
using Zalvo.Skill;

namespace Zalvo;

/// <summary>
/// One run that spends the charm earned while away on fans, levels and bosses, and writes the outcome into the save.
/// It announces no level and credits no money; every fan is priced at the level the run starts on.
/// </summary>
public sealed class PersistenceMath(SaveData saveData, AddMoneyVariable addMoneyVariable, LevelManager levels, ModifiersData modifiers)
{
    private const int k_StepsPerFrame = 31;
    private const float k_SmallestFill = 0.01f;

    private readonly LevelSaveData m_Record = saveData.levelData;
    private readonly CurrencySaveData m_Currency = saveData.currencyData;
    private readonly int m_StartLevel = saveData.levelData.currentLevel;
    private readonly float m_StartFill = saveData.levelData.currentFanPercent;
    private int m_Level = saveData.levelData.currentLevel;
    private int m_FansWon = saveData.levelData.currentFansConquered;
    private int m_FansPerLevel;
    private float m_Fill;
    private BigNumber m_BnCharm = saveData.currencyData.bnCharmWhileIdle;
    private BigNumber m_BnCharmPerFight = BigNumber.k_BnZero;
    private BigNumber m_BnFanLife = BigNumber.k_BnZero;
    private BigNumber m_BnFanMoney = BigNumber.k_BnZero;
    private BigNumber m_BnTotalFans = BigNumber.k_BnZero;
    private BigNumber m_BnTotalBosses = BigNumber.k_BnZero;

    /// <summary>
    /// The clamp keeps a saved fan count above the level's size from giving the rest of the level a
    /// negative price.
    /// </summary>
    private int fansToGo => Math.Max(0, m_FansPerLevel - m_FansWon);
    private bool hasCharm => m_BnCharm > BigNumber.k_BnZero;

    public IEnumerator<Wait> EvaluateSaveData()
    {
        levels.SetLevelExternaly(m_StartLevel, sendMessage: false);
        // What a single fight can deal: a rate of 10, a defeat time of 30 and a buff of 1.5 make
        // 450.
        m_BnCharmPerFight = m_Currency.bnCPS * levels.progressionData.bossDefeatTime * GetBossBuff();
        m_FansPerLevel = levels.fansInNormalLevel;
        m_Currency.SetTotalCoinWhileIdle(new BigNumber());

        if (!m_Record.lostToBossWhileIdle)
            yield return Wait.For(CalculateLevelPassage());
        if (m_Record.lostToBossWhileIdle)
            CalculateFansConquered();

        // A run can end right after a beaten boss with the battle condition still set, so it is
        // cleared here.
        SetOnBossBattleGameState(false);
        FinishLevelSaveDataComputation();
    }

    private IEnumerator<Wait> CalculateLevelPassage()
    {
        if (!hasCharm)
        {
            // One token step, so that a fight the player walked out of still gets its result.
            m_Fill = m_StartFill;
            m_BnCharm = BigNumber.k_BnOne;
        }

        for (var step = 1; hasCharm && !m_Record.lostToBossWhileIdle; step++)
        {
            UpdateCostsAndValues();
            if (levels.IsBossLevel(m_Level))
                CalculateLevelPassageForBoss();
            else if (step == 1 && m_StartFill >= k_SmallestFill && fansToGo > 0)
                CalculateLevelPassageForFirstFan();
            else
                CalculateLevelPassageDefault();

            if (step % k_StepsPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    private void CalculateLevelPassageForFirstFan()
    {
        // The saved fill is a discount on the first fan: at a fill of 0.25 and a life of 100, 75
        // charm wins it.
        var bnNeeded = m_BnFanLife * (1 - m_StartFill);
        if (m_BnCharm <= bnNeeded)
        {
            m_BnCharm = BigNumber.k_BnZero;
            return;
        }

        WinFans(1, bnNeeded);
        if (fansToGo == 0)
            PassLevel();
    }

    private void CalculateLevelPassageDefault()
    {
        // With no fan to go the price is zero, so a level saved full is passed for free. Otherwise
        // 37 charm against five fans of 10 wins three, and the last 7 are dropped.
        var bnRestOfLevel = m_BnFanLife * fansToGo;
        if (m_BnCharm >= bnRestOfLevel)
        {
            WinFans(fansToGo, bnRestOfLevel);
            PassLevel();
            return;
        }

        // The charm does not cover the level, so whatever the rounding says its last fan stays.
        while (fansToGo > 1 && m_BnCharm >= m_BnFanLife)
            WinFans(1, m_BnFanLife);
        m_BnCharm = BigNumber.k_BnZero;
    }

    private void CalculateLevelPassageForBoss()
    {
        // The whole stock and one fight must each cover the boss: with a life of 100 and 80 per
        // fight, 1000 charm still loses, and 920 go on to the fans of the level before. A stock
        // below the cost of the fight turns negative, and then buys no fan.
        if (m_BnCharm < m_BnFanLife || m_BnCharmPerFight < m_BnFanLife)
        {
            m_BnCharm -= m_BnCharmPerFight;
            m_Level--;
            m_Record.lostToBossWhileIdle = true;
            return;
        }

        WinFans(1, m_BnFanLife);
        m_BnTotalBosses += 1;
        PassLevel();
    }

    /// <summary>Stuck before a boss, the player keeps winning that level's fans: one division, however long the absence.</summary>
    private void CalculateFansConquered()
    {
        UpdateCostsAndValues();
        m_FansWon = m_FansPerLevel;
        m_Fill = 0;
        if (m_BnCharm <= m_BnFanLife)
            return;

        // 250 charm at a life of 100 gives 2.5 fans, and the fraction counts in the fan total and
        // the coins too.
        var bnFans = m_BnCharm / m_BnFanLife;
        m_Fill = bnFans.GetRest();
        m_BnTotalFans += bnFans;
        m_Currency.AddTotalCoinWhileIdle(m_BnFanMoney * bnFans);
    }

    private void WinFans(int count, BigNumber bnPrice)
    {
        m_BnCharm -= bnPrice;
        m_FansWon += count;
        m_BnTotalFans += count;
        m_Currency.AddTotalCoinWhileIdle(m_BnFanMoney * count);
    }

    private void PassLevel()
    {
        m_Level++;
        m_FansWon = 0;
    }

    private void UpdateCostsAndValues()
    {
        // The battle condition must match m_Level before the life and the money drop are read.
        var isBoss = levels.IsBossLevel(m_Level);
        SetOnBossBattleGameState(isBoss);
        m_BnFanLife = levels.CurrentLevelHPForEachFan(m_Level);
        m_BnFanMoney = addMoneyVariable.currentMoneyDrop;
        if (levels.inBossLevel && !isBoss)
            m_BnFanMoney *= 1 / levels.progressionData.bossFanMoneyMultiplier;
    }

    private float GetBossBuff()
    {
        SetOnBossBattleGameState(true);
        var buff = modifiers.GetValue(PassiveEffect.improveCharmPerSecond);
        SetOnBossBattleGameState(false);
        return buff;
    }

    private void SetOnBossBattleGameState(bool fighting)
    {
        if (fighting)
            modifiers.modifiersGameInfo.SetGameState(PassiveCondition.onBossBattle, inform: true);
        else
            modifiers.modifiersGameInfo.ClearGameState(PassiveCondition.onBossBattle, inform: true);
    }

    private void FinishLevelSaveDataComputation()
    {
        // Losing to the boss the run started on gives -1 here, which PersistenceManager raises to
        // zero in its result.
        m_Record.levelsPassedWhileIdle = m_Level - m_StartLevel;
        m_Record.bnFansConqueredWhileIdle = m_BnTotalFans;
        m_Record.bnBossConqueredWhileIdle = m_BnTotalBosses;
        m_Record.currentLevel = m_Level;
        m_Record.currentFansConquered = m_FansWon;
        m_Record.currentFanPercent = m_Fill;
    }
}

/*
 * Keeps the current level and world, and tells listeners of a new level through one shared
 * message. Bus events, a save or a direct call move the level through SetLevel;
 * SendLevelSetMessage then fills the LevelVariable held by the bus and raises LV_SetLevel,
 * followed by BO_EnterBoss on a boss level. The formulas for fans, life and pay combine
 * ProgressionData with the passive modifiers last heard. Init has to run first, since the handlers
 * that touch the save reach it through the game manager stored there.
 */
using Zalvo.Skill;

namespace Zalvo.Level;

/// <summary>Knows the level and the world, announces every change of level, and holds the formulas for a level's fans.</summary>
public sealed class LevelManager : Component
{
    private const int k_None = -1;
    private const string k_ProgressEvent = "Stage_Progress";

    public required ProgressionData m_ProgressionData;
    public required LevelData m_LevelData;
    public required LevelArtManager m_LevelArtManager;

    private GameManager m_GameManager = null!;
    /// <summary>
    /// Both buffs start neutral, life times 1 and 0 fans taken off, until the first modifiers
    /// message is heard.
    /// </summary>
    private float m_PassiveEffectBuff_ReduceFansHP_7 = 1;
    private int m_PassiveEffectBuff_FanPerStage_6;

    public int currentLevel { get; private set; }
    public int currentWorldId { get; private set; }

    /// <summary>The next level's boss was lost or left: this level goes on without end until the player retries.</summary>
    public bool lostToBoss { get; private set; }

    public int advancedLevelsInSession { get; private set; }
    public int advancedLevelsSinceLastAnalyticsEventWasSent { get; private set; }

    public ProgressionData progressionData => m_ProgressionData;
    public LevelData levelData => m_LevelData;
    public LevelArtManager levelArtManager => m_LevelArtManager;
    public bool inBossLevel => IsBossLevel(currentLevel);
    public int fansInNormalLevel => m_ProgressionData.fansPerStage - m_PassiveEffectBuff_FanPerStage_6;
    /// <summary>
    /// After a defeat the player stands one level short of the boss, so one is added: with a boss
    /// every 10 levels, level 9 after a loss gives 10 / 10 = 1, but level 9 before the fight gives
    /// 0.
    /// </summary>
    public int lastInteractedBoss => GetBossNumber(currentLevel + (levelVariable.lostToBoss ? 1 : 0));

    /// <summary>
    /// The bus holds this object and LV_SetLevel is raised without a payload, so writing its fields
    /// is what hands the new level to listeners.
    /// </summary>
    private static LevelVariable levelVariable => Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel);

    private LevelSaveData savedLevel => m_GameManager.saveManager.saveData.levelData;

    /// <summary>
    /// The exponent is level - 1, so level 1 gives a factor of 1 and leaves the base values as
    /// tuned.
    /// </summary>
    public static BigNumber GrowthRate(float growthRate, int level) => MathfHelper.Pow(growthRate, level - 1);

    public void Init(GameManager gameManager, LevelSaveData levelSaveData)
    {
        m_GameManager = gameManager;
        m_LevelArtManager.Init(this, m_LevelData);
        m_LevelData.Init();
        // With no level or world yet, the saved world's art is set below and the jump to the saved
        // level is not counted as progress.
        currentLevel = k_None;
        currentWorldId = k_None;
        advancedLevelsInSession = 0;
        ApplySaveData(levelSaveData);
    }

    public void ApplySaveData(LevelSaveData levelSaveData)
    {
        // Set before the message goes out; SendLevelSetMessage clears it once listeners have heard
        // it.
        levelVariable.comingFromSave = true;
        if (levelSaveData.currentWorldId != currentWorldId)
        {
            currentWorldId = levelSaveData.currentWorldId;
            m_LevelArtManager.SetLevelArt(currentWorldId);
        }

        SetLevel(levelSaveData.currentLevel);
        lostToBoss = levelSaveData.lostToBossWhileIdle;
        SendLevelSetMessage(levelSaveData.currentFansConquered, levelSaveData.currentFanPercent);
    }

    /// <summary>
    /// Without the message, only the level and its counters change: lostToBoss and the shared
    /// LevelVariable keep their old values until the next send.
    /// </summary>
    public void SetLevelExternaly(int level, bool sendMessage)
    {
        SetLevel(level);
        if (!sendMessage)
            return;

        lostToBoss = false;
        SendLevelSetMessage();
    }

    public void NextStage(int next) => SetLevelExternaly(currentLevel + next, sendMessage: true);

    /// <summary>
    /// Raises no message. The level stays at -1 until the next SetLevel, which then adds nothing to
    /// the counters, and the next applied save sets its world's art again.
    /// </summary>
    public void PrestigeReset()
    {
        currentLevel = k_None;
        currentWorldId = k_None;
        lostToBoss = false;
        m_LevelArtManager.PrestigeReset();
    }

    /// <summary>
    /// Level 0 has to be ruled out because 0 % 10 is 0 too, and an interval of 0 means no bosses
    /// and must not reach the remainder.
    /// </summary>
    public bool IsBossLevel(int level) =>
        level > 0 && m_ProgressionData.bossLevelInterval != 0 && level % m_ProgressionData.bossLevelInterval == 0;

    public int GetBossNumber(int level) => WholeIntervals(level, m_ProgressionData.bossLevelInterval);

    public int CurrentLevelQtdFans(int level) => IsBossLevel(level) ? 1 : fansInNormalLevel;

    /// <summary>
    /// Growth has an exponential and a linear part. With the default tuning and no buffs, level 1
    /// gives (1 + 0) * 10 = 10, and boss level 10 gives (1.18^9 + 9) * 10 * 10, about 1344.
    /// </summary>
    public BigNumber CurrentLevelHPForEachFan(int level)
    {
        var bnGrowth = GrowthRate(m_ProgressionData.hPGrowthRate, level) + (level - 1);
        var factor = m_ProgressionData.hPBaseRate * (IsBossLevel(level) ? m_ProgressionData.hPBossFanMultiplier : 1);
        return bnGrowth * GetCurrentBreakdownFactor(level) * (factor * m_PassiveEffectBuff_ReduceFansHP_7);
    }

    public BigNumber GetCurrentBreakdownFactor(int level)
    {
        // Life takes an extra step up at each whole interval: with 25 and 1.25, level 24 gives 1,
        // level 25 gives 1.25 and level 50 gives 1.5625.
        var steps = WholeIntervals(level, m_ProgressionData.fansBreakdownLevelInterval);
        return steps > 0 ? MathfHelper.Pow(m_ProgressionData.hPFansBreakdownMultiplier, steps) : BigNumber.k_BnOne;
    }

    /// <summary>What one fan of the current level pays before the comeback's and the skills' factors.</summary>
    public BigNumber MoneyGainForFanInLevel() =>
        GrowthRate(m_ProgressionData.moneyDropGrowthRate, currentLevel)
        * (m_ProgressionData.baseFanMoneyDrop * (inBossLevel ? m_ProgressionData.bossFanMoneyMultiplier : 1));

    public void ResetAnalyticsData()
    {
        advancedLevelsInSession = 0;
        advancedLevelsSinceLastAnalyticsEventWasSent = 0;
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.FA_AllFansConquered, AllFansConquered);
        this.Listen(GlobalVariables.BO_PlayerDefeated, OnBossWin);
        this.Listen(GlobalVariables.BO_LeaveBoss, OnBossWin);
        this.Listen(GlobalVariables.BO_RetryBoss, OnRetryBoss);
        this.Listen(GlobalVariables.BO_BossDefeated, OnBossDefeated);
        this.Listen<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought, SetWorld);
        this.Listen(GlobalVariables.ST_ShowTimeExited, OnShowTimeExit);
        this.Listen(GlobalVariables.GM_ReturnFromPause, UpdateDataBasedOnSave);
        this.Listen<ModifiersData>(GlobalVariables.IS_ModifiersUpdated, OnModifiersUpdated);
        this.Listen(GlobalVariables.AN_ClearSessionValues, ResetAnalyticsData);
        this.Listen<StringVariable>(GlobalVariables.AN_InformEventSent, OnInformEventSent);
    }

    private static int WholeIntervals(int level, int interval) => interval == 0 ? 0 : level / interval;

    private void SetLevel(int level)
    {
        // The first level set after Init or a prestige is not an advance. A lost boss counts as -1
        // and the retry as +1, so going back and forth adds nothing.
        if (level >= 2 && currentLevel >= 1)
        {
            advancedLevelsInSession += level - currentLevel;
            advancedLevelsSinceLastAnalyticsEventWasSent += level - currentLevel;
        }

        currentLevel = level;
    }

    private void SendLevelSetMessage(int fansConquered = 0, float fanPercent = 0)
    {
        var situation = Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).modifiersGameInfo;
        var isBoss = inBossLevel;

        // A fight can also end by being replaced, as in a comeback, and then the boss has no say.
        if (!isBoss)
            situation.ClearGameState(PassiveCondition.onBossBattle, inform: true);

        var message = levelVariable;
        message.level = currentLevel;
        message.fansConqueredInLevel = fansConquered;
        message.currentFanPercent = fanPercent;
        message.totalFansInLevel = CurrentLevelQtdFans(currentLevel);
        message.bnHpForEachFan = CurrentLevelHPForEachFan(currentLevel);
        m_LevelArtManager.SetLevelVariable(message);
        // Has to be worked out before isBossLevel is overwritten below, as it still holds the
        // previous level's value here.
        message.comingFromBoss = message.isBossLevel && !isBoss;
        message.lostToBoss = lostToBoss && !isBoss;
        message.isBossLevel = isBoss;
        message.bossDefeatTime = isBoss ? m_ProgressionData.bossDefeatTime : 0;

        // The boss condition is in force before listeners hear of the level, but after the fan's
        // life above was worked out.
        if (isBoss)
            situation.SetGameState(PassiveCondition.onBossBattle, inform: true);
        Bus.Raise(GlobalVariables.LV_SetLevel);
        // Raised after LV_SetLevel, so the level message is already complete for those who hear
        // that the fight begins.
        if (isBoss)
            Bus.Raise(GlobalVariables.BO_EnterBoss, m_ProgressionData.bossDefeatTime);

        message.comingFromSave = false;
        message.comingFromBoss = false;
    }

    private void AllFansConquered() => NextStage(1);

    /// <summary>The boss won, or the player left: back to the level before it, with all its fans already counted.</summary>
    private void OnBossWin()
    {
        // From boss level 10 this goes to level 9. The flag is set before the send, because the
        // message copies it.
        SetLevel(currentLevel - 1);
        lostToBoss = true;
        SendLevelSetMessage(CurrentLevelQtdFans(currentLevel));
    }

    private void OnRetryBoss()
    {
        // NextStage clears lostToBoss, so a second retry in a row does nothing.
        if (lostToBoss)
            NextStage(1);
    }

    /// <summary>
    /// Clears the flag in the save alone, so that applying it later does not bring the defeat back;
    /// the level is not moved here.
    /// </summary>
    private void OnBossDefeated() => savedLevel.lostToBossWhileIdle = false;

    private void UpdateDataBasedOnSave() => ApplySaveData(savedLevel);

    private void SetWorld(MilestoneVariable milestone)
    {
        // The id is kept for OnShowTimeExit, which asks for the transition to this world when the
        // show ends.
        currentWorldId = milestone.worldEnabled;
        m_LevelArtManager.SetWorld(currentWorldId);
    }

    private void OnShowTimeExit() => m_LevelArtManager.CallTransitionToWorld(currentWorldId);

    private void OnModifiersUpdated(ModifiersData modifiers)
    {
        m_PassiveEffectBuff_ReduceFansHP_7 = modifiers.GetValue(PassiveEffect.reduceFansHP);
        // The modifier is neutral at 1, hence the - 1, and fractions are cut off: 3.7 takes 2 fans
        // away, so 10 become 8. A level already announced keeps its total until the next message.
        m_PassiveEffectBuff_FanPerStage_6 = (int)(modifiers.GetValue(PassiveEffect.reduceFansperStage) - 1);
    }

    private void OnInformEventSent(StringVariable eventName)
    {
        // Only the progress event restarts this count; the session's count runs on until
        // ResetAnalyticsData.
        if (eventName.m_Value == k_ProgressEvent)
            advancedLevelsSinceLastAnalyticsEventWasSent = 0;
    }
}

/*
 * Runs one skill through its states, with flags and end times held here and the boost itself
 * switched by the skill's definition. Trigger either applies the effect at once or starts the
 * cut-in, whose end makes the manager call ApplySkillEffect. From then on Update, called after
 * each frame for the group's skills, ends the action and later the cooldown. After a load,
 * ApplySaveData must come before RestoreFromSave, because the first sets only the state and the
 * second switches the boost back on.
 */
using System.Globalization;
using Zalvo.Idols;

namespace Zalvo.Skill;

/// <summary>One idol's active skill: ready, then in its cut-in, then in action, then cooling down. It goes by the game clock.</summary>
public sealed class ActiveSkillRuntime
{
    private const int k_CostChunkLength = 250;

    private readonly GameManager m_GameManager;
    private readonly ActiveSkillData m_ActiveSkillData;
    private readonly ModifiersData m_ModifiersData;
    private StageIdols? m_StageIdols;
    /// <summary>
    /// Set by a load and cleared by the first RestoreFromSave or Stop, so choosing the group again
    /// does not apply the same boost twice.
    /// </summary>
    private bool m_ActiveFromSaveData;

    public ActiveSkillRuntime(GameManager gameManager, ActiveSkillData data, ModifiersData modifiers)
    {
        m_GameManager = gameManager;
        m_ActiveSkillData = data;
        m_ModifiersData = modifiers;
        id = data.skillId;
        // The definition's actions reach the game through this reference, so it has to be set
        // before any of them runs.
        data.Setup(gameManager);
    }

    public string id { get; }
    public string nameTerm => m_ActiveSkillData.nameTerm;
    public StatisticType statisticType => m_ActiveSkillData.statisticType;
    public int level { get; private set; } = 1;

    /// <summary>The cut-in is playing, and the effect waits for its end.</summary>
    public bool inTrigger { get; private set; }

    /// <summary>
    /// During an action inCooldown is true as well, so code that tells the two apart must test this
    /// one first.
    /// </summary>
    public bool inAction { get; private set; }
    public bool inCooldown { get; private set; }
    public bool available => !inAction && !inCooldown && !inTrigger;
    public bool reachedLevelCap => level >= m_ActiveSkillData.levelCap;
    public float skillLevelPerc => (float)level / m_ActiveSkillData.levelCap;
    public DateTime endActionTime { get; private set; }
    public DateTime endCooldownTime { get; private set; }
    public DateTime lastUseTime { get; private set; }

    /// <summary>The uses kept in the idol's save record.</summary>
    public int countActiveSkill { get; private set; }

    /// <summary>The uses kept in the player's statistics.</summary>
    public int skillUseCount { get; private set; }

    /// <summary>The next use is doubled.</summary>
    public bool doubleEffectOn { get; internal set; }

    /// <summary>
    /// The exponent is the level being bought: at level 1 with a factor of 1.2 the price is 1.44
    /// times the base cost. It changes with the level, so read it before LevelUp.
    /// </summary>
    public BigNumber bnNextLevelCost =>
        MathfHelper.Pow(m_ActiveSkillData.costIncreaseFactor, level + 1, k_CostChunkLength) * m_ActiveSkillData.baseCost;

    private DateTime now => m_GameManager.now;

    public void ApplySaveData(IdolSaveData.ActiveSkillData record, StatisticsManager statistics)
    {
        SetLevel(record.level);
        endCooldownTime = SaveData.GetDateTimeFromSplit(record.endCooldownDateTime, now);
        endActionTime = SaveData.GetDateTimeFromSplit(record.endActionDateTime, now);
        lastUseTime = SaveData.GetDateTimeFromSplit(record.lastUseTime, now);
        countActiveSkill = record.countActiveSkill;
        // The cooldown is judged by the clock but the action by its saved flag, so an action that
        // ran out while the game was closed still passes through Stop and gets its boost switched
        // off.
        inCooldown = endCooldownTime > now;
        inAction = m_ActiveFromSaveData = record.inAction;
        skillUseCount = statistics.GetValue(statisticType);
    }

    public IdolSaveData.ActiveSkillData RetrieveSaveData() => new()
    {
        level = level,
        countActiveSkill = countActiveSkill,
        inAction = inAction,
        endActionDateTime = SaveData.GetSplitDateTime(endActionTime),
        endCooldownDateTime = SaveData.GetSplitDateTime(endCooldownTime),
        lastUseTime = SaveData.GetSplitDateTime(lastUseTime),
    };

    /// <summary>
    /// A level cap below 1 would make Math.Clamp throw. At the cap, LevelUp leaves the level as it
    /// is.
    /// </summary>
    public void SetLevel(int newLevel) => level = Math.Clamp(newLevel, 1, m_ActiveSkillData.levelCap);

    public void LevelUp() => SetLevel(level + 1);

    public bool CanBeUpgraded(BigNumber points) => !reachedLevelCap && points >= bnNextLevelCost;

    /// <summary>In seconds, at this level or the next.</summary>
    public float Cooldown(bool currentLevel) =>
        (m_ActiveSkillData.cooldownTime - (m_ActiveSkillData.CooldownReductionPerLevel * (LevelFor(currentLevel) - 1)))
        / m_ModifiersData.GetValue(PassiveEffect.skillCooldownReduction);

    /// <summary>In seconds, at this level or the next.</summary>
    public float Duration(bool currentLevel, bool doubled)
    {
        var data = m_ActiveSkillData;
        // Unused factors count as 1, so with every switch off a base duration of 29 lasts 30
        // seconds. With the level as duration, level 5 and a base of 10 give 15, or 30 when
        // doubling affects the duration.
        var growing = (data.useLevelAsDuration ? LevelFor(currentLevel) : 1)
            * (data.useBaseValueAsDurationMultiplier ? data.baseValue : 1)
            * (data.actionDurationMultiplier > 0 ? data.actionDurationMultiplier : 1);
        return (growing + data.baseDuration) * (doubled && data.doubleEffectAffectDuration ? 2 : 1);
    }

    public string GetCooldownString(bool currentLevel) =>
        TimeSpan.FromSeconds(Cooldown(currentLevel)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public TimeSpan GetRemaningTime() => inAction ? endActionTime - now : inCooldown ? endCooldownTime - now : TimeSpan.Zero;

    public void SetDescription(Label label) => Describe(label, currentLevel: true);

    public void SetNextLevelDescription(Label label) => Describe(label, currentLevel: false);

    public bool IsTintOn(IdolData idol) => doubleEffectOn && !idol.dontChangeColor;

    public Sprite GetPin() => m_ActiveSkillData.sprite;

    public void SetStageIdol(StageIdols stageIdol) => m_StageIdols = stageIdol;

    public void ClearStageIdol() => m_StageIdols = null;

    public void TriggerByUI() => Trigger(m_GameManager.activeSkillManager.doubleEffectActive);

    public void Trigger(bool doubled)
    {
        if (m_GameManager.activeSkillManager.skillTriggerLocked || !available)
            return;

        // Without a cut-in no end event would follow, and the skill would stay locked in its
        // trigger state.
        if (m_GameManager.gameStateConfig.skipCutscenes || m_StageIdols is null)
        {
            ApplySkillEffect(doubled);
            return;
        }

        (inTrigger, doubleEffectOn) = (true, doubled);
        // The manager finds the skill by inTrigger and reads doubleEffectOn when the cut-in ends,
        // so both are set before anything is started.
        m_StageIdols.SetVFX();
        RaiseUse(GlobalVariables.IS_TriggerActiveSkillVFX);
    }

    public void ApplySkillEffect(bool doubled)
    {
        (inTrigger, inAction, inCooldown) = (false, true, true);
        countActiveSkill++;
        skillUseCount++;
        // Sent after the counts go up but before lastUseTime moves, so listeners get this use's
        // number and the time since the previous one.
        RaiseUse(GlobalVariables.IS_InformActiveSkillUse);

        lastUseTime = now;
        endActionTime = now.AddSeconds(Duration(currentLevel: true, doubled));
        endCooldownTime = now.AddSeconds(Cooldown(currentLevel: true));
        m_ActiveSkillData.Action(level, doubled);
        // Disarms the double effect on all skills through the manager, and stops the running skill
        // that waits for this key.
        if (doubled)
            Bus.Raise(GlobalVariables.IS_DoubleEffectUsed);
    }

    /// <summary>Takes up a skill that was running when the game was saved. It is not a new use: the counts and end times stay.</summary>
    public void RestoreFromSave()
    {
        if (!m_ActiveFromSaveData)
            return;

        m_ActiveFromSaveData = false;
        m_ActiveSkillData.Restore(level);
    }

    public void Update()
    {
        // This can only clear the flag, never set it, and an ended action has its cooldown checked
        // from the following update.
        if (!inAction)
            inCooldown &= now < endCooldownTime;
        else
            StopIfOverBy(now);
    }

    /// <summary>Ends an action that is over by <paramref name="time"/>, as the update would once the clock got there.</summary>
    public void StopIfOverBy(DateTime time)
    {
        if (inAction && !m_ActiveSkillData.isStoppedExternally && endActionTime < time)
            Stop();
    }

    public void Stop()
    {
        (inAction, inCooldown, m_ActiveFromSaveData) = (false, true, false);
        m_ActiveSkillData.StopAction();
        // A timed skill keeps the cooldown counted from its use: 30 seconds of action out of 100
        // leave 70. One stopped on request waits the full cooldown from here.
        if (m_ActiveSkillData.isStoppedExternally)
            endCooldownTime = now.AddSeconds(Cooldown(currentLevel: true));
    }

    /// <summary>Ends whatever it is doing, and makes it ready.</summary>
    public void Reset()
    {
        if (inAction)
            Stop();
        (inTrigger, inCooldown) = (false, false);
        // Stop has just started a cooldown, so the flags and end times are cleared after it. Level
        // and use counts are kept.
        endCooldownTime = endActionTime = now;
    }

    public void SetSubtractedTime(int hours)
    {
        // Moving the ends back equals moving the clock forward: 15:00 less 2 hours is 13:00. The
        // flags follow at the next update.
        endCooldownTime = endCooldownTime.AddHours(-hours);
        endActionTime = endActionTime.AddHours(-hours);
    }

    /// <summary>
    /// Capped, so at the last level the next-level figures equal the current ones.
    /// </summary>
    private int LevelFor(bool currentLevel) => Math.Min(currentLevel ? level : level + 1, m_ActiveSkillData.levelCap);

    private void Describe(Label label, bool currentLevel)
    {
        var duration = Duration(currentLevel, doubled: false).ToString("#.0", CultureInfo.CurrentCulture);
        m_ActiveSkillData.SetDescriptionParameters(label, level, reachedLevelCap, duration, currentLevel, doubleEffectOn);
    }

    private void RaiseUse(string key)
    {
        var use = Bus.Get<ActiveSkillUsedVariable>(key);
        (use.id, use.level, use.nameTerm, use.stageIdol, use.countActiveSkill) = (id, level, nameTerm, m_StageIdols, countActiveSkill);
        // DateTime.MinValue means no earlier use, reported as 0. Fractions are dropped, so 90.7
        // seconds become 90.
        use.timeElapsedSinceLastUse = lastUseTime == DateTime.MinValue ? 0 : (int)(now - lastUseTime).TotalSeconds;
        Bus.Raise(key);
    }
}

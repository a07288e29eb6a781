using System.Globalization;
using System.Text.Json.Serialization;

namespace Zalvo.Skill;

/// <summary>The definition of an active skill. Each kind switches its own boost on and off; the runtime keeps the time.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AegyoActiveSkill), "aegyo")]
[JsonDerivedType(typeof(AllKillActiveSkill), "allKill")]
[JsonDerivedType(typeof(BigConcertActiveSkill), "bigConcert")]
[JsonDerivedType(typeof(ConquerActiveSkill), "conquer")]
[JsonDerivedType(typeof(DanceTimeActiveSkill), "danceTime")]
[JsonDerivedType(typeof(FanChantActiveSkill), "fanChant")]
[JsonDerivedType(typeof(VipTicketsActiveSkill), "vipTickets")]
public abstract class ActiveSkillData : DataAsset
{
    /// <summary>The statistic that counts the skill's uses. Its name is the skill's id.</summary>
    public required StatisticType m_StatisticType;

    public required Sprite m_Sprite;
    public float m_BaseValue;
    public float m_BaseDuration;
    public required int m_LevelCap;

    /// <summary>The action ends on request instead of by time, and the cooldown starts then.</summary>
    public bool m_IsStoppedExternally;

    public bool m_UseLevelAsDuration;
    public bool m_UseBaseValueAsDurationMultiplier;
    public bool m_DoubleEffectAffectDuration;
    public float m_ActionDurationMultiplier;
    public required float m_CooldownDuration;
    public float m_CDRPerLevel;
    public required float m_BaseCost;
    public float m_CostIncreaseFactor = 1.2f;
    public required string m_NameTerm;
    public required string m_DescriptionTerm;
    public string m_LevelCapReachedTerm = "ActiveSkill/ui_activeSkill_levelCapReached";

    private string? m_StopKey;

    public string skillId => m_StatisticType.ToString();
    public StatisticType statisticType => m_StatisticType;
    public Sprite sprite => m_Sprite;
    public float baseCost => m_BaseCost;
    public float baseValue => m_BaseValue;
    public int levelCap => m_LevelCap;
    public float costIncreaseFactor => m_CostIncreaseFactor;
    public float cooldownTime => m_CooldownDuration;
    public bool isStoppedExternally => m_IsStoppedExternally;
    public float baseDuration => m_BaseDuration;
    public bool useLevelAsDuration => m_UseLevelAsDuration;
    public bool useBaseValueAsDurationMultiplier => m_UseBaseValueAsDurationMultiplier;
    public float actionDurationMultiplier => m_ActionDurationMultiplier;
    public bool doubleEffectAffectDuration => m_DoubleEffectAffectDuration;
    public float CooldownReductionPerLevel => m_CDRPerLevel;
    public string nameTerm => m_NameTerm;

    protected GameManager game { get; private set; } = null!;
    protected virtual float doubleFactor => 2;

    public void Setup(GameManager gameManager) => game = gameManager;

    public abstract void Action(int level, bool doubleEffectOn);

    /// <summary>Switches the lasting part of the boost back on, for a skill that was running when the game was saved.</summary>
    public virtual void Restore(int level) => Action(level, doubleEffectOn: false);

    public virtual void StopAction()
    {
        if (m_StopKey is not null)
            BlackboardManager.instance?.RemoveListener(m_StopKey, RequestStop);
        m_StopKey = null;
        Bus.Raise(GlobalVariables.IS_ActiveSkillStopped, skillId);
    }

    /// <summary>Describes <paramref name="level"/>, or the level after it unless <paramref name="currentLevel"/> is set.</summary>
    public void SetDescriptionParameters(
        Label label, int level, bool reachedLevelCap, string duration, bool currentLevel, bool doubleEffectOn) =>
        label.SetTerm(
            reachedLevelCap && !currentLevel ? m_LevelCapReachedTerm : m_DescriptionTerm,
            ("VALUE0", DescribeStrength(currentLevel ? level : level + 1, doubleEffectOn)),
            ("VALUE1", duration));

    public static IdolSaveData.ActiveSkillData InitializeSaveData(DateTime now) => new()
    {
        level = 1,
        endActionDateTime = SaveData.GetSplitDateTime(now),
        endCooldownDateTime = SaveData.GetSplitDateTime(now),
        lastUseTime = SaveData.GetSplitDateTime(now),
    };

    /// <summary>Has the running action stopped by the next raise of a key.</summary>
    protected void ListenForStop(string key)
    {
        m_StopKey = key;
        BlackboardManager.instance?.AddListener(key, RequestStop);
    }

    protected float Strength(int level, bool doubleEffectOn) => (doubleEffectOn ? doubleFactor : 1) * m_BaseValue * level;

    /// <summary>In decimal, so that the float nearest to 0.12 is 12 % whichever way it is rounded.</summary>
    protected decimal Percent(int level, bool doubleEffectOn) => (decimal)Strength(level, doubleEffectOn) * 100;

    protected virtual string DescribeStrength(int level, bool doubleEffectOn) =>
        decimal.Truncate(Percent(level, doubleEffectOn)).ToString(CultureInfo.InvariantCulture);

    private void RequestStop(DataAsset? value) => Bus.Raise(GlobalVariables.IS_StopActiveSkill, skillId);
}

namespace Zalvo.Skill;

/// <summary>A trait of an idol: it raises one effect of the modifier table by a fixed amount per level.</summary>
public sealed class PassiveSkillData : DataAsset
{
    public required string m_Id;
    public required string m_NameTerm;
    public required string m_DescriptionTerm;
    public required PassiveEffect m_Effect;
    public PassiveCondition m_Condition = PassiveCondition.none;

    /// <summary>0 for a skill without a cap.</summary>
    public int m_LevelCap;

    public required float m_BaseValue;
    public int m_BaseValueVisualMultiplier = 100;
    public required int m_BaseCost;
    public required float m_CostIncreaseFactor;
    public bool m_OneTimePurchase;
    public required Sprite m_Sprite;

    public string id => m_Id;
    public string nameTerm => m_NameTerm;
    public string description => m_DescriptionTerm;
    public PassiveEffect effect => m_Effect;
    public PassiveCondition condition => m_Condition;
    public int levelCap => m_LevelCap;
    public float baseValue => m_BaseValue;
    public float baseValueMultiplierForUI => m_BaseValueVisualMultiplier;
    public int baseCost => m_BaseCost;
    public float costIncreaseFactor => m_CostIncreaseFactor;
    public bool oneTimePurchase => m_OneTimePurchase;
    public Sprite sprite => m_Sprite;
}

using Zalvo.Skill;

namespace Zalvo.Achievements;

/// <summary>Unlocks when passive skills and boosts together bring an effect to a percentage, where 100 is no bonus.</summary>
public sealed class ModifierAchievementEvent : ConditionAchievementEvent
{
    public required float m_RawValue;
    public required PassiveEffect m_PassiveEffect;
    public required PassiveCondition m_Condition;

    public float value => m_RawValue / 100;

    public override bool CheckVariable() =>
        Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).GetValueForReference(m_PassiveEffect, m_Condition) >= value;
}

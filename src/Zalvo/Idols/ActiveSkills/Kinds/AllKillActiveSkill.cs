namespace Zalvo.Skill;

/// <summary>Doubles the next skill, and runs until that one is fired.</summary>
public sealed class AllKillActiveSkill : ActiveSkillData
{
    public override void Action(int level, bool doubleEffectOn)
    {
        ListenForStop(GlobalVariables.IS_DoubleEffectUsed);
        Bus.Raise(GlobalVariables.IS_DoubleEffectTriggered, skillId);
    }
}

namespace Zalvo.Skill;

/// <summary>Raises the charm per tap for a while.</summary>
public sealed class VipTicketsActiveSkill : ActiveSkillData
{
    public override void Action(int level, bool doubleEffectOn) =>
        game.clickerManager.SetCpTActiveSkillBuff(Strength(level, doubleEffectOn));

    public override void StopAction()
    {
        game.clickerManager.SetCpTActiveSkillBuff(0);
        base.StopAction();
    }
}

namespace Zalvo.Skill;

/// <summary>Raises the charm per second for a while.</summary>
public sealed class DanceTimeActiveSkill : ActiveSkillData
{
    public override void Action(int level, bool doubleEffectOn) => game.upgradeManager.SetActiveSkillBuff(Strength(level, doubleEffectOn));

    public override void StopAction()
    {
        game.upgradeManager.SetActiveSkillBuff(0);
        base.StopAction();
    }
}

namespace Zalvo.Skill;

/// <summary>Fans pay more for a while. Doubling triples it.</summary>
public sealed class BigConcertActiveSkill : ActiveSkillData
{
    protected override float doubleFactor => 3;

    public override void Action(int level, bool doubleEffectOn) =>
        game.currencyManager.SetSkillMoneyIncomeBuff(Strength(level, doubleEffectOn));

    public override void StopAction()
    {
        base.StopAction();
        game.currencyManager.SetSkillMoneyIncomeBuff(0);
    }
}

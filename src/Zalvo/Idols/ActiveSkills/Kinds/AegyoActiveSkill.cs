namespace Zalvo.Skill;

/// <summary>One tap that is worth a great many.</summary>
public sealed class AegyoActiveSkill : ActiveSkillData
{
    public override void Action(int level, bool doubleEffectOn) => game.clickerManager.OnClick(Charm(level, doubleEffectOn));

    public override void Restore(int level)
    {
        // The charm was paid when the skill was fired; nothing of it lasts.
    }

    protected override string DescribeStrength(int level, bool doubleEffectOn) => Charm(level, doubleEffectOn).ToString();

    private BigNumber Charm(int level, bool doubleEffectOn) => game.clickerManager.cpt * Strength(level, doubleEffectOn);
}

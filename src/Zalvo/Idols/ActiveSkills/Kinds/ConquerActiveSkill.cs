using System.Globalization;
using Zalvo.Clicker;

namespace Zalvo.Skill;

/// <summary>Taps by itself, once a second per level. Doubling does not make it faster.</summary>
public sealed class ConquerActiveSkill : ActiveSkillData
{
    private AutoClicker? m_AutoClicker;

    public override void Action(int level, bool doubleEffectOn) => m_AutoClicker = game.clickerManager.AddAutoClick(level);

    public override void StopAction()
    {
        base.StopAction();
        game.clickerManager.RemoveAutoClick(ref m_AutoClicker);
    }

    protected override string DescribeStrength(int level, bool doubleEffectOn) => level.ToString(CultureInfo.InvariantCulture);
}

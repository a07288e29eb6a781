using System.Globalization;

namespace Zalvo.Skill;

/// <summary>Makes the next purchase with money cheaper, and runs until it is made.</summary>
public sealed class FanChantActiveSkill : ActiveSkillData
{
    public override void Action(int level, bool doubleEffectOn)
    {
        ListenForStop(GlobalVariables.CR_SpendMoney);
        Bus.Raise(GlobalVariables.CR_MoneyDiscountEnabled, Strength(level, doubleEffectOn));
    }

    public override void StopAction()
    {
        // A comeback stops the chant without a purchase, and the discount must not reach the next run.
        game.currencyManager.DisableMoneyDiscount();
        base.StopAction();
    }

    protected override string DescribeStrength(int level, bool doubleEffectOn) =>
        decimal.Ceiling(Percent(level, doubleEffectOn)).ToString(CultureInfo.InvariantCulture);
}

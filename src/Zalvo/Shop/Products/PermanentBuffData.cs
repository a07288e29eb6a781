using System.Globalization;
using Zalvo.Skill;

namespace Zalvo.IAP;

/// <summary>A permanent boost: once bought, it adds its bonus to one effect of the modifier table for good.</summary>
public sealed class PermanentBuffData : IAPProduct
{
    /// <summary>A share: 0.5 adds 50 %.</summary>
    public required float m_Bonus;

    public bool m_ShowBonusAsItIs;
    public required PassiveEffect m_PassiveEffect;
    public required string m_DescriptionTerm;
    public required string m_DescriptionShortTerm;

    public bool showBonusAsItIs => m_ShowBonusAsItIs;
    public PassiveEffect passiveEffect => m_PassiveEffect;
    public string descriptionTerm => m_DescriptionTerm;
    public string descriptionShortTerm => m_DescriptionShortTerm;

    /// <summary>The resulting factor, or the bonus itself where a factor would mean nothing.</summary>
    public string bonusString => (showBonusAsItIs ? m_Bonus : m_Bonus + 1).ToString(CultureInfo.CurrentCulture);

    public void ApplyModifiers(ModifiersData modifiers)
    {
        if (wasBought)
            modifiers.SetValue(passiveEffect, PassiveCondition.none, m_Bonus);
    }

    public override PopUpData GetSuccessPopUpData() =>
        base.GetSuccessPopUpData().WithTitleBg().WithHighlight().WithContentParam(bonusString);
}

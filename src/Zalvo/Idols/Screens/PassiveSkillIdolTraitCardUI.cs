/*
 * Fills a card from a skill's runtime object and raises the event that buys its next level.
 * SetData stores the skill and the idol's ownership and writes what depends on the skill alone,
 * then RefreshTree writes what changes with level, balance or notation. UpgradeSkill redraws right
 * after its event, so the card shows whatever level the skill then has.
 */
using Zalvo.Skill;

namespace Zalvo.UI;

/// <summary>Shows one trait, and sells its next level.</summary>
public sealed class PassiveSkillIdolTraitCardUI : Component
{
    public required Image m_Icon;
    public required Label m_TxtName;
    public required Label m_TxtEffect;
    public required Label m_TxtLevel;
    public required SceneObject m_LevelUp;
    public required Label m_TxtNextLevel;
    public required SceneObject m_Income;
    public required Label m_TxtIncome;
    public required Label m_TxtIncomeUp;
    public required SceneObject m_OneTimePurchase;
    public required SkillUpgradeButton m_Upgrade;
    public required NamingGuidelineApplier m_NamingGuidelineApplier;

    private PassiveSkillRuntime? m_Skill;
    private bool m_IdolAquired;

    public string btnUpgradeName => m_Upgrade.m_Button.Owner.Name;
    public string txtUpgradeValue => m_Upgrade.m_TxtCost.Owner.Name;

    public bool hasMoneyToBuy => m_Skill is not null && SkillUpgradeButton.Points >= m_Skill.bnCurrentCost;

    public void SetData(PassiveSkillRuntime skill, bool idolAquired)
    {
        (m_Skill, m_IdolAquired) = (skill, idolAquired);
        m_NamingGuidelineApplier.ApplyNaming(skill.id);
        m_Icon.Sprite = skill.passiveSkillData.sprite;
        m_TxtName.SetTerm(skill.passiveSkillData.nameTerm);
        RefreshTree();
    }

    public void RefreshTree()
    {
        // The tab refreshes all its cards on balance and notation events, so a card that has had
        // no SetData yet must do nothing here.
        if (m_Skill is not { passiveSkillData: var data } skill)
            return;

        var capped = skill.ReachedLevelCap();
        m_Upgrade.Show(m_IdolAquired, capped, skill.bnCurrentCost, hasMoneyToBuy);
        m_TxtLevel.SetParameter("0", skill.level);
        m_TxtNextLevel.Text = (skill.level + 1).ToString();
        m_LevelUp.Active = !capped;

        // A trait not learnt yet shows what its first level gives.
        m_TxtEffect.SetTerm(data.description, ("0", skill.aquired ? skill.currentValueForUI : skill.nextValueForUI));
        m_OneTimePurchase.Active = capped && data.oneTimePurchase;
        // Reads the flag set on the line above: a capped one-time purchase hides the income, while
        // a learnt skill below its cap shows it.
        m_Income.Active = skill.aquired && !m_OneTimePurchase.Active;
        m_TxtIncome.Text = $"{skill.currentValueForUI}%";
        m_TxtIncomeUp.Text = $"{skill.nextValueForUI}%";
    }

    public void UpgradeSkill()
    {
        if (m_Skill is not null)
            Bus.Raise(GlobalVariables.IS_PassiveSkillLevelUp, m_Skill.id);
        RefreshTree();
    }
}

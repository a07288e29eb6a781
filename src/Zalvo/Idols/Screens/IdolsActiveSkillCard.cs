using Zalvo.Idols;

namespace Zalvo.UI;

/// <summary>Shows one idol's active skill, now and at its next level, and sells that level.</summary>
public sealed class IdolsActiveSkillCard : Component
{
    public required Image m_Icon;
    public required Label m_TxtName;
    public required Label m_TxtLevel;
    public required Slider m_LevelCapSlider;
    public required Label m_TxtDescription;
    public required Label m_TxtCooldown;
    public required Label m_TxtNextDescription;
    public required Label m_TxtNextCooldown;
    public required SkillUpgradeButton m_Upgrade;
    public required Colour m_DoubleEffectColor;

    private Colour m_NormalEffectColor;
    private IdolRuntime? m_CurrentIdol;

    public void SetData(IdolRuntime idol)
    {
        m_CurrentIdol = idol;
        m_Icon.Sprite = idol.activeSkillRuntime.GetPin();
        m_TxtName.SetTerm(idol.activeSkillRuntime.nameTerm);
        UpdateInfo();
    }

    public void UpgradeActiveSkill()
    {
        if (m_CurrentIdol is not null)
            Bus.Raise(GlobalVariables.IS_UpgradeActiveSkill, m_CurrentIdol.activeSkillRuntime.id);
        UpdateInfo();
    }

    protected override void OnCreated() => m_NormalEffectColor = m_TxtCooldown.Colour;

    // The notation can change under the settings, which open over this card. A trait levelled on the next tab spends its points
    // before it takes effect, so the cooldown that it shortens is shown again once the modifiers have followed.
    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.CR_PrestigePointsUpdate, UpdateInfo);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, UpdateInfo);
        this.Listen(GlobalVariables.IS_ModifiersUpdated, UpdateInfo);
    }

    private void UpdateInfo()
    {
        if (m_CurrentIdol is not { activeSkillRuntime: var skill } idol)
            return;

        m_TxtLevel.SetParameter("0", skill.level);
        m_LevelCapSlider.Value = skill.skillLevelPerc;
        skill.SetDescription(m_TxtDescription);
        skill.SetNextLevelDescription(m_TxtNextDescription);
        m_TxtCooldown.Text = skill.GetCooldownString(currentLevel: true);
        m_TxtNextCooldown.Text = skill.GetCooldownString(currentLevel: false);
        m_TxtDescription.Colour = m_TxtCooldown.Colour = skill.IsTintOn(idol.idolData) ? m_DoubleEffectColor : m_NormalEffectColor;
        m_Upgrade.Show(idol.wasAquired, skill.reachedLevelCap, skill.bnNextLevelCost, skill.CanBeUpgraded(SkillUpgradeButton.Points));
    }
}

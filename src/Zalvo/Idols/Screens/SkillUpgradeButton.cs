namespace Zalvo.UI;

/// <summary>The corner of a skill's card: the price of its next level, or why there is none to buy.</summary>
public sealed class SkillUpgradeButton
{
    public required Button m_Button;
    public required Label m_TxtCost;
    public required SceneObject m_Locked;
    public required SceneObject m_Maximum;

    public void Show(bool owned, bool capped, BigNumber cost)
    {
        m_Locked.Active = !owned;
        m_Maximum.Active = owned && capped;
        m_Button.Owner.Active = owned && !capped;

        // The managers spend without asking, so this is the only guard on the balance and the cap.
        m_Button.Interactable = owned && !capped && Bus.Get<BigNumberVariable>(GlobalVariables.CR_PrestigePointsUpdate).value >= cost;
        m_TxtCost.Text = cost.ToString();
    }
}

namespace Zalvo.UI;

/// <summary>The corner of a skill's card: the price of its next level, or why there is none to buy.</summary>
public sealed class SkillUpgradeButton
{
    public required Button m_Button;
    public required Label m_TxtCost;
    public required SceneObject m_Locked;
    public required SceneObject m_Maximum;

    public static BigNumber Points => Bus.Get<BigNumberVariable>(GlobalVariables.CR_PrestigePointsUpdate).value;

    public void Show(bool owned, bool capped, BigNumber cost, bool affordable)
    {
        m_Locked.Active = !owned;
        m_Maximum.Active = owned && capped;
        m_Button.Owner.Active = owned && !capped;

        // The managers spend without asking, so this is the only guard on the balance and the cap.
        m_Button.Interactable = owned && !capped && affordable;
        m_TxtCost.Text = cost.ToString();
    }
}

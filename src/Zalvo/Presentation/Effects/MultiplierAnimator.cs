namespace Zalvo.Art;

/// <summary>Tells an animator whether there is a tap streak, and at which step it is.</summary>
public sealed class MultiplierAnimator : Component
{
    public required Animator m_Animator;
    public string m_MultiplierParameterName = "Multiplier";
    public string m_TurnOnParameterName = "MultiplierOn";

    public void SetMultiplier(IntVariable step)
    {
        m_Animator.SetBool(m_TurnOnParameterName, step.value >= 0);
        if (step.value >= 0)
            m_Animator.SetInt(m_MultiplierParameterName, step.value);
    }

    protected override void OnEnabled() => this.Listen<IntVariable>(GlobalVariables.GP_SetClickMultiplier, SetMultiplier);
}

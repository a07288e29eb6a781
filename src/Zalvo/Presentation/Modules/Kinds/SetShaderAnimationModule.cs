/*
 * Blends each parameter of the object's look by the module's curve value, where 0 gives the
 * initial value and 1 the final one. Setup records the final values; Reset and every animated
 * frame then go through Apply.
 */
using Zalvo.Visual;

namespace Zalvo.Art;

/// <summary>Fades parameters of the look on the object from their initial values to the ones that the look was authored with.</summary>
public sealed class SetShaderAnimationModule : AnimationModuleRuntime
{
    private EnvironmentVisualController? m_Controller;
    private AnimationModuleShaderParameter[] m_Parameters = [];

    public override void Setup(AnimationModule module, AnimationModuleTarget target)
    {
        m_Controller = target.transform.Get<EnvironmentVisualController>();
        // The parameter list stays empty in this case, so later calls to Apply do nothing.
        if (m_Controller is null)
            return;

        m_Parameters = module.m_ShaderParameters;
        foreach (var fade in m_Parameters)
        {
            // Read before Apply(0) overwrites the look; afterwards the initial values would be
            // recorded as final. Both kinds are stored, and useColor picks one later.
            fade.SetFinalColor(m_Controller.GetEnvironmentColor(fade.parameter));
            fade.SetFinalValue(m_Controller.GetEnvironmentValue(fade.parameter));
        }

        Apply(0);
    }

    public override void Reset(AnimationModuleTarget target)
    {
        base.Reset(target);
        Apply(0);
    }

    public override void ExecuteTargetAnimation(AnimationModule module, AnimationModuleTarget target) => Apply(target.signedValue);

    private void Apply(float share)
    {
        foreach (var fade in m_Parameters)
        {
            // A value going from 2 to 6 at a share of 0.25 becomes 3.
            if (fade.useColor)
                m_Controller?.SetEnvironmentColor(fade.parameter, Colour.Lerp(fade.colorInitial, fade.colorFinal, share));
            else
                m_Controller?.SetEnvironmentValue(fade.parameter, Maths.Lerp(fade.valueInitial, fade.valueFinal, share));
        }
    }
}

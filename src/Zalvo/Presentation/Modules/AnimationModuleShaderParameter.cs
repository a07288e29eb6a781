using Zalvo.Visual;

namespace Zalvo.Art;

/// <summary>One parameter of a look that a module fades in: from its authored start to whatever the look held at setup.</summary>
public sealed class AnimationModuleShaderParameter
{
    public required EnvironmentColor parameter;
    public Colour colorInitial = new(1, 0, 1);
    public float valueInitial;

    public Colour colorFinal { get; private set; }
    public float valueFinal { get; private set; }

    public bool useColor => EnvironmentColorHelper.IsColorParameter(parameter);

    public void SetFinalColor(Colour color) => colorFinal = color;

    public void SetFinalValue(float value) => valueFinal = value;
}

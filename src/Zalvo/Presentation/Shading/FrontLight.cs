namespace Zalvo.Art;

/// <summary>The colour of the light that falls on the lit side of all scenery.</summary>
public sealed class FrontLight : Component
{
    public Colour color = Colour.White;
    public float intensity = 1;

    protected override void OnAfterFrame() => ShaderValues.Global["_FrontLightColor"] = color.ToVector() * intensity;
}

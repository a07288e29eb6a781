namespace Zalvo.Art;

/// <summary>Tells all shaders which way its object faces.</summary>
public sealed class ReturnDir : Component
{
    public required string m_GlobalProperty;

    protected override void OnFrame() => ShaderValues.Global[m_GlobalProperty] = Owner.Forward;
}

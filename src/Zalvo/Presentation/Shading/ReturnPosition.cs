namespace Zalvo.Art;

/// <summary>Tells all shaders where its object is.</summary>
public sealed class ReturnPosition : Component
{
    public required string m_GlobalProperty;

    protected override void OnAfterFrame() => ShaderValues.Global[m_GlobalProperty] = Owner.Position;
}

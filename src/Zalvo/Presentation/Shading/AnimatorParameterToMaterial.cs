namespace Zalvo.Art;

/// <summary>Copies parameters of an animator onto a renderer's materials, as whole numbers.</summary>
public sealed class AnimatorParameterToMaterial : Component
{
    public required Animator m_Animator;
    public required MeshRenderer m_SkinnedMesh;
    public required AnimatorParameter[] m_CustomParameters;

    public void UpdateMaterials()
    {
        foreach (var (name, property, material) in m_CustomParameters)
            m_SkinnedMesh.Materials[material][property] = MathF.Truncate(m_Animator.GetFloat(name));
    }

    // Copies of its own, so that other renderers of the same materials stay as they are.
    protected override void OnCreated() => m_SkinnedMesh.Materials = [.. m_SkinnedMesh.Materials.Select(material => material.Clone())];

    protected override void OnFrame() => UpdateMaterials();

    /// <summary>An animator's parameter, the shader property it goes to, and the material's place among the renderer's.</summary>
    public sealed record AnimatorParameter(string m_NameProperty, string m_ShaderProperty, int m_MaterialID = 0);
}

namespace Zalvo.Idols;

/// <summary>Dresses a character in a skin: its mesh, and the pictures of its eyes and mouth.</summary>
public sealed class CharactersSkinApplier : Component
{
    public required SkinnedMeshRenderer m_SkinnedMeshRenderer;

    /// <summary>This character's own, as it holds her pictures.</summary>
    public required Material m_FaceMaterial;

    public string m_MouthTextureName = "_MouthTex";
    public string m_EyesTextureName = "_EyesTex";

    private string? m_DefaultName;

    public void ApplySkin(IdolSkinData? skin)
    {
        if (skin is null)
            return;

        m_DefaultName ??= Owner.Name + "#";
        Owner.Name = m_DefaultName + skin.simpleID;
        m_SkinnedMeshRenderer.Mesh = skin.skinMesh;
        m_FaceMaterial[m_MouthTextureName] = skin.skinTextureMouth;
        m_FaceMaterial[m_EyesTextureName] = skin.skinTextureEyes;
    }
}

namespace Zalvo.Level;

/// <summary>Swaps a renderer's authored material for the shared copy that the look of the world writes to.</summary>
public sealed class MaterialGetter : Component
{
    public required MeshRenderer m_Renderer;

    protected override void OnCreated() =>
        m_Renderer.Material = GameManager.instance.levelManager.levelArtManager.GetMaterial(m_Renderer.Material);
}

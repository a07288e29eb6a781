namespace Zalvo.Fan;

/// <summary>The part of a lightstick that wears the skin's mesh.</summary>
public class FanBarSkin : Component
{
    public required MeshRenderer m_SkinMesh;

    public virtual void SetSkin(LightstickSkinData skin) => ChangeMesh(skin.barMesh);

    public void ChangeMesh(Mesh mesh) => m_SkinMesh.Mesh = mesh;
}

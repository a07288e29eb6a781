namespace Zalvo.UI;

/// <summary>Gives an image its own copy of a shared material, so that animating it changes no other image.</summary>
public sealed class CloneMaterial : Component
{
    public required Image m_Image;

    protected override void OnCreated() => m_Image.Material = m_Image.Material?.Clone();
}

using Zalvo.IAP;

namespace Zalvo;

/// <summary>A look for the fans' lightsticks, sold for gems.</summary>
public sealed class LightstickSkinData : IAPProduct
{
    public required Mesh barMesh;
    // LATER(showtime): m_RenderTexture, and the override of GetSuccessPopUpData
}

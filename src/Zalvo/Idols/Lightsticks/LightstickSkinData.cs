using Zalvo.IAP;

namespace Zalvo;

/// <summary>A look for the fans' lightsticks, sold for gems.</summary>
public sealed class LightstickSkinData : IAPProduct
{
    public required Mesh barMesh;
    public required RenderTexture m_RenderTexture;

    public override PopUpData GetSuccessPopUpData() =>
        base.GetSuccessPopUpData().UseBgColor(flareColor).RenderTexture(m_RenderTexture)
            .WithContentParam(nameTerm).WithTranslatedParams(true);
}

/*
 * Adds to a product the mesh and face textures that dress an idol, and a success pop-up that shows
 * her.
 */
using Zalvo.IAP;

namespace Zalvo.Idols;

/// <summary>One outfit of an idol, as a product.</summary>
public sealed class IdolSkinData : IAPProduct
{
    public required Mesh m_SkinMesh;
    public required Texture m_SkinTextureMouth;
    public required Texture m_SkinTextureEyes;
    public required RenderTexture m_IdolRenderTexture;

    public Mesh skinMesh => m_SkinMesh;
    public Texture skinTextureMouth => m_SkinTextureMouth;
    public Texture skinTextureEyes => m_SkinTextureEyes;

    /// <summary>
    /// Extends the base pop-up with her render texture and the skin's name, which is passed as a
    /// term and therefore marked for translation.
    /// </summary>
    public override PopUpData GetSuccessPopUpData() => base.GetSuccessPopUpData()
        .UseBgColor(flareColor)
        .RenderTexture(m_IdolRenderTexture)
        .WithContentParam(nameTerm)
        .WithTranslatedParams(true)
        .WithEventWhenOver(GlobalVariables.UI_ReplayIdolPose);
}

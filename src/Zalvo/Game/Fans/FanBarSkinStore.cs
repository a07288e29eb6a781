using Zalvo.IAP;

namespace Zalvo.Fan;

/// <summary>A lightstick in the shop's preview, lit in the colours of its rarity.</summary>
public sealed class FanBarSkinStore : FanBarSkin
{
    public override void SetSkin(LightstickSkinData skin)
    {
        base.SetSkin(skin);
        if (skin.rarityData is { } rarity)
            UpdateMaterialRarity(rarity);
    }

    // A copy of its own, so that the preview's colours stay off the stage.
    protected override void OnCreated() => m_SkinMesh.Material = m_SkinMesh.Material.Clone();

    private void UpdateMaterialRarity(RarityData rarity)
    {
        m_SkinMesh.Material["_HighlightColor"] = rarity.highlightColor;
        m_SkinMesh.Material["_FarColor"] = rarity.farColor;
    }
}

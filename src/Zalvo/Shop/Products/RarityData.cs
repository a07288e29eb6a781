namespace Zalvo.IAP;

/// <summary>The name and colours of one rarity. The far and highlight colours tint a lightstick's bar.</summary>
public sealed class RarityData : DataAsset
{
    public required string m_Term;
    public required RarityEnum m_RarityEnum;
    public required Colour m_RarityColor;
    public required Colour m_FarColor;
    public required Colour m_HighlightColor;

    public string term => m_Term;
    public RarityEnum rarityEnum => m_RarityEnum;
    public Colour rarityColor => m_RarityColor;
    public Colour farColor => m_FarColor;
    public Colour highlightColor => m_HighlightColor;
}

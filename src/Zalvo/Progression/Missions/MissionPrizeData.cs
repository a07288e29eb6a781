namespace Zalvo.Missions;

/// <summary>A kind of prize, shared by many missions.</summary>
public sealed class MissionPrizeData : DataAsset
{
    public required string m_Term;
    public MissionPrizeRule m_PrizeRule;
    public MissionPrizeType m_PrizeType;

    public string term => m_Term;
    public MissionPrizeRule prizeRule => m_PrizeRule;
    public MissionPrizeType prizeType => m_PrizeType;
}

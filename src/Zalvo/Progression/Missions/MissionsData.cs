namespace Zalvo.Missions;

/// <summary>The fixed missions, and the templates of the endless chain of stage missions that follows them.</summary>
public sealed class MissionsData : DataAsset
{
    /// <summary>Collecting all goes on through the missions that each collected one uncovers.</summary>
    public bool m_CollectMissionsHidden = true;

    public required Mission[] m_Missions;
    public int m_GiveProceduralPrizeEveryXStages = 50;
    public required Mission[] m_ProceduralMission;

    public bool collectMissionsHidden => m_CollectMissionsHidden;
    public Mission[] missions => m_Missions;
    public int giveProceduralPrizeEveryXStages => m_GiveProceduralPrizeEveryXStages;
    public Mission[] proceduralMission => m_ProceduralMission;
}

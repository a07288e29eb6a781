namespace Zalvo.Missions;

/// <summary>
/// The endless stage missions. A link depends only on its number (the first is 1), so a load finds the saved ones again.
/// </summary>
public sealed class ProceduralChain(MissionsData data)
{
    private const char k_Separator = '&';

    private readonly int m_LastFixedStage = data.missions
        .Where(mission => mission.objectiveType == MissionObjectiveType.reachStage)
        .Max(mission => StageOf(mission.bnObjectiveValue));

    public Mission GetProceduralMission(int link)
    {
        var template = data.proceduralMission[(link - 1) % data.proceduralMission.Length];
        var stage = new BigNumber(m_LastFixedStage + (link * data.giveProceduralPrizeEveryXStages));
        var pair = stage.GetSaveFormat();
        var id = string.Join(k_Separator, MissionObjectiveType.reachStage, template.id, pair[0], pair[1]);
        return template.GetCopy(id, stage.ToStringFull(), template.bnPrizeValueString, isProcedural: true);
    }

    /// <summary>How many links a player at this stage has reached.</summary>
    public int LinksUpTo(BigNumber stage) => Math.Max(0, (StageOf(stage) - m_LastFixedStage) / data.giveProceduralPrizeEveryXStages);

    /// <summary>The number of the link with this id; 0 for a fixed mission, and for an id that the data no longer gives.</summary>
    public int LinkOf(string id)
    {
        if (id.Split(k_Separator) is not [.., var coefficient, _] || !int.TryParse(coefficient, out var stage))
            return 0;

        var link = LinksUpTo(new BigNumber(stage));
        return link > 0 && GetProceduralMission(link).id == id ? link : 0;
    }

    // Below a million, the reference value is the whole number.
    private static int StageOf(BigNumber stage) => (int)stage.GetReferenceValue();
}

/*
 * Reads the authored missions from JSON and flattens them into the MissionsData that the manager
 * takes. Each step of a chain becomes one mission with the chain's objective, and the endless
 * templates go through the same ToMission with the objective of a stage chain.
 */
using Zalvo.Missions;

namespace Zalvo.Content.Progression;

/// <summary>The missions as they are authored: chains of steps that share an objective.</summary>
internal sealed record MissionCatalogue(
    bool CollectMissionsHidden, MissionPrizeData Prize, MissionCatalogue.Chain[] Chains, MissionCatalogue.EndlessChain Endless)
{
    public const string k_File = "data/missions.json";

    public static MissionsData Load() => AssetFiles.ReadJson<MissionCatalogue>(k_File).ToData();

    private MissionsData ToData()
    {
        // The endless missions borrow this objective. First throws when no chain has a reachStage
        // objective, so the file must keep one.
        var stages = Chains.First(chain => chain.Objective.objectiveType == MissionObjectiveType.reachStage).Objective;
        return new MissionsData
        {
            m_CollectMissionsHidden = CollectMissionsHidden,
            m_Missions = [.. Chains.SelectMany(chain => chain.Steps.Select(step => ToMission(step, chain.Objective)))],
            m_GiveProceduralPrizeEveryXStages = Endless.EveryXStages,
            m_ProceduralMission = [.. Endless.Templates.Select(step => ToMission(step, stages))],
        };
    }

    /// <summary>
    /// The kind of prize is the catalogue's and the same for each mission; only its amount, Gems,
    /// comes from the step.
    /// </summary>
    private Mission ToMission(Step step, MissionObjectiveData objective) => new()
    {
        m_Id = step.Id,
        m_Objective = objective,
        m_BnObjectiveValueString = step.Goal,
        m_Prize = Prize,
        m_BnPrizeValueString = step.Gems,
    };

    /// <param name="Id">Saves name missions by it, so it must never change.</param>
    internal sealed record Step(string Id, string Gems, string Goal = "");

    internal sealed record Chain(MissionObjectiveData Objective, Step[] Steps);

    internal sealed record EndlessChain(int EveryXStages, Step[] Templates);
}

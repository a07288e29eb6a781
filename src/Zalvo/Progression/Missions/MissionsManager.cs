/*
 * Tracks the player's progress through the missions and pays their prizes. Init builds the live
 * missions, applies the save and derives the two "next" maps. Afterwards, TestReachedNewMission
 * takes in new values and marks missions as reached, while GiveMissionReward marks them as
 * collected and pays. Both maps are views of the flags in runtimeMissions, so whoever changes a
 * flag must also update the map that depends on it. Init has to run before the other calls, as it
 * fills the current values that they and the cards read.
 */
using Zalvo.Level;

namespace Zalvo.Missions;

/// <summary>Keeps, for each objective type, its current value, the next mission to reach and the next prize to collect.</summary>
public sealed class MissionsManager : Component
{
    public required MissionsData m_MissionsData;

    /// <summary>
    /// The number of the latest link made. It still counts links that a load has dropped from
    /// runtimeMissions as completed.
    /// </summary>
    private int m_ProceduralLinks;

    public MissionsData missionsData => m_MissionsData;
    /// <summary>
    /// Built on first use, so m_MissionsData must be set by then. It needs at least one fixed
    /// reachStage mission, because the chain starts from the highest of them and Max fails on none.
    /// </summary>
    public ProceduralChain proceduralChain => field ??= new ProceduralChain(m_MissionsData);

    public OrderedDictionary<MissionObjectiveType, BigNumber> missionsCurrentValueByObjectiveType { get; } = [];
    public Dictionary<MissionObjectiveType, RuntimeMission> lastMissionRewardReceivedByObjectiveType { get; } = [];
    public OrderedDictionary<MissionObjectiveType, RuntimeMission> nextMissionsByObjectiveType { get; } = [];

    /// <summary>The screen's cards follow this order, so a type keeps its place when its mission changes.</summary>
    public OrderedDictionary<MissionObjectiveType, RuntimeMission> nextUncollectedMissionsByObjectiveType { get; } = [];

    /// <summary>Every live mission by its id: the fixed ones as authored, then the procedural ones.</summary>
    public OrderedDictionary<string, RuntimeMission> runtimeMissions { get; } = [];

    public IReadOnlyList<RuntimeMission> nextUncollectedMissionsByObjectiveTypeListMirror => nextUncollectedMissionsByObjectiveType.Values;
    public IReadOnlyList<RuntimeMission> runtimeMissionsListMirror => runtimeMissions.Values;
    /// <summary>
    /// Links count from 1 and templates from 0: with three templates, links 1, 2, 3 and 4 give 0,
    /// 1, 2 and 0.
    /// </summary>
    public int currentProceduralPrizeIndex => (m_ProceduralLinks - 1) % m_MissionsData.proceduralMission.Length;
    public bool hasPrizeWaiting => nextUncollectedMissionsByObjectiveType.Values.Any(mission => mission.canBeReclaimed);

    public void Init(LevelManager levelManager, MissionsSaveData record, bool isNewSave)
    {
        // Gives every type a value, since RuntimeMission looks its type up without a fallback. The
        // keys also become the rows of the save.
        foreach (var type in Enum.GetValues<MissionObjectiveType>())
            missionsCurrentValueByObjectiveType[type] = new BigNumber();
        foreach (var mission in m_MissionsData.missions)
            AddNewRuntimeMission(mission);

        if (isNewSave)
            AddNextProceduralMission();
        else
            MissionsManagerSave.ApplySaveData(this, record);

        // Comes after the save is applied, because the maps are picked by the flags that the save
        // restores.
        InitNextMissionsByType();

        // Nothing is heard before loading is done, and the player may have climbed while away.
        TestReachedNewMission(MissionObjectiveType.reachStage, new BigNumber(levelManager.currentLevel));
    }

    public void RetrieveSaveData(MissionsSaveData record) => MissionsManagerSave.RetrieveSaveData(this, record);

    /// <summary>Records a type's value and reaches every mission that it completes, lowest first.</summary>
    public bool TestReachedNewMission(MissionObjectiveType type, BigNumber value)
    {
        // Stored before any mission is marked, so that whatever MI_MissionReached sets off already
        // finds the new value.
        missionsCurrentValueByObjectiveType[type] = value.Clone();

        var reachedAny = false;
        // MissionReached replaces the map's entry, so each pass must look it up again. With
        // missions at 10, 20 and 50, a value of 25 reaches 10, then 20, and stops at 50. A value
        // equal to the objective counts as reached.
        while (nextMissionsByObjectiveType.TryGetValue(type, out var next) && value >= next.mission.bnObjectiveValue)
        {
            MissionReached(next);
            reachedAny = true;
        }

        // Raised even if nothing was reached, because the progress on the cards has changed.
        Bus.Raise(GlobalVariables.MI_MissionsObjectiveValueUpdate);
        return reachedAny;
    }

    public void GiveMissionReward(string id)
    {
        // An unknown id or a prize already collected is passed over, so a second call for the same
        // mission pays nothing.
        if (!runtimeMissions.TryGetValue(id, out var collected) || collected.rewardReceived)
            return;

        var type = collected.mission.objectiveType;
        collected.rewardReceived = true;
        // On loading, this mission's objective becomes the mark up to which the type's prizes
        // count as collected.
        lastMissionRewardReceivedByObjectiveType[type] = collected;
        UpdateNextUncollectedMissionsByType(type);

        // Gaining gems writes the save, so the prize is counted before it is paid.
        Bus.Get<IntVariable>(GlobalVariables.MI_MissionCountUpdate).value++;
        Rewards.PayGems(GetMissionPrizeValue(collected.mission));
        Bus.Raise(GlobalVariables.MI_MissionReclaimed, id);
        Bus.Raise(GlobalVariables.MI_MissionCountUpdate);
    }

    public static BigNumber GetMissionPrizeValue(Mission mission) => mission.bnPrizeValue;

    internal void AddNextProceduralMission() => AddNewRuntimeMission(proceduralChain.GetProceduralMission(++m_ProceduralLinks));

    internal IEnumerable<RuntimeMission> GetAllMissionByObjectiveType(MissionObjectiveType type) =>
        runtimeMissions.Values.Where(candidate => candidate.mission.objectiveType == type);

    protected override void OnEnabled() =>
        this.ListenOnce(GlobalVariables.GM_LoadingDone, () => MissionTypeSpecificTests.StartListeningBlackboardMessages(this));

    /// <summary>
    /// If two missions share an id, the first one added stays.
    /// </summary>
    private void AddNewRuntimeMission(Mission mission) => runtimeMissions.TryAdd(mission.id, new RuntimeMission(this, mission));

    private void MissionReached(RuntimeMission reached)
    {
        var type = reached.mission.objectiveType;
        reached.reached = true;
        // The next link must exist before the map is updated. Otherwise no unreached stage mission
        // might be left, the type would drop out of the map and the chain would stop.
        if (reached.mission.isProcedural)
            AddNextProceduralMission();
        UpdateNextMissionByType(type);

        Bus.Get<MissionVariable>(GlobalVariables.MI_MissionReached).mission = reached.mission;
        Bus.Raise(GlobalVariables.MI_MissionReached);
    }

    private void InitNextMissionsByType()
    {
        // Takes the types in the order in which they first appear among the fixed missions, which
        // sets the order of the maps. A type without a fixed mission gets no entry.
        foreach (var type in m_MissionsData.missions.Select(mission => mission.objectiveType).Distinct())
        {
            UpdateNextMissionByType(type);
            UpdateNextUncollectedMissionsByType(type);
        }
    }

    private void UpdateNextMissionByType(MissionObjectiveType type) =>
        PickLowest(nextMissionsByObjectiveType, type, mission => !mission.reached);

    private void UpdateNextUncollectedMissionsByType(MissionObjectiveType type) =>
        PickLowest(nextUncollectedMissionsByObjectiveType, type, mission => !mission.rewardReceived);

    private void PickLowest(
        OrderedDictionary<MissionObjectiveType, RuntimeMission> map, MissionObjectiveType type, Func<RuntimeMission, bool> qualifies)
    {
        RuntimeMission? lowest = null;
        foreach (var candidate in GetAllMissionByObjectiveType(type).Where(qualifies))
        {
            // The missions need not be sorted. On equal objectives the one added first wins.
            if (lowest is null || candidate.mission.bnObjectiveValue < lowest.mission.bnObjectiveValue)
                lowest = candidate;
        }

        // A missing key means that the type has nothing left: it ends the loop in
        // TestReachedNewMission and makes the screen give up the card.
        if (lowest is null)
            map.Remove(type);
        else
            map[type] = lowest;
    }
}

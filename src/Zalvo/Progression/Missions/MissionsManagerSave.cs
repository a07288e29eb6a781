/*
 * Turns the manager's state into parallel arrays, one row per objective type, and back. Saving
 * writes the values, the ids and the count of collected missions. Loading first rebuilds the
 * procedural chain, then sets each mission's flags from its type's row, and lastly drops the
 * completed missions. It relies on the fixed missions being in runtimeMissions already, and leaves
 * the "next" maps for Init to derive.
 */
namespace Zalvo.Missions;

/// <summary>
/// Writes and reads the missions' record. It holds one value and two ids per objective type; all else is derived from them.
/// </summary>
internal static class MissionsManagerSave
{
    private static IntVariable missionsComplete => Bus.Get<IntVariable>(GlobalVariables.MI_MissionCountUpdate);

    public static void RetrieveSaveData(MissionsManager manager, MissionsSaveData record)
    {
        var values = manager.missionsCurrentValueByObjectiveType;
        record.missionsComplete = missionsComplete.value;
        record.missionsObjectiveType = [.. values.Keys];
        record.missionsValueByObjectiveType = [.. values.Values.Select(value => new IntArray(value.GetSaveFormat()))];
        record.nextMissionsByObjectiveType = IdsOf(manager.nextMissionsByObjectiveType);
        record.lastMissionRewardReceivedByObjectiveType = IdsOf(manager.lastMissionRewardReceivedByObjectiveType);

        // Walks the same keys as the other columns, so that one index means one type throughout. A
        // type without a mission gets an empty id to keep its place.
        string[] IdsOf(IReadOnlyDictionary<MissionObjectiveType, RuntimeMission> map) =>
            [.. values.Keys.Select(type => map.GetValueOrDefault(type)?.mission.id ?? "")];
    }

    public static void ApplySaveData(MissionsManager manager, MissionsSaveData record)
    {
        missionsComplete.value = record.missionsComplete;
        // The links must exist before the flags are set, since only missions in runtimeMissions
        // are marked.
        RecreateAllProceduralMissionsBasedOnLastMissionRewardReceivedOfType(manager, Entry.Of(record, MissionObjectiveType.reachStage));
        foreach (var type in Enum.GetValues<MissionObjectiveType>())
            SetRuntimeMissionParamsBasedOnSave(manager, type, Entry.Of(record, type));

        // ToArray completes the search first, as the list is a view of the dictionary that the
        // loop shrinks.
        foreach (var completed in manager.runtimeMissionsListMirror.Where(mission => mission.isFullyCompleted).ToArray())
            manager.runtimeMissions.Remove(completed.mission.id);
    }

    // After a comeback the next mission lies below the last one collected. The chain must reach past both, or its prizes would pay again.
    private static void RecreateAllProceduralMissionsBasedOnLastMissionRewardReceivedOfType(MissionsManager manager, Entry stage)
    {
        var chain = manager.proceduralChain;
        // With a last fixed stage of 100, a link every 50 stages and a saved stage of 230, two
        // links are passed and three are made. If link 4 was collected before a comeback to stage
        // 120, five are made.
        var passed = Math.Max(chain.LinkOf(stage.LastCollectedId), chain.LinksUpTo(stage.Value));
        for (var missing = Math.Max(chain.LinkOf(stage.NextId), passed + 1); missing > 0; missing--)
            manager.AddNextProceduralMission();
    }

    private static void SetRuntimeMissionParamsBasedOnSave(MissionsManager manager, MissionObjectiveType type, Entry saved)
    {
        manager.missionsCurrentValueByObjectiveType[type] = saved.Value;
        if (manager.runtimeMissions.TryGetValue(saved.LastCollectedId, out var lastCollected))
            manager.lastMissionRewardReceivedByObjectiveType[type] = lastCollected;

        foreach (var runtime in manager.GetAllMissionByObjectiveType(type))
        {
            var objective = runtime.mission.bnObjectiveValue;
            // The two flags are independent. With 300 collected and a value of 120, the mission at
            // 200 is unreached but already paid, so reaching it again gives no prize.
            runtime.reached = saved.Value >= objective;
            runtime.rewardReceived = lastCollected is not null && objective <= lastCollected.mission.bnObjectiveValue;
        }
    }

    /// <summary>One objective type's row across the record's parallel arrays; empty where the record lacks it.</summary>
    private readonly record struct Entry(BigNumber Value, string NextId, string LastCollectedId)
    {
        public static Entry Of(MissionsSaveData record, MissionObjectiveType type)
        {
            // An absent type gives -1, for which ElementAtOrDefault returns a default instead of
            // failing.
            var index = Array.IndexOf(record.missionsObjectiveType, type);
            return new Entry(
                record.missionsValueByObjectiveType.ElementAtOrDefault(index) is { } pair ? new BigNumber(pair.args) : new BigNumber(),
                record.nextMissionsByObjectiveType.ElementAtOrDefault(index) ?? "",
                record.lastMissionRewardReceivedByObjectiveType.ElementAtOrDefault(index) ?? "");
        }
    }
}

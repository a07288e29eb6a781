namespace Zalvo;

/// <summary>Saved mission progress. The four arrays are parallel, with one entry per objective type.</summary>
public sealed class MissionsSaveData
{
    public int missionsComplete;
    public string[] nextMissionsByObjectiveType = [];
    public string[] lastMissionRewardReceivedByObjectiveType = [];
    public MissionObjectiveType[] missionsObjectiveType = [];
    public IntArray[] missionsValueByObjectiveType = [];
}

using Zalvo.Missions;

namespace OrnFramework.Blackboard;

/// <summary>Carries the mission that was just reached.</summary>
public sealed class MissionVariable : DataAsset
{
    public Mission? mission;
}

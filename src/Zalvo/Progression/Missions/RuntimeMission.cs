/*
 * Pairs an authored mission with its two flags and works out what the card displays. The flags are
 * set by MissionsManager and by loading, whereas the current value is read from the manager at
 * each call and shared by all missions of the type.
 */
namespace Zalvo.Missions;

/// <summary>One mission's live state, and its progress as the card shows it.</summary>
public sealed class RuntimeMission(MissionsManager manager, Mission mission)
{
    public Mission mission { get; } = mission;
    public bool reached { get; set; }
    public bool rewardReceived { get; set; }

    public bool isFullyCompleted => reached && rewardReceived;
    public bool canBeReclaimed => reached && !rewardReceived;

    public string objectiveValueString => mission.valueIsOne ? "1" : Format(mission.bnObjectiveValue);
    public string objectiveValueCurrentString => !mission.valueIsOne ? Format(currentValue) : reached ? "1" : "0";

    public BigNumber objectiveReachedValue
    {
        get
        {
            if (mission.valueIsOne)
                return reached ? BigNumber.k_BnOne : BigNumber.k_BnZero;
            // Capped at the objective, so a value of 30 towards 20 shows as 20.
            return currentValue < mission.bnObjectiveValue ? currentValue : mission.bnObjectiveValue;
        }
    }

    /// <summary>
    /// A reached mission stays full even if the type's value falls later.
    /// </summary>
    public float objectivePercAchieved => reached ? 1 : BigNumber.GetPercent(objectiveReachedValue, mission.bnObjectiveValue);

    private BigNumber currentValue => manager.missionsCurrentValueByObjectiveType[mission.objectiveType];

    public string Format(BigNumber value) =>
        mission.objectiveType == MissionObjectiveType.reachStage ? value.ToStringFull() : value.ToString();
}

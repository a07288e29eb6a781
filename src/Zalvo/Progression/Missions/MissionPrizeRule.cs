namespace Zalvo.Missions;

/// <summary>How a mission's prize amount is read.</summary>
public enum MissionPrizeRule
{
    value = 0,
}

namespace Zalvo.Missions;

/// <summary>The currency in which a mission pays.</summary>
public enum MissionPrizeType
{
    hardCurrency = 0,
}

namespace Zalvo.Blackboard;

/// <summary>How a show time ended: played to its end, or skipped.</summary>
public enum ShowtimeResultType
{
    Win = 0,
    GiveUp = 1,
}

namespace Zalvo.Achievements;

/// <summary>What an achievement asks of a show time.</summary>
public enum ShowtimeParameter
{
    count = 0,
    result = 1,
    sucessfulTaps = 2,
    missedTaps = 3,
}

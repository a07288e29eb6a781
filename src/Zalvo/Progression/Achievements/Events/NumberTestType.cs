namespace Zalvo.Achievements;

/// <summary>How a number is compared with an achievement's threshold. The threshold itself always passes.</summary>
public enum NumberTestType
{
    bigger = 0,
    minor = 1,
    equal = 2,
}

namespace Zalvo.Analytics;

/// <summary>How a condition compares a parameter with its text.</summary>
public enum AnalyticsTriggerConditionRule
{
    Equal = 0,
    Different = 1,
}

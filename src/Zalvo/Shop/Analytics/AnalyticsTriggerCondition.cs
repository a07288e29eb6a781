namespace Zalvo.Analytics;

/// <summary>A test of one parameter, as text, that an event must pass to be sent.</summary>
public sealed class AnalyticsTriggerCondition
{
    public required AnalyticsParamsType m_Condition;
    public required AnalyticsTriggerConditionRule m_ConditionRule;
    public required string m_ConditionValue;

    public AnalyticsParamsType condition => m_Condition;
    public AnalyticsTriggerConditionRule conditionRule => m_ConditionRule;
    public string conditionValue => m_ConditionValue;
}

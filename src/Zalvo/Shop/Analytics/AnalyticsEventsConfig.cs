/*
 * Holds one authored event as fields and exposes them through read-only properties. The three use
 * flags are derived from the trigger fields: an empty array or an interval of zero or less turns
 * that trigger off, and one event may combine several. AnalyticsManager reads these to subscribe,
 * run timers and skip disabled events.
 */
namespace Zalvo.Analytics;

/// <summary>One analytics event: its name, what triggers it, what it carries, and when it is held back.</summary>
public sealed class AnalyticsEventsConfig
{
    public required string m_Key;
    public bool m_Disable;
    public AnalyticsParamsType[] m_Parameters = [];
    public AnalyticsTriggerCondition[] m_Conditions = [];
    public string[] m_BlackboardMessages = [];
    public ApplicationEventType[] m_ApplicationEvents = [];
    public float m_EveryXSecondsInSession;

    public string key => m_Key;
    public bool disabled => m_Disable;
    public AnalyticsParamsType[] parameters => m_Parameters;
    public AnalyticsTriggerCondition[] conditions => m_Conditions;
    public string[] blackboardMessages => m_BlackboardMessages;
    public ApplicationEventType[] applicationEvents => m_ApplicationEvents;
    public float eventTimer => m_EveryXSecondsInSession;
    public bool useBlackboardMessage => m_BlackboardMessages.Length > 0;
    public bool useApplicationEvent => m_ApplicationEvents.Length > 0;
    public bool useEventByTimer => m_EveryXSecondsInSession > 0;
}

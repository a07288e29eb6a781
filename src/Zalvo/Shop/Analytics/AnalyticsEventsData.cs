namespace Zalvo.Analytics;

/// <summary>Every event the game reports. A lookup gives an event once for each of its triggers that matches.</summary>
public sealed class AnalyticsEventsData : DataAsset
{
    public required AnalyticsEventsConfig[] m_Events;

    public AnalyticsEventsConfig[] events => m_Events;

    /// <summary>The bus keys that trigger anything, each once.</summary>
    public IEnumerable<string> triggerKeys =>
        m_Events.SelectMany(config => config.blackboardMessages).Select(GetCleanBlackboardMessageID).Distinct();

    public static string GetCleanBlackboardMessageID(string message) =>
        message.Replace($"{nameof(GlobalVariables)}.", "", StringComparison.Ordinal);

    public AnalyticsEventsConfig[] GetEventsConfigByBlackboard(string key) =>
        Matching(config => config.blackboardMessages.Select(GetCleanBlackboardMessageID), key);

    public AnalyticsEventsConfig[] GetEventsConfigByApplicationEvent(ApplicationEventType type) =>
        Matching(config => config.applicationEvents, type);

    public AnalyticsEventsConfig[] GetEventsConfigByEventKey(string key) => [.. m_Events.Where(config => config.key == key).Take(1)];

    private AnalyticsEventsConfig[] Matching<T>(Func<AnalyticsEventsConfig, IEnumerable<T>> triggersOf, T wanted) =>
        [.. from config in m_Events from trigger in triggersOf(config) where Equals(trigger, wanted) select config];
}

/*
 * Turns bus keys, timers and leaving the game into analytics events. OnCreated builds the
 * parameter collector, which must exist before the first trigger; Init then subscribes to the keys
 * and starts the timers. The triggers meet in ExecuteTrigger, which collects parameters, tests
 * conditions and sends. A pause or a quit sends the leaving events, with one flag to keep a single
 * departure from reporting twice, and a quit is held back briefly before it is requested again.
 */
using System.Globalization;
using Zalvo.Services;

namespace Zalvo.Analytics;

/// <summary>Sends the authored events when their bus keys are raised, their timers run out, or the player leaves.</summary>
public sealed class AnalyticsManager : Component
{
    public required AnalyticsEventsData m_EventsData;

    private const string k_AppEventSuffix = "_android";
    private const float k_QuitDelaySeconds = 0.5f;

    private readonly List<AnalyticsEventsCounter> m_EventsTriggeredByTimerCounter = [];
    private AnalyticsParamCollector m_ParamCollector = null!;

    // Clear until Init: before that the managers have nothing to report.
    private bool m_CanSendApplicationQuitEvents;
    /// <summary>
    /// Never cleared once set, so a resume re-arms the leaving events only after Init has run.
    /// </summary>
    private bool m_Initialized;
    private bool m_IsQuitting;

    private static GameServices services => GameManager.instance.services;

    /// <summary>Booleans and enumerations have no text here, so they equal nothing.</summary>
    public static bool EventPassCondition(AnalyticsTriggerConditionRule rule, string conditionValue, object? currentValue)
    {
        // The invariant culture keeps 1.5 equal to "1.5" whatever decimal sign the player's locale
        // uses.
        string? text = currentValue switch
        {
            string or int or float or double => Convert.ToString(currentValue, CultureInfo.InvariantCulture),
            BigNumber number => number.ToStringFull(),
            _ => null,
        };
        // A value without text, such as true, fails Equal and passes Different, even against
        // "true". A rule other than these two fails.
        return rule switch
        {
            AnalyticsTriggerConditionRule.Equal => conditionValue == text,
            AnalyticsTriggerConditionRule.Different => conditionValue != text,
            _ => false,
        };
    }

    public void Init()
    {
        m_Initialized = m_CanSendApplicationQuitEvents = true;
        AssignBlackBoardMessages();
        AssignEventsByTimers();
    }

    public void ExecuteTrigger(AnalyticsEventsConfig[] events, DataAsset? variable)
    {
        foreach (var config in events.Where(config => !config.disabled))
        {
            // Parameters are gathered before the conditions are tested, because the conditions
            // look among them first.
            var parameters = m_ParamCollector.CollectParams(config.parameters, variable);
            if (!EventPassAllConditions(config, parameters, variable))
                continue;

            SendCustomEvent(config.key, parameters);
            Bus.Raise(GlobalVariables.AN_InformEventSent, config.key);
        }
    }

    protected override void OnCreated()
    {
        m_ParamCollector = new AnalyticsParamCollector(GameManager.instance);
        App.QuitGuards.Add(WantsToQuit);
        services.SocialAppEvents.Start();
    }

    protected override void OnFrame() => UpdateEventsTriggerByTimerCounter();

    protected override void OnPause(bool paused)
    {
        if (m_IsQuitting)
        {
            // A minimised window runs no frames, and the delay would last until it was restored.
            GameLoop.Current.RequestClose();
            return;
        }

        // A second pause without a resume between sends nothing, since the flag drops below and
        // only an unpaused call raises it again.
        if (paused && m_CanSendApplicationQuitEvents)
            SendLeavingEvents();
        m_CanSendApplicationQuitEvents = m_Initialized && !paused;
    }

    protected override void OnDestroyed()
    {
        App.QuitGuards.Remove(WantsToQuit);

        // A restart has ended the routine that was to close the window.
        if (m_IsQuitting)
            App.Quit();
    }

    private static void SendCustomEvent(string name, Dictionary<string, object> parameters)
    {
        services.Analytics.Send(name, parameters);
        // The second service gets the same parameters under a longer name: level_up goes out as
        // level_up_android.
        services.SocialAppEvents.Send(name + k_AppEventSuffix, parameters);
    }

    // Real time, since game time may be standing still.
    private static IEnumerator<Wait> QuitWithDelay()
    {
        for (float waited = 0; waited < k_QuitDelaySeconds; waited += Time.UnscaledDelta)
            yield return Wait.Frame;
        App.Quit();
    }

    private void AssignBlackBoardMessages()
    {
        // The keys are distinct, so a key shared by several events gets one listener, and the
        // lookup in the handler finds all of those events. A listener per event would send each of
        // them several times.
        foreach (string key in m_EventsData.triggerKeys)
            this.ListenWithKey(key, ExecuteTriggerByBlackboard);
    }

    private void AssignEventsByTimers() => m_EventsTriggeredByTimerCounter.AddRange(
        from config in m_EventsData.events
        where config.useEventByTimer
        select new AnalyticsEventsCounter(config.key, 0, config.eventTimer));

    private void ExecuteTriggerByBlackboard(string key, DataAsset? variable) =>
        ExecuteTrigger(m_EventsData.GetEventsConfigByBlackboard(key), variable);

    private void UpdateEventsTriggerByTimerCounter()
    {
        foreach (var timer in m_EventsTriggeredByTimerCounter)
        {
            timer.AddCounter(Time.Delta);
            if (!timer.reachedLimit)
                continue;

            // Restarting from 0 drops the overshoot: a limit of 30 reached at 30.02 does not carry
            // the 0.02 over.
            timer.Clear();
            ExecuteTrigger(m_EventsData.GetEventsConfigByEventKey(timer.key), null);
        }
    }

    /// <summary>
    /// A condition may test a value that the event does not send: what is not among the collected
    /// parameters is read on the spot. An event without conditions passes.
    /// </summary>
    private bool EventPassAllConditions(AnalyticsEventsConfig config, Dictionary<string, object> parameters, DataAsset? variable) =>
        config.conditions.All(test => EventPassCondition(
            test.conditionRule,
            test.conditionValue,
            parameters.GetValueOrDefault(test.condition.ToString())
                ?? m_ParamCollector.CollectParamBasedOnEvent(test.condition, variable)));

    private void SendLeavingEvents() =>
        ExecuteTrigger(m_EventsData.GetEventsConfigByApplicationEvent(ApplicationEventType.OnApplicationQuit), null);

    private bool WantsToQuit()
    {
        // A clear flag lets the close through at once, as before Init or when QuitWithDelay asks
        // for the second time.
        if (!m_CanSendApplicationQuitEvents)
            return true;

        // The quit is arranged first, so that no fault in an event can keep the window open.
        (m_CanSendApplicationQuitEvents, m_IsQuitting) = (false, true);
        StartRoutine(QuitWithDelay());
        SendLeavingEvents();
        // Raised after the leaving events, so that whatever listeners clear can still be read for
        // those events' parameters.
        Bus.Raise(GlobalVariables.AN_ClearSessionValues);
        return false;
    }
}

namespace Zalvo;

/// <summary>The repeating timer of one analytics event, in seconds.</summary>
public sealed class AnalyticsEventsCounter(string key, float counter, float limit)
{
    public string key { get; } = key;

    public float counter { get; private set; } = counter;

    public float limit { get; } = limit;

    public bool reachedLimit => counter >= limit;

    public void AddCounter(float value) => counter += value;

    public void Clear() => counter = 0;
}

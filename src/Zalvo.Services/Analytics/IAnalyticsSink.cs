namespace Zalvo.Services.Analytics;

/// <summary>Somewhere that analytics events go. It never fails its caller.</summary>
public interface IAnalyticsSink
{
    /// <summary>Begins a session. A restart, or another try at going online, calls it again.</summary>
    void Start();

    /// <param name="parameters">Numbers, texts, booleans and enumeration values.</param>
    void Send(string name, IReadOnlyDictionary<string, object> parameters);
}

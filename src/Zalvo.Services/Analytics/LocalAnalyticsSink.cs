/*
 * Stamps each event on the caller's thread, then serializes and appends it on the folder's worker,
 * so the caller does not wait for the disk. The parameters are read only there, so they must not
 * change after Send.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zalvo.Services.Storage;

namespace Zalvo.Services.Analytics;

/// <summary>Writes each event as a line of JSON to a file in the data folder.</summary>
public sealed class LocalAnalyticsSink(DataFolder folder, string file, TimeProvider clock, long capBytes = CappedFile.UsualCap)
    : IAnalyticsSink
{
    public const string k_AnalyticsFile = "analytics.jsonl";
    public const string k_AppEventsFile = "analytics-app-events.jsonl";

    /// <summary>
    /// Without these, enumeration values would be written as numbers, and a NaN or an infinity
    /// would throw.
    /// </summary>
    private static readonly JsonSerializerOptions k_Options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly CappedFile m_File = new(folder.PathOf(file), capBytes);
    private DateTime? m_SessionStart;
    private bool m_HasWarned;

    /// <summary>
    /// A repeated call keeps the first start, so events stay in one session.
    /// </summary>
    public void Start() => m_SessionStart ??= clock.GetUtcNow().UtcDateTime;

    public void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var line = new { time = clock.GetUtcNow().UtcDateTime, session = m_SessionStart, name, parameters };
        folder.Worker.Post(() => Write(JsonSerializer.Serialize(line, k_Options)));
    }

    private void Write(string line)
    {
        if (m_File.TryAppend(line + '\n') || m_HasWarned)
            return;

        // Set once and not cleared, so a lasting failure logs one warning instead of one per
        // event.
        m_HasWarned = true;
        Log.Warning($"{folder.PathOf(file)} cannot be written. Its events are dropped until it can.");
    }
}

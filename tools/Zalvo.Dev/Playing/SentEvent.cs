using System.Text.Json;
using Zalvo.Services.Analytics;

namespace Zalvo.Dev.Playing;

/// <summary>An analytics event, read back from a sink's file.</summary>
internal sealed record SentEvent(string Name, JsonElement Parameters)
{
    public string this[string parameter] => Parameters.GetProperty(parameter).ToString();

    /// <summary>The game must have quit, so that the file is complete.</summary>
    public static SentEvent[] ReadAll(TestGame game, string file = LocalAnalyticsSink.k_AnalyticsFile) =>
        [.. File.ReadLines(Path.Combine(game.Folder, file)).Select(Parse)];

    private static SentEvent Parse(string line) => JsonSerializer.Deserialize<SentEvent>(line, JsonSerializerOptions.Web)!;
}

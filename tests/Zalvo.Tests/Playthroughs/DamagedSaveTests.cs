/*
 * Damages a stored save in one way per test case, then checks that the game still loads it and
 * holds at least the 40 gems it was prepared with. The test parses the save text into JSON nodes,
 * lets one entry of the damage table edit that tree in place, writes the text back, then launches
 * and restarts the game. The table's edits rest on small walkers that visit fields at a given
 * depth, non-empty lists or date-like lists.
 */
using System.Text.Json.Nodes;

namespace Zalvo.Tests.Playthroughs;

/// <summary>Whatever a stored document holds, the game either plays and saves without an error or calls it unreadable.</summary>
public class DamagedSaveTests
{
    private static readonly Dictionary<string, Action<JsonNode>> k_Damage = new()
    {
        ["no records"] = node => ForEachField(node, depth: 1, (record, key) => record.Remove(key)),
        ["empty records"] = node => ForEachField(node, depth: 2, (record, key) => record[key] = null),
        ["empty idols"] = node => ForEachField(node["idolsData"]!["idols"]!, depth: 1, (record, key) => record.Remove(key)),
        ["short lists"] = node => ForEachList(node, list => list.RemoveAt(list.Count - 1)),
        ["long lists"] = node => ForEachList(node, list => list.Add(list[0]!.DeepClone())),
        ["impossible dates"] = node => ForEachDate(node, date => date[1] = 13),
        ["the first year"] = node => ForEachDate(node, date => date[0] = 1),
        ["the last year"] = node => ForEachDate(node, date => date[0] = 9999),
        ["an unknown world"] = node => node["levelData"]!["currentWorldId"] = 99,
        ["too many fans"] = node => node["levelData"]!["currentFansConquered"] = int.MaxValue,
        ["an unknown language"] = node => node["gameStateConfigData"]!["languageId"] = 99,
    };

    public static TheoryData<string> Damage => [.. k_Damage.Keys];

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveLoadsWithDefaults(string damage)
    {
        using var game = TestGame.Prepare(gems: 40);
        using (var stored = game.OpenStored())
        {
            // Mission lists of the wrong length have no default, and make the whole save unreadable.
            var document = JsonNode.Parse(stored.SaveText!)!.AsObject();
            document.Remove("missionsData");
            k_Damage[damage](document);
            // Comes after the damage because "no records" removes the top-level fields, this one
            // included.
            document["saveDataVersion"] = SaveData.k_CurrentVersion;
            stored.SaveText = document.ToJsonString();
        }

        game.Launch().Skip(2);
        game.Restart();
        Assert.True(game.Gems >= new BigNumber(40));
    }

    private static IEnumerable<JsonNode> Below(JsonNode? node) => node switch
    {
        JsonObject record => [record, .. record.SelectMany(field => Below(field.Value))],
        JsonArray list => [list, .. list.SelectMany(Below)],
        _ => [],
    };

    /// <summary>
    /// ToList finishes the walk before the first change; adding to or removing from a list still
    /// being enumerated would throw.
    /// </summary>
    private static void ForEachList(JsonNode node, Action<JsonArray> change) =>
        Below(node).OfType<JsonArray>().Where(list => list.Count > 0).ToList().ForEach(change);

    private static void ForEachDate(JsonNode node, Action<JsonArray> change) => ForEachList(node, list =>
    {
        // Dates are told by their shape: six values led by a whole number above 2000, so [2030, 1,
        // 1, 0, 0, 0] matches and [0, 1, 1, 0, 0, 0] does not.
        if (list is [JsonValue year, _, _, _, _, _] && year.TryGetValue(out int value) && value > 2000)
            change(list);
    });

    private static void ForEachField(JsonNode? node, int depth, Action<JsonObject, string> change)
    {
        // Lists use up no depth, so at depth 2 the walk also reaches the fields of records inside
        // a top-level list.
        foreach (var item in node as JsonArray ?? [])
            ForEachField(item, depth, change);
        // The ToArray copy lets the change remove keys during the loop. Null and plain values have
        // no fields and end the walk.
        foreach (var (key, value) in (node as JsonObject)?.ToArray() ?? [])
        {
            if (depth == 1)
                change(node!.AsObject(), key);
            else
                ForEachField(value, depth - 1, change);
        }
    }
}

/*
 * Fuzzes the loading of saves. Try takes a healthy save, damages it from a seed, stores it in a
 * fresh game and hands that to Load, which accepts either a proper refusal or a game that can be
 * played and quit. Failures travel as exceptions up to Try, which turns them into one line naming
 * the seed and the damage. The healthy save is played once and then shared by later calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Soaking;

/// <summary>Damages a mid-game save at random. The game must then play and save it, or keep it as a backup and say so.</summary>
internal static class SaveVandal
{
    /// <summary>
    /// Each entry must be valid JSON by itself, since DamageValues parses it before putting it in.
    /// </summary>
    private static readonly string[] k_Values =
        ["null", "0", "-1", "1", "7", "9999", "2147483647", "-2147483648", "1e30", "0.5", "true", "\"\"", "\"?\"", "[]", "{}"];

    private static string? s_SoundSave;

    /// <returns>What went wrong, or null.</returns>
    public static string? Try(int seed)
    {
        var random = new Random(seed);
        List<string> damage = [];
        try
        {
            s_SoundSave ??= PlayForASave();
            using var game = TestGame.Prepare(money: 5000, gems: 50);
            // One save in eight has raw text cut out, and the others stay valid JSON with wrong
            // values. Both ways add to the damage list, which the failure message prints.
            var text = random.Next(8) == 0 ? DamageText(s_SoundSave, random, damage) : DamageValues(s_SoundSave, random, damage);
            using (var stored = game.OpenStored())
                stored.SaveText = text;
            // A cut can still leave valid JSON, such as a number one digit shorter, so the text is
            // parsed to decide whether a refusal is required.
            Load(game, mustRefuse: !IsJson(text));
            return null;
        }
        catch (Exception exception)
        {
            return $"Damaged save {seed} ({string.Join(", ", damage)}): {exception.Message}";
        }
    }

    /// <param name="mustRefuse">The text is no longer JSON: playing it could only be playing something else, such as a new game.</param>
    public static void Load(TestGame game, bool mustRefuse)
    {
        game.BeginLaunch();
        // Waits for either outcome, since a popup at launch means that loading has stopped.
        game.WaitUntil(() => game.IsLoaded || game.IsShown("PopUp/Title"), timeoutSeconds: 600);
        if (!game.IsLoaded)
        {
            if (game.Text("PopUp/Title") != Localiser.Translate("Online/title_Unreadable"))
                throw new InvalidOperationException($"It stopped at \"{game.Text("PopUp")}\".");
            game.Host.Log.TakeErrors("cannot be read");
            return;
        }

        game.Host.Log.TakeErrors("Data deprecated found!");
        if (mustRefuse)
            throw new InvalidOperationException("It played a save that is no longer JSON, as if it were whole.");

        // Loading alone proves little: the game must also reach the stage, take three taps and
        // quit. An exception from any of these counts as a failure.
        game.Host.FrameSeconds = TestGame.k_LongFrame;
        game.ReturnToStage();
        game.TapStage(3);
        game.Quit();
    }

    private static bool IsJson(string text)
    {
        try
        {
            JsonNode.Parse(text);
            return true;
        }
        // Half of a surrogate pair is refused with the other exception.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static string PlayForASave()
    {
        using var game = TestGame.StartMidGame(comebackPoints: 40);
        // The used skill and the waiting gift give the save more records to damage. Quitting comes
        // before the stored text is read, so that the closing save is in it.
        game.UseSkill(game.Manager.idolsManager.selectedIdols[1].activeSkillRuntime.id);
        game.DropGift(FanGiftType.golden, FanGiftRewardType.hardCurrency, value: 5, waitMinutes: 30);
        game.Quit();
        using var stored = game.OpenStored();
        return stored.SaveText!;
    }

    private static string DamageText(string text, Random random, List<string> damage)
    {
        var at = random.Next(text.Length);
        // The cut is at least 1 character and never runs past the end: in a text of 100 cut at 90,
        // the upper bound is 10 + 1, exclusive, so 1 to 10 go.
        var cut = random.Next(1, Math.Min(40, text.Length - at) + 1);
        damage.Add($"{cut} characters cut at {at}");
        return text.Remove(at, cut);
    }

    private static string DamageValues(string text, Random random, List<string> damage)
    {
        var document = JsonNode.Parse(text)!;
        for (var count = random.Next(1, 4); count > 0; count--)
        {
            var victim = AnyBelow(document, random);
            // A C# null, one time in five, removes the node, while the text "null" replaces it
            // with a JSON null.
            var value = random.Next(5) == 0 ? null : k_Values[random.Next(k_Values.Length)];
            // The path is read first, because a node that has been replaced or removed no longer
            // knows where it was.
            damage.Add($"{victim.GetPath()} {value ?? "removed"}");
            if (value is not null)
                victim.ReplaceWith(JsonNode.Parse(value));
            else
                _ = victim.Parent is JsonArray list ? list.Remove(victim) : victim.Parent!.AsObject().Remove(victim.GetPropertyName());
        }

        return document.ToJsonString();
    }

    /// <summary>Walks down at random, so that a short record is hit as often as a long list.</summary>
    private static JsonNode AnyBelow(JsonNode node, Random random)
    {
        // A JSON null is a null reference here, so OfType drops it and it is never chosen. A plain
        // value has no children and ends the walk; below the root, the walk also stops one time in
        // six.
        JsonNode[] children = [.. ((node as JsonObject)?.Select(field => field.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()];
        var stopsHere = children.Length == 0 || (node.Parent is not null && random.Next(6) == 0);
        return stopsHere ? node : AnyBelow(children[random.Next(children.Length)], random);
    }
}

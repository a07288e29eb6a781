using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zalvo;

/// <summary>Turns stored text into a document that the features can trust, or says why it cannot.</summary>
public static class SaveReader
{
    // Far beyond what can be played, yet small enough that no formula takes long over them.
    private const int k_HighestLevel = 1_000_000;
    private const int k_HighestExponent = 1_000_000;

    /// <summary>The document, or null after a warning.</summary>
    public static SaveData? TryRead(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            DropNulls(root);
            var save = Json.Read<SaveData>(root!.ToJsonString());
            Check(save);
            return save;
        }
        // Text that is not whole UTF-16, such as half of a surrogate pair, is refused by the reader with the other exception.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    /// <summary>A null field counts as a missing one, and takes its default. There is no default for a hole in a list.</summary>
    private static void DropNulls(JsonNode? node)
    {
        switch (node)
        {
            case null:
                throw new JsonException("The save holds a null where a value must be.");
            case JsonArray list:
                foreach (var item in list)
                    DropNulls(item);
                break;
            case JsonObject record:
                foreach (var (key, value) in record.ToArray())
                {
                    if (value is null)
                        record.Remove(key);
                    else
                        DropNulls(value);
                }

                break;
        }
    }

    private static void Check(SaveData save)
    {
        Require(Enum.IsDefined(save.gameStateConfigData.gameState), nameof(save.gameStateConfigData));
        Require(
            save.levelData is { currentLevel: >= 1 and <= k_HighestLevel, currentWorldId: >= 0, currentFansConquered: >= 0 }
            && float.IsFinite(save.levelData.currentFanPercent),
            nameof(save.levelData));
        Require(save.upgradesData.All(level => level is >= -1 and <= k_HighestLevel), nameof(save.upgradesData));
        Require(save.idolsData.idols.All(IsSound), nameof(save.idolsData));
        Require(IsSound(save.missionsData), nameof(save.missionsData));
        Require(save.fanGiftsManagerSaveData.gifts.All(IsSound), nameof(save.fanGiftsManagerSaveData));
    }

    private static bool IsSound(IdolSaveData idol) =>
        idol.passiveSkillsLevel.Append(idol.activeSkill.level).All(level => level is >= 0 and <= k_HighestLevel);

    private static bool IsSound(FanGiftSave gift) =>
        Enum.IsDefined(gift.type) && Enum.IsDefined(gift.rewardType) && IsAmount(gift.rewardValue);

    private static bool IsSound(MissionsSaveData missions)
    {
        int count = missions.missionsObjectiveType.Length;
        return missions.nextMissionsByObjectiveType.Length == count
            && missions.lastMissionRewardReceivedByObjectiveType.Length == count
            && missions.missionsValueByObjectiveType.Length == count
            && missions.missionsObjectiveType.Where(Enum.IsDefined).Distinct().Count() == count
            && missions.missionsValueByObjectiveType.All(value => IsAmount(value.args));
    }

    private static bool IsAmount(int[]? saved) => saved is [>= 0, >= 0 and <= k_HighestExponent];

    private static void Require(bool sound, string record)
    {
        if (!sound)
            throw new JsonException($"The save's {record} holds impossible values.");
    }
}

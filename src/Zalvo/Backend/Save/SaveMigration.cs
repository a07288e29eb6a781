/*
 * Rewrites a stored save in place to match the current layout. SaveManager calls Apply on a save
 * it has read, before adopting it, and passes each idol's default skin id. Apply picks the steps
 * by the save's version and runs them in order. The version field stays as it was until
 * SaveManager next gathers state and stamps it.
 */
namespace Zalvo;

/// <summary>Brings the documents of older versions up to the current layout.</summary>
public static class SaveMigration
{
    /// <summary>What product ids began with in documents up to 1.5.0.</summary>
    public const string k_StorePrefix = "com.zalvo.game.";

    private const string k_UnknownData = "Data deprecated found! Update the conversion file";

    /// <summary>Runs the steps from the document's version on. A version that is not known is used as it is.</summary>
    public static void Apply(SaveData save, IReadOnlyDictionary<int, string> defaultSkinByIdol)
    {
        if (!save.Deprecated())
            return;

        (string Version, Action Fix)[] chain =
        [
            ("1.2.2", () => FixToVersion122(save, defaultSkinByIdol)),
            ("1310000", () => save.achievementsData = []),
            ("1.4.0", () => save.otpSaveData = []),
            ("1.5.0", () => FixToVersion150(save)),
        ];
        // An entry's version is the one a save comes from; its step and the later ones run. A
        // 1.4.0 save has its offers emptied, then its ids stripped.
        var steps = chain.SkipWhile(step => step.Version != save.saveDataVersion).ToList();
        if (steps.Count == 0)
            Log.Error(k_UnknownData);
        steps.ForEach(step => step.Fix());
    }

    private static void FixToVersion122(SaveData save, IReadOnlyDictionary<int, string> defaultSkinByIdol)
    {
        foreach (var idol in save.idolsData.idols)
        {
            if (!defaultSkinByIdol.TryGetValue(idol.idolID, out string? skin))
            {
                Log.Error(k_UnknownData);
                // Idols earlier in the list keep their new skin, the rest their old one, and the
                // later steps still run.
                return;
            }

            idol.currentSkinID = skin;
        }
    }

    private static void FixToVersion150(SaveData save)
    {
        foreach (var offer in save.otpSaveData)
            DropPrefix(ref offer.id);
        foreach (var idol in save.idolsData.idols)
        {
            DropPrefix(ref idol.currentSkinID);
            foreach (var skin in idol.skinsStatus)
                DropPrefix(ref skin.id);
        }

        DropPrefix(ref save.storeSaveData.currentBarId);
        foreach (var lightstick in save.storeSaveData.lightstickSaveData)
            DropPrefix(ref lightstick.id);
    }

    private static void DropPrefix(ref string id) => id = id.Replace(k_StorePrefix, "", StringComparison.Ordinal);
}

/*
 * Finds a rarity in a list that is read on first use and then kept; an unlisted one gives null.
 */
using Zalvo.IAP;

namespace Zalvo.Content.Shop;

/// <summary>The rarities of data/rarities.json.</summary>
internal static class Rarities
{
    private static RarityData[] All => field ??= AssetFiles.ReadJson<RarityData[]>("data/rarities.json");

    public static RarityData? Of(RarityEnum rarity) => Array.Find(All, known => known.rarityEnum == rarity);
}

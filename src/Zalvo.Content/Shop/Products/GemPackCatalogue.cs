/*
 * Reads the gem packs and turns each entry into an IAPGemsData that can be bought repeatedly. An
 * entry holds only an id and a number of gems; the id leads to the name and picture.
 */
using Zalvo.Content.Progression;
using Zalvo.IAP;

namespace Zalvo.Content.Shop;

/// <summary>Joins the gem packs of data/gem_packs.json to their pictures and terms, which their ids name.</summary>
internal static class GemPackCatalogue
{
    public static IAPGemsData[] Load() => [.. AssetFiles.ReadJson<Entry[]>("data/gem_packs.json").Select(Pack)];

    /// <summary>
    /// Unlike a boost, a pack sets neither m_cost nor m_UsingGems here, so both keep their
    /// defaults.
    /// </summary>
    private static IAPGemsData Pack(Entry entry) => new()
    {
        m_Id = entry.Id,
        m_NameTerm = $"Shop/{entry.Id}_Name",
        m_Sprite = Sprite.Load($"shop/{entry.Id}"),
        m_ProductType = ProductType.consumable,
        m_ShopItemType = ShopItemType.consumable,
        m_AfterBuyTitleTerm = $"Shop/{entry.Id}_Name",
        m_AfterBuyContentTerm = "Shop/gemPack_Bought",
        m_AfterBuyButtonTerm = "Game/btn_Nice",
        m_LoopTween = Clips.Float,
        m_ExplosionParticle = PrizeBursts.Gems,
        m_GemsAmount = entry.Gems,
        m_DescriptionShortTerm = "Shop/gemPack_Short",
    };

    private sealed record Entry(string Id, int Gems);
}

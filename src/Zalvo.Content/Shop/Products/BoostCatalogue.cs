/*
 * Reads the boosts and turns each entry into a PermanentBuffData that is bought once, for gems.
 * The entry supplies the effect, bonus, price and rarity, its id leads to the picture and texts,
 * and the rest is the same for each boost.
 */
using Zalvo.Content.Play;
using Zalvo.IAP;
using Zalvo.Skill;

namespace Zalvo.Content.Shop;

/// <summary>Joins the permanent boosts of data/boosts.json to their pictures and terms, which their ids name.</summary>
internal static class BoostCatalogue
{
    private const string k_File = "data/boosts.json";

    /// <summary>Reads the file once in the background, so that the scene's reading of it is quick.</summary>
    public static void Rehearse() => AssetFiles.Rehearse<Entry[]>(k_File);

    /// <summary>
    /// The spread runs the whole query, so all boosts and their pictures are made within this call,
    /// in the file's order. Nothing is kept, and a second call makes new objects.
    /// </summary>
    public static PermanentBuffData[] Load() => [.. AssetFiles.ReadJson<Entry[]>(k_File).Select(Boost)];

    /// <summary>
    /// The name and the long description each serve twice, before and after the purchase. The
    /// rarity is null if the rarities file does not list it.
    /// </summary>
    private static PermanentBuffData Boost(Entry entry) => new()
    {
        m_Id = entry.Id,
        m_NameTerm = $"Boosts/{entry.Id}_Name",
        m_Sprite = Sprite.Load($"boosts/{entry.Id}"),
        m_RarityData = Rarities.Of(entry.Rarity),
        m_ProductType = ProductType.nonConsumable,
        m_ShopItemType = ShopItemType.oneTime,
        m_UsingGems = true,
        m_cost = entry.Gems,
        m_HeaderTerm = "Boosts/header",
        m_AfterBuyTitleTerm = $"Boosts/{entry.Id}_Name",
        m_AfterBuyContentTerm = $"Boosts/{entry.Id}_Description",
        m_AfterBuyButtonTerm = "Game/btn_Nice",
        m_SetFlareColor = true,
        m_LoopTween = Clips.Float,
        m_ExplosionParticle = Bursts.Milestone,
        m_CallbackEvents = [GlobalVariables.IAP_OtpBuffBought],
        m_Bonus = entry.Bonus,
        m_ShowBonusAsItIs = entry.ShowBonusAsItIs,
        m_PassiveEffect = entry.Effect,
        m_DescriptionTerm = $"Boosts/{entry.Id}_Description",
        m_DescriptionShortTerm = $"Boosts/{entry.Id}_Short",
    };

    private sealed record Entry(string Id, PassiveEffect Effect, float Bonus, RarityEnum Rarity, int Gems, bool ShowBonusAsItIs = false);
}

/*
 * Turns the entries of the idol file into the data objects that the game's managers and screens
 * work with. Load reads the file, Idol converts each entry, and Skin converts each of her outfits.
 * Terms, portraits, models and textures are found by names made from the entry's key or the skin's
 * id, so renaming either means renaming those assets too.
 */
using Zalvo.Audio;
using Zalvo.Content.Characters;
using Zalvo.Content.Play;
using Zalvo.Content.Shop;
using Zalvo.IAP;
using Zalvo.Idols;

namespace Zalvo.Content.Idols;

/// <summary>Joins the idols of data/idols.json to their models, pictures and terms.</summary>
internal static class IdolCatalogue
{
    /// <summary>
    /// Lines are numbered from 1, so each idol needs the terms _Trivia1 to _Trivia3.
    /// </summary>
    private const int k_TriviaLines = 3;

    public static AllIdolsData Load() => new() { idolsData = [.. AssetFiles.ReadJson<IdolEntry[]>("data/idols.json").Select(Idol)] };

    private static IdolData Idol(IdolEntry entry)
    {
        // Built once, so that the default skin is the same object as the first in the list. An
        // idol without skins fails at skins[0].
        IdolSkinData[] skins = [.. entry.Skins.Select(Skin)];
        return new IdolData
        {
            name = entry.Key,
            m_ID = entry.Id,
            m_IdolNameTerm = $"Idols/{entry.Key}_Name",
            m_IdolTraitTerm = $"Idols/{entry.Key}_Trait",
            m_IdolHistoryTerms = [.. Enumerable.Range(1, k_TriviaLines).Select(line => $"Idols/{entry.Key}_Trivia{line}")],
            m_StartAvaiable = entry.Cost == 0,
            m_PretigeCost = entry.Cost,
            m_ActiveSkill = entry.ActiveSkill,
            m_PassiveSkillList = entry.Traits,
            m_PinSprite = Medallions.Of(skins[0].sprite, entry.Colour),
            m_DontChangeColor = entry.KeepsColourWhenDoubled,
            m_Prefab = IdolModels.Template(entry.Key),
            m_AnimationClip = IdolModels.ShowTimeClip(entry.Key),
            m_DefaultSkin = skins[0],
            m_IdolSkinDatas = skins,
        };
    }

    /// <summary>
    /// The price decides how a skin is had: 0 gems marks it as free, and anything above 0 as bought
    /// with gems.
    /// </summary>
    private static IdolSkinData Skin(IdolEntry.Skin skin) => new()
    {
        m_Id = skin.Id,
        m_NameTerm = $"IdolSkins/{skin.Id}",
        m_Sprite = Sprite.Load($"portraits/{skin.Id}"),
        m_RarityData = Rarities.Of(skin.Rarity),
        m_ProductType = ProductType.nonConsumable,
        m_ShopItemType = ShopItemType.skin,
        m_IsFree = skin.Gems == 0,
        m_UsingGems = skin.Gems > 0,
        m_cost = skin.Gems,
        m_AfterBuyTitleTerm = "IdolSkins/bought_Title",
        m_AfterBuyContentTerm = "IdolSkins/bought_Content",
        m_AfterBuyButtonTerm = "Game/btn_Nice",
        m_OpenSfx = AudioEventsEnum.new_item_acquired,
        m_SetFlareColor = true,
        m_ExplosionParticle = Bursts.Milestone,
        m_CallbackEvents = [GlobalVariables.ID_SkinBoughtDone],
        m_SkinMesh = IdolModels.SkinMesh(skin.Id),
        m_SkinTextureEyes = IdolModels.Eyes(skin.Id),
        m_SkinTextureMouth = IdolModels.Mouth(skin.Id),
        m_IdolRenderTexture = IdolPreview.Texture,
    };
}

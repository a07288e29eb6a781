/*
 * Turns each entry of the data file into a shop product, and makes the templates for the fan's and
 * the boss's stick. Load puts both into one FanBarData, whose products keep the order of the file.
 * The first entry serves as the default product and as the model the fan's stick starts with, so
 * moving it changes both.
 */
using Zalvo.Audio;
using Zalvo.Content.Characters;
using Zalvo.Content.Characters.Audience;
using Zalvo.Content.Shop;
using Zalvo.Content.Worlds;
using Zalvo.Fan;
using Zalvo.IAP;

namespace Zalvo.Content.Play;

/// <summary>
/// The lightsticks of data/lightsticks.json as products, and the pooled sticks that wear them. The first is the free default.
/// </summary>
internal static class Lightsticks
{
    private const float k_BurstInterval = 0.2f;

    /// <summary>
    /// Stands above the stick's origin and moves with it, as a child. The bars get it as their
    /// feedback reference.
    /// </summary>
    private static readonly Vector3 k_Tip = new(0, 1.35f, 0);

    /// <summary>
    /// Makes new templates and products at each call, so callers that must agree should share one
    /// result. The file needs at least one entry, or skins[0] throws.
    /// </summary>
    public static FanBarData Load()
    {
        var skins = Array.ConvertAll(AssetFiles.ReadJson<Entry[]>("data/lightsticks.json"), Skin);
        return new FanBarData
        {
            fanBarPrefab = Bar("FanBar", skins[0].simpleID, (renderer, tip, skin) => new FanBar
            {
                m_BarMeshRenderer = renderer,
                m_FeedbackReference = tip,
                m_FanBarSkin = skin,
                m_MinTimeBetweenParticleSpawned = k_BurstInterval,
                m_ParticleOnCompleted = Bursts.FanWon,
            }),
            bossBarPrefab = Bar("BossBar", "boss", (renderer, tip, skin) => new FanBarBoss
            {
                m_BarMeshRenderer = renderer,
                m_FeedbackReference = tip,
                m_FanBarSkin = skin,
                m_MinTimeBetweenParticleSpawned = k_BurstInterval,
                m_ParticleOnCompleted = Bursts.BossWon,
            }),
            defaultBar = skins[0],
            m_FanBars = skins,
        };
    }

    /// <summary>
    /// The factory makes a renderer, tip and skin for each stick, then passes those same objects to
    /// the behaviour, so no two sticks share them.
    /// </summary>
    private static Template Bar(string name, string model, Func<MeshRenderer, SceneObject, FanBarSkin, FanBar> behaviour) => new(name, () =>
    {
        var (renderer, tip) = (LightstickModels.Renderer(model), new SceneObject("Tip") { LocalPosition = k_Tip });
        var skin = new FanBarSkin { m_SkinMesh = renderer };
        return new SceneObject(name, renderer, skin, behaviour(renderer, tip, skin)) { Layer = StageLayers.Foreground }.With(tip);
    });

    /// <summary>
    /// The id picks the mesh, the name's term and the picture, so a new entry needs all three. The
    /// price alone decides how it is had: 0 gems makes it free, 300 makes it cost 300 gems.
    /// </summary>
    private static LightstickSkinData Skin(Entry entry)
    {
        var skin = new LightstickSkinData
        {
            barMesh = LightstickModels.Mesh(entry.Id),
            m_RenderTexture = LightstickPreview.Texture,
            m_Id = entry.Id,
            m_NameTerm = $"Lightsticks/name_{entry.Id}",
            m_Sprite = Sprite.Load($"lightsticks/{entry.Id}"),
            m_RarityData = Rarities.Of(entry.Rarity),
            m_ProductType = ProductType.nonConsumable,
            m_ShopItemType = ShopItemType.lightStick,
            m_IsFree = entry.Gems == 0,
            m_UsingGems = entry.Gems > 0,
            m_cost = entry.Gems,
            m_AfterBuyTitleTerm = "Lightsticks/bought_Title",
            m_AfterBuyContentTerm = "Lightsticks/bought_Content",
            m_AfterBuyButtonTerm = "Game/btn_Nice",
            m_OpenSfx = AudioEventsEnum.new_item_acquired,
            m_SetFlareColor = true,
            m_ExplosionParticle = Bursts.Milestone,
            m_CallbackEvents = [GlobalVariables.FA_LightstickBought],
        };
        // Comes last, when the fields above are filled.
        skin.Set();
        return skin;
    }

    private sealed record Entry(string Id, RarityEnum Rarity, int Gems);
}

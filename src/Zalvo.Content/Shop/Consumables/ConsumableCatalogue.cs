/*
 * Turns the data file into three lists of shop items when it is constructed. Each entry passes
 * through Item, which gets an object of the right class from Effect, fills in the fields that all
 * kinds share, and takes the colour, particles and sound from Dressing. Freebies and daily prizes
 * both get the freebie type, so they differ only in the list that holds them.
 */
using Zalvo.Audio;
using Zalvo.Content.Play;
using Zalvo.Content.Progression;
using Zalvo.IAP;

namespace Zalvo.Content.Shop;

/// <summary>The items of data/consumables.json. An id names the picture and title; the kind gives the other texts.</summary>
internal sealed class ConsumableCatalogue
{
    private const float k_BackdropShade = 0.25f;
    private const string k_File = "data/consumables.json";

    /// <summary>Reads the file once in the background, so that the scene's reading of it is quick.</summary>
    public static void Rehearse() => AssetFiles.Rehearse<Listing>(k_File);

    public ConsumableCatalogue()
    {
        var lists = AssetFiles.ReadJson<Listing>(k_File);
        OnSale = Array.ConvertAll(lists.OnSale, entry => Item(entry, ShopItemType.consumable));
        Freebies = Array.ConvertAll(lists.Freebies, entry => Item(entry, ShopItemType.freebie));
        DailyPrizes = Array.ConvertAll(lists.DailyPrizes, entry => Item(entry, ShopItemType.freebie));
        FreebiesPerDay = lists.FreebiesPerDay;
    }

    public ConsumableItem[] OnSale { get; }

    /// <summary>A saved draw names these by their places: add new ones at the end.</summary>
    public ConsumableItem[] Freebies { get; }

    /// <summary>
    /// Sets more than a count: the shop's front also uses it as the number of columns and of pooled
    /// cards for the freebies.
    /// </summary>
    public int FreebiesPerDay { get; }

    public ConsumableItem[] DailyPrizes { get; }

    /// <summary>
    /// Each read builds a new array, but its items are the same objects as in the three lists, so a
    /// change to one is seen through both.
    /// </summary>
    public ConsumableItem[] All => [.. OnSale, .. Freebies, .. DailyPrizes];

    /// <summary>
    /// For example, a freebie of kind gems with an amount of 50 and no price gets m_GemValue 50,
    /// the cost text "0", the video flag, and Consumables/consumable_gems_amount as its short
    /// description.
    /// </summary>
    private static ConsumableItem Item(Entry entry, ShopItemType type)
    {
        // The enum member's name becomes part of the terms, as in
        // Consumables/consumable_fastForward, so renaming a member changes which texts are looked
        // up.
        var (item, kind) = (Effect(entry.Kind, entry.Amount), $"Consumables/consumable_{entry.Kind}");
        var isFree = type == ShopItemType.freebie;
        item.name = item.m_Id = entry.Id;
        item.m_ShopItemType = type;
        item.m_BnCostStringFull = entry.Gems.ToString();
        // The price alone decides this, not the type: a freebie with a price in the file would not
        // be marked as given for a video.
        item.m_AquiredByWatchingAd = entry.Gems == 0;
        item.m_Icon = Sprite.Load($"shop/{entry.Id}");
        item.m_HeaderTerm = item.m_TitleTerm = $"Consumables/{entry.Id}_title";
        item.m_ShortTitleTerm = $"{kind}_shortTittle";
        item.m_DescriptionTerm = $"{kind}_description";

        // Free items stand on narrow cards, with room for the bare amount.
        item.m_ShortDescriptionTerm = isFree ? $"{kind}_amount" : $"{kind}_shortDescription";
        item.m_BoughtTitleTerm = $"{kind}_amount";
        item.m_BoughtContentTerm = $"{kind}_bought";
        item.m_BoughtButtonTerm = item.takesOverScreen ? "Consumables/btn_Go" : "Game/btn_Collect";
        (item.m_WarningHeaderTerm, item.m_IconWarning) = ("Consumables/warning_header", Icons.QuibSad);
        (item.m_LoopTween, item.m_SetFlareColor) = (Clips.Float, true);

        (var colour, item.m_ExplosionParticles, item.m_OpenSfx) = Dressing(entry.Kind);
        item.m_FlareColor = Theme.Shaded(colour, k_BackdropShade);
        return item;
    }

    /// <summary>
    /// The amount lands in a different field for each kind, so its unit depends on the kind. The
    /// last arm takes every kind not named above it: today that is prestige, but a kind added to
    /// the enum would also become a ConsumablePrestige until it gets its own arm.
    /// </summary>
    private static ConsumableItem Effect(ConsumableKind kind, int amount) => kind switch
    {
        ConsumableKind.money => new ConsumableMoneyBag { m_MoneyMultiplier = amount },
        ConsumableKind.gems => new ConsumableGemBag { m_GemValue = amount },
        ConsumableKind.fastForward => new ConsumableFastForward { m_HoursToAdvance = amount },
        ConsumableKind.comebackBag => new ConsumableComebackBag { m_CPPercValue = amount },
        ConsumableKind.showtime => new ConsumableShowtime
        {
            m_ShowtimeMultiplier = amount,
            m_BlackboardEvents = [GlobalVariables.GM_CloseMenu, GlobalVariables.ST_StartShowtimeNow],
        },
        _ => new ConsumablePrestige
        {
            m_PrestigeMultiplier = amount,
            m_WarningTitleTerm = "Consumables/consumable_prestige_warning_title",
            m_WarningTextTerm = "Consumables/consumable_prestige_warning",
        },
    };

    /// <summary>
    /// The last arm serves both comebackBag and prestige, which share one look. A new kind falls
    /// into it without an error.
    /// </summary>
    private static (Colour, Template, AudioEventsEnum) Dressing(ConsumableKind kind) => kind switch
    {
        ConsumableKind.money => (Theme.Ready, Bursts.Coins, AudioEventsEnum.buy_item_money),
        ConsumableKind.gems => (Colour.Hex(0x2F9BFF), PrizeBursts.Gems, AudioEventsEnum.buy_item_gem),
        ConsumableKind.fastForward => (Theme.Gems, Bursts.Milestone, AudioEventsEnum.buy_item_time),
        ConsumableKind.showtime => (Theme.Charm, PrizeBursts.Confetti, AudioEventsEnum.otp_consumables),
        _ => (Theme.Comeback, PrizeBursts.Confetti, AudioEventsEnum.buy_item_comeback),
    };

    private sealed record Listing(Entry[] OnSale, int FreebiesPerDay, Entry[] Freebies, Entry[] DailyPrizes);

    /// <param name="Gems">The price. An item without one is given for a video.</param>
    private sealed record Entry(string Id, ConsumableKind Kind, int Amount, int Gems = 0);
}

/*
 * Builds the canvas of daily prizes and registers the manager that holds the same prizes. AddTo
 * makes the cards first, then the panel around them, then the tab that opens and closes the
 * canvas. Day builds one card and ties its look to the card's StateShown event, so colours, rays
 * and dimming follow the state rather than being set once. Cards, prizes and day numbers run in
 * the same order: day n stands for element n - 1 of the array.
 */
using Zalvo.Audio;
using Zalvo.Content.Scenes;
using Zalvo.Content.Shop;
using Zalvo.DailyRewards;
using Zalvo.IAP;
using Zalvo.UI;

namespace Zalvo.Content.Progression;

/// <summary>The calendar of daily prizes: a small card for each day, and a wide one for the last.</summary>
internal static class DailyRewardScreen
{
    private const float k_DimmedAlpha = 0.45f;

    private static readonly Material k_Shine = new("ui_shine");

    public static void AddTo(SceneParts parts, ConsumableItem[] prizes)
    {
        // Days count from 1, so with seven prizes they run from 1 to 7 and day 7 alone gets the
        // wide face.
        DailyRewardItemCard[] cards = [.. Enumerable.Range(1, prizes.Length).Select(day => Day(day, isLast: day == prizes.Length))];
        var close = Buttons.Close();
        // The last card is kept out of the grid and put under it: of seven cards, six go in the
        // grid. The array must hold at least one prize, since both index expressions throw on an
        // empty one.
        var days = Layout.Column(Layout.Grid(3, cards.AsSpan(..^1)).Spaced(Theme.Step), cards[^1]).Spaced(Theme.Step);
        var panel = Panels.Dialog("Daily/title", Labels.Paragraph("Daily/text").Tinted(Theme.QuietText), days).Wide(996).ClosedBy(close);

        // The menus' backdrop darkens the stage for this screen too, so it only needs to keep the pointer off the bars.
        var canvas = Canvases.Closed("DailyReward", SortingOrders.DailyReward, Layout.Holder("Blocker").Stretched().Blocking(), panel);
        var tab = new DailyRewardTab
        {
            m_Cards = cards,
            m_AudioPlayer = canvas.Owner.Add(new AudioEventPlayer { m_Event = AudioEventsEnum.transition_window_open }),
            m_Canvas = canvas,
            m_TransformToAnimate = panel.Rect,
            m_OpenTween = Clips.PopIn,
            m_CloseTween = Clips.PopOut,
        };
        // The button had to exist before the panel, and the tab needs the panel's rect, so the
        // click can be bound only here.
        close.Doing(tab.CloseByUI);
        parts.Add(canvas.Having(tab).Owner);
        parts.AddManagers(new DailyRewardManager { m_DailyRewardData = new DailyRewardData { rewardList = prizes } });
        parts.Shell.Backdrop.m_DailyCanvas = canvas;
    }

    private static DailyRewardItemCard Day(int day, bool isLast)
    {
        var side = isLast ? 252 : 168;
        var collect = Buttons.Of(Theme.Ready, Labels.Body("Game/btn_Collect")).Named("Collect");
        var watch = CardParts.WatchButton("Daily/btn_CatchUp").Named("CatchUp");
        var (locked, collected) = (CardParts.Mark(Icons.Lock).Named("Locked"), CardParts.Done("Shop/status_Claimed"));
        var card = new DailyRewardItemCard
        {
            m_BuyButton = collect,
            m_WatchButton = watch,
            m_LockedButton = locked.Owner,
            m_CollectedButton = collected.Owner,
            m_Image = Icons.Show(null, side),
            m_HighlightMaterial = k_Shine,
            m_TxtTitle = (isLast ? Labels.Heading("Daily/day") : Labels.Body("Daily/day")).Named("Title"),
            m_TxtDescription = (isLast ? Labels.Title() : Labels.Body()).Named("Description").Tinted(Theme.Money),
            m_PositiveColor = Theme.Ready,
        };
        // Rays and glow are scaled from the picture's side so that they reach past it: for a side
        // of 168 they measure 268.8 and 218.4.
        var (rays, highlight) = (Flares.Rays(Theme.Money, side * 1.6f), Cards.Highlight());
        var picture = Layout.Holder("Picture", Flares.Glow(Colour.White.WithAlpha(0.3f), side * 1.3f), rays, card.m_Image).High(side);
        var action = CardParts.Action(collect, watch, locked, collected).High(Theme.TouchSize);
        LayoutGroup face = isLast
            ? Cards.Row(picture.Flexible(), Layout.Column(card.m_TxtTitle, card.m_TxtDescription, action).Spaced(6).Wide(408))
                .With(Flares.Sparkles(8))
            : Cards.Column(card.m_TxtTitle, picture, card.m_TxtDescription, action).Spaced(6).Padded(CardParts.NarrowPadding);

        card.StateShown += state =>
        {
            var isOpen = state is DailyRewardState.available or DailyRewardState.availableByAd;
            var isPast = state == DailyRewardState.collected;
            // The order of the tests decides. Collected wins over last, and last wins over open,
            // so the final day keeps its shaded charm colour even while it can be collected, and
            // turns to the panel colour once it has been.
            var colour = isPast ? Theme.Panel : isLast ? Theme.Shaded(Theme.Charm, 0.4f) : isOpen ? Theme.Violet : Theme.Card;
            face.Owner.Get<Image>()!.Sprite = Plates.Card(colour);
            (highlight.Owner.Active, rays.Owner.Active) = (isOpen, isOpen || (isLast && !isPast));
            // Written in both cases, so that a card shown again in another state gets its full
            // strength back.
            picture.Group().Alpha = isPast ? k_DimmedAlpha : 1;
        };
        return face.Named($"Day{day}").With(highlight).Owner.Add(card);
    }
}

/*
 * Fills the shell's missions frame with a scrolling list and a footer button, and registers the
 * manager, the card template and the gem burst. MissionsCanvas is given the template and the
 * list's content to put cards in, while a blackboard listener on the same canvas keeps the menu
 * button's badge up to date. BuildCard makes a blank card, whose MissionCard component holds the
 * labels, bar and buttons that depend on the mission.
 */
using Zalvo.Audio;
using Zalvo.Content.Scenes;
using Zalvo.Missions;
using Zalvo.Pool;
using Zalvo.UI;

namespace Zalvo.Content.Progression;

/// <summary>The missions menu, its cards, and the badge that tells of a waiting prize.</summary>
internal static class MissionsMenu
{
    private const int k_Cards = 8;
    private const float k_ButtonWidth = 222;

    private static readonly Template k_Card = new("MissionCard", BuildCard);

    public static void AddTo(SceneParts parts)
    {
        // Created before the listener because ShowBadge asks this very instance, which is
        // registered further down.
        var missions = new MissionsManager { m_MissionsData = MissionCatalogue.Load() };
        var frame = parts.Shell.Missions;
        var list = Lists.Vertical();
        var collectAll =
            Buttons.Ready("Missions/btn_CollectAll", Icons.Gem).Named("CollectAll").Wide(660).Sounding(AudioEventsEnum.get_gem);
        var bursts = Layout.Holder("Bursts").Stretched();

        var screen = new MissionsCanvas
        {
            m_ScrollRect = list,
            m_MissionCardPrefab = k_Card,
            m_MissionCardsParent = list.Content,
            m_CollectAllButton = collectAll,
            m_GemsParticlePrefab = PrizeBursts.Gems,
            m_ParticlesParent = bursts,
        };
        // The screen holds the button and the button calls the screen, so the click is bound once
        // both exist.
        frame.Body.With(list, Layout.Row(collectAll.Doing(screen.CollectAll)).Named("Footer").Padded(new Insets(0, 0, 0, Theme.Gap)));

        // Loading and a reached mission go through ShowBadge, which asks the manager first; the
        // other two messages turn the badge off directly.
        var badge = new BlackboardEventListener()
            .On(GlobalVariables.GM_LoadingDone, ShowBadge)
            .On(GlobalVariables.MI_MissionReached, ShowBadge)
            .On(GlobalVariables.MI_MissionReclaimed, frame.Button.Badge.SetNewItemOff)
            .On(GlobalVariables.GP_NotificationMissionOff, frame.Button.Badge.SetNewItemOff);
        // The bursts hang on the canvas and not in the list, so they don't scroll with the cards.
        frame.Canvas.With(bursts).Having(screen, badge);

        parts.AddManagers(missions);
        parts.Pool.AddRange(new PoolEntry(k_Card, k_Cards, LazyLoadPriority.Low), new PoolEntry(PrizeBursts.Gems, 3, LazyLoadPriority.Low));

        // Turns the badge on but never off, so a message that comes with no prize waiting leaves
        // it as it is.
        void ShowBadge()
        {
            if (missions.hasPrizeWaiting)
                frame.Button.Badge.SetNewItemOn();
        }
    }

    /// <summary>
    /// The icon has no sprite and the title no text yet; both are handed to the MissionCard below.
    /// </summary>
    private static SceneObject BuildCard()
    {
        var icon = Icons.Show(null, 132);
        var tile = Cards.Tile(icon, Colour.White, 156);
        var title = Labels.Body().Named("Title").Wrapped();
        var (current, goal) = (Labels.Small().Named("Current"), Labels.Small().Named("Goal"));
        var bar = Bars.Progress(Theme.Money).With(Layout.Row(current, goal).Named("Progress").Spaced(0));

        var prize = Labels.Amount(Icons.Gem).Named("Prize");
        var claim = Buttons.Of(Theme.Ready, Labels.Body("Missions/btn_Claim")).Named("BTN_Claim").Sized(k_ButtonWidth, Theme.TouchSize);
        // As large as the claim button, so that either can stand in the reward column without
        // changing the width of the row.
        var locked = Layout.Row(Icons.Show(Icons.Lock, 54)).Named("Locked").Sized(k_ButtonWidth, Theme.TouchSize).Backed(Plates.Well);
        var reward = Layout.Column(prize, claim, locked).Named("Reward").Spaced(6);

        var highlight = Cards.Highlight(Theme.Ready);
        var row = Cards.Row(tile, Cards.Lines(title, bar).Spaced(Theme.Step), reward).With(highlight);
        var naming = new NamingGuidelineApplier { m_ObjectArea = "Missions", items = [new(claim.Owner)] };
        var card = new MissionCard
        {
            m_Sprite = tile,
            m_Icon = icon,
            m_TxtTitle = title,
            m_LevelBar = bar,
            m_ProgressValueStart = current,
            m_ProgressValueEnd = goal,
            m_ButtonBlocked = locked.Owner,
            m_ButtonBuy = claim.Owner,
            m_Highlight = highlight.Owner,
            m_TxtPrize = prize,
            m_CollectParticlePosition = prize.Rect,
            m_NamingGuidelineApplier = naming,
        };
        // Bound after the card is made, since ReclaimPrize belongs to that instance.
        claim.Sounding(AudioEventsEnum.get_gem).Doing(card.ReclaimPrize);
        // The punch moves the icon alone; its tile stays still.
        card.Turned += () => Clips.Punch.Play(icon.Rect);
        return row.Having(naming, card).Owner;
    }
}

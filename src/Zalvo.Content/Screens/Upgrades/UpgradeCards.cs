/*
 * Defines four card templates for the upgrades list: tap, bought, new and locked. Each template's
 * function makes a fresh set of Parts, lays them out in a row, connects them to an UpgradeCard
 * behaviour and lets Finish attach it. Tap and bought cards also use Growth for income, milestones
 * and repeated buying, while the new card only sells and the locked card only has an unlock
 * button. Labels and pictures are mostly left blank here and passed to the behaviour through its
 * fields.
 */
using Zalvo.Audio;
using Zalvo.Content.Play;
using Zalvo.UI;
using Zalvo.Upgrade;

namespace Zalvo.Content.Screens;

/// <summary>The four kinds of upgrade card. Pressing the picture of a bought upgrade takes the stage back to its world.</summary>
internal static class UpgradeCards
{
    private const string k_Buy = "BTN_Buy";
    /// <summary>
    /// Shared by two different controls: the picture of a bought card and the unlock button of a
    /// locked one.
    /// </summary>
    private const string k_Select = "BTN_Select";
    private const string k_LevelTerm = "Upgrades/card_Level";
    private const float k_ButtonWidth = 252;
    private const float k_ButtonHeight = 144;

    /// <summary>
    /// The only card without a select button or a selection animator, since its picture is a plain
    /// tile.
    /// </summary>
    public static readonly Template Tap = new("UpgradeCardTap", () =>
    {
        var (parts, growth) = (new Parts(Theme.Charm), new Growth());
        var bonus = Labels.Small("Upgrades/card_TapBonus").Tinted(Theme.QuietText);
        // The spacer takes the free width between the income and the gain, which keeps them at
        // opposite ends of the row.
        var income = Income(growth.Income, "MainScreen/rate_PerTap").With(Layout.Spacer(), growth.Gain);
        var card = parts.Lay(parts.Tile, [income, bonus, growth.Line(parts.Level)], growth.Buy);
        // Filled in by hand because Parts.Card makes a plain UpgradeCard, while this one needs its
        // own type for the bonus label. The shared fields must therefore be kept in step with
        // Parts.Card.
        return parts.Finish(card, Theme.Shaded(Theme.Charm, 0.72f), growth.BindTo(new TapUpgradeCard
        {
            m_CardType = UpgradeCardType.tapUpgrade,
            m_Title = parts.Title,
            m_Icon = parts.Icon,
            m_Level = parts.Level,
            m_LevelTerm = k_LevelTerm,
            m_NamingGuidelineApplier = Naming(card, growth.Buy),
            m_BonusParam = bonus,
        }));
    });

    /// <summary>
    /// The picture itself is the select button here, with the visit tag inside it. The tag shows
    /// only while the card is open for selection.
    /// </summary>
    public static readonly Template Bought = new("UpgradeCard", () =>
    {
        var (parts, growth) = (new Parts(Theme.Violet), new Growth());
        var visit = Badges.Tag(Labels.Small("Upgrades/card_Visit"), Theme.Gems).At(Anchor.Bottom, 0, -18);
        var select = Buttons.Around(parts.Tile.With(visit)).Named(k_Select);
        var card =
            parts.Lay(select, [Income(growth.Income, null).With(Layout.Spacer(), growth.Gain), growth.Line(parts.Level)], growth.Buy);
        var behaviour = parts.Card(UpgradeCardType.simpleUpgrade, k_LevelTerm, Naming(card, growth.Buy, select));
        // Comes after the behaviour is made, because the animator reads its trigger and lock names
        // and calls its select method.
        behaviour.m_SelectionAnimator = Selection(select, behaviour, open => visit.Owner.Active = open);
        return parts.Finish(card, Theme.Card, growth.BindTo(behaviour));
    });

    /// <summary>
    /// Has no Growth, so there is no milestone bar, and the income label has to be assigned
    /// separately. The level label sits in the tag on the picture and gets the term for a new card
    /// instead of a level number.
    /// </summary>
    public static readonly Template New = new("UpgradeCardNew", () =>
    {
        var (parts, income) = (new Parts(Theme.Ready), Labels.Body());
        var buy = BuyButton(Labels.Small("Upgrades/btn_Buy")).Sounding(AudioEventsEnum.ui_button_upgrade_first_time);
        var tag = Badges.Tag(parts.Level, Theme.Charm).At(Anchor.Bottom, 0, -18);
        var card =
            parts.Lay(parts.Tile.With(tag), [Income(income, "MainScreen/rate_PerSecond"), Labels.Quiet("Upgrades/card_NewHint")], buy);
        var behaviour = parts.Card(UpgradeCardType.newUpgrade, "Upgrades/card_New", Naming(card, buy));
        (behaviour.m_TextIncome, behaviour.m_NewHighlight) = (income, Highlight(card, Theme.Ready));
        // Calls Selling directly, which Growth.BindTo does for the tap and bought cards.
        return parts.Finish(card, Theme.Card, Selling(behaviour, buy));
    });

    /// <summary>
    /// Never passes through Selling, so its behaviour gets no buy button or cost label from here.
    /// Its one button goes through Selection instead.
    /// </summary>
    public static readonly Template Locked = new("UpgradeCardLocked", () =>
    {
        var (parts, padlock) = (new Parts(Theme.Shaded(Theme.Disabled, 0.5f)), Icons.Show(Icons.Lock, 84).At(Anchor.BottomRight, 12, -12));
        var unlock = Buttons.Snug(Theme.Money, Labels.Body("Upgrades/btn_Unlock"))
            .Named(k_Select).Wide(k_ButtonWidth).Sounding(AudioEventsEnum.ui_button_unlock);

        // The button is renamed after each upgrade, so a story finds it by its holder.
        var corner = Layout.Row(unlock).Named("Unlock");
        var world = Labels.Small("Upgrades/card_NewWorld").Named("World").Tinted(Theme.Money).Wrapped();
        var card = parts.Lay(parts.Tile.With(padlock), [parts.Level.Tinted(Theme.QuietText).Wrapped(), world], corner);
        // The level label starts from the term for the required level. The behaviour holds a
        // second term for when that level has been reached.
        var behaviour = parts.Card(UpgradeCardType.lockedUpgrade, "Upgrades/card_UnlocksAt", Naming(card, unlock));
        (behaviour.m_LevelReachedTerm, behaviour.m_NewWorld) = ("Upgrades/card_ReadyToUnlock", world);
        behaviour.m_NewHighlight = Highlight(card, Theme.Money);
        // The padlock is the reverse of the visit tag: it goes away when the card opens and
        // returns when it locks.
        behaviour.m_SelectionAnimator = Selection(unlock, behaviour, open => padlock.Owner.Active = !open);
        return parts.Finish(card, Theme.Panel.Lighter(0.04f), behaviour);
    });

    /// <summary>
    /// Builds the heart and amount, and adds a unit only when a term is given. The bought card
    /// passes null and so shows the bare amount.
    /// </summary>
    private static RowLayout Income(Label amount, string? unitTerm)
    {
        var row = Layout.Row(Icons.Show(Icons.Heart, 42), amount.Named("Income").Tinted(Theme.Charm.Lighter(0.55f))).Spaced(6)
            .Aligned(Anchor.Left);
        return unitTerm is null ? row : row.With(Labels.Small(unitTerm).Tinted(Theme.QuietText));
    }

    /// <summary>
    /// Stacks the caption over a coin amount at one fixed size, so that the three cards that sell
    /// have matching buttons.
    /// </summary>
    private static Button BuyButton(UiElement caption) =>
        Buttons.Of(Theme.Ready, Layout.Column(caption, Labels.Amount(Icons.Coin, Theme.BodySize)).Spaced(0))
            .Named(k_Buy).Sized(k_ButtonWidth, k_ButtonHeight);

    /// <summary>
    /// Makes a card able to sell: pressing the button calls the card's own handler, and the card
    /// gets the button's label for the cost. Returns the same card so that calls can be chained.
    /// </summary>
    private static UpgradeCard Selling(UpgradeCard card, Button buy)
    {
        (card.m_BuyButton, card.m_TextCost, card.m_CostDiscountColour) = (buy.Doing(card.BuyButtonPushed), buy.Label, Theme.Money);
        return card;
    }

    /// <summary>
    /// Adds a hidden glow with sparkles as a child of the card. The new and locked cards hand it to
    /// their behaviour through m_NewHighlight.
    /// </summary>
    private static SceneObject Highlight(RowLayout card, Colour colour) =>
        card.Owner.AddChild(Cards.Highlight(colour).With(Flares.Sparkles(4)).Hidden().Owner);

    /// <summary>
    /// Lists the card's buttons by their scene objects for the applier, in the order given. A
    /// button left out of the arguments is not in its items.
    /// </summary>
    private static NamingGuidelineApplier Naming(RowLayout card, params Button[] buttons) => card.Owner.Add(new NamingGuidelineApplier
    {
        m_ObjectArea = "Upgrade",
        items = [.. buttons.Select(button => new NamingGuideItem(button.Owner))],
    });

    /// <summary>
    /// Builds a graph of two states that follows the card's lock flag, and connects the button to
    /// the card. The button can be pressed only in the open state.
    /// </summary>
    private static Animator Selection(Button select, UpgradeCard card, Action<bool> showOpen)
    {
        var graph = new AnimatorGraph();
        foreach (var open in (ReadOnlySpan<bool>)[false, true])
        {
            var state = graph.State(open ? "Open" : "Locked");
            // The assignment also yields its value, so the button and the picture's extra always
            // get the same open flag.
            state.Entered = _ => showOpen(select.Interactable = open);
            // The condition is the inverse of the state: a trigger with the lock at true leads to
            // Locked, where open is false, and with the lock at false to Open. Either can be
            // reached from any state.
            graph.FromAnyTo(state).OnTrigger(card.m_StartTrigger).When(card.m_LockBool, !open);
        }

        return select.Doing(card.SelectButtonPushed).Owner.Add(new Animator(graph));
    }

    /// <summary>What every card has.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// Property initialisers run before the constructor's body, so the icon already exists when
        /// the tile wraps it.
        /// </summary>
        public Parts(Colour tileColour) => Tile = Cards.Tile(Icon, tileColour);

        /// <summary>
        /// Starts without a sprite. The card's behaviour receives this image as m_Icon.
        /// </summary>
        public Image Icon { get; } = Icons.Show(null, 138);
        public Image Tile { get; }
        public Label Title { get; } = Labels.Body().Named("Title");
        public Label Level { get; } = Labels.Small().Named("Level");

        /// <summary>
        /// Puts the title above the given lines, so callers must not pass it again.
        /// </summary>
        public RowLayout Lay(UiElement picture, UiElement[] lines, UiElement action) =>
            Cards.Row(picture, Cards.Lines([Title, .. lines]), action);

        public UpgradeCard Card(UpgradeCardType type, string levelTerm, NamingGuidelineApplier naming) => new()
        {
            m_CardType = type,
            m_Title = Title,
            m_Icon = Icon,
            m_Level = Level,
            m_LevelTerm = levelTerm,
            m_NamingGuidelineApplier = naming,
        };

        /// <summary>
        /// The last step for every card: recolours the plate if the row has an image, names the
        /// icon, attaches the behaviour and returns the scene object that the template needs.
        /// </summary>
        public SceneObject Finish(RowLayout card, Colour colour, UpgradeCard behaviour)
        {
            card.Owner.Get<Image>()?.Sprite = Plates.Card(colour);
            Icon.Named("Picture");
            return card.Having(behaviour).Owner;
        }
    }

    /// <summary>What the cards of bought upgrades add: the income, the way to the next milestone, and the button for more levels.</summary>
    private sealed class Growth
    {
        /// <summary>
        /// Sets the number of stars, and through them the number of sockets.
        /// </summary>
        private const int k_Markers = 5;

        private readonly Slider m_Bar = Bars.Progress(Theme.Violet.Lighter(0.1f), 48);
        private readonly Label m_Next = Labels.Small().Tinted(Theme.QuietText);
        private readonly Label m_Max = Labels.Small("Upgrades/card_Max").Tinted(Theme.Money);
        private readonly Label m_Levels = Labels.Small("Upgrades/card_LevelUp");
        private readonly Image[] m_Stars = [.. Enumerable.Range(0, k_Markers).Select(_ => Icons.Show(Icons.Star, 40))];
        private readonly Image[] m_Sockets;

        public Growth()
        {
            // Each dim socket holds the star with the same index, so lighting a star covers its
            // socket. This runs in the constructor because a field initialiser cannot read another
            // instance field.
            m_Sockets = Array.ConvertAll(m_Stars, star => Icons.Show(Icons.Star, 36).Tinted(Theme.Outline.WithAlpha(0.55f)).With(star));
            Buy = BuyButton(m_Levels).Sounding(AudioEventsEnum.ui_button_buy_upgrade).Repeating();
        }

        public Label Income { get; } = Labels.Body();
        public Label Gain { get; } = Labels.Small("Upgrades/card_Gain").Tinted(Theme.Ready);
        public Button Buy { get; }

        /// <summary>
        /// Lays the level and both milestone labels over the bar, with the row of sockets beside
        /// it. The level label belongs to Parts, so it is passed in.
        /// </summary>
        public RowLayout Line(Label level) => Layout.Row(
            m_Bar.Flexible().With(Layout.Row(level, m_Next, m_Max).Spaced(6).Stretched(new Insets(Theme.Step, 0))),
            Layout.Row(m_Sockets).Spaced(0)).Spaced(6);

        /// <summary>
        /// Hands these controls to the card and finishes with Selling. Call it once for each
        /// Growth, since it adds a milestones component to the bar.
        /// </summary>
        public UpgradeCard BindTo(UpgradeCard card)
        {
            (card.m_TextIncome, card.m_TextLevelUp, card.m_TextIncomeUp) = (Income, m_Levels, Gain);
            (card.m_MilestoneSlider, card.m_TxtMilestone, card.m_TxtMilestoneMax) = (m_Bar, m_Next, m_Max);
            card.m_MilestoneReachedFx = Bursts.Milestone;
            // The two arrays must stay parallel: entry 2 of the first is the socket around entry 2
            // of the second.
            card.m_Milestones = m_Bar.Owner.Add(new UpgradeCardMilestones
            {
                m_MarkersList = Array.ConvertAll(m_Sockets, socket => socket.Owner),
                m_MarkersListEnabled = m_Stars,
            });
            return Selling(card, Buy);
        }
    }
}

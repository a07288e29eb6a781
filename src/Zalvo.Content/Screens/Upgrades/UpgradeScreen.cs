/*
 * Fills the upgrades frame that the shell has already built. It creates the card holders and the
 * UpgradeTab that works with them, then connects the tab to the header button and the menu's
 * events. The card templates go both to the tab and to the scene's pool, so a new kind of card has
 * to be added in both places.
 */
using Zalvo.Content.Play;
using Zalvo.Content.Scenes;
using Zalvo.Pool;
using Zalvo.Upgrade;

namespace Zalvo.Content.Screens;

/// <summary>Fills the upgrades menu: the tap upgrade stays at the top, and the others scroll under it.</summary>
internal static class UpgradeScreen
{
    public static void AddTo(SceneParts parts)
    {
        var frame = parts.Shell.Upgrades;
        var tapHolder = Layout.Column().Named("Tap").Padded(new Insets(Theme.Step + 6, 0));
        var cards = Layout.Column().Named("Cards").Spaced(Theme.Step);
        // Only the cards and the closing tip are in the scrolling list. The tap holder is added to
        // the body separately, which keeps it in place.
        var list = Lists.Vertical(cards, Tip());
        var quantity = Buttons.Of(Theme.Violet, Labels.Body("Upgrades/btn_Quantity")).Named("Quantity").Sized(300, Theme.TouchSize);
        // Made after the holders and the list because it keeps references to them, and before the
        // button and listener that call it.
        var tab = new UpgradeTab
        {
            m_Canvas = frame.Canvas,
            m_CardsHolderClick = tapHolder.Owner,
            m_CardsHolder = cards.Owner,
            m_ScrollRect = list,
            m_TextButtonMultiplier = quantity.Label,
            m_ScrollSpeed = 2,
            m_FinalScrollAfterUnlock = 0,
            m_UpgradeCardTap = UpgradeCards.Tap,
            m_UpgradeCard = UpgradeCards.Bought,
            m_UpgradeCardNew = UpgradeCards.New,
            m_UpgradeCardLocked = UpgradeCards.Locked,
        };

        frame.HeaderSlot.With(quantity.Doing(tab.NextMultiplier));
        frame.Body.With(tapHolder, Panels.Divider(), list);
        // Two events light the menu button's badge, an available upgrade or milestone, and two put
        // it out. A prestige reset is one of these, so an old notice does not outlast it.
        frame.Canvas.Having(tab, new BlackboardEventListener()
            .On(GlobalVariables.UI_ButtonUpgrades, tab.Open)
            .On(GlobalVariables.UI_ButtonUpgradesClose, tab.Close)
            .On(GlobalVariables.GP_NotificationUpgradeOn, frame.Button.Badge.SetNewItemOn)
            .On(GlobalVariables.UP_MilestoneAvailable, frame.Button.Badge.SetNewItemOn)
            .On(GlobalVariables.GP_NotificationUpgradeOff, frame.Button.Badge.SetNewItemOff)
            .On(GlobalVariables.PR_PrestigeResetExecuted, frame.Button.Badge.SetNewItemOff));

        parts.Pool.AddRange([new(UpgradeCards.Tap, 1), new(UpgradeCards.New, 1), new(UpgradeCards.Locked, 1), new(Bursts.Milestone, 1)]);
        // Bought cards get six pooled copies at low priority, where the other kinds get one each.
        parts.Pool.Add(new PoolEntry(UpgradeCards.Bought, 6, LazyLoadPriority.Low));
    }

    /// <summary>Ends the list, which is short at first.</summary>
    private static RowLayout Tip()
    {
        var text = Labels.Paragraph("Upgrades/tip").Tinted(Theme.QuietText).Aligned(Anchor.Left).Flexible();
        return Layout.Row(Icons.Show(Sprite.Load("hud/time_away"), 192), text).Named("Tip").Padded(new Insets(60, Theme.Gap));
    }
}

/*
 * Builds the cards for an idol's active skill and for her traits, and connects their labels and
 * buttons to the components that update them. Active and Trait both take their button from
 * UpgradeCorner, which also makes the locked and maximum signs. The helpers return the finished
 * layout and pass the labels or component inside it through out parameters. Active leaves its
 * component for the caller to attach, while Trait attaches its own.
 */
using Zalvo.Audio;
using Zalvo.UI;

namespace Zalvo.Content.Idols;

/// <summary>The cards on which an idol's skill and traits are levelled.</summary>
internal static class SkillCards
{
    /// <summary>
    /// Shared by the button, both signs and the corner around them, so a card keeps its layout
    /// whichever of them is shown.
    /// </summary>
    private const float k_ButtonWidth = 228;

    /// <param name="card">Left for the caller to place, on an object that stays active while the page is not.</param>
    public static ColumnLayout Active(out IdolsActiveSkillCard card)
    {
        // Has no picture yet; the card component is given the image to fill in.
        var icon = Icons.Show(null, 156);
        var name = Labels.Heading().Named("Name");
        var level = Labels.Small("ActiveSkill/ui_Level").Named("Level");
        var bar = Bars.Progress(Theme.Comeback, 54).With(level);
        var corner = UpgradeCorner(out var upgrade);
        // Two panels of the same build, one for the present level and one for the next, told apart
        // by caption and colour.
        var now = Figures("Now", "Comeback/screen_Now", Theme.Text, out var description, out var cooldown);
        var next = Figures("Next", "ActiveSkill/ui_NextLevel", Theme.Ready, out var nextDescription, out var nextCooldown);

        card = new IdolsActiveSkillCard
        {
            m_Icon = icon,
            m_TxtName = name,
            m_TxtLevel = level,
            m_LevelCapSlider = bar,
            m_TxtDescription = description,
            m_TxtCooldown = cooldown,
            m_TxtNextDescription = nextDescription,
            m_TxtNextCooldown = nextCooldown,
            m_Upgrade = upgrade,
            m_DoubleEffectColor = Theme.Legendary,
        };
        // Has to follow the creation of the card, whose method it calls. The press also makes the
        // icon jump.
        upgrade.m_Button.Doing(card.UpgradeActiveSkill).Doing(() => Clips.Punch.Play(icon.Rect));

        var top = Layout.Row(Cards.Tile(icon, Theme.Charm, 192), Cards.Lines(name, bar).Spaced(Theme.Step), corner);
        return Cards.Column(top, now, next).Named("SkillPage").Flexible();
    }

    /// <summary>Adds a trait's card to the page.</summary>
    public static PassiveSkillIdolTraitCardUI Trait(UiElement page)
    {
        var icon = Icons.Show(null, 120);
        var name = Labels.Body().Named("Name").Aligned(Anchor.Left);
        var level = Labels.Small("ActiveSkill/ui_Level").Named("Level");
        var nextLevel = Labels.Small().Named("NextLevel").Tinted(Theme.Ready);
        // The arrow and the new level share one row, so that the card can show or hide them
        // together.
        var levelUp = Layout.Row(Arrow(24), nextLevel).Named("LevelUp").Spaced(Theme.Step);
        var effect = Labels.Quiet().Named("Effect");
        var (income, incomeUp) = (Labels.Small(), Labels.Small().Tinted(Theme.Ready));
        var growth = Layout.Row(income, Arrow(30), incomeUp).Named("Income").Spaced(Theme.Step).Aligned(Anchor.Left);
        var learnt = Labels.Small("Traits/ui_Learnt").Tinted(Theme.Ready);
        var corner = UpgradeCorner(out var upgrade);
        // The button and the cost label have the same names on each trait card, so each card gets
        // an applier of its own that lists just its own two objects.
        var naming = new NamingGuidelineApplier
        {
            m_ObjectArea = "Traits",
            items = [new(upgrade.m_Button.Owner), new(upgrade.m_TxtCost.Owner)],
        };

        var card = new PassiveSkillIdolTraitCardUI
        {
            m_Icon = icon,
            m_TxtName = name,
            m_TxtEffect = effect,
            m_TxtLevel = level,
            m_LevelUp = levelUp.Owner,
            m_TxtNextLevel = nextLevel,
            m_Income = growth.Owner,
            m_TxtIncome = income,
            m_TxtIncomeUp = incomeUp,
            m_OneTimePurchase = learnt.Owner,
            m_Upgrade = upgrade,
            m_NamingGuidelineApplier = naming,
        };
        // As on the skill page, a press both asks for the upgrade and makes the icon jump.
        upgrade.m_Button.Doing(card.UpgradeSkill).Doing(() => Clips.Punch.Play(icon.Rect));

        var levels = Layout.Row(level, levelUp).Spaced(Theme.Step);
        // A long name in a long language gives way before the level tag, whose small print has nowhere to shrink to.
        var title = Layout.Row(name, Badges.Tag(levels, Theme.Violet).KeepingWidth()).Spaced(Theme.Step).Aligned(Anchor.Left);
        var row = Cards.Row(Cards.Tile(icon, side: 144), Cards.Lines(title, effect, growth, learnt).Spaced(0), corner);
        // Unlike the skill page, the row carries its own components, and it joins the page here,
        // so the order of calls is the order of the cards.
        page.With(row.Named("Trait").Padded(new Insets(Theme.Gap, 6, Theme.Gap, Theme.Step)).High(212).Having(naming, card));
        return card;
    }

    public static Image Arrow(float side) => Icons.Show(Sprite.Load("comeback/arrow"), side).Named("Arrow");

    /// <summary>
    /// Returns the panel, and hands out the two labels whose text changes with the idol and her
    /// level.
    /// </summary>
    private static ColumnLayout Figures(string name, string captionTerm, Colour colour, out Label description, out Label cooldown)
    {
        description = Labels.Paragraph().Named("Description").Tinted(colour).Aligned(Anchor.Left).Flexible();
        cooldown = Labels.Amount(Icons.Clock, Theme.SmallSize).Named("Cooldown").Tinted(colour);
        // The spacer takes up the free width, which pushes the cooldown to the right edge.
        var caption = Layout.Row(Labels.Small(captionTerm).Tinted(Theme.QuietText), Layout.Spacer(), cooldown);
        return Panels.Well(caption, description).Named(name).Spaced(0).Padded(new Insets(Theme.Gap, Theme.Step)).Flexible();
    }

    /// <summary>
    /// Makes the three faces of an upgrade: a button with its price, a lock, and a sign for the
    /// highest level. The component gets all three, so that it can switch between them.
    /// </summary>
    private static RowLayout UpgradeCorner(out SkillUpgradeButton upgrade)
    {
        var button = Buttons.Price(Icons.Comeback, Labels.Small("ActiveSkill/btn_LevelUp"))
            .Named("BTN_Upgrade").Sized(k_ButtonWidth, 144).Sounding(AudioEventsEnum.buy_item_comeback);
        var locked = Status("Locked", Icons.Lock, Labels.Small("ActiveSkill/btn_Locked").Tinted(Theme.QuietText));
        var maximum = Status("Max", Icons.Star, Labels.Body("ActiveSkill/btn_Max").Tinted(Theme.Money));
        upgrade = new SkillUpgradeButton
        {
            m_Button = button,
            m_TxtCost = button.Label.Named("TXT_Cost"),
            m_Locked = locked.Owner,
            m_Maximum = maximum.Owner,
        };
        // The row is only as wide as one face. All three together would need 3 x 228 = 684, so one
        // at a time should be visible.
        return Layout.Row(button, locked, maximum).Named("Upgrade").Wide(k_ButtonWidth);
    }

    /// <summary>
    /// Hidden at first, which leaves the button as the face that shows until the component decides
    /// otherwise. The size matches the button's, 228 by 144.
    /// </summary>
    private static ColumnLayout Status(string name, Sprite icon, Label word) =>
        Panels.Well(Icons.Show(icon, 64), word).Named(name).Spaced(0).Padded(Theme.Step).Sized(k_ButtonWidth, 144).Hidden();
}

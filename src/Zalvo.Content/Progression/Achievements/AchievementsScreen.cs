/*
 * Builds the dialog with its tally and cards, opens it with a transition, and destroys it when the
 * closing one ends. Nothing is kept between visits, so progress is read from the service each
 * time.
 */
using Zalvo.Services.Achievements;

namespace Zalvo.Content.Progression;

/// <summary>The list of achievements, the unlocked ones first. It is seldom opened, so it is built for each visit.</summary>
internal static class AchievementsScreen
{
    private const float k_Height = 1560;
    private const float k_Width = 984;

    public static void Open(SceneObject parent, Achievement[] achievements, LocalAchievements service)
    {
        // Made into an array so that the service is asked once, and the tally and both groups of
        // cards agree.
        var unlocked = achievements.Where(achievement => service.IsUnlocked(achievement.Id)).ToArray();
        // Except compares the records by value and keeps the order of the file, so the locked
        // cards follow in that order.
        UiElement[] cards = [.. unlocked.Select(UnlockedCard), .. achievements.Except(unlocked).Select(LockedCard)];
        var close = Buttons.Close();
        var panel = Panels.Dialog("Achievements/title", Tally(unlocked.Length, achievements.Length), Lists.Vertical(cards))
            .Sized(k_Width, k_Height).Padded(new Insets(Theme.Gap, 96, Theme.Gap, Theme.Margin)).ClosedBy(close);

        var canvas = Canvases.Modal("Achievements", SortingOrders.SettingsPage, panel);
        var (opening, closing) = Transitions.OpeningAndClosing(canvas, panel);
        close.Doing(closing.Play);
        // Goes through the button, so the menu event closes the dialog by the same path as a tap.
        canvas.Having(new BlackboardEventListener().On(GlobalVariables.GM_CloseMenu, close.Click));
        // Destroying waits for the transition's end; any sooner would cut it off.
        closing.m_OnEndEvent += canvas.Owner.Destroy;

        parent.AddChild(canvas.Owner);
        opening.Play();
    }

    private static RowLayout Tally(int unlocked, int total)
    {
        var count = Labels.Body().Named("Count");
        count.SetTerm("Achievements/tally", ("0", unlocked), ("1", total));
        var bar = Bars.Progress(Theme.Money, 66).Flexible().With(count);
        // The cast comes before the division, as whole numbers would drop the fraction: 3 of 12
        // gives 0.25, not 0.
        bar.Value = (float)unlocked / total;
        // The width is the dialog's less its padding on both sides.
        return Layout.Row(Icons.Show(Icons.Trophy, 96), bar).Named("Tally").Padded(new Insets(Theme.Gap, 0))
            .Wide(k_Width - (2 * Theme.Gap));
    }

    private static RowLayout UnlockedCard(Achievement achievement) => Cards.Row(
        Cards.Tile(Icons.Show(achievement.Picture, 126), achievement.Colour, 144),
        Cards.Lines(Labels.Body(achievement.TitleTerm).Tinted(Theme.Money), Labels.Quiet(achievement.DescriptionTerm).Tinted(Theme.Text)),
        Icons.Show(Icons.Check, 72).Named("Unlocked")).Named(achievement.Id);

    private static RowLayout LockedCard(Achievement achievement)
    {
        var picture = Icons.Show(achievement.Picture, 126);
        picture.Greyed = true;
        var card = Cards.Row(
            Cards.Tile(picture, Theme.Card, 144),
            Cards.Lines(Labels.Body(achievement.TitleTerm), Labels.Quiet(achievement.DescriptionTerm)),
            Icons.Show(Icons.Lock, 60).Named("Locked"));
        // Replaces the plate that Cards.Row drew with one halfway to the panel's colour, so locked
        // cards recede. The row's object must carry an Image.
        card.Owner.Get<Image>()!.Sprite = Plates.Card(Colour.Lerp(Theme.Card, Theme.Panel, 0.5f));
        return card.Named(achievement.Id);
    }
}

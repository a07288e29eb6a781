/*
 * Builds sheets of widgets, icons and a toast in Studio's empty loop, without starting a game.
 * Small helpers each set up one widget and return it, so that a sheet can be written as one nested
 * expression. States that come from interaction are applied after Studio.Show has woken the
 * objects and stepped the loop once, and the capture comes last.
 */
using Zalvo.Content.Widgets;

namespace Zalvo.Dev.Shots;

/// <summary>Sheets of the shared widgets in all their states, and of the shared icons.</summary>
internal static class WidgetShots
{
    [Shot("widgets")]
    public static void Widgets(Studio studio)
    {
        // These widgets, with the switch, badge and tabs below, are kept in variables because
        // their states are set after the sheet is shown. The others are built in place, inside the
        // lambda that Studio.Show calls.
        var (pressed, hovered) = (Buttons.Primary("Game/btn_Ok").Flexible(), Buttons.Primary("Game/btn_Ok").Flexible());
        var (switchedOn, badge) = (Switches.OnOff(), Badges.New());
        var tabs =
            Switches.Tabs([.. new[] { "Menu/Idols", "Menu/Missions", "Menu/Shop" }.Select(term => Switches.Tab(term, Labels.Body(term)))]);
        studio.Show(() => Sheet(
            Panels.Ribbon(Labels.Heading("Game/ui_CloseHeader")),
            Layout.Row(Buttons.Primary("Game/btn_Ok").Flexible(), hovered, pressed, Disabled(Buttons.Primary("Game/btn_Ok")).Flexible()),
            Layout.Row(Buttons.Secondary("Game/btn_Cancel"), Buttons.Danger("Game/btn_Leave"), Buttons.Video("Game/btn_Stay").With(badge)),
            Layout.Row(
                Buttons.Close(), Buttons.Round(Icons.Settings), Disabled(Buttons.Round(Icons.Plus)), Switches.OnOff(), switchedOn, Ring()),
            tabs,
            Layout.Row(Panels.Pill(Amount(Icons.Coin, "12,3K")), Panels.Pill(Amount(Icons.Gem, "250")), Amount(Icons.Heart, "18")),
            Layout.Row(Filled(Bars.Striped(Theme.Charm), 0.7f), Filled(Bars.Progress(Theme.Gems), 0.03f)),
            Layout.Row(Fields.Text("Menu/Idols").Flexible(), Badges.Tag(Labels.Small("Menu/Comeback"), Theme.Comeback)),
            Panels.Well(Labels.Paragraph()
                .Reading($"Text that wraps, with {RichText.Coloured("colour", Theme.Money)}, <size=130%>size</size> "
                + $"and {RichText.Icon(Icons.Star)} pictures in it. Ação, ¿qué tal?")),
            Lists.Vertical(Card(Icons.Music, true), Card(Icons.Trophy, false), Card(Icons.Gift, true), Card(Icons.Bolt, true))));

        // From here on the widgets are awake, so hover, press and selection act on live objects
        // rather than on ones still being built.
        tabs.SetDefault();
        switchedOn.SetIsOn(true);
        badge.SetNewItemOn();
        hovered.OnHover(true);
        PointerDispatch.Press(pressed.Owner, default);
        // Gives the changes of state a second to play out, so that the picture shows where they
        // end.
        studio.Host.Wait(1);
        studio.Capture();
    }

    [Shot("icons")]
    public static void IconSheet(Studio studio)
    {
        // Reflection picks up a new icon without a change here. It also means that the public
        // fields of Icons must be static and hold a Sprite, or GetValue or the cast throws.
        var sprites = typeof(Icons).GetFields().Select(icon => (Sprite)icon.GetValue(null)!);
        studio.Show(() => Sheet(Layout.Grid(4, [.. sprites.Select(sprite => Icons.Show(sprite, 192))])));
        studio.Capture();
    }

    [Shot("toast")]
    public static void ToastInView(Studio studio)
    {
        // Built outside the lambda because Show is called on it once its owner is awake.
        var toast = Toast.Build("Toast");
        studio.Show(() => toast.Owner);
        toast.Show(Icons.Trophy, "Game/ui_CloseHeader", subject: "", "Game/ui_CloseQuestion");
        studio.Host.Wait(1);
        studio.Capture();
    }

    private static SceneObject Sheet(params ReadOnlySpan<UiElement> rows) =>
        Canvases.Layer("Sheet", 0, Panels.Plain(rows).Stretched()).Owner;

    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    /// <summary>
    /// Returns the bar already flexible, so a caller that wants another share must call Flexible
    /// again afterwards, as Card does with 0.
    /// </summary>
    private static Slider Filled(Slider bar, float value)
    {
        bar.Value = value;
        return bar.Flexible();
    }

    private static Image Ring()
    {
        var ring = Bars.Ring(Theme.Ready, 108).With(Icons.Show(Icons.Clock, 72));
        ring.Fill = 0.7f;
        return ring;
    }

    private static Label Amount(Sprite icon, string text) => Labels.Amount(icon).Reading(text);

    /// <summary>
    /// The price is written through buy.Label, apart from the small "x10" label handed to the
    /// button. An unaffordable card differs only in that its button is not interactable.
    /// </summary>
    private static RowLayout Card(Sprite icon, bool isAffordable)
    {
        var buy = Buttons.Price(Icons.Coin, Labels.Small().Reading("x10")).Wide(252);
        (buy.Label.Text, buy.Interactable) = ("4,56M", isAffordable);
        var lines = Cards.Lines(
            Labels.Body("Menu/Upgrades"), Labels.Quiet("Game/ui_CloseTittle"), Filled(Bars.Progress(Theme.Money, 30), 0.4f).Flexible(0));
        return Cards.Row(Cards.Tile(Icons.Show(icon, 132)), lines, buy);
    }
}

using Zalvo.UI;

namespace Zalvo.Content.Cheats;

/// <summary>What the developers' pages are made of. Their texts are not translated, and each is named after what it says.</summary>
internal static class CheatWidgets
{
    public static Button Command(string text, Action action, Colour? colour = null) =>
        Buttons.Of(colour ?? Theme.Violet, Labels.Small().Reading(text)).Named(text).High(Theme.TouchSize).Flexible().Doing(action);

    public static InputField Field(string name)
    {
        var field = Fields.Text().Named(name).Flexible();
        field.Placeholder!.Text = name;
        return field;
    }

    public static Label Readout(string name) => Labels.Body().Named(name).Flexible();

    public static RowLayout Line(params ReadOnlySpan<UiElement> controls) => Layout.Row(controls).Spaced(Theme.Step);

    /// <summary>A switch with its caption over it.</summary>
    public static ColumnLayout Captioned(string text, ZalvoToggle toggle) =>
        Layout.Column(Labels.Small().Reading(text), toggle).Named(text).Spaced(0).Flexible();

    public static ZalvoToggle Switch(Action<bool> set)
    {
        var toggle = Switches.OnOff();
        (toggle.m_OnEvent, toggle.m_OffEvent) = (() => set(true), () => set(false));
        return toggle;
    }

    public static ColumnLayout Section(string title, params ReadOnlySpan<UiElement> lines) =>
        Cards.Column([Labels.Small().Reading(title).Tinted(Theme.Money).Aligned(Anchor.Left), .. lines]);
}

namespace Zalvo.Content.Widgets;

/// <summary>The surfaces that screens are laid out on.</summary>
internal static class Panels
{
    public const float DialogWidth = 924;

    private const float k_RibbonHeight = 132;
    private const float k_RibbonRise = 60;
    private const float k_Padding = 4 * Theme.Step;

    /// <summary>A framed column that stops the pointer.</summary>
    public static ColumnLayout Plain(params ReadOnlySpan<UiElement> children) =>
        Layout.Column(children).Named("Panel").Padded(k_Padding).Backed(Plates.Panel).Blocking();

    /// <summary>A panel as high as its content, with its title on a ribbon over the top edge.</summary>
    public static ColumnLayout Dialog(string titleTerm, params ReadOnlySpan<UiElement> children) =>
        Dialog(Ribbon(Labels.Heading(titleTerm)), children);

    public static ColumnLayout Dialog(UiElement ribbon, params ReadOnlySpan<UiElement> children) => Plain(children)
        .Wide(DialogWidth)
        .Padded(new Insets(k_Padding, k_RibbonHeight - k_RibbonRise + Theme.Gap, k_Padding, k_Padding))
        .With(ribbon.At(Anchor.Top, 0, k_RibbonRise));

    public static RowLayout Ribbon(Label title, Colour? colour = null) => Layout.Row(title)
        .Named("Header")
        .Sized(720, k_RibbonHeight)
        .Padded(new Insets(90, 0, 90, 28))
        .Backed(Plates.Ribbon(colour ?? Theme.Charm));

    /// <summary>Puts a close button on a dialog's top right corner.</summary>
    public static ColumnLayout ClosedBy(this ColumnLayout dialog, Button close) => dialog.With(close.CentredAt(Anchor.TopRight, -30, -30));

    /// <summary>A sunken column inside a panel or a card.</summary>
    public static ColumnLayout Well(params ReadOnlySpan<UiElement> children) =>
        Layout.Column(children).Named("Well").Spaced(Theme.Step).Padded(Theme.Gap).Backed(Plates.Well);

    /// <summary>A dark capsule round a row, for figures over the stage.</summary>
    public static RowLayout Pill(params ReadOnlySpan<UiElement> children) =>
        Layout.Row(children).Named("Pill").Spaced(Theme.Step).Padded(new Insets(Theme.Gap, 6)).Backed(Plates.Pill);

    /// <summary>Darkens everything behind it, and stops the pointer.</summary>
    public static Image Dimmer() => UiRect.Create("Dimmer", new Image { Colour = Theme.Outline.WithAlpha(0.78f) }).Stretched().Blocking();

    public static Image Divider() => UiRect.Create("Divider", new Image { Colour = Theme.Violet.WithAlpha(0.4f) }).High(4);
}

namespace Zalvo.Content.Shop;

/// <summary>The buttons and marks that the cards of the shop and of the daily reward share.</summary>
internal static class CardParts
{
    public const float ActionWidth = 228;

    public static readonly Insets NarrowPadding = new(Theme.Step + 3, Theme.Step + 3, Theme.Step + 3, Theme.Gap);

    /// <summary>One place for buttons and marks of which one shows at a time.</summary>
    public static UiRect Action(params ReadOnlySpan<UiElement> choices)
    {
        foreach (var choice in choices)
            (choice.Stretched().Rect.FixedWidth, choice.Rect.FixedHeight) = (null, null);
        return Layout.Holder("Action", choices).High(Buttons.Height);
    }

    public static Button GemButton() => Buttons.Of(Theme.Ready, Labels.Amount(Icons.Gem)).Named("BTN_Buy");

    public static Button WatchButton(string term) =>
        Buttons.Snug(Theme.Legendary, Icons.Show(Icons.Video, 48), Labels.Body(term)).Named("BTN_Watch");

    /// <summary>A tick and a word, in the place of a button that has done its work.</summary>
    public static RowLayout Done(string term) => Mark(Icons.Check, Labels.Small(term).Tinted(Theme.Ready)).Named("Done");

    public static RowLayout Mark(Sprite icon, params ReadOnlySpan<UiElement> words) =>
        Layout.Row([Icons.Show(icon, 48), .. words]).Spaced(6).Padded(new Insets(Theme.Step, 0)).Backed(Plates.Well);
}

/*
 * Builds three text pages as modal canvases and returns the object that owns each canvas, ready to
 * be added to a scene. Privacy, Licences and Credits each gather their rows and hand them to Page,
 * which makes the dialog, the close button and the tweens. Page ties them together in a
 * PrivacyPolicy component, which serves all three subjects and carries the blackboard key of its
 * page.
 */
using Zalvo.Idols;
using Zalvo.UI;

namespace Zalvo.Content.Settings;

/// <summary>The pages behind the settings: privacy, licences and credits.</summary>
internal static class SmallPrint
{
    private const float k_Height = 1560;

    public static SceneObject Privacy() => Page(
        "Privacy",
        GlobalVariables.UI_ShowPrivacyPolicy,
        Topic("Local", Sprite.Load("settings/shield")),
        Topic("Progress", Icons.Star),
        Topic("Profiles", Sprite.Load("online/profile")),
        Topic("Statistics", Icons.Upgrades),
        Topic("Other", Icons.Info),
        Topic("Deleting", Sprite.Load("settings/bin"))).m_Canvas.Owner;

    /// <summary>
    /// The MIT text is printed in full at the end, while each work's card only names the file that
    /// holds its licence.
    /// </summary>
    public static SceneObject Licences() => Page(
        "Licences",
        GlobalVariables.UI_ShowLicence,
        [
            Labels.Paragraph("Settings/text_Licences"),
            .. ThirdPartyWork.ReadAll().Select(WorkCard),
            Cards.Row(Cards.Lines(Labels.Body().Reading("MIT License"), Labels.Quiet().Reading(AssetFiles.ReadText("licences/MIT.txt")))),
        ]).m_Canvas.Owner;

    /// <summary>
    /// The component is kept in a variable until the end because the auto-scroll values are set on
    /// it; the other two pages leave those at their defaults.
    /// </summary>
    public static SceneObject Credits(IEnumerable<IdolData> idols)
    {
        var logo = UiRect.Create("Logo", new Image { Sprite = Sprite.Load("brand/logo") }).Sized(768, 432);
        var cast = idols.Select(idol => Star(idol.idolDefaultSkin.sprite, Labels.Body(idol.nameTerm)));
        var quib = Star(Icons.QuibNeutral, Labels.Body().Reading("Quib"));
        var page = Page(
            "Credits",
            GlobalVariables.UI_ShowCredits,
            logo,
            Credit("Settings/credit_Made", "Settings/credit_Team"),
            Layout.Column(Role("Settings/credit_Starring"), Layout.Grid(2, [.. cast, quib])).Padded(Theme.Margin),
            Credit("Settings/credit_Type", "Settings/credit_TypeBy"),
            Credit("Settings/credit_Thanks", "Settings/credit_ThanksTo"),
            Icons.Show(Icons.QuibHappy, 300),
            Labels.Title("Settings/credit_You").Wrapped().High(300));
        (page.m_AutoScroll, page.m_AutoScrollDelay, page.m_ScrollSpeed, page.m_Acceleration) = (true, 1.5f, 0.07f, 6);
        return page.m_Canvas.Owner;
    }

    /// <summary>
    /// The name gives both the title term and the canvas name: "Credits" becomes
    /// Settings/title_Credits and CreditsPage.
    /// </summary>
    private static PrivacyPolicy Page(string name, string key, params ReadOnlySpan<UiElement> items)
    {
        var (list, close) = (Lists.Vertical(items), Buttons.Close());
        var panel = Panels.Dialog($"Settings/title_{name}", list)
            .Sized(SettingsScreen.Width, k_Height).Padded(new Insets(Theme.Gap, 96, Theme.Gap, Theme.Margin)).ClosedBy(close);
        var canvas = Canvases.Modal($"{name}Page", SortingOrders.SettingsPage, panel);
        var (opening, closing) = Transitions.OpeningAndClosing(canvas, panel);
        // The opening tween hangs on the canvas being shown, so whoever shows the page need not
        // start it.
        canvas.Shown += opening.Play;
        close.Clicked += closing.Play;
        // The component sits on the list's object, not on the canvas, so callers go through
        // m_Canvas.Owner to reach the root of the page.
        return list.Owner.Add(new PrivacyPolicy { m_Canvas = canvas, m_BlackboardListener = key, m_ScrollRect = list });
    }

    /// <summary>
    /// One name picks two terms: "Local" reads Privacy/title_Local and Privacy/text_Local, so a new
    /// topic needs both.
    /// </summary>
    private static RowLayout Topic(string name, Sprite picture) => Cards.Row(
        Icons.Show(picture, Theme.TouchSize),
        Cards.Lines(Labels.Body($"Privacy/title_{name}").Tinted(Theme.Money), Labels.Quiet($"Privacy/text_{name}").Tinted(Theme.Text)))
        .Aligned(Anchor.Top);

    /// <summary>
    /// TextFile looks the licence up in a fixed table and throws for a name that is not there, so a
    /// new licence in the data needs an entry first. An entry of null, as for "Public domain",
    /// prints the licence's name alone.
    /// </summary>
    private static UiElement WorkCard(ThirdPartyWork work) => Cards.Row(Cards.Lines(
        Labels.Body().Reading(work.Name).Tinted(Theme.Money),
        Labels.Quiet().Reading(work.Authors).Tinted(Theme.Text),
        Labels.Quiet().Reading(work.TextFile is { } file ? $"{work.Licence}\nassets/{file}" : work.Licence)));

    private static Label Role(string term) => Labels.Heading(term).Tinted(Theme.Money);

    private static ColumnLayout Credit(string roleTerm, string whoTerm) =>
        Layout.Column(Role(roleTerm), Labels.Paragraph(whoTerm)).Spaced(Theme.Step).Padded(Theme.Margin);

    private static ColumnLayout Star(Sprite portrait, Label name) =>
        Cards.Column(Cards.Tile(Icons.Show(portrait, 232).At(Anchor.Bottom, y: 8), side: 252), name);
}

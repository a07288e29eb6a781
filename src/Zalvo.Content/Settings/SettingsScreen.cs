/*
 * Builds the settings dialog and passes its controls to SettingsUI, which holds the logic. Most
 * controls only raise a blackboard event, while the language tabs and the delete button call Logic
 * directly. That makes the constructor's order important: the controls come first, then the panel
 * and canvas, then Logic, and last whatever binds to Logic at once. OpenWith connects any gear
 * button to the finished canvas.
 */
using Zalvo.Analytics;
using Zalvo.Audio;
using Zalvo.UI;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.Settings;

/// <summary>The settings: switches, languages, the profile link, and the ways to the achievements and the small print.</summary>
internal sealed class SettingsScreen
{
    public const float Width = 984;

    private const float k_IconSide = 72;

    public SettingsScreen()
    {
        // These five switches raise one key each, whichever way they are turned.
        var (music, effects, taps) = (Flipping(SE_MuteMusicPressed), Flipping(SE_MuteSfxPressed), Flipping(SE_MuteTapPressed));
        var (notation, cutscenes) = (Flipping(GP_ToggleScientificNotaion), Flipping(SE_CutscenesPressed));
        // The tabs are built while Logic is still null. That works because their handlers look
        // Logic up only when a tab is chosen, so no tab may fire before the constructor has set
        // it.
        var languages = Switches.Tabs([.. Localiser.Languages.Select(LanguageTab)]).Named("Languages");
        // Unlike the flipping switches, this one raises a different event for each side, so a
        // listener knows whether to link or unlink.
        var link = Switches.OnOff();
        (link.m_OnEvent, link.m_OffEvent) = (() => Bus.Raise(BK_LinkSocialAccount), () => Bus.Raise(BK_UnlinkSocialAccount));
        var playerId = Labels.Quiet("Settings/label_PlayerId").Named("PlayerId");
        var version = Labels.Quiet().Named("Version").Aligned(Anchor.Left).Flexible();
        var delete = Compact(Theme.Danger, "Settings/btn_Delete", "settings/bin").Named("Delete").Wide(396);

        // The close button raises an event instead of calling the logic, so closing depends on a
        // listener for UI_ButtonSettingsClose.
        Panel = Panels.Dialog(
            "Settings/title",
            Group(
                Line("Music", Icons.Music, music),
                Line("Effects", Sprite.Load("settings/speaker"), effects),
                Line("Taps", Icons.Tap, taps)),
            Group(
                Line("Notation", Sprite.Load("settings/calculator"), notation, Labels.Quiet("Settings/note_Notation")),
                Line("Cutscenes", Sprite.Load("settings/clapper"), cutscenes),
                Layout.Row(Icons.Show(Sprite.Load("settings/globe"), k_IconSide), languages.Flexible())),
            Group(Line("Profile", Sprite.Load("online/profile"), link, playerId)),
            Buttons.Of(Theme.Legendary, Icons.Show(Icons.Trophy, k_IconSide), Labels.Heading("Achievements/title"))
                .Named("Trophies").Raising(AC_ShowAchievements),
            Layout.Row(
                PageButton("Privacy", "settings/shield", UI_ShowPrivacyPolicy).Counted(ClickKeys.PrivacyScreen),
                PageButton("Licences", "settings/scroll", UI_ShowLicence).Counted(ClickKeys.LicenseScreen),
                PageButton("Credits", "icons/star", UI_ShowCredits).Counted(ClickKeys.CreditsScreen)).Spaced(Theme.Step),
            Layout.Row(version, delete).Padded(new Insets(Theme.Step, 0, 0, 0)))
            .Wide(Width).ClosedBy(Buttons.Close().Raising(UI_ButtonSettingsClose)).CentredAt(Anchor.Centre, y: -Theme.Gap);

        // The gear on the main screen lies under the dimmer, so a twin stands in for it.
        var gear = Screens.MenuShell.Gear().Named("Gear");
        // The twin gear is added after the panel and shares the main gear's anchor and offset, so
        // it appears in the same spot.
        Canvas = Canvases.Modal("SettingsScreen", SortingOrders.Settings, Panel).With(gear);
        // Needs Canvas to be set already, because OpenWith copies it into the button's component.
        OpenWith(gear);

        // Receives the same control objects that the panel shows. A switch added to the panel has
        // to be assigned here too if the logic is to know it.
        Logic = new SettingsUI
        {
            m_Canvas = Canvas,
            m_ContainerSettings = Panel.Owner,
            m_BackendIdParams = playerId,
            m_MusicToggle = music,
            m_SfxToggle = effects,
            m_ClickToggle = taps,
            m_ScientificToggle = notation,
            m_CutscenesToggle = cutscenes,
            m_LanguageToggleGroup = languages,
            m_SocialToogle = Canvas.Owner.Add(new SettingsLoginUI { m_LoginToogle = link }),
            m_TransformToAnimate = Panel.Rect,
            m_OpenTween = Clips.PopIn,
            m_CloseTween = Clips.PopAway,
            m_PopupDeleteData = DeletePopUp(),
        };
        // Binds to the Logic object that exists at this moment, so it cannot move above the
        // assignment.
        delete.Clicked += Logic.DeletePlayer;
        Canvas.Having(Logic, new VersionInfo { m_Text = version });
    }

    public Canvas Canvas { get; }

    public ColumnLayout Panel { get; }

    public SettingsUI Logic { get; }

    /// <summary>
    /// Gives the gear its own SettingsButton aimed at this canvas and runs its Click on each press.
    /// It can be called for several gears, and the twin above already uses it.
    /// </summary>
    public void OpenWith(Button gear) => gear.Doing(gear.Owner.Add(new SettingsButton { m_Canvas = Canvas }).Click);

    /// <summary>
    /// Both sides raise the same key, so the event says only that the setting should flip and not
    /// which state was chosen. A listener has to keep the present state itself, and the switch must
    /// be set to match it.
    /// </summary>
    private static ZalvoToggle Flipping(string key)
    {
        var toggle = Switches.OnOff();
        toggle.m_OnEvent = toggle.m_OffEvent = () => Bus.Raise(key);
        return toggle;
    }

    private static ColumnLayout Group(params ReadOnlySpan<UiElement> lines) => Cards.Column(lines).Named("Group");

    /// <summary>
    /// The name serves as term and object name: "Music" shows Settings/label_Music and the row is
    /// called Music. A note, if given, goes under the title without spacing.
    /// </summary>
    private static RowLayout Line(string name, Sprite icon, ZalvoToggle toggle, Label? note = null)
    {
        var title = Labels.Body($"Settings/label_{name}");
        return Layout.Row(Icons.Show(icon, k_IconSide), note is null ? Cards.Lines(title) : Cards.Lines(title, note).Spaced(0), toggle)
            .Named(name);
    }

    /// <summary>
    /// Takes its caption from the page's title term: "Privacy" reads Settings/title_Privacy. The
    /// key is raised on a press, and the caller adds the click counting.
    /// </summary>
    private static Button PageButton(string name, string picture, string key) =>
        Compact(Theme.Violet, $"Settings/title_{name}", picture).Named(name).Flexible().Raising(key);

    private static Button Compact(Colour colour, string term, string picture) =>
        Buttons.Snug(colour, Icons.Show(Sprite.Load(picture), 54), Labels.Small(term)).High(108);

    /// <summary>
    /// Only describes the question shown before deleting. Its heading reuses the delete button's
    /// term, so changing that text changes both.
    /// </summary>
    private static PopUpStructData DeletePopUp() => new()
    {
        popUpStruct = new PopUpStruct
        {
            headerTerm = "Settings/btn_Delete",
            titleTerm = "Settings/title_Delete",
            contentTerm = "Settings/text_Delete",
            titleSprite = Icons.QuibSad,
            confirmTerm = "Settings/btn_ConfirmDelete",
            cancelTerm = "Settings/btn_KeepPlaying",
            cancelSFX = AudioEventsEnum.ui_button_cancel,
        },
    };

    // Each language is named in its own words, so that a player who picked the wrong one finds the way back.
    private ZalvoToggle LanguageTab(Language language)
    {
        // Reads the name from the language's own terms instead of the current ones, so each
        // language needs a Settings/languageName entry.
        var tab = Switches.Tab(language.Name, Labels.Body().Reading(language.ReadTerms()["Settings/languageName"]));
        tab.m_OnEvent = () => Logic.SetLanguage(language.Name);
        return tab;
    }
}

/*
 * Builds one page over two objects: a BigBumberTester, which works on typed numbers, and a
 * PurchasePreview, which is given the tester and so can use its current number. Their labels and
 * fields are made in the initializers and then laid out by Build, and both objects are attached to
 * the finished list. The notation button has two actions whose order matters: the first flips the
 * notation, the second copies the new value to the settings' switch without firing its event.
 */
using Zalvo.Content.Scenes;
using Zalvo.GameShark;
using Zalvo.Upgrade;
using static Zalvo.Content.Cheats.CheatWidgets;

namespace Zalvo.Content.Cheats;

/// <summary>The big-number calculator and the purchase preview.</summary>
internal static class NumberCheats
{
    public static ScrollView Build(SceneParts parts, UI.SettingsUI settings)
    {
        var tester = new BigBumberTester
        {
            m_CurrentInput = Field("Current"),
            m_AuxInput = Field("Other"),
            m_CurrentText = Readout("CurrentValue"),
            m_AuxText = Readout("OtherValue"),
            m_TextInput = Field("Digits"),
            m_ExponentInput = Field("Exponent"),
            m_FormsText = Figures("Forms"),
        };
        // Needs the tester above, and an UpgradeManager already among the parts with its data set.
        var preview = new PurchasePreview
        {
            m_Tester = tester,
            m_UpgradeData = parts.Get<UpgradeManager>().m_Data.m_CharmUpgradeData,
            m_NameText = Readout("Upgrade").Flexible(2),
            m_StartLevelInput = Field("Start level"),
            m_MultiplierInput = Field("Levels, or -1"),
            m_AutoRefresh = Switches.OnOff(),
            m_FiguresText = Figures("Figures"),
            m_BuyButton = Buttons.Of(Theme.Ready, Labels.Small().Reading("Buy")).Named("Buy").High(Theme.TouchSize).Flexible(),
        };
        preview.m_AutoRefresh.m_IsOn = true;
        // Wired only now, because the button goes into the preview's initializer, where the
        // preview itself cannot be used yet.
        preview.m_BuyButton.Clicked += preview.Buy;

        // The tester flips the notation behind the back of the settings' switch.
        var notation = Command("Notation", BigBumberTester.ToggleNotation)
            .Doing(() => settings.m_ScientificToggle.SetIsOnDontFireEvent(BigNumber.k_UseScientificNotation));

        return Lists.Vertical(
            Section(
                "Calculator",
                Line(tester.m_CurrentInput.Flexible(2), tester.m_CurrentText),
                Line(tester.m_AuxInput.Flexible(2), tester.m_AuxText),
                Line(Command("Plus", tester.Plus), Command("Minus", tester.Minus), Command("Multiply", tester.Multiply)),
                Line(Command("Divide", tester.Divide), Command("Frame time", tester.MultiplyByFrameTime), notation)),
            Section(
                "What the current number buys",
                Line(Command("Previous", preview.Previous), preview.m_NameText, Command("Next", preview.Next)),
                Line(preview.m_StartLevelInput, preview.m_MultiplierInput),
                preview.m_FiguresText,
                Line(Captioned("Auto refresh", preview.m_AutoRefresh), Command("Refresh", preview.Refresh), preview.m_BuyButton)),
            Section("Forms of a number", Line(tester.m_TextInput.Flexible(2), tester.m_ExponentInput), tester.m_FormsText))
            .Having(tester, preview);
    }

    /// <summary>
    /// Takes no flexible share, unlike Readout, because these labels stand alone in a section and
    /// have no row to divide.
    /// </summary>
    private static Label Figures(string name) => Labels.Quiet().Named(name).Tinted(Theme.Text).Aligned(Anchor.Left);
}

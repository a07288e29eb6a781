/*
 * Prices the selected upgrade from a chosen level against the calculator's current number. Price
 * builds a fresh runtime upgrade for each request; Refresh displays it, and Buy takes its levels
 * and cost. Changes in the calculator or the fields redraw the figures only while automatic
 * refresh is on.
 */
using Zalvo.UI;
using Zalvo.Upgrade;

namespace Zalvo.GameShark;

/// <summary>Shows what the calculator's current number would buy of an upgrade. It works on a copy, and leaves the game alone.</summary>
public sealed class PurchasePreview : Component
{
    public required BigBumberTester m_Tester;
    public required UpgradeData m_UpgradeData;
    public required Label m_NameText;
    public required InputField m_StartLevelInput;
    public required InputField m_MultiplierInput;
    public required ZalvoToggle m_AutoRefresh;
    public required Label m_FiguresText;
    public required Button m_BuyButton;
    public int m_CurrentUpgradeId;
    public int m_CurrentLevel = 1;

    private const int k_AllAffordable = -1;
    private const int k_HighestLevel = 10_000;

    private int m_LevelMultiplier = k_AllAffordable;

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    public void Buy()
    {
        var (upgrade, levels) = Price();
        if (upgrade.bnNextLevelCost > m_Tester.bnCurrent)
            return;

        // The level moves before the money, because setting the calculator's number can trigger a
        // refresh at once, which must already price from the new level. The cost comes from the
        // upgrade priced above, so that refresh does not alter it.
        m_CurrentLevel += levels;
        m_StartLevelInput.Text = $"{m_CurrentLevel}";
        m_Tester.bnCurrent -= upgrade.bnCost;
        // Needed when automatic refresh is off, as the calculator's event then redraws nothing
        // here.
        Refresh();
    }

    public void Refresh()
    {
        var (upgrade, levels) = Price();
        m_NameText.SetTerm(upgrade.data.nameTerm);
        m_FiguresText.Text = $"Level {upgrade.level} + {levels} = {upgrade.level + levels}\nCost: {upgrade.bnCost}\n"
            + $"Next level: {upgrade.bnNextLevelCost}\nThis level: {upgrade.bnCurrentLevelCost}";
        m_BuyButton.Interactable = upgrade.bnNextLevelCost <= m_Tester.bnCurrent;
    }

    protected override void OnStarted()
    {
        m_Tester.Redrawn += RefreshIfAutomatic;
        m_StartLevelInput.Changed += ReadFields;
        m_MultiplierInput.Changed += ReadFields;
        Refresh();
    }

    private void Turn(int step)
    {
        int count = m_UpgradeData.m_Upgrades.Length;
        // Adding the count keeps the remainder from going negative: with 5 upgrades, a step back
        // from 0 gives 4, and a step on from 4 gives 0. The list must not be empty.
        m_CurrentUpgradeId = (m_CurrentUpgradeId + step + count) % count;
        Refresh();
    }

    private void ReadFields(string typed)
    {
        m_CurrentLevel = m_StartLevelInput.WholeNumber(0, k_HighestLevel) ?? m_CurrentLevel;
        // The lowest value accepted is -1, which stands for all affordable levels; unreadable or
        // out-of-range text keeps the previous choice.
        m_LevelMultiplier = m_MultiplierInput.WholeNumber(k_AllAffordable, k_HighestLevel) ?? m_LevelMultiplier;
        RefreshIfAutomatic();
    }

    private void RefreshIfAutomatic()
    {
        if (m_AutoRefresh.isOn)
            Refresh();
    }

    private (RuntimeUpgrade Upgrade, int Levels) Price()
    {
        var definition = m_UpgradeData.m_Upgrades[m_CurrentUpgradeId];
        definition.Setup();

        // Unlike levelling up, this tells the bus nothing.
        var upgrade = new RuntimeUpgrade(definition);
        upgrade.ApplySaveData(m_CurrentLevel);
        return (upgrade, upgrade.MaximumLevelToUpgrade(m_Tester.bnCurrent, discount: 0, m_LevelMultiplier));
    }
}

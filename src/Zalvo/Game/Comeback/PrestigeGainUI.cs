/*
 * Redraws the comeback figures when the level, the points or the gain is announced on the bus.
 * Nothing is drawn until the loading-done message runs Init, which opens the gate held by
 * m_NeedToInitialize and makes the first full pass. LevelSet refreshes the whole screen, whereas
 * the other messages go straight to UpdatePrestigePoints and touch just the point and factor
 * labels.
 */
namespace Zalvo.Prestige;

/// <summary>The comeback screen: the points and the money factor now and afterwards, and the way to the level that opens it.</summary>
public sealed class PrestigeGainUI : Component
{
    public required PrestigeButtonUI m_PrestigeButtonUI;
    public required Label m_TxtCurrentPrestige;
    public required Label m_TxtCurrentPrestigeBonus;
    public required Label m_TxtNextPrestige;
    public required Label m_TxtNextPrestigeBonus;
    public required Slider m_LevelToReachBar;
    public required Label m_TxtLevelToReach;

    private bool m_NeedToInitialize = true;

    private static GameManager game => GameManager.instance;

    private static PrestigeManager prestige => game.prestigeManager;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, Init);
        this.Listen(GlobalVariables.LV_SetLevel, LevelSet);
        this.Listen(GlobalVariables.CR_PrestigePointsUpdate, UpdatePrestigePoints);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, UpdatePrestigePoints);

        // A trait or a boost bought since the last level changes the points too.
        this.Listen(GlobalVariables.UI_PrestigeGain, UpdatePrestigePoints);
    }

    private void Init()
    {
        m_NeedToInitialize = false;
        LevelSet();
    }

    private void LevelSet()
    {
        // Messages that come before loading is done are dropped; Init makes up for them by calling
        // this itself.
        if (m_NeedToInitialize)
            return;

        m_PrestigeButtonUI.UpdateButon();
        UpdateLevelToReachText();
        UpdatePrestigePoints();
        // The cast keeps the fraction: level 30 of 40 fills 0.75. Level 40 fills the bar although
        // the button still waits for level 41.
        m_LevelToReachBar.Value = prestige.prestigeIsAvailable ? 1 : (float)game.levelManager.currentLevel / prestige.currentPrestigeLevel;
    }

    private void UpdateLevelToReachText() => m_TxtLevelToReach.SetParameter("0", prestige.currentPrestigeLevel);

    private void UpdatePrestigePoints()
    {
        if (m_NeedToInitialize)
            return;

        var available = prestige.prestigeIsAvailable;
        var balance = Bus.Get<BigNumberVariable>(GlobalVariables.CR_PrestigePointsUpdate).value;
        var factor = game.currencyManager.bnPrestigeMoneyBuff;
        m_TxtCurrentPrestige.Text = balance.ToString();
        m_TxtCurrentPrestigeBonus.Text = $"x{factor.ToStringDecimal()}";
        // While no comeback is open, the next figures repeat the current ones.
        m_TxtNextPrestige.Text = (available ? balance + prestige.GetPrestigePointsToGive() : balance).ToString();
        m_TxtNextPrestigeBonus.Text = $"x{(available ? prestige.GetPreviewPrestigeMultiplier() : factor).ToStringDecimal()}";
    }
}

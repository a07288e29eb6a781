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

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, Init);
        this.Listen(GlobalVariables.LV_SetLevel, Refresh);
        this.Listen(GlobalVariables.CR_PrestigePointsUpdate, Refresh);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, Refresh);

        // A trait or a boost bought since the last level changes the points too.
        this.Listen(GlobalVariables.UI_PrestigeGain, Refresh);
    }

    private void Init()
    {
        m_NeedToInitialize = false;
        Refresh();
    }

    private void Refresh()
    {
        if (m_NeedToInitialize)
            return;

        var game = GameManager.instance;
        var prestige = game.prestigeManager;
        var available = prestige.prestigeIsAvailable;
        m_PrestigeButtonUI.UpdateButon();
        m_TxtLevelToReach.SetParameter("0", prestige.currentPrestigeLevel);
        m_LevelToReachBar.Value = available ? 1 : (float)game.levelManager.currentLevel / prestige.currentPrestigeLevel;

        var balance = Bus.Get<BigNumberVariable>(GlobalVariables.CR_PrestigePointsUpdate).value;
        var factor = game.currencyManager.bnPrestigeMoneyBuff;
        m_TxtCurrentPrestige.Text = balance.ToString();
        m_TxtCurrentPrestigeBonus.Text = $"x{factor.ToStringDecimal()}";
        m_TxtNextPrestige.Text = (available ? balance + prestige.GetPrestigePointsToGive() : balance).ToString();
        m_TxtNextPrestigeBonus.Text = $"x{(available ? prestige.GetPreviewPrestigeMultiplier() : factor).ToStringDecimal()}";
    }
}

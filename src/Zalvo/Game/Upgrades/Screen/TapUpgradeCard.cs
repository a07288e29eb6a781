namespace Zalvo.Upgrade;

/// <summary>The tap upgrade's card, which also shows how much of the charm per second its milestones add to a tap.</summary>
public sealed class TapUpgradeCard : UpgradeCard
{
    public required Label m_BonusParam;

    public override void UpdateInfo(int currentWorld)
    {
        var clicker = GameManager.instance.clickerManager;
        UpdateInfoBase();
        m_TextIncome?.Text = runtimeUpgrade.bnIncome.ToStringDecimal();
        m_BonusParam.SetParameter("0", clicker.cpsBuffForTap.ToString());
        m_BonusParam.SetParameter("1", (int)MathF.Ceiling(clicker.cpsBuffForTapPercent * 100));
    }
}

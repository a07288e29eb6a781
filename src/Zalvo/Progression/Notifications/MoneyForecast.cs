namespace Zalvo.Notifications;

/// <summary>A quick guess at the money that the upgrades win while the player is away, as if the level stayed the same.</summary>
internal static class MoneyForecast
{
    public static BigNumber Over(TimeSpan span)
    {
        var charm = GameManager.instance.upgradeManager.bnCharmPerSecondRaw * (float)span.TotalSeconds;
        var charmPerFan = Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel).bnHpForEachFan;
        if (charm < charmPerFan)
            return new BigNumber();

        return charm / charmPerFan * Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop;
    }
}

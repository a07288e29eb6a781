/*
 * The prize is worked out afresh at each reading, so the sum paid is the one current when the
 * effect runs.
 */
namespace Zalvo.IAP;

/// <summary>What a number of fans of the current level would pay.</summary>
public sealed class ConsumableMoneyBag : ConsumableItem
{
    public required int m_MoneyMultiplier;

    private BigNumber? m_BnPrevPrizeValue;

    private BigNumber bnPrize => Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).GetMoneyIgnoreBoss(m_MoneyMultiplier);

    public override string[] GetEffectAsString() => [bnPrize.ToString()];

    public override bool? ChangedPositively()
    {
        var bnNow = bnPrize;
        // The first call compares the prize with itself and gives null; later, 100 then 120 gives
        // true.
        var change = BigNumber.Compare(bnNow, m_BnPrevPrizeValue ?? bnNow);
        m_BnPrevPrizeValue = bnNow;
        return change == 0 ? null : change > 0;
    }

    public override void ExecuteEvent()
    {
        base.ExecuteEvent();
        Rewards.PayMoney(bnPrize);
    }
}

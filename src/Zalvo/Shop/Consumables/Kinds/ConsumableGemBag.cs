/*
 * Turns m_GemValue into the number that is both shown as the effect and paid through
 * Rewards.PayGems, after the item's own bus keys.
 */
namespace Zalvo.IAP;

/// <summary>A fixed number of gems.</summary>
public sealed class ConsumableGemBag : ConsumableItem
{
    public required int m_GemValue;

    private BigNumber bnGemValue => new(m_GemValue);

    public override string[] GetEffectAsString() => [bnGemValue.ToString()];

    public override void ExecuteEvent()
    {
        base.ExecuteEvent();
        Rewards.PayGems(bnGemValue);
    }
}

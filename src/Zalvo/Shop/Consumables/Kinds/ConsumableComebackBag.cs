namespace Zalvo.IAP;

/// <summary>A share of the points that a comeback would give now, without the comeback.</summary>
public sealed class ConsumableComebackBag : ConsumableItem
{
    private const float k_PerCent = 0.01f;

    public required float m_CPPercValue;

    private int reward => (int)MathF.Max(1, m_CPPercValue * GameManager.instance.prestigeManager.GetPrestigePointsToGive() * k_PerCent);

    public override string[] GetEffectAsString() => [reward.ToString()];

    public override void ExecuteEvent()
    {
        base.ExecuteEvent();
        Rewards.PayComebackPoints(new BigNumber(reward));
    }
}

namespace Zalvo.Achievements;

/// <summary>Unlocks when an amount, such as the money balance, compares well with a threshold.</summary>
public sealed class BigNumberAchievementEvent : ConditionAchievementEvent
{
    public required string m_RawValue;
    public NumberTestType m_TestType;

    public BigNumber Value => field ??= new BigNumber(m_RawValue);

    public override bool CheckVariable() => variable is BigNumberVariable { value: var amount } && m_TestType switch
    {
        NumberTestType.bigger => amount >= Value,
        NumberTestType.minor => amount <= Value,
        _ => BigNumber.Equals(amount, Value),
    };
}

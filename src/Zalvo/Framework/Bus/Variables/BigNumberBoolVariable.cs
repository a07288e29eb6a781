namespace Zalvo.Blackboard;

/// <summary>A bus payload of an amount and a flag.</summary>
public sealed class BigNumberBoolVariable : BigNumberVariable
{
    public bool boolValue;
}

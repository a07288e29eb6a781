/*
 * Carries one amount over the bus.
 */
namespace Zalvo.Blackboard;

/// <summary>A bus payload of one amount.</summary>
public class BigNumberVariable : DataAsset
{
    public BigNumber value = new();

    public static implicit operator BigNumber(BigNumberVariable variable) => variable.value;

    public override DataAsset Clone()
    {
        var copy = (BigNumberVariable)base.Clone();
        // Operators such as ++ change a number in place, so the copy needs its own.
        copy.value = value.CloneFull();
        return copy;
    }
}

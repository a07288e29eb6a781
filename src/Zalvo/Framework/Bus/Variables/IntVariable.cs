namespace OrnFramework.Blackboard;

/// <summary>A bus payload of one whole number.</summary>
public sealed class IntVariable : DataAsset
{
    public int value;

    public static implicit operator int(IntVariable variable) => variable.value;

    /// <summary>Marks the payload as consumed, so that nobody acts on it twice.</summary>
    public void SetUsed() => value = -1;
}

namespace OrnFramework.Blackboard;

/// <summary>A bus payload of one number.</summary>
public sealed class FloatVariable : DataAsset
{
    public float value;

    public static implicit operator float(FloatVariable variable) => variable.value;
}

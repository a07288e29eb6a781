namespace OrnFramework.Blackboard;

/// <summary>A bus payload of several numbers.</summary>
public sealed class ArrayFloatVariable : DataAsset
{
    public float[] m_Value = [];

    public override DataAsset Clone() => new ArrayFloatVariable { name = name, m_Value = [.. m_Value] };
}

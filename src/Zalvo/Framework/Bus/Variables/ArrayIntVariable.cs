namespace OrnFramework.Blackboard;

/// <summary>A bus payload of several whole numbers.</summary>
public sealed class ArrayIntVariable : DataAsset
{
    public int[] m_Value = [];

    public override DataAsset Clone() => new ArrayIntVariable { name = name, m_Value = [.. m_Value] };
}

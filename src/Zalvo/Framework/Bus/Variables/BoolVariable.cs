namespace OrnFramework.Blackboard;

/// <summary>A bus payload of one flag.</summary>
public sealed class BoolVariable : DataAsset
{
    public bool m_Value;

    public static implicit operator bool(BoolVariable variable) => variable.m_Value;
}

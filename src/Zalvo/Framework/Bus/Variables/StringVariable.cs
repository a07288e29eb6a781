namespace Zalvo.Blackboard;

/// <summary>A bus payload of one text.</summary>
public sealed class StringVariable : DataAsset
{
    public string m_Value = "";

    public static implicit operator string(StringVariable variable) => variable.m_Value;
}

namespace Zalvo.Onboarding;

/// <summary>A key that a step raises, with the value for a key that carries a flag or an amount.</summary>
public sealed class StoryEvent
{
    public required string m_Name;
    public bool m_BoolValue;
    public int m_IntValue;

    public string name => m_Name;

    public bool boolValue => m_BoolValue;

    public int intValue => m_IntValue;
}

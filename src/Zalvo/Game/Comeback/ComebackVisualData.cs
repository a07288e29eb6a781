namespace Zalvo.Prestige;

/// <summary>A named moment of a cutscene, and what happens at it.</summary>
public sealed record ComebackVisualData(string m_EventName, params Action[] m_EventsToTrigger);

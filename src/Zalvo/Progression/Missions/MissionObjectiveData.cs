namespace Zalvo.Missions;

/// <summary>What a chain of missions counts, and how its card looks.</summary>
public sealed class MissionObjectiveData : DataAsset
{
    public required Colour m_CardColor;
    public required Sprite m_Icon;

    /// <summary>The mission's text; its parameter "0" is the value to reach.</summary>
    public required string m_Term;

    /// <summary>The goal is shown as one step, whatever its value.</summary>
    public bool m_ValueIsOne;

    public required MissionObjectiveType m_ObjectiveType;

    public Colour cardColor => m_CardColor;
    public Sprite icon => m_Icon;
    public string term => m_Term;
    public bool valueIsOne => m_ValueIsOne;
    public MissionObjectiveType objectiveType => m_ObjectiveType;
}

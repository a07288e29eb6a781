/*
 * Describes a goal by shared objective and prize data plus its own id and two amounts, kept as
 * strings and turned into numbers on reading. GetCopy makes further missions from the same data
 * with other amounts.
 */
namespace Zalvo.Missions;

/// <summary>The definition of one goal with a prize.</summary>
public sealed class Mission
{
    public bool isProcedural;
    public required string m_Id;
    public required string m_BnObjectiveValueString;
    public required MissionObjectiveData m_Objective;
    public required MissionPrizeData m_Prize;
    public required string m_BnPrizeValueString;

    public string id => m_Id;
    public Colour cardColor => m_Objective.cardColor;
    public Sprite icon => m_Objective.icon;
    public string description => m_Objective.term;
    public MissionObjectiveType objectiveType => m_Objective.objectiveType;
    public bool valueIsOne => m_Objective.valueIsOne;
    public string prizeDescription => m_Prize.term;
    public MissionPrizeRule prizeRule => m_Prize.prizeRule;
    public MissionPrizeType prizeType => m_Prize.prizeType;
    public string bnObjectiveValueString => m_BnObjectiveValueString;
    public string bnPrizeValueString => m_BnPrizeValueString;

    // Parsed once: the objective is compared at every coin won.
    public BigNumber bnObjectiveValue => field ??= new BigNumber(m_BnObjectiveValueString);
    /// <summary>
    /// Parsed on every read, unlike the objective, so code that needs it often should keep the
    /// result.
    /// </summary>
    public BigNumber bnPrizeValue => new(m_BnPrizeValueString);

    /// <summary>
    /// The copy shares the objective and prize objects with this mission, so a change to either
    /// shows in both. It parses and keeps its own objective value, since the cached one is not
    /// carried over.
    /// </summary>
    public Mission GetCopy(string id, string objectiveValue, string prizeValue, bool isProcedural) => new()
    {
        isProcedural = isProcedural,
        m_Id = id,
        m_BnObjectiveValueString = objectiveValue,
        m_Objective = m_Objective,
        m_Prize = m_Prize,
        m_BnPrizeValueString = prizeValue,
    };
}

namespace Zalvo.Achievements;

/// <summary>Unlocks on the outcome of a show time. Both tap counts are upper limits.</summary>
public sealed class ShowtimeAchievementEvent : ConditionAchievementEvent
{
    public required ShowtimeParameter m_ShowtimeParameter;
    public required int m_Value;

    public override bool CheckVariable() => variable is ShowtimeResultVariable show && m_ShowtimeParameter switch
    {
        ShowtimeParameter.count => show.Counter >= m_Value,
        ShowtimeParameter.result => show.Result == (m_Value > 0 ? ShowtimeResultType.Win : ShowtimeResultType.GiveUp),
        ShowtimeParameter.sucessfulTaps => show.QtdSuccessfulTaps <= m_Value,
        _ => show.QtdMissedTaps <= m_Value,
    };
}

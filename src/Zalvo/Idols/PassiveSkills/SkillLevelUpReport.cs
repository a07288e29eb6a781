namespace Zalvo.Skill;

/// <summary>Collects the level-ups of one visit to the idol screen, to report each skill once with its final level.</summary>
internal sealed class SkillLevelUpReport
{
    private readonly OrderedDictionary<string, int> m_Levels = [];

    public void Note(string id, int level) => m_Levels[id] = level;

    public void Send()
    {
        var levelUp = Bus.Get<BothSkillTypeLevelUp>(GlobalVariables.IS_BothSkillTypeLevelUp);
        foreach (var (id, level) in m_Levels)
        {
            (levelUp.id, levelUp.level) = (id, level);
            Bus.Raise(GlobalVariables.IS_BothSkillTypeLevelUp);
        }

        m_Levels.Clear();
    }
}

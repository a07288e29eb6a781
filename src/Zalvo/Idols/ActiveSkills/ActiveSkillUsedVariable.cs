using Zalvo.Idols;

namespace Zalvo.Skill;

/// <summary>One use of an active skill.</summary>
public sealed class ActiveSkillUsedVariable : DataAsset
{
    public string id = "";
    public int level;
    public string nameTerm = "";
    public StageIdols? stageIdol;

    /// <summary>In whole seconds.</summary>
    public int timeElapsedSinceLastUse;

    public int countActiveSkill;
}

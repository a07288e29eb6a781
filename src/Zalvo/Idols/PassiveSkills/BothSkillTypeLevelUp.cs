namespace Zalvo;

/// <summary>A skill of either kind that was levelled, and the level it reached.</summary>
public sealed class BothSkillTypeLevelUp : DataAsset
{
    public string id = "";
    public int level;
}

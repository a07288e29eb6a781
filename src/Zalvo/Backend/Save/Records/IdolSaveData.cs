namespace Zalvo;

/// <summary>One idol's saved state.</summary>
public sealed class IdolSaveData
{
    public int idolID;

    /// <summary>Her slot on stage from 0; -1 when owned but off stage; -2 when not bought.</summary>
    public int idolPosition;

    public ActiveSkillData activeSkill = new();
    public int[] passiveSkillsLevel = [];
    public string currentSkinID = "";
    public SkinSaveData[] skinsStatus = [];

    /// <summary>The saved state of her active skill. An empty date reads as the present.</summary>
    public sealed class ActiveSkillData
    {
        public int level = 1;
        public int countActiveSkill;
        public bool inAction;
        public int[] endActionDateTime = [];
        public int[] endCooldownDateTime = [];
        public int[] lastUseTime = [];
    }
}

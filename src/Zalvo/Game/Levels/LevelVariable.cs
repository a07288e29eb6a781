namespace Zalvo.Blackboard;

/// <summary>The level message: everything a listener needs to set up the level that has just begun.</summary>
public sealed class LevelVariable : DataAsset
{
    public int level;
    public int fansConqueredInLevel;
    public int totalFansInLevel;
    public float currentFanPercent;
    public BigNumber bnHpForEachFan = BigNumber.k_BnZero;

    /// <summary>True only while the message of an applied save is being heard.</summary>
    public bool comingFromSave;

    /// <summary>True only while the first message after a boss level is being heard.</summary>
    public bool comingFromBoss;

    /// <summary>The level is being played again because the boss after it was lost or left.</summary>
    public bool lostToBoss;

    public bool isBossLevel;
    public float bossDefeatTime;
    public int currentMusicID;
}

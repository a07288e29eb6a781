namespace Zalvo;

/// <summary>Where the player stands in the levels. The properties are results of the time away and are not stored.</summary>
public sealed class LevelSaveData
{
    public int currentWorldId;
    public int currentLevel = 1;
    public int currentFansConquered;
    public float currentFanPercent;
    public bool lostToBoss;

    public bool lostToBossWhileIdle { get; set; }

    public int levelsPassedWhileIdle { get; set; }

    public BigNumber bnFansConqueredWhileIdle { get; set; } = new();

    public BigNumber bnBossConqueredWhileIdle { get; set; } = new();
}

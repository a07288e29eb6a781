namespace Zalvo.Skill;

/// <summary>The figure of the economy that a row of the modifier table changes.</summary>
public enum PassiveEffect
{
    none = 0,
    improveCharmPerTap = 1,
    improveMoneyIncomePerFan = 2,
    improveCharmPerSecond = 3,
    skillCooldownReduction = 4,
    upgradesCostReduction = 5,
    reduceFansperStage = 6,
    reduceFansHP = 7,
    increaseShowtimeReward = 8,
    autoTap = 9,
    improvePrestigeReset = 10,
    _last = 11,
}

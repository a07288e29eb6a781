namespace Zalvo.Skill;

/// <summary>When a row of the modifier table counts: states gate it and counters scale it. Note that <see cref="none"/> is 1.</summary>
[Flags]
public enum PassiveCondition
{
    none = 1,
    whenPlayerIsActive = 2,
    whenPlayerIsIdle = 4,
    onBossBattle = 8,
    perUniqueUpgradesOwned = 16,
    perBossDefeatedThisRun = 32,
    _last = 33,
}

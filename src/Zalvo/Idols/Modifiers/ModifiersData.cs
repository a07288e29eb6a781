namespace Zalvo.Skill;

/// <summary>
/// The one table through which passive skills and permanent boosts change the economy.
/// Writers add rows; readers get one multiplier per effect, which is 1 while no row counts.
/// </summary>
public sealed class ModifiersData : DataAsset
{
    private const int k_ModifiersLength = (int)PassiveEffect._last;

    public PassiveCondition m_ConditionsMask =
        PassiveCondition.whenPlayerIsActive | PassiveCondition.whenPlayerIsIdle | PassiveCondition.onBossBattle;

    public PassiveCondition m_MultipliersMask = PassiveCondition.perUniqueUpgradesOwned | PassiveCondition.perBossDefeatedThisRun;

    private Dictionary<PassiveEffect, List<Modifier>> m_Modifiers = EmptyTable();

    public ModifiersGameInfo modifiersGameInfo { get; private set; } = new();

    public static float GetMultiplier(PassiveCondition[] multipliers, Dictionary<PassiveCondition, int> counters)
    {
        var product = 1f;
        foreach (var flag in multipliers)
            product *= counters.GetValueOrDefault(flag, 1);
        return product;
    }

    public void Init(ModifiersGameInfo gameInfo)
    {
        modifiersGameInfo = gameInfo;
        m_Modifiers = EmptyTable();
    }

    public override DataAsset Clone() => new ModifiersData { m_ConditionsMask = m_ConditionsMask, m_MultipliersMask = m_MultipliersMask };

    public void ResetData()
    {
        foreach (var rows in m_Modifiers.Values)
            rows.Clear();
    }

    /// <summary>Adds <paramref name="value"/> to the effect's row for exactly these conditions.</summary>
    public void SetValue(PassiveEffect effect, PassiveCondition conditions, float value)
    {
        var rows = m_Modifiers[effect];
        if (rows.Find(row => row.Equals(conditions)) is { } existing)
            existing.AddValue(value);
        else
            rows.Add(new Modifier(conditions, value, m_ConditionsMask, m_MultipliersMask));
    }

    public float GetValue(PassiveEffect effect) => GetValue(effect, modifiersGameInfo.gameStates, modifiersGameInfo.gameValues);

    public float GetValue(PassiveEffect effect, PassiveCondition states, Dictionary<PassiveCondition, int> counters)
    {
        var value = 1f;
        foreach (var row in m_Modifiers[effect])
        {
            if (row.CountsIn(states))
                value += row.value * GetMultiplier(row.multipliers, counters);
        }

        return value;
    }

    /// <summary>The multiplier as it would be under <paramref name="conditions"/>, with no counter applied.</summary>
    public float GetValueForReference(PassiveEffect effect, PassiveCondition conditions) => GetValue(effect, conditions, []);

    private static Dictionary<PassiveEffect, List<Modifier>> EmptyTable() =>
        Enumerable.Range(0, k_ModifiersLength).ToDictionary(effect => (PassiveEffect)effect, _ => new List<Modifier>());
}

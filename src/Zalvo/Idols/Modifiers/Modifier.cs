/*
 * Splits a set of conditions by two masks into gates, which must hold for the row to count, and
 * multipliers, whose counters scale its value. ModifiersData finds a row by its full set, then
 * asks CountsIn before using the value.
 */
namespace Zalvo.Skill;

/// <summary>One row of the modifier table: the sum of everything written for an effect under one set of conditions.</summary>
public sealed class Modifier
{
    private readonly PassiveCondition m_FullCondition;
    private readonly PassiveCondition m_Conditions;
    private readonly PassiveCondition[] m_Multipliers;
    private float m_Value;

    public Modifier(PassiveCondition passiveCondition, float value, PassiveCondition conditionsMask, PassiveCondition multipliersMask)
    {
        m_Value = value;
        m_FullCondition = passiveCondition;
        // Bits in neither mask have no effect on the result but still tell rows apart in Equals.
        m_Conditions = passiveCondition & conditionsMask;
        m_Multipliers = [.. SingleFlags(passiveCondition & multipliersMask)];
    }

    public float value => m_Value;
    public PassiveCondition[] multipliers => m_Multipliers;

    public void SetValue(float newValue) => m_Value = newValue;

    public void AddValue(float amount) => m_Value += amount;

    public bool Equals(PassiveCondition conditions) => conditions == m_FullCondition;

    /// <summary>
    /// Every gate must hold: gates 2 and 8 fail when only 2 is set. Without gates the row counts in
    /// any state.
    /// </summary>
    public bool CountsIn(PassiveCondition states) => (states & m_Conditions) == m_Conditions;

    private static IEnumerable<PassiveCondition> SingleFlags(PassiveCondition flags)
    {
        // Tests 1 to 32; doubling then gives 64, past the bound of 33.
        for (var flag = 1; flag < (int)PassiveCondition._last; flag *= 2)
        {
            if (((int)flags & flag) != 0)
                yield return (PassiveCondition)flag;
        }
    }
}

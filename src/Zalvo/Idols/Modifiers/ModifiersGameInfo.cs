/*
 * Holds the state flags and counters that ModifiersData reads whenever it works out a multiplier,
 * and raises an event so that listeners can read again.
 */
namespace Zalvo.Skill;

/// <summary>The game's situation as the modifier table sees it: which states hold now, and the counters.</summary>
public sealed class ModifiersGameInfo
{
    public PassiveCondition gameStates { get; private set; }
    public Dictionary<PassiveCondition, int> gameValues { get; } = [];

    /// <summary>
    /// Informs even if the flag was already set, whereas clearing an unset flag stays silent.
    /// </summary>
    public void SetGameState(PassiveCondition flag, bool inform)
    {
        gameStates |= flag;
        if (inform)
            InformModifiersUpdate();
    }

    public void ClearGameState(PassiveCondition flag, bool inform)
    {
        if ((gameStates & flag) == 0)
            return;

        gameStates &= ~flag;
        if (inform)
            InformModifiersUpdate();
    }

    /// <summary>
    /// A counter never set multiplies by 1, but one set to 0 cancels its rows.
    /// </summary>
    public void SetGameValues(PassiveCondition flag, int value)
    {
        gameValues[flag] = value;
        InformModifiersUpdate();
    }

    public void InformModifiersUpdate() => Bus.Raise(GlobalVariables.IS_ModifiersStateUpdated);
}

/*
 * Works out a trait's value and price from its level on each read, so nothing has to be refreshed
 * when the level changes. PassiveSkillsManager raises the level and writes the resulting value
 * into the modifier table.
 */
using System.Globalization;

namespace Zalvo.Skill;

/// <summary>The level of one trait, and the value and price that follow from it.</summary>
public sealed class PassiveSkillRuntime(PassiveSkillData data)
{
    public PassiveSkillData passiveSkillData => data;
    public string id => data.id;
    public int level { get; private set; }
    public int nextLevel => level + 1;
    public bool aquired => level > 0;
    public float currentValue => GetValueByLevel(level);
    public float nextValue => GetValueByLevel(nextLevel);
    public string currentValueForUI => ForUI(currentValue);
    public string nextValueForUI => ForUI(nextValue);

    /// <summary>The comeback points for the next level.</summary>
    public BigNumber bnCurrentCost => MathfHelper.Pow(data.costIncreaseFactor, level) * data.baseCost;

    /// <summary>
    /// A cap of 0 or less means no cap. With a cap of 5, a saved 9 becomes 5 and a negative level
    /// becomes 0.
    /// </summary>
    public void SetLevel(int newLevel) => level = Math.Clamp(newLevel, 0, data.levelCap > 0 ? data.levelCap : int.MaxValue);

    public void LevelUp() => SetLevel(nextLevel);

    public float GetValueByLevel(int atLevel) => data.baseValue * atLevel;

    /// <summary>
    /// A one-time purchase is complete at level 1, whatever its cap says.
    /// </summary>
    public bool ReachedLevelCap() => data.oneTimePurchase ? aquired : data.levelCap > 0 && level >= data.levelCap;

    public void ApplyModifier(ModifiersData modifiers) => modifiers.SetValue(data.effect, data.condition, currentValue);

    private string ForUI(float value) => (value * data.baseValueMultiplierForUI).ToString("0.00", CultureInfo.CurrentCulture);
}

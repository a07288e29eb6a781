using Zalvo.Skill;

namespace Zalvo.Content.Idols;

/// <summary>One idol of data/idols.json. Her key names her model and terms; if she costs nothing she is owned from the start.</summary>
internal sealed record IdolEntry(
    int Id,
    string Key,
    Colour Colour,
    int Cost,
    ActiveSkillData ActiveSkill,
    PassiveSkillData[] Traits,
    IdolEntry.Skin[] Skins,
    bool KeepsColourWhenDoubled = false)
{
    /// <summary>The first skin is the default one, and costs no gems.</summary>
    internal sealed record Skin(string Id, RarityEnum Rarity, int Gems);
}

/*
 * Turns trait levels and bought boosts into the factors of the shared modifier table. Init must
 * run first, since it prepares that table and supplies the roster that LevelUp searches. After
 * that, a new group, a changed game state, a bought boost or a level-up each leads to
 * ApplySkillsOnModifier, which rebuilds the table from nothing.
 */
using Zalvo.IAP;
using Zalvo.Idols;

namespace Zalvo.Skill;

/// <summary>Levels traits, and rebuilds the modifier table from the group's traits and the bought boosts whenever either changes.</summary>
public sealed class PassiveSkillsManager : Component
{
    public required PermanentBuffData[] m_PermanentBuffDatas;

    private readonly SkillLevelUpReport m_LastSkillsUpgraded = new();
    /// <summary>
    /// Holds the idols' own trait objects, so a rebuild sees new levels at once; only a change of
    /// group needs a new set.
    /// </summary>
    private PassiveSkillRuntime[] m_ActiveSet = [];
    private IdolsManager m_IdolsManager = null!;

    private static ModifiersData modifiers => Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated);

    public void Init(IdolsManager idolsManager)
    {
        m_IdolsManager = idolsManager;

        // The time away is counted next, and for the group alone: the idols on the bench did not perform.
        var situation = new ModifiersGameInfo();
        situation.SetGameState(PassiveCondition.whenPlayerIsIdle, inform: false);
        modifiers.Init(situation);
        SetGroup(idolsManager.selectedIdols);
    }

    /// <summary>Every factor falls back to 1 until the next rebuild.</summary>
    public void PrestigeReset()
    {
        // Without this, a boost bought before the next group is chosen would bring the old group's
        // traits back.
        m_ActiveSet = [];
        modifiers.ResetData();
        Bus.Raise(GlobalVariables.IS_ModifiersUpdated);
    }

    public void ApplySkillsOnModifier()
    {
        var table = modifiers;
        // Values are written anew rather than corrected, so a trait whose idol has left the group
        // leaves nothing behind.
        table.ResetData();
        foreach (var skill in m_ActiveSet)
            skill.ApplyModifier(table);
        foreach (var boost in m_PermanentBuffDatas)
            boost.ApplyModifiers(table);
        // Raised last, so that listeners read a finished table.
        Bus.Raise(GlobalVariables.IS_ModifiersUpdated);
    }

    protected override void OnEnabled()
    {
        this.Listen<IdolsListVariable>(GlobalVariables.GP_ChooseIdol, group => SetGroup(group.value));
        this.Listen<StringVariable>(GlobalVariables.IS_PassiveSkillLevelUp, id => LevelUp(id.m_Value));
        this.Listen(GlobalVariables.IS_ModifiersStateUpdated, ApplySkillsOnModifier);
        this.Listen(GlobalVariables.IAP_OtpBuffBought, ApplySkillsOnModifier);
        this.Listen(GlobalVariables.UI_IdolTraitsClose, m_LastSkillsUpgraded.Send);
    }

    private void SetGroup(IEnumerable<IdolRuntime> group)
    {
        m_ActiveSet = [.. group.SelectMany(idol => idol.passiveSkillsRuntime)];
        ApplySkillsOnModifier();
    }

    private void LevelUp(string id)
    {
        // The whole roster is searched, so an idol off stage can be levelled too; an unknown id
        // changes nothing.
        if (m_IdolsManager.allIdols.SelectMany(idol => idol.passiveSkillsRuntime).FirstOrDefault(known => known.id == id) is not { } skill)
            return;

        // The price follows from the current level, so it must be read before LevelUp raises that
        // level.
        Bus.Raise(GlobalVariables.CR_SpendPrestigePoints, skill.bnCurrentCost);
        skill.LevelUp();
        m_LastSkillsUpgraded.Note(id, skill.level);
        ApplySkillsOnModifier();
    }
}

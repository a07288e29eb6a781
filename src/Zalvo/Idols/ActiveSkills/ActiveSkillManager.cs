using Zalvo.Idols;

namespace Zalvo.Skill;

/// <summary>Advances the group's active skills, levels and stops skills on request, and carries the double effect.</summary>
public sealed class ActiveSkillManager : Component
{
    private readonly SkillLevelUpReport m_LastSkillsUpgraded = new();

    /// <summary>The group's skills, in slot order.</summary>
    public ActiveSkillRuntime[] activeSkills { get; private set; } = [];

    /// <summary>Every idol's skill, by id.</summary>
    public Dictionary<string, ActiveSkillRuntime> activeSkillsDictionary { get; private set; } = [];

    /// <summary>Only one cut-in plays at a time.</summary>
    public bool skillTriggerLocked => triggering is not null;

    public bool doubleEffectActive { get; private set; }

    private ActiveSkillRuntime? triggering => Array.Find(activeSkills, skill => skill.inTrigger);

    public ActiveSkillRuntime? GetSkillByID(string id)
    {
        if (!activeSkillsDictionary.TryGetValue(id, out var skill))
            Log.Error($"Could not found active skill with ID: {id}");
        return skill;
    }

    public void InformLastSkiilsUpgraded() => m_LastSkillsUpgraded.Send();

    /// <summary>
    /// Ends the group's boosts that are over by <paramref name="time"/>. The time away is paid at the rates of the moment, and a boost
    /// of seconds still running then would double it for hours: the next update, which would end it, comes only after the payment.
    /// </summary>
    public void StopWhatIsOverBy(DateTime time)
    {
        foreach (var skill in activeSkills)
            skill.StopIfOverBy(time);
    }

    protected override void OnEnabled()
    {
        this.Listen<IdolsListVariable>(GlobalVariables.GP_ChooseIdol, SetGroup);
        this.Listen<IdolsListVariable>(GlobalVariables.ID_UpdateAvailableIdols, SetRoster);
        this.Listen<StringVariable>(GlobalVariables.IS_UpgradeActiveSkill, id => LevelUp(id.m_Value));
        this.Listen<StringVariable>(GlobalVariables.IS_StopActiveSkill, id => GetSkillByID(id.m_Value)?.Stop());
        this.Listen(GlobalVariables.IS_DoubleEffectTriggered, () => SetDoubleEffect(true));
        this.Listen(GlobalVariables.IS_DoubleEffectUsed, () => SetDoubleEffect(false));
        this.Listen(GlobalVariables.IS_ActiveSkillVFXEnded, EndCutIn);
        this.Listen(GlobalVariables.PR_PrestigeResetExecuted, StopAllSkills);
        this.Listen<IntVariable>(GlobalVariables.GM_FastFowardTime, FastForward);
    }

    protected override void OnAfterFrame()
    {
        foreach (var skill in activeSkills)
            skill.Update();
    }

    /// <summary>Leaves nothing of the group's skills in effect, and every one of them ready.</summary>
    private void StopAllSkills()
    {
        Bus.Raise(GlobalVariables.IS_DoubleEffectUsed);
        foreach (var skill in activeSkills)
            skill.Reset();
    }

    private void SetRoster(IdolsListVariable roster) =>
        activeSkillsDictionary = roster.value.Select(idol => idol.activeSkillRuntime).ToDictionary(skill => skill.id);

    private void SetGroup(IdolsListVariable group)
    {
        activeSkills = [.. group.value.Select(idol => idol.activeSkillRuntime)];
        foreach (var skill in activeSkills)
            skill.RestoreFromSave();
    }

    private void SetDoubleEffect(bool armed)
    {
        doubleEffectActive = armed;
        foreach (var skill in activeSkillsDictionary.Values)
            skill.doubleEffectOn = armed;
    }

    private void EndCutIn()
    {
        if (triggering is { } skill)
            skill.ApplySkillEffect(skill.doubleEffectOn);
    }

    private void FastForward(IntVariable hours)
    {
        foreach (var skill in activeSkills)
            skill.SetSubtractedTime(hours.value);
    }

    private void LevelUp(string id)
    {
        if (GetSkillByID(id) is not { } skill)
            return;

        var cost = skill.bnNextLevelCost;
        skill.LevelUp();
        Bus.Raise(GlobalVariables.CR_SpendPrestigePoints, cost);
        if (skill.reachedLevelCap)
            Bus.Raise(GlobalVariables.IS_ActiveSkillReachedLevelCap);
        m_LastSkillsUpgraded.Note(id, skill.level);
    }
}

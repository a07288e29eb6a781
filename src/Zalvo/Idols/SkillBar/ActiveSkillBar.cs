namespace Zalvo.Skill;

/// <summary>The row of pins on the main screen, one for the active skill of each idol on stage.</summary>
public sealed class ActiveSkillBar : Component
{
    public required ActiveSkillPin[] m_ActiveSkillPins;

    private bool m_Block;

    /// <summary>Holds every pin disabled until <see cref="UnblockPins"/>.</summary>
    public void BlockPins()
    {
        m_Block = true;
        foreach (var pin in m_ActiveSkillPins)
            pin.SetEnabled(false);
    }

    public void UnblockPins() => m_Block = false;

    protected override void OnEnabled() => this.Listen<IdolsListVariable>(GlobalVariables.GP_ChooseIdol, SetActiveSkillPins);

    protected override void OnFrame()
    {
        if (m_Block)
            return;

        foreach (var pin in m_ActiveSkillPins)
            pin.UpdatePin();
    }

    private void SetActiveSkillPins(IdolsListVariable group)
    {
        foreach (var (slot, pin) in m_ActiveSkillPins.Index())
        {
            if (slot < group.value.Length)
                pin.SetUp(group.value[slot]);
            else
                pin.SetupEmpty();
        }

        if (m_Block)
            BlockPins();
    }
}

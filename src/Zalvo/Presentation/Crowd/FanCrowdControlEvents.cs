/*
 * Turns game events into modifiers on FanScriptAnim, through Set, which adds a type when it is
 * active and removes it when not. Whether a comeback is available is polled in OnFrame instead,
 * and passed on only when it changes. The level's own modifier is looked up afresh at each
 * LV_SetLevel.
 */
using Zalvo.Level;
using Zalvo.Prestige;
using static Zalvo.Art.CrowdModifierType;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Art;

/// <summary>Tells the crowd what there is to be excited about.</summary>
public sealed class FanCrowdControlEvents : Component
{
    public required FanScriptAnim m_FanScriptAnim;

    private PrestigeManager? m_PrestigeManager;
    private bool m_LastComebackReadyValue;

    protected override void OnEnabled()
    {
        this.Listen(GM_LoadingDone, () => m_PrestigeManager = GameManager.instance.prestigeManager);
        // The table is asked for the streak plus one: a value of 0 looks up 1, and a negative
        // value removes the modifier.
        this.Listen<IntVariable>(GP_SetClickMultiplier, streak => Set(tapMultiplier, streak.value >= 0, streak.value + 1));
        this.Listen(BO_EnterBoss, () => Set(bossStage, true));
        this.Listen(BO_BossResult, () => Set(bossStage, false));
        this.Listen(ST_ShowTimeAvailable, () => Set(showtimeIsReady, true));
        this.Listen(ST_ShowTimeNotAvailable, () => Set(showtimeIsReady, false));
        this.Listen<LevelVariable>(LV_SetLevel, OnLevelSet);
    }

    protected override void OnFrame()
    {
        if (m_PrestigeManager is null || m_PrestigeManager.prestigeIsAvailable == m_LastComebackReadyValue)
            return;

        // The two values are known to differ here, so flipping the old one gives the new one.
        m_LastComebackReadyValue = !m_LastComebackReadyValue;
        Set(comebackIsReady, m_LastComebackReadyValue);
    }

    private void OnLevelSet(LevelVariable variable)
    {
        // A comeback or time away can end a fight that was neither won nor lost, and the crowd must calm down all the same.
        if (!variable.isBossLevel)
            Set(bossStage, false);

        // AddModifier keeps the old row when none covers the new value, so without this a level
        // outside the table would keep the previous level's excitement.
        m_FanScriptAnim.RemoveModifier(stageInterval);
        m_FanScriptAnim.AddModifier(stageInterval, variable.level);
    }

    private void Set(CrowdModifierType type, bool active, float value = 0)
    {
        if (active)
            m_FanScriptAnim.AddModifier(type, value);
        else
            m_FanScriptAnim.RemoveModifier(type);
    }
}

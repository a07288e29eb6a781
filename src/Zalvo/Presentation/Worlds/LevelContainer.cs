/*
 * Passes a world's boss look and growth on to its two controllers. LevelArt calls Setup each time
 * it gets the container from the pool. After that LevelArtManager drives the boss look and the
 * modules.
 */
using Zalvo.Art;
using Zalvo.Audio;
using Zalvo.Visual;

namespace Zalvo.Level;

/// <summary>The root of a world's scenery, which has its look and its growth.</summary>
public sealed class LevelContainer : Component
{
    public required EnvironmentVisualController m_EnvironmentVisualController;
    public required AnimationModuleController m_AnimationModuleController;
    public Action? m_OnBossEnter;
    public Action? m_OnBossExit;
    public AudioEventsEnum m_SfxActiveModule = AudioEventsEnum.transition_level;

    public void Setup()
    {
        (Owner.LocalScale, Owner.LocalPosition) = (Vector3.One, Vector3.Zero);
        m_EnvironmentVisualController.InitVignette();
    }

    public void OnEnterBoss(EnvironmentVisualData environmentVisualData)
    {
        m_EnvironmentVisualController.SetEnvironmentVisualData(environmentVisualData, EnvironmentVisualController.k_OwnDuration);
        m_OnBossEnter?.Invoke();
    }

    /// <summary>
    /// Also runs with no boss before it, since SetLevelArt ends night mode for each non-boss level,
    /// so m_OnBossExit handlers must bear an exit without an entry.
    /// </summary>
    public void OnLeaveBoss()
    {
        m_EnvironmentVisualController.RevertToDefaultVisualEnvironment(EnvironmentVisualController.k_OwnDuration);
        m_OnBossExit?.Invoke();
    }

    /// <summary>
    /// LevelArtManager passes 1 when the milestone's world is not the current one, and the
    /// milestone's percentage otherwise.
    /// </summary>
    public void ActivateModules(float percentToEnable, bool instantly)
    {
        if (instantly)
            m_AnimationModuleController.SetModulesBeforeIndex(percentToEnable);
        else
            m_AnimationModuleController.AnimateModulesBeforeIndex(percentToEnable);
    }

    protected override void OnCreated() => m_AnimationModuleController.Init(m_SfxActiveModule);

    protected override void OnEnabled() => this.Listen(GlobalVariables.PR_PrestigeResetExecuted, OnLeaveBoss);
}

using Zalvo.Audio;

namespace Zalvo.Art;

/// <summary>Grows a world: cuts its modules into groups, and switches on those that the player's progress has reached.</summary>
public sealed class AnimationModuleController : Component
{
    private const int k_MinimumIndex = 2;

    public ParticleEmitter? m_PrtOnEnable;
    public AnimationModule[] m_Modules = [];

    private readonly List<AnimationModuleGroup> m_ModuleGroups = [];
    private int m_LastModule = -1;
    private int m_Index;
    private AudioEventsEnum m_SfxTurnOnModule;
    private BlackboardManager? m_BlackboardManager;

    public void Init(AudioEventsEnum sfxTurnOnModule)
    {
        m_SfxTurnOnModule = sfxTurnOnModule;
        InitializeModules();
        PreExecuteModules();

        // Kept while disabled, so that a comeback also resets the worlds that wait in the pool.
        m_BlackboardManager = BlackboardManager.instance;
        m_BlackboardManager?.AddListener(GlobalVariables.PR_PrestigeResetExecuted, ResetIndex);
    }

    /// <summary>Switches on, at once and silently, every group below the share.</summary>
    public void SetModulesBeforeIndex(float percent)
    {
        if (IsNewIndex(percent))
            TurnOnGroupsBefore(m_Index);
    }

    /// <summary>The same one group at a time, after a burst of particles and a sound. Without particles it does nothing.</summary>
    public void AnimateModulesBeforeIndex(float percent)
    {
        if (m_PrtOnEnable is { } particles && IsNewIndex(percent) && m_Index >= k_MinimumIndex)
            StartRoutine(PlayModules(particles));
    }

    public bool IsNewIndex(float percent)
    {
        m_Index = (int)(m_ModuleGroups.Count * percent);
        if (percent <= 0)
            return false;

        var isNew = m_LastModule < m_Index;
        m_LastModule = m_Index;
        return isNew;
    }

    public void ResetIndex(DataAsset? variable)
    {
        (m_LastModule, m_Index) = (-1, 0);
        foreach (var module in m_Modules)
            module.TurnOff();
    }

    // Going back to the pool cuts an animated growth short, and its index would never count as new again.
    protected override void OnEnabled() => TurnOnGroupsBefore(m_LastModule);

    protected override void OnDestroyed() => m_BlackboardManager?.RemoveListener(GlobalVariables.PR_PrestigeResetExecuted, ResetIndex);

    protected override void OnFrame()
    {
        foreach (var module in m_Modules)
        {
            if (module.isEnabled)
                module.ExecuteAnimation(Time.Delta);
        }
    }

    private void InitializeModules()
    {
        List<AnimationModule> run = [];
        m_ModuleGroups.Add(new AnimationModuleGroup());
        foreach (var module in m_Modules)
        {
            module.Initialize();
            run.Add(module);
            if (module.m_IsChain)
                continue;

            m_ModuleGroups.Add(new AnimationModuleGroup([.. run]));
            run.Clear();
        }

        // A lone chain module at the end has nothing to be chained to, and belongs to no group.
        if (run.Count > 1)
            m_ModuleGroups.Add(new AnimationModuleGroup([.. run]));
        m_ModuleGroups.Add(new AnimationModuleGroup());
    }

    private void PreExecuteModules()
    {
        float? seed = null;
        foreach (var module in m_Modules.Where(module => module.isEnabled))
        {
            module.PreExecute(seed ??= Rng.Value);
            if (!module.m_IsChain)
                seed = null;
        }
    }

    private void TurnOnGroupsBefore(int index)
    {
        foreach (var group in m_ModuleGroups.Take(index))
        {
            group.TurnOn();

            // The camera may stop on this very frame, under a menu, and would keep showing half-grown props.
            foreach (var module in group.modules)
                module.Finish();
        }
    }

    private IEnumerator<Wait> PlayModules(ParticleEmitter particles)
    {
        var announced = false;
        for (var i = 0; i < m_Index && i < m_ModuleGroups.Count; i++)
        {
            if (!m_ModuleGroups[i].TurnOn())
                continue;

            if (!announced)
            {
                particles.Play();
                m_SfxTurnOnModule.Post();
            }

            announced = true;
            yield return Wait.Seconds(particles.Duration);
        }
    }
}

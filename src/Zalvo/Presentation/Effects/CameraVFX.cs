namespace Zalvo.Art;

/// <summary>Fires bursts of particles, such as the crowd's camera flashes, ever more often as the tap streak climbs.</summary>
public sealed class CameraVFX : Component
{
    public required ParticleEmitter m_ParticleSystem;

    /// <summary>The longest gap between bursts, in seconds, at each step of the streak. The last serves all further steps.</summary>
    public float[] m_DelayToMultipliers = [0, 4, 3, 2];

    public Action? m_OnPlayEvent;

    private bool m_Playing;
    private float m_Delay;
    private float m_CurrentDelay;

    public void SetMultiplier(IntVariable step)
    {
        m_Playing = step.value >= 0;
        if (m_Playing)
            m_CurrentDelay = m_DelayToMultipliers[Math.Min(step.value, m_DelayToMultipliers.Length - 1)];
    }

    protected override void OnEnabled() => this.Listen<IntVariable>(GlobalVariables.GP_SetClickMultiplier, SetMultiplier);

    protected override void OnFrame()
    {
        // The streak holds while play is frozen, behind a popup or through a show, but the crowd stops cheering it meanwhile.
        if (!m_Playing || Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame))
            return;

        m_Delay -= Time.Delta;
        if (m_Delay >= 0)
            return;

        m_Delay = m_CurrentDelay * Rng.Range(0.5f, 1f);
        m_ParticleSystem.Play();
        m_OnPlayEvent?.Invoke();
    }
}

namespace Zalvo.Pool;

/// <summary>Gives a pooled particle effect back once it has played and its last particle is gone.</summary>
public sealed class PoolableParticleLifeSpan : Component
{
    public required ParticleEmitter m_Particle;
    public float m_DestructionDelay;

    private Vector3 m_DefaultScale;
    private bool m_Initiated;
    private bool m_IsDestroying;

    public void DestroySelf()
    {
        if (m_IsDestroying)
            return;

        m_IsDestroying = true;
        StartRoutine(ReturnAfterDelay());
    }

    protected override void OnCreated() => m_DefaultScale = Owner.LocalScale;

    // Also when someone else returns it early.
    protected override void OnDisabled() => (m_Initiated, m_IsDestroying, Owner.LocalScale) = (false, false, m_DefaultScale);

    protected override void OnFrame()
    {
        if (m_Particle.IsPlaying)
            m_Initiated = true;
        else if (m_Initiated)
            DestroySelf();
    }

    private IEnumerator<Wait> ReturnAfterDelay()
    {
        yield return Wait.Seconds(m_DestructionDelay);
        GameManager.instance.poolManager.Return(Owner, changeParent: false);
    }
}

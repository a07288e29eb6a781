/*
 * Play places and starts the burst, then a routine hands the object back to its pool once the
 * particles are gone.
 */
using Zalvo.Pool;

namespace Zalvo.Clicker;

/// <summary>The pooled burst of particles under a tap.</summary>
public sealed class ClickerFeedback : Component, IPoolable
{
    public required ParticleEmitter m_ParticleSystem;
    public required UiRect m_RectTransform;

    public string prefabName { get; set; } = "";
    public PoolManager poolManager { get; set; } = null!;

    public void Play(SceneObject parent, Vector2 position)
    {
        if (Owner.Parent != parent)
            Owner.SetParent(parent);
        m_RectTransform.AnchoredPosition = position;
        m_ParticleSystem.Play();
        StartRoutine(ReturnWhenOver());
    }

    public void SentToPool() => m_ParticleSystem.StopAndClear();

    public void TakenFromPool()
    {
    }

    private IEnumerator<Wait> ReturnWhenOver()
    {
        // A particle emitted at the very end still has its lifetime to run, so 1 second of
        // emission and 0.5 of lifetime wait 1.5.
        yield return Wait.Seconds(m_ParticleSystem.Duration + m_ParticleSystem.MaxLifetime);
        poolManager.Return(Owner, changeParent: false);
    }
}

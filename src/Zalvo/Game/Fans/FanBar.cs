namespace Zalvo.Fan;

/// <summary>The pooled lightstick in a fan's hand. It lights up as the fan is won over, and bursts when it is full.</summary>
public class FanBar : Component
{
    public required MeshRenderer m_BarMeshRenderer;
    public required SceneObject m_FeedbackReference;
    public string m_MaterialFillProperty = "_LightStickerFill";
    public required float m_MinTimeBetweenParticleSpawned;
    public Template? m_ParticleOnCompleted;
    public required FanBarSkin m_FanBarSkin;

    private Vector3 m_ParticleOnCompletedPosition;
    private float m_CurrentSetValue;
    private double m_NextCompletedParticleSpawnTime;

    public SceneObject feedbackReference => m_FeedbackReference;
    public bool m_BarFull => m_CurrentSetValue >= 1;

    public virtual void SetBar(SceneObject parent, Vector3 particlePosition)
    {
        if (Owner.Parent != parent)
            Owner.SetParent(parent);
        m_ParticleOnCompletedPosition = particlePosition;
        ShowFill(0);
    }

    public virtual void SetValue(float fill)
    {
        if (fill == m_CurrentSetValue)
            return;

        ShowFill(fill);
        TestFXOnCompleted();
    }

    public void SetSkin(Mesh mesh) => m_FanBarSkin.ChangeMesh(mesh);

    private void TestFXOnCompleted()
    {
        if (!m_BarFull || m_ParticleOnCompleted is null || Time.Real <= m_NextCompletedParticleSpawnTime)
            return;

        m_NextCompletedParticleSpawnTime = Time.Real + m_MinTimeBetweenParticleSpawned;
        if (GameManager.instance.poolManager.Request(m_ParticleOnCompleted.Name) is { } burst)
            burst.Position = m_ParticleOnCompletedPosition;
    }

    // The material is shared by every bar of the kind, which is enough while only one fan is up.
    private void ShowFill(float fill)
    {
        m_CurrentSetValue = fill;
        m_BarMeshRenderer.Material[m_MaterialFillProperty] = fill;
    }
}

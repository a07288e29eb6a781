/*
 * Each frame either counts down a rest or advances a hop: gravity lowers the speed, the speed
 * moves the object, and the scale eases towards a size picked by the sign of that speed. Dropping
 * below the starting height calls Restart, which snaps back to the recorded start and draws a new
 * rest and launch speed. OnCreated must record the start before it calls Restart.
 */
namespace Zalvo.Art;

/// <summary>Makes its object hop under gravity, swelling as it rises, with a random rest between hops.</summary>
public sealed class MoveUpAndDown : Component
{
    private const float k_FramesPerSecond = 60;

    /// <summary>How far it rises in the first sixtieth of a second.</summary>
    public float m_Speed = 0.22f;

    public float m_Gravity = 1.2f;
    public Vector2 m_ScaleMinMax = new(1, 1.2f);
    public float m_ScaleSpeed = 6;

    private Vector3 m_InitialPosition;
    private Vector3 m_InitialScale;
    private float m_CurrentSpeed;
    private float m_Delay;

    public void Restart()
    {
        (Owner.LocalPosition, Owner.LocalScale) = (m_InitialPosition, m_InitialScale);
        m_Delay = Rng.Value;
        m_CurrentSpeed = m_Speed * Rng.Range(0.9f, 1.1f);
    }

    protected override void OnCreated()
    {
        (m_InitialPosition, m_InitialScale) = (Owner.LocalPosition, Owner.LocalScale);
        Restart();
    }

    protected override void OnFrame()
    {
        if (m_Delay > 0)
        {
            m_Delay -= Time.Delta;
            return;
        }

        m_CurrentSpeed -= m_Gravity * Time.Delta;
        // The speed is per sixtieth of a second, so 0.22 gives 0.22 * 60 = 13.2 units a second at
        // launch; gravity of 1.2 uses it up in about 0.18 seconds.
        Owner.LocalPosition += Vector3.UnitY * (m_CurrentSpeed * Time.Delta * k_FramesPerSecond);
        var size = m_InitialScale * (m_CurrentSpeed > 0 ? m_ScaleMinMax.Y : m_ScaleMinMax.X);
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, size, Math.Min(1, Time.Delta * m_ScaleSpeed));
        if (Owner.LocalPosition.Y < m_InitialPosition.Y)
            Restart();
    }
}

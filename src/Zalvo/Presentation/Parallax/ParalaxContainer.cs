namespace Zalvo.Art;

/// <summary>A layer of the stage that slides within a window around its resting place. A negative intensity slides the other way.</summary>
public sealed class ParalaxContainer : Component
{
    public required float m_Intensity;

    private Vector3 m_InitialPosition;
    private Vector3 m_Min;
    private Vector3 m_Max;

    public void Init(Vector2 minMaxHor, Vector2 minMaxVert)
    {
        m_InitialPosition = Owner.Position;
        var from = m_InitialPosition + new Vector3(minMaxHor.X, minMaxVert.X, 0) * m_Intensity;
        var to = m_InitialPosition + new Vector3(minMaxHor.Y, minMaxVert.Y, 0) * m_Intensity;
        (m_Min, m_Max) = (Vector3.Min(from, to), Vector3.Max(from, to));
    }

    public void UpdatePosition(Vector3 move) => Owner.Position = Vector3.Clamp(Owner.Position + move * m_Intensity, m_Min, m_Max);

    public void Return(float t) => Owner.Position = Vector3.Lerp(Owner.Position, m_InitialPosition, Maths.Clamp01(t));
}

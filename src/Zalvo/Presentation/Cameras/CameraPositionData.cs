namespace Zalvo;

/// <summary>The stage camera's poses, of which the first is the start, and the line along which it creeps in a boss fight.</summary>
public sealed class CameraPositionData : DataAsset
{
    public required CameraPosition m_BossFrom;
    public required CameraPosition m_BossTo;
    public required CameraPosition[] m_CameraPosition;
    public required Curve m_TransitionCurve;
    public required float m_TransitionDuration;

    public CameraPosition bossFrom => m_BossFrom;
    public CameraPosition bossTo => m_BossTo;
    public CameraPosition[] cameraPositions => m_CameraPosition;
    public Curve transitionCurve => m_TransitionCurve;
    public float transitionDuration => m_TransitionDuration;

    /// <param name="result">The pose to write to, since this is asked in every frame of a fight.</param>
    public CameraPosition GetBossMiddle(float t, CameraPosition result) => result.Blend(m_BossFrom, m_BossTo, t);
}

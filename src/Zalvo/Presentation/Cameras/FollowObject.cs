namespace Zalvo;

/// <summary>Keeps its object where another is, if asked at the height and with the rotation that it started with.</summary>
public sealed class FollowObject : Component
{
    public required SceneObject m_ObjectToFollow;
    public bool m_LockHeight;
    public bool m_FixedRotation;

    private float m_StartHeight;
    private Quaternion m_StartRotation;

    protected override void OnStarted() => (m_StartHeight, m_StartRotation) = (Owner.Position.Y, Owner.Rotation);

    protected override void OnAfterFrame()
    {
        var target = m_ObjectToFollow.Position;
        Owner.Position = m_LockHeight ? target with { Y = m_StartHeight } : target;
        if (m_FixedRotation)
            Owner.Rotation = m_StartRotation;
    }
}

namespace Zalvo.Engine.Scenes;

/// <summary>The local and world pose of a <see cref="SceneObject"/>: x right, y up, z away from the viewer, angles in degrees.</summary>
public abstract class Posed
{
    private Vector3 m_Position;
    private Quaternion m_Rotation = Quaternion.Identity;
    private Vector3? m_Euler = Vector3.Zero;
    private Vector3 m_Scale = Vector3.One;
    private Matrix4x4 m_World;
    private bool m_WorldStale = true;

    private protected Posed()
    {
    }

    public Vector3 LocalPosition
    {
        get => m_Position;
        set => Change(ref m_Position, value);
    }

    public Quaternion LocalRotation
    {
        get => m_Rotation;
        set
        {
            m_Euler = null;
            Change(ref m_Rotation, value);
        }
    }

    /// <summary>Reads back what was set, so that a turn of 720 degrees stays one.</summary>
    public Vector3 LocalEuler
    {
        get => m_Euler ??= Maths.ToEuler(m_Rotation);
        set
        {
            m_Euler = value;
            Change(ref m_Rotation, Maths.FromEuler(value));
        }
    }

    public Vector3 LocalScale
    {
        get => m_Scale;
        set => Change(ref m_Scale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = PoseParent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => PoseParent is { } parent ? parent.Rotation * m_Rotation : m_Rotation;
        set => LocalRotation = PoseParent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the local scales; exact as long as no rotation lies between uneven ones.</summary>
    public Vector3 Scale => PoseParent is { } parent ? parent.Scale * m_Scale : m_Scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(m_Scale) * Matrix4x4.CreateFromQuaternion(m_Rotation);
            matrix.Translation = m_Position;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_WorldStale)
            {
                m_World = PoseParent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;
                m_WorldStale = false;
            }

            return ref m_World;
        }
    }

    private protected abstract Posed? PoseParent { get; }

    /// <summary>An object scaled to nothing has no inside: every point is its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private protected abstract void InvalidateChildren();

    internal void InvalidateWorld()
    {
        // Below a stale object everything is stale already.
        if (m_WorldStale)
            return;

        m_WorldStale = true;
        InvalidateChildren();
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidateWorld();
    }
}

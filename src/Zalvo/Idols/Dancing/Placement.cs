namespace Zalvo.Idols.Dancing;

/// <summary>Where a bone's joint is and how the bone is turned, in the dancer's own space.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Where this placement of a bone takes a point of the modelled figure.</summary>
    public Vector3 Carry(Bone bone, Vector3 point) => Position + Vector3.Transform(point - Skeleton.JointOf(bone), Rotation);
}

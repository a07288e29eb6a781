namespace Zalvo.Art;

/// <summary>Turns the object in the module's space. The module's value is the angle about each axis.</summary>
public sealed class RotationAnimationModule : OffsetAnimationModule
{
    protected override Vector3 Read(SceneObject transform) => transform.LocalEuler;

    protected override void Write(SceneObject transform, Vector3 value) => transform.LocalEuler = value;

    protected override void Replace(AnimationModule module, SceneObject transform, Vector3 last, Vector3 next)
    {
        var (undo, turn) = (Quaternion.Conjugate(Maths.FromEuler(last)), Maths.FromEuler(next));
        if (module.m_Space == Space.self)
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * undo * turn);
        else
            transform.Rotation = Quaternion.Normalize(turn * undo * transform.Rotation);
    }
}

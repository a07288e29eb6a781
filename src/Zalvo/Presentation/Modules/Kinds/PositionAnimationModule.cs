namespace Zalvo.Art;

/// <summary>Moves the object locally. The module's value is the distance from where it started.</summary>
public sealed class PositionAnimationModule : OffsetAnimationModule
{
    protected override Vector3 Read(SceneObject transform) => transform.LocalPosition;

    protected override void Write(SceneObject transform, Vector3 value) => transform.LocalPosition = value;
}

namespace Zalvo.Art;

/// <summary>Scales the object locally. The module's value is added to the scale it has.</summary>
public sealed class ScaleAnimationModule : OffsetAnimationModule
{
    protected override Vector3 Read(SceneObject transform) => transform.LocalScale;

    protected override void Write(SceneObject transform, Vector3 value) => transform.LocalScale = value;
}

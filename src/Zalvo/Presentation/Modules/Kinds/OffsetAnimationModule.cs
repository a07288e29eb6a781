namespace Zalvo.Art;

/// <summary>Adds an offset to part of a pose. It takes its last offset back first, so whatever else moves the object is kept.</summary>
public abstract class OffsetAnimationModule : AnimationModuleRuntime
{
    public override void Setup(AnimationModule module, AnimationModuleTarget target) => target.defaultValue = Read(target.transform);

    public override void Reset(AnimationModuleTarget target)
    {
        base.Reset(target);
        Write(target.transform, target.defaultValue);
    }

    public override void ExecuteTargetAnimation(AnimationModule module, AnimationModuleTarget target)
    {
        var offset = module.m_Value * target.signedValue;
        Replace(module, target.transform, target.currentValue, offset);
        target.currentValue = offset;
    }

    protected abstract Vector3 Read(SceneObject transform);

    protected abstract void Write(SceneObject transform, Vector3 value);

    protected virtual void Replace(AnimationModule module, SceneObject transform, Vector3 last, Vector3 next) =>
        Write(transform, Read(transform) - last + next);
}

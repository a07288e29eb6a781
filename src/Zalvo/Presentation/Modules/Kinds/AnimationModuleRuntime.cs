/*
 * Base of the kinds of animation, with the bookkeeping they share. AnimationModule creates one
 * instance per object through Of, so a subclass may keep that object's components in fields. Setup
 * runs once, Reset goes back to the off state, and PreExecution chooses the starting phase.
 */
namespace Zalvo.Art;

/// <summary>What one kind of module does to one of its objects.</summary>
public abstract class AnimationModuleRuntime
{
    public static AnimationModuleRuntime Of(AnimationType type) => type switch
    {
        AnimationType.position => new PositionAnimationModule(),
        AnimationType.rotation => new RotationAnimationModule(),
        AnimationType.scale => new ScaleAnimationModule(),
        AnimationType.activateGameObject => new ActivateObjectAnimationModule(),
        AnimationType.setShader => new SetShaderAnimationModule(),
        AnimationType.setAnimation => new SetAnimatorAnimationModule(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public abstract void Setup(AnimationModule module, AnimationModuleTarget target);

    public virtual void Reset(AnimationModuleTarget target) =>
        (target.isDone, target.currentValue, target.evaluatedValue) = (false, Vector3.Zero, 0);

    public virtual void PreExecution(AnimationModule module, AnimationModuleTarget target, float randomSeed)
    {
        // With a random percent of 0.5, a seed of 0.5 and a duration of 4, start is 0.25 and the
        // timer 1. Then 25 is odd, so a back-and-forth module begins on its way back, and 12 is
        // even, so it is not inversed.
        var start = module.m_AnimationRandomPercent * randomSeed;
        target.timer = start * module.m_AnimationDuration;
        target.evaluatedValue = module.m_AnimationCurve.Evaluate(start);

        // The low digits of the one random number also choose the direction and the side.
        target.going = module.m_LoopType == AnimationLoopType.regular || int.IsEvenInteger((int)(start * 100));
        if (module.m_LoopType == AnimationLoopType.positveAndNegative)
            target.inversed = int.IsOddInteger((int)(start * 50));
    }

    public virtual void ExecuteTargetAnimation(AnimationModule module, AnimationModuleTarget target)
    {
    }
}

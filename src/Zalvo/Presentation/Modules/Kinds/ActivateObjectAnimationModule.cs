/*
 * Activates the object in PreExecution and deactivates it in Reset; marking the target done makes
 * AnimationModule skip it each frame, as there is nothing to animate.
 */
namespace Zalvo.Art;

/// <summary>Keeps the object inactive until the module is switched on.</summary>
public sealed class ActivateObjectAnimationModule : AnimationModuleRuntime
{
    public override void Setup(AnimationModule module, AnimationModuleTarget target) => Reset(target);

    public override void Reset(AnimationModuleTarget target)
    {
        base.Reset(target);
        target.transform.Active = false;
    }

    public override void PreExecution(AnimationModule module, AnimationModuleTarget target, float randomSeed) =>
        (target.transform.Active, target.isDone) = (true, true);
}

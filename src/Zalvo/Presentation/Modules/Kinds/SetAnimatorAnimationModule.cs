/*
 * Sets the animator's bool once, in PreExecution, and clears it in Reset; an object without an
 * animator is left alone.
 */
namespace Zalvo.Art;

/// <summary>Keeps a bool of the object's animator false until the module is switched on.</summary>
public sealed class SetAnimatorAnimationModule : AnimationModuleRuntime
{
    private Animator? m_Animator;
    private string m_Parameter = "";

    public override void Setup(AnimationModule module, AnimationModuleTarget target)
    {
        (m_Animator, m_Parameter) = (target.transform.Get<Animator>(), module.m_AnimatorParameter);
        // Must follow the assignment, because Reset writes through both fields.
        Reset(target);
    }

    public override void Reset(AnimationModuleTarget target)
    {
        base.Reset(target);
        m_Animator?.SetBool(m_Parameter, false);
    }

    public override void PreExecution(AnimationModule module, AnimationModuleTarget target, float randomSeed)
    {
        m_Animator?.SetBool(m_Parameter, true);
        // The animator plays by itself, so no frame updates are needed.
        target.isDone = true;
    }
}

/*
 * Drives one curve over several objects, keeping a timer for each and leaving the effect itself to
 * a runtime of the chosen kind. Initialize must come first, as it builds the targets and runtimes;
 * PreExecute then sets the starting phase, and ExecuteAnimation advances it every frame. Each step
 * moves the timer, evaluates the curve and hands the result to the runtime. The caller checks
 * isEnabled, since ExecuteAnimation does not.
 */
namespace Zalvo.Art;

/// <summary>Animates one property of some scene objects along a curve, once or in a loop.</summary>
public sealed class AnimationModule
{
    private static readonly Curve k_DefaultCurve = Curve.Eased((0, 0), (1, 1));

    public string m_Name = "";
    public Curve m_AnimationCurve = k_DefaultCurve;

    /// <summary>It belongs to one group with the module after it.</summary>
    public bool m_IsChain;

    public bool m_IsOneShot;
    public bool m_PlayOnAwake;
    /// <summary>
    /// Must be above zero, because the timer is divided by it to find the place on the curve.
    /// </summary>
    public float m_AnimationDuration = 1;

    /// <summary>The share of a pass by which a start may be advanced at random.</summary>
    public float m_AnimationRandomPercent;

    public float m_InBetweenRandomDuration;
    public AnimationLoopType m_LoopType;
    public AnimationType m_AnimationType;
    public Vector3 m_Value;
    public Space m_Space;
    public string m_AnimatorParameter = "";
    public AnimationModuleShaderParameter[] m_ShaderParameters = [];
    public SceneObject[] m_Transforms = [];

    /// <summary>
    /// Parallel to m_Runtimes: the same index in both belongs to the same object.
    /// </summary>
    private AnimationModuleTarget[] m_Targets = [];
    private AnimationModuleRuntime[] m_Runtimes = [];

    public bool isEnabled { get; private set; }

    public void Initialize()
    {
        // Only the flag is set here; a module that plays on awake still needs PreExecute from its
        // owner.
        isEnabled = m_PlayOnAwake;
        m_Runtimes = [.. m_Transforms.Select(_ => AnimationModuleRuntime.Of(m_AnimationType))];
        m_Targets = [.. m_Transforms.Select(transform => new AnimationModuleTarget { transform = transform })];
        for (var i = 0; i < m_Targets.Length; i++)
            m_Runtimes[i].Setup(this, m_Targets[i]);
    }

    public void TurnOn(float randomSeed)
    {
        // A repeated call must not restart an animation that is already under way.
        if (isEnabled)
            return;

        isEnabled = true;
        PreExecute(randomSeed);
    }

    public void TurnOff()
    {
        isEnabled = false;
        for (var i = 0; i < m_Targets.Length; i++)
            m_Runtimes[i].Reset(m_Targets[i]);
    }

    public void PreExecute(float randomSeed)
    {
        for (var i = 0; i < m_Targets.Length; i++)
        {
            m_Runtimes[i].Reset(m_Targets[i]);
            m_Runtimes[i].PreExecution(this, m_Targets[i], randomSeed);
        }
    }

    public void ExecuteAnimation(float deltaTime)
    {
        for (var i = 0; i < m_Targets.Length; i++)
            ExecuteTarget(m_Targets[i], m_Runtimes[i], deltaTime);
    }

    /// <summary>Takes a module that plays once straight to its end.</summary>
    public void Finish()
    {
        // The end test is strict, so a step of one duration from a timer at zero would not pass
        // it; two durations do.
        if (m_IsOneShot && m_LoopType == AnimationLoopType.regular)
            ExecuteAnimation(2 * m_AnimationDuration);
    }

    private void ExecuteTarget(AnimationModuleTarget target, AnimationModuleRuntime runtime, float deltaTime)
    {
        if (target.isDone)
            return;
        // The pose holds during the pause. The call that uses up the timer also returns, so
        // movement resumes on the next one.
        if (target.inBetweenTimer > 0)
        {
            target.inBetweenTimer -= deltaTime;
            return;
        }

        // The faster steps fit a whole cycle into one duration. At 1 second, back and forward
        // takes two passes of 0.5 seconds, while positive and negative takes four of 0.25: out and
        // back on one side, then on the other.
        if (m_LoopType == AnimationLoopType.regular)
            RegularMove(target, deltaTime);
        else if (m_LoopType == AnimationLoopType.backAndForward)
            BackAndForward(target, 2 * deltaTime, inverse: false);
        else
            BackAndForward(target, 4 * deltaTime, inverse: true);

        target.evaluatedValue = m_AnimationCurve.Evaluate(target.timer / m_AnimationDuration);
        runtime.ExecuteTargetAnimation(this, target);
    }

    private void RegularMove(AnimationModuleTarget target, float step)
    {
        target.timer += step;
        if (target.timer <= m_AnimationDuration)
            return;

        // Reset before the curve is evaluated, so a looping module spends its pause at the curve's
        // start.
        if (!m_IsOneShot)
            target.timer = 0;
        EndCycle(target);
    }

    private void BackAndForward(AnimationModuleTarget target, float step, bool inverse)
    {
        if (target.going)
        {
            target.timer += step;
            target.going = target.timer <= m_AnimationDuration;
            return;
        }

        target.timer -= step;
        if (target.timer >= 0)
            return;

        target.going = true;
        // The side is read before it flips below, so with inverse set, only the return from the
        // negative side ends a cycle.
        if (!inverse || target.inversed)
            EndCycle(target);
        target.inversed = inverse && !target.inversed;
    }

    private void EndCycle(AnimationModuleTarget target)
    {
        // A finished target is skipped from now on, until the runtime's Reset clears the flag.
        if (m_IsOneShot)
            target.isDone = true;
        else if (m_InBetweenRandomDuration > 0)
            target.inBetweenTimer = Rng.Range(0, m_InBetweenRandomDuration);
    }
}

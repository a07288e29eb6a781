/*
 * Checks tweens, eases, curves and animator graphs by moving one scene object on a headless host
 * and reading its position, its scale or a list of recorded calls. xUnit builds the class anew for
 * each test case, so no tween or animator carries over. A frame is an eighth of a second, which
 * floating point holds exactly, so many expected values can be compared without a tolerance.
 */
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Engine.Animation;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.125 };
    private readonly SceneObject m_Object;

    public MotionTests() => m_Object = m_Host.Show(new SceneObject("Object"));

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void ATweenLoopsAfterItsDelayAndCompletesOnce(LoopType loops, float inSecondPass, float atEnd)
    {
        var completions = 0;
        Tweens.Move(m_Object, Vector3.UnitX * 10, 1).WithEase(Ease.Linear).WithDelay(0.5f).WithLoops(2, loops)
            .OnComplete(() => completions++);
        // The delay takes 0.5 s and the first pass 1 s, so 1.75 s is a quarter into the second
        // pass: 2.5 when restarted, 7.5 on the way back, 10 + 2.5 when incremental.
        m_Host.Wait(1.75);
        Assert.Equal((inSecondPass, 0), (m_Object.LocalPosition.X, completions));

        // Both passes are over at 2.5 s; waiting on to 4.75 s would expose a second completion or
        // a third pass.
        m_Host.Wait(3);
        Assert.Equal((atEnd, 1), (m_Object.LocalPosition.X, completions));
    }

    // A popup's parts wait their turn to slide in; one that moved during its delay would show in the wrong place first.
    [Fact]
    public void ADelayedTweenHoldsStillAndStartsFromWhereItsDelayLeavesTheObject()
    {
        Tweens.Move(m_Object, Vector3.UnitX * 10, 1).WithEase(Ease.Linear).WithDelay(1);
        m_Host.Wait(0.5);
        Assert.Equal(0, m_Object.LocalPosition.X);

        // The delay ends at 1 s with the object at 6, and at 1.5 s the tween is halfway from there
        // to 10, which is 8. A start taken when the tween was made would give 5.
        m_Object.LocalPosition = Vector3.UnitX * 6;
        m_Host.Wait(1);
        Assert.Equal(8, m_Object.LocalPosition.X);
    }

    [Fact]
    public void AKilledTweenStaysPutAndNeverCompletes()
    {
        Tweens.Scale(m_Object, 1, 1).From(0f).WithEase(Ease.Linear).OnComplete(() => Assert.Fail("It completed."));
        m_Host.Wait(0.5);
        // The tween is found by its object. Killed halfway, it must leave the scale at 0.5 and not
        // jump to its end value of 1.
        Tweens.Kill(m_Object);
        m_Host.Wait(1);
        Assert.Equal(0.5f, m_Object.LocalScale.X);
    }

    /// <summary>
    /// Compares neighbouring samples a thousandth apart and allows no step above 0.05. The eases
    /// come from the enum, so a new one is covered without a change here.
    /// </summary>
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.InRange(Enumerable.Range(0, 1000).Max(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f))), 0, 0.05));

    // Each ease has its own curve, as the in, out and in-out of its family: a button's overshoot or a panel's slow landing depend on it.
    [Theory]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.InCubic, 0.015625f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    [InlineData(Ease.InBack, -0.0641f)]
    public void EachEaseTakesItsFamilysCurve(Ease ease, float atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25f), 0.001f);

    // A streak's glow is entered from any state once its level is reached, and must then play on rather than start again each frame.
    [Fact]
    public void AStateEnteredFromAnyStateByAConditionPlaysOnAtItsOwnSpeed()
    {
        var graph = new AnimatorGraph();
        graph.State("Off");
        var on = graph.State("On", new AnimationClip("Glow", 1).Position("", Curve3.Of(x: Curve.Linear((0, 0), (1, 1)))));
        // The parameter is not set on the animator, and the clip is still expected to run at
        // normal speed.
        on.SpeedParameter = "Speed";
        graph.FromAnyTo(on).When("Reached");
        var animator = m_Object.Add(new Animator(graph));
        animator.SetBool("Reached", true);
        m_Host.Wait(0.5);
        // The tolerance is just over one frame's travel of 0.125, so entering the state may cost a
        // frame. A state restarted each frame would stay near 0.
        Assert.Equal(0.5f, m_Object.LocalPosition.X, 0.13f);
    }

    [Fact]
    public void ASmoothCurveStaysBetweenItsPoints()
    {
        // The steep climb after the middle point would make a plain spline dip below 0 on the
        // first stretch, which is the stretch sampled.
        var curve = Curve.Smooth((0, 0), (1, 0.1f), (2, 2));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 0.1f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void EventsAndStateCallsAllFireInOrderAtAnySpeed(float speed)
    {
        List<string> calls = [];
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle");
        // The events are added in reverse, so they must fire by their time in the clip. The one at
        // the very end must still come before the state is left.
        var first = graph.State("First", new AnimationClip("First", 1).Event(1, () => calls.Add("end")).Event(0, () => calls.Add("start")));
        var second = graph.State("Second", new AnimationClip("Second", 1).Event(0.5f, () => calls.Add("middle")));
        (first.Exited, second.Entered) = (_ => calls.Add("left"), _ => calls.Add("entered"));
        idle.To(first).OnTrigger("Go");
        first.To(second).AtEnd();
        second.To(idle).AtEnd();

        var animator = m_Object.Add(new Animator(graph) { Speed = speed });
        animator.SetTrigger("Go");
        // At speed 30 a frame of 0.125 s covers 3.75 s of animation, more than both clips
        // together, so one frame has to fire everything.
        m_Host.Wait(2.5 / speed);

        Assert.Equal(["start", "end", "left", "entered", "middle"], calls);
        // Second leads back to Idle, and the used-up trigger must not start First again.
        Assert.Same(idle, animator.State);
    }

    [Fact]
    public void AClipIsReplacedForOneAnimatorAlone()
    {
        // Both animators share this graph, so a replacement written into the graph would change
        // the plain one too.
        var graph = AnimatorGraph.Playing(Rising(1));
        var (plain, replaced) = (new Animator(graph), new Animator(graph));
        m_Object.With(new SceneObject("Plain", plain), new SceneObject("Replaced", replaced));
        replaced.ReplaceClip("Rise", Rising(8));
        // A quarter into the second loop, the heights are 0.25 of 1 and 0.25 of 8.
        m_Host.Wait(1.25);

        Assert.Equal((0.25f, 2f), (plain.Owner.LocalPosition.Y, replaced.Owner.LocalPosition.Y));

        static AnimationClip Rising(float height) =>
            new AnimationClip("Rise", 1, loops: true).Position("", Curve3.Of(y: Curve.Linear((0, 0), (1, height))));
    }

    // A fan's arm is sent under the screen by a trigger from any state; one sent while already there must not drop again as it rises.
    [Fact]
    public void ATriggerIsUsedUpInTheStateItLeadsToAndDroppedWithItsObject()
    {
        List<string> calls = [];
        var graph = new AnimatorGraph();
        var (down, up) = (graph.State("Down"), graph.State("Up"));
        (down.Entered, up.Entered) = (_ => calls.Add("down"), _ => calls.Add("up"));
        graph.FromAnyTo(down).OnTrigger("Restart");
        down.To(up).When("Raised");
        var animator = m_Object.Add(new Animator(graph));

        animator.SetTrigger("Restart");
        m_Host.Step();
        animator.SetBool("Raised", true);
        m_Host.Step();
        animator.SetTrigger("Restart");
        m_Object.Active = false;
        m_Object.Active = true;
        m_Host.Step();

        // The first entry is the start state, the second the trigger, and Raised then leads up.
        // Switching the object off and on begins again in Down, while Raised survives and leads up
        // once more. A trigger that survived too would add another "down".
        Assert.Equal(["down", "down", "up", "down", "up"], calls);
    }
}

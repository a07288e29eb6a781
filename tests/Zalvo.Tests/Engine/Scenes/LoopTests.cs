/*
 * Checks the frame loop, the scene tree and routines mainly by the order of recorded calls. Probes
 * and routines write into the shared m_Calls, the test steps the host, and TakeCalls joins the
 * entries and empties the list, so each assertion sees only what happened since the last one.
 * Where only a routine's entries matter, its probe gets a throwaway list instead.
 */
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Engine.Scenes;

public sealed class LoopTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ATreeIsWokenWholeAndEveryUpdatePrecedesAnyAfterFrame()
    {
        var root = Probed("a").With(Probed("b"));
        // Building a tree runs no hooks; they wait until it is shown.
        Assert.Equal("", TakeCalls());

        m_Host.Show(root);
        m_Host.Step();
        Assert.Equal("a.created b.created a.enabled b.enabled a.started b.started a.frame b.frame a.after b.after", TakeCalls());

        // Switching off and on repeats the enabled hook, but neither created nor started.
        root.Active = false;
        root.Active = true;
        m_Host.Step();
        Assert.Equal("a.disabled b.disabled a.enabled b.enabled a.frame b.frame a.after b.after", TakeCalls());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var (doomed, child) = (Probed("a"), Probed("b"));
        var root = m_Host.Show(new SceneObject("root").With(doomed.With(child)));
        doomed.Destroy();
        Assert.True(child.Exists);

        // Both objects still run in the first frame and go at its end. The second frame would add
        // entries after the destruction if either were still alive.
        m_Host.Step(2);
        Assert.EndsWith("b.after a.disabled b.disabled a.destroyed b.destroyed", TakeCalls());
        Assert.Equal((false, 0), (child.Exists, root.Children.Count));
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        // The throwing update must not cost the probe its own after-frame call, nor its child the
        // update.
        m_Host.Show(new SceneObject("a", new Probe(m_Calls) { EachFrame = () => throw new InvalidOperationException("oops") })
            .With(Probed("b")));
        m_Host.Step();

        Assert.EndsWith("b.frame a.after b.after", TakeCalls());
        Assert.Equal(1, m_Host.Log.TakeErrors("oops"));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void ALongGapIsAPauseAndAShortOneIsCapped(int seconds, bool pauses)
    {
        m_Host.Show(Probed("a"));
        // The limit lies between the two cases. A gap of 9 s counts as one frame cut to
        // Time.MaxDelta; one of 11 s pauses and resumes the game and adds no time at all.
        m_Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        m_Host.Step();

        Assert.Equal(pauses, TakeCalls().Contains("a.paused a.resumed"));
        Assert.Equal(pauses ? 0 : Time.MaxDelta, Time.Delta);
    }

    [Fact]
    public void AQuitCanBeRefused()
    {
        m_Host.Show(Probed("a"));
        // The refusal has to come first, since the loop has quit once a request is allowed. It
        // also shows that a refused request leaves the loop able to take another.
        foreach (var allowed in new[] { false, true })
        {
            App.QuitGuards.Clear();
            App.QuitGuards.Add(() => allowed);
            m_Host.Loop.RequestClose();
            m_Host.Step();
            Assert.Equal((allowed, allowed), (m_Host.Loop.HasQuit, TakeCalls().EndsWith("a.quit")));
        }
    }

    [Fact]
    public void TheWorldPoseFollowsTheParentAndSurvivesReparenting()
    {
        var child = new SceneObject("child") { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject("parent") { LocalScale = new Vector3(2) }.With(child);
        var root = m_Host.Show(new SceneObject("root").With(parent));
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.LocalEuler = new Vector3(0, 90, 0);
        // A quarter turn about Y carries the child from (0, 0, 2) to (2, 0, 0). The root has no
        // pose of its own, so the child's local values must now equal its former world pose,
        // including the parent's scale of 2.
        child.SetParent(root, keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), child.LocalPosition), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 90, 0), child.LocalEuler), 0.01);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void RoutinesStartAtOnceWaitInScaledTimeAndEndWithTheirObject()
    {
        var owner = m_Host.Show(new SceneObject("a")).Add(new Probe([]));
        var routine = owner.StartRoutine(Outer());
        // No step has run yet: starting a routine runs it, and the one nested in it, up to the
        // first wait.
        Assert.Equal("outer inner", TakeCalls());

        Time.Scale = 0;
        m_Host.Wait(2);
        Assert.Equal("", TakeCalls());

        Time.Scale = 1;
        // Disabling the component leaves its routine running; only switching off the object,
        // further down, ends it for good.
        owner.Enabled = false;
        m_Host.Wait(1.1);
        Assert.Equal("waited back", TakeCalls());

        owner.Owner.Active = false;
        owner.Owner.Active = true;
        m_Host.Wait(2);
        Assert.Equal(("", false), (TakeCalls(), routine.IsRunning));

        IEnumerator<Wait> Outer()
        {
            m_Calls.Add("outer");
            yield return Wait.For(Inner());
            m_Calls.Add("back");
            yield return Wait.Seconds(1);
            m_Calls.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            m_Calls.Add("inner");
            yield return Wait.Seconds(1);
            m_Calls.Add("waited");
        }
    }

    // A popup shown and hidden in one frame must not set itself up twice, nor one closed twice take its leave twice.
    [Fact]
    public void EachHookRunsOnlyAsOftenAsItsChangeHappens()
    {
        var cleanUps = 0;
        // Never shown, so it was never created and must leave no entry at all.
        Probed("dormant").Destroy();
        var shown = m_Host.Show(Probed("a"));
        // Off and on again before the first frame: enabled runs twice, but started only once, in
        // the step.
        shown.Active = false;
        shown.Active = true;
        m_Host.Step();
        // The clean-up is used up by the first of the two disablings that follow.
        shown.Get<Probe>()!.WhenDisabled(() => cleanUps++);
        shown.Active = false;
        shown.Active = true;
        shown.Active = false;
        // The object is already inactive, so destroying it must not report disabled again.
        shown.Destroy();
        shown.Destroy();
        m_Host.Step();

        Assert.Equal(
            "a.created a.enabled a.disabled a.enabled a.started a.frame a.after a.disabled a.enabled a.disabled a.destroyed", TakeCalls());
        Assert.Equal(1, cleanUps);
    }

    // A screen waits a frame for its layout to settle, also when it starts its routine from an update.
    [Fact]
    public void ARoutineWaitsAWholeFrameEvenFromAnUpdateAndNoneStartsOnAnInactiveObject()
    {
        var steps = new List<long>();
        var owner = m_Host.Show(new SceneObject("a")).Add(new Probe([]));
        var starting = m_Host.Show(new SceneObject("b")).Add(new Probe([]) { EachFrame = () => owner.StartRoutine(Steps()) });
        m_Host.Show(new SceneObject("hidden") { Active = false }).Add(new Probe([])).StartRoutine(Steps());
        m_Host.Step();
        // Stops the probe after one update, so that just one routine is started from it.
        starting.Enabled = false;
        m_Host.Step(2);

        // Started in frame 1, the routine goes on in frame 2 and not in the routine phase of frame
        // 1. The hidden object's routine adds no step, only the warning.
        Assert.Equal([1, 2], steps);
        Assert.Single(m_Host.Log.Warnings);

        IEnumerator<Wait> Steps()
        {
            steps.Add(Time.Frame);
            yield return Wait.Frame;
            steps.Add(Time.Frame);
        }
    }

    // A routine sees this frame's updates, tweens and animators see the routines', and what is destroyed goes only after it all.
    [Fact]
    public void AFrameRunsUpdatesRoutinesTweensAnimatorsAfterFrameUpdatesEndOfFrameRoutinesAndThenDestruction()
    {
        var doomed = Probed("b");
        var root = m_Host.Show(Probed("a").With(doomed));
        m_Host.Step();
        root.Add(new Animator(AnimatorGraph.Playing(new AnimationClip("Clip", 1).Event(0, () => m_Calls.Add("animator")))));
        // Runs to its first wait now, so its next part falls in the routine phase of the frame
        // under test.
        root.Get<Probe>()!.StartRoutine(Steps());
        Tweens.Value(root, () => 0f, _ => m_Calls.Add("tween"), 1, 10);
        // Drops the entries of the first frame and of the setup, leaving one plain frame to
        // compare.
        TakeCalls();
        m_Host.Step();

        Assert.Equal("a.frame b.frame routine tween animator a.after b.after end of frame b.disabled b.destroyed", TakeCalls());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            m_Calls.Add("routine");
            // Destroyed in mid-frame, b still gets its after-frame call and goes only after the
            // end-of-frame routine.
            doomed.Destroy();
            yield return Wait.EndOfFrame;
            m_Calls.Add("end of frame");
        }
    }

    // A wait in scaled time runs at the time scale and one in real time does not; either ends in the frame that reaches it.
    [Theory]
    [InlineData(false, 16)]
    [InlineData(true, 8)]
    public void AWaitEndsInTheFrameThatReachesItInItsOwnTime(bool real, int frames)
    {
        // At half speed a frame adds 0.0625 s of scaled time, so one second takes 16 frames; in
        // real time it takes 8. Both steps are exact in binary, so rounding cannot add a frame.
        m_Host.FrameSeconds = 0.125;
        var owner = m_Host.Show(new SceneObject("a")).Add(new Probe([]));
        Time.Scale = 0.5f;
        var start = Time.Frame;
        long woke = 0;
        owner.StartRoutine(Waiting());
        m_Host.WaitUntil(() => woke > 0);
        Assert.Equal(frames, woke - start);

        IEnumerator<Wait> Waiting()
        {
            yield return real ? Wait.RealSeconds(1) : Wait.Seconds(1);
            woke = Time.Frame;
        }
    }

    private SceneObject Probed(string name) => new(name, new Probe(m_Calls));

    private string TakeCalls()
    {
        var calls = string.Join(' ', m_Calls);
        m_Calls.Clear();
        return calls;
    }
}

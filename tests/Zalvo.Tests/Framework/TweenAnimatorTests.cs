using Zalvo.Tests.Engine;
using Zalvo.Tween;

namespace Zalvo.Tests.Framework;

public sealed class TweenAnimatorTests : UiFixture
{
    private readonly CanvasGroup m_Group = UiRect.Create("Target", new CanvasGroup());
    private readonly List<string> m_Events = [];

    [Fact]
    public void ANegativeSpeedRunsBackwardsAndSpeedsDivideEveryDelay()
    {
        var animator = Animate(new CanvasGroupTweenClip { speed = -2, duration = 4, delay = 2 }, entryDelay: 1);
        animator.m_Speed = 2;
        animator.Play();
        Host.Wait(1.5);
        Assert.Equal(0.5, m_Group.Alpha, tolerance: 0.03);

        animator.Play();
        Host.Wait(0.6);
        Assert.Equal(0, m_Group.Alpha);
        Assert.Equal(["begin", "delay", "end"], m_Events);
    }

    [Fact]
    public void ALoopRunsUntilStoppedAndStandsStillWhilePaused()
    {
        var animator = Animate(new CanvasGroupTweenClip { isLoop = true });
        animator.Play();
        Host.Wait(2.25);
        animator.Pause(forcePause: true);
        animator.Pause(forcePause: true);
        Host.Wait(0.5);
        Assert.Equal(0.25, m_Group.Alpha, tolerance: 0.03);

        animator.Pause(forcePause: false);
        Host.Wait(0.25);
        animator.Stop(callEvent: false);
        Host.Wait(0.25);
        Assert.Equal(0.5, m_Group.Alpha, tolerance: 0.03);
        Assert.DoesNotContain("end", m_Events);
    }

    [Fact]
    public void JumpingToTheEndSkipsTheDelayedEvent()
    {
        Animate(new CanvasGroupTweenClip { to = 0.3f }).GotoFinalState();
        Host.Step(2);
        Assert.Equal(0.3f, m_Group.Alpha);
        Assert.Equal(["begin", "end"], m_Events);
    }

    // A panel that fades in after a wait takes its start value at once, when the wait ends, or not at all and goes on from where it is.
    [Theory]
    [InlineData(true, true, 0.2f, 0.6f)]
    [InlineData(true, false, 0.5f, 0.6f)]
    [InlineData(false, false, 0.5f, 0.75f)]
    public void TheStartValueComesAtOnceWhenTheDelayEndsOrNotAtAll(bool setFrom, bool immediately, float inDelay, float halfWay)
    {
        m_Group.Alpha = 0.5f;
        Animate(new CanvasGroupTweenClip { from = 0.2f, delay = 1, setFrom = setFrom, setFromImmediately = immediately }).Play();
        Host.Wait(0.5);
        Assert.Equal(inDelay, m_Group.Alpha, tolerance: 0.03);

        Host.Wait(1);
        Assert.Equal(halfWay, m_Group.Alpha, tolerance: 0.03);
    }

    // The delayed moment belongs to a play: a finished animator never raises it afterwards, nor does it finish before its slowest entry.
    [Fact]
    public void AnAnimatorEndsWithItsSlowestEntryAndThenRaisesNoDelayedEvent()
    {
        var slow = UiRect.Create("Slow", new CanvasGroup());
        var animator = Show(m_Group, slow).Owner.Add(new TweenAnimator
        {
            m_Speed = 0,
            m_CanvasGroupTweens = [new() { target = m_Group, clip = new() { duration = 0.5f } }, new() { target = slow, clip = new() }],
            m_TimeForDelayEvent = 1.5f,
            m_OnDelayEvent = () => m_Events.Add("delay"),
            m_OnEndEvent = () => m_Events.Add("end"),
        });
        animator.Play();
        Host.Wait(0.75);
        Assert.True(animator.isPlaying && m_Events.Count == 0);

        Host.Wait(1.25);
        Assert.Equal(["end"], m_Events);
    }

    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(-1, 0.2f)]
    public void JumpingToTheEndOfABackwardsClipLandsOnItsStartValue(float speed, float end)
    {
        Animate(new CanvasGroupTweenClip { from = 0.2f, to = 0.8f, speed = speed }).GotoFinalState();
        Assert.Equal(end, m_Group.Alpha);
    }

    // A sway or a pulse keeps going for as long as its screen shows, back and forth or over again as its clip says.
    [Theory]
    [InlineData(LoopType.Yoyo, 0.75f)]
    [InlineData(LoopType.Restart, 0.25f)]
    public void ALoopGoesOnForEverInItsOwnWay(LoopType loopType, float alpha)
    {
        var animator = Animate(new CanvasGroupTweenClip { isLoop = true, loopType = loopType });
        animator.Play();
        Host.Wait(11.25);
        Assert.Equal(alpha, m_Group.Alpha, tolerance: 0.03);
        Assert.True(animator.isPlaying);
    }

    // A menu that opens while something else still moves its panel takes the panel over, also from a switched-off entry.
    [Fact]
    public void PlayingStopsEveryOtherTweenOfItsTargets()
    {
        var spare = UiRect.Create("Spare", new CanvasGroup());
        var animator = Show(m_Group, spare).Owner.Add(new TweenAnimator
        {
            m_CanvasGroupTweens = [new() { target = m_Group, clip = new() }, new() { target = spare, clip = new(), disabled = true }],
        });
        UiTweens.Fade(spare, 0, 1).WithEase(Ease.Linear);
        Host.Wait(0.5);
        animator.Play();
        Host.Wait(1);
        Assert.Equal(0.5, spare.Alpha, tolerance: 0.03);
    }

    // A close whose end opens the next animation on the same panel: the stop's kill must come before the event, or it would take
    // the new animation with it.
    [Fact]
    public void WhatTheEndEventStartsOnTheSameTargetsRuns()
    {
        var owner = Show(m_Group).Owner;
        var next = owner.Add(new TweenAnimator { m_CanvasGroupTweens = [new() { target = m_Group, clip = new() { from = 1, to = 0 } }] });
        var animator = owner.Add(new TweenAnimator
        {
            m_CanvasGroupTweens = [new() { target = m_Group, clip = new() { isLoop = true } }],
            m_OnEndEvent = next.Play,
        });
        animator.Play();
        animator.Stop(callEvent: true);
        Host.Wait(0.5);
        Assert.InRange(m_Group.Alpha, 0.2f, 0.8f);
    }

    // An image with a material of its own fades through the material's opacity colour, and a jump to the end lands there too.
    [Fact]
    public void AJumpToTheEndSetsTheColourThatTheTweenAnimates()
    {
        var image = UiRect.Create("Picture", new Image { Material = new Material("ui") });
        image.Material!["_OpacityBG"] = Colour.White;
        var animator = Show(image).Owner.Add(new TweenAnimator
        {
            m_ImageTween = [new() { target = image, clip = new() { from = Colour.White, to = Colour.Clear } }],
        });
        animator.GotoFinalState();
        Assert.Equal(Colour.Clear, image.Material.GetColour("_OpacityBG"));
    }

    private TweenAnimator Animate(CanvasGroupTweenClip clip, float entryDelay = 0) => Show(m_Group).Owner.Add(new TweenAnimator
    {
        m_CanvasGroupTweens = [new() { target = m_Group, clip = clip, delay = entryDelay }],
        m_OnBeginEvent = () => m_Events.Add("begin"),
        m_OnDelayEvent = () => m_Events.Add("delay"),
        m_OnEndEvent = () => m_Events.Add("end"),
    });
}

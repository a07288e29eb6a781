/*
 * Checks the frame rate chosen for a display and the rest taken after each frame. A clock that the
 * test moves by hand stands in for real time, so the rests can be compared with exact bounds.
 */
using Zalvo.Desktop.Windowing;
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// A fast display's rate is divided by a whole number: 144 by 2 gives 72, 165 by 2 gives 82.5,
    /// 240 by 4 gives 60.
    /// </summary>
    [Theory]
    [InlineData(60, true, 60)]
    [InlineData(75, true, 75)]
    [InlineData(100, true, 100)]
    [InlineData(144, true, 72)]
    [InlineData(165, true, 82.5)]
    [InlineData(240, true, 60)]
    [InlineData(30, true, 60)]
    [InlineData(144, false, 30)]
    public void AFastDisplayGetsEveryFewRefreshesAndAWindowWithoutFocusThirtyFrames(double refreshRate, bool focused, double rate) =>
        Assert.Equal(rate, FramePacer.RateFor(refreshRate, focused), 3);

    // A shade under the display's interval, so that vertical sync sets the beat; and never a rest of nothing, which spins a core.
    [Fact]
    public void ARestKeepsALittleAheadOfTheRateAndASlowFrameIsNotMadeUpFor()
    {
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);
        var interval = TimeSpan.FromSeconds(1.0 / 60);

        var first = pacer.RestAfterFrame(60);
        clock.Advance(first + TimeSpan.FromMilliseconds(50));
        var afterSlowFrame = pacer.RestAfterFrame(60);
        clock.Advance(afterSlowFrame);

        Assert.InRange(first, interval * 0.98, interval);
        // The 50 ms frame has used up its interval of about 16.7 ms, so no rest is left. The next
        // rest is a whole one again, not shortened to catch up.
        Assert.Equal(TimeSpan.Zero, afterSlowFrame);
        Assert.InRange(pacer.RestAfterFrame(60), interval * 0.98, interval);
    }
}

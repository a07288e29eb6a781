/*
 * Checks two stage effects, each in a headless host of its own. CameraVFX is driven through the
 * Bus: GP_SetClickMultiplier carries the streak, and bursts are counted through m_OnPlayEvent.
 * MoveUpAndDown is stepped frame by frame and its first hop measured.
 */
using Zalvo.Art;
using Zalvo.Content.Framework;
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Presentation;

public sealed class StageEffectTests
{
    [Fact]
    public void FlashesComeFasterUpTheStreakAndALostStreakHoldsTheirCountdown()
    {
        using var host = new HeadlessHost();
        host.Show(new SceneObject("Bus", BusPayloads.Build()));
        var bursts = 0;
        var emitter = new ParticleEmitter(new ParticleStyle { Size = (1, 1) });
        host.Show(new SceneObject("Flashes", emitter, new CameraVFX
        {
            m_ParticleSystem = emitter,
            m_DelayToMultipliers = [60, 60, 60, 0],
            m_OnPlayEvent = () => bursts++,
        }));

        // The last gap serves every step beyond it, and a gap of 0 is a burst each frame.
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, 7);
        host.Step(10);
        Assert.Equal(10, bursts);

        // The next gap is at least half of 60 s, and it stands still while there is no streak.
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, 1);
        host.Step();
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, -1);
        // 120 s outlasts the 60 s gap, so a countdown that ran on without a streak would be spent
        // by now, and the 20 s that follow would bring a burst in each frame instead of leaving
        // the count at 11.
        host.Wait(120);
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, 7);
        host.Wait(20);
        Assert.Equal(11, bursts);

        host.Wait(45);
        // With 65 s of streak behind it the held gap is over, and the gap of 0 gives a burst per
        // frame again.
        Assert.True(bursts > 11 + 60, $"{bursts} bursts");
    }

    [Fact]
    public void TheFirstTapOfAStreakSetsTheCamerasFlashing()
    {
        using var host = new HeadlessHost();
        host.Show(new SceneObject("Bus", BusPayloads.Build()));
        var bursts = 0;
        var emitter = new ParticleEmitter(new ParticleStyle { Size = (1, 1) });
        host.Show(new SceneObject("Flashes", emitter, new CameraVFX { m_ParticleSystem = emitter, m_OnPlayEvent = () => bursts++ }));

        // 0 is already a running streak; it is -1 that stands for none.
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, 0);
        host.Wait(1);
        Assert.True(bursts > 10, $"{bursts} bursts");
    }

    [Fact]
    public void AHopNeverSinksBelowItsStartAndIsAsHighAtAnyFrameRate()
    {
        // Steps until the prop is back at its starting height of 1 and returns the greatest height
        // above it. The test on top keeps the loop going before lift-off, and the 1000 frames
        // bound it if the prop never lands.
        static float FirstHop(double frameSeconds)
        {
            using var host = new HeadlessHost { FrameSeconds = frameSeconds };
            var prop = host.Show(new SceneObject("Prop", new MoveUpAndDown()) { LocalPosition = Vector3.UnitY });
            var top = 0f;
            for (var frame = 0; frame < 1000 && (top == 0 || prop.LocalPosition.Y > 1); frame++)
            {
                host.Step();
                Assert.True(prop.LocalPosition.Y >= 1, $"{prop.LocalPosition.Y} after {frame} frames");
                top = MathF.Max(top, prop.LocalPosition.Y - 1);
            }

            // Exact on purpose: the landing has to put the prop on its start, and a loop that ran
            // out of frames in mid-air fails here.
            Assert.Equal(1, prop.LocalPosition.Y);
            return top;
        }

        var smooth = FirstHop(1.0 / 120);
        // Longer frames may step over the very peak, so the coarser hop may measure up to 15%
        // lower, but not higher.
        Assert.InRange(FirstHop(1.0 / 60), smooth * 0.85f, smooth);
    }
}

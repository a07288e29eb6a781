/*
 * Counts the living particles of an emitter while a headless host moves time on, to check when
 * bursts appear, how a rate adds up and when an effect stops playing.
 */
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Engine.Graphics;

public sealed class ParticleTests
{
    [Fact]
    public void ABurstShowsInItsFirstFrameAndTheEffectEndsWithItsLastParticle()
    {
        using var host = new HeadlessHost();
        var style = new ParticleStyle { Burst = 5, Size = 1, Lifetime = 0.5f };
        var emitter = new ParticleEmitter(style, style with { Burst = 2, Delay = 0.3f });
        host.Show(emitter.InScene("Burst"));

        host.Step();
        Assert.Equal(5, Count(emitter));
        host.Wait(0.4);
        // The delayed burst of 2 has joined the first 5, which live for 0.5 s. Nothing more will
        // be emitted, yet the effect plays on while particles live.
        Assert.Equal((7, false, true), (Count(emitter), emitter.IsEmitting, emitter.IsPlaying));
        host.Wait(emitter.MaxLifetime - 0.4);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(1.0 / 144)]
    [InlineData(1.0 / 10)]
    public void ARateHoldsAtAnyFrameLengthAndStoppingLetsTheLivingLive(double frameSeconds)
    {
        using var host = new HeadlessHost { FrameSeconds = frameSeconds };
        var emitter = new ParticleEmitter(new ParticleStyle { Rate = 25, Size = 1, Lifetime = 10 }) { Loops = true };
        var owner = host.Show(emitter.InScene("Stream"));

        host.Wait(2);
        emitter.Stop();
        host.Wait(2);
        // 25 a second for 2 s makes 50, less one that may fall due just at the stop. The lifetime
        // of 10 s outlasts the test, so none has died.
        Assert.InRange(Count(emitter), 49, 50);

        owner.Active = false;
        Assert.False(emitter.IsPlaying);
    }

    private static int Count(ParticleEmitter emitter) => emitter.Streams.Sum(stream => stream.Particles.Length);
}

/*
 * Builds the emitter whose burst of 36 stars goes with a world's growth. World.BuildContainer
 * hangs its owner under the world's root and hands the emitter to the animation controller.
 * PlaysOnEnable is false, so enabling the object does not set off a burst by itself.
 */
namespace Zalvo.Content.Worlds;

/// <summary>The glitter that falls over a world when it grows.</summary>
internal static class GrowthSparkle
{
    private const float k_SecondsBetweenSteps = 0.6f;

    private static readonly ParticleStyle k_Stars = new()
    {
        Burst = 36,
        Area = new Vector3(5.6f, 3.6f, 0),
        Lifetime = (0.7f, 1.4f),
        Speed = (0.2f, 0.9f),
        Gravity = 0.8f,
        Spin = (-120, 120),
        Size = (0.14f, 0.34f),
        SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0.3f)),
        Colours = [Colour.White, Theme.Money.Lighter(0.4f)],
        Sprite = Sprite.Load("icons/star"),
    };

    public static ParticleEmitter Build()
    {
        var emitter = new ParticleEmitter(k_Stars) { Duration = k_SecondsBetweenSteps, PlaysOnEnable = false };
        emitter.InScene("GrowthSparkle").LocalPosition = new Vector3(0, 2.4f, 1.4f);
        return emitter;
    }
}

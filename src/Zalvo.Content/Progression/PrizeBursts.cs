/*
 * Defines two particle templates that differ only in name and style. Burst wraps each style in a
 * builder that places the emitter in the interface and gives it to a PoolableParticleLifeSpan.
 */
using Zalvo.Pool;

namespace Zalvo.Content.Progression;

/// <summary>The pooled bursts that greet a prize.</summary>
internal static class PrizeBursts
{
    public static readonly Template Gems = Burst("GemBurst", new ParticleStyle
    {
        Burst = 14,
        Sprite = Icons.Gem,
        Size = (48, 78),
        Lifetime = (0.7f, 1),
        Direction = (70, 170),
        Speed = (500, 1100),
        Gravity = 2200,
        Spin = (-240, 240),
    });

    public static readonly Template Confetti = Burst("GiftConfetti", new ParticleStyle
    {
        Burst = 48,
        Sprite = null,
        Colours = [Theme.Charm, Theme.Money, Theme.Gems, Theme.Ready, Theme.Comeback],
        Size = (20, 34),
        Aspect = 0.55f,
        Lifetime = (1, 1.6f),
        Speed = (500, 1500),
        Drag = 2.5f,
        Gravity = 900,
        Angle = (0, 360),
        Spin = (-300, 300),
        Tumble = (300, 700),
    });

    /// <summary>
    /// The style is made once and shared by what the template builds, while each build gets an
    /// emitter of its own, so several bursts of one kind can play at once.
    /// </summary>
    private static Template Burst(string name, ParticleStyle style) => new(name, () =>
    {
        var emitter = new ParticleEmitter(style);
        return emitter.InInterface(name).Having(new PoolableParticleLifeSpan { m_Particle = emitter }).Owner;
    });
}

/*
 * Keeps one style's particles in a list that grows at the end and is compacted in place as they
 * die. In each step the emitter calls Flow, and Emit for a burst, before Move, so newborn
 * particles are already moved by that step. The Particles span views the list's own storage, so
 * take it anew after adding or removing.
 */
using System.Runtime.InteropServices;

namespace Zalvo.Engine.Particles;

/// <summary>The living particles of one style, oldest first.</summary>
internal sealed class ParticleStream(ParticleStyle style)
{
    private readonly List<Particle> m_Particles = [];
    /// <summary>
    /// The fraction of a particle carried to the next step: at Rate 10, two steps of 0.0625 seconds
    /// give 0.625, then 1.25, which emits one and leaves 0.25.
    /// </summary>
    private float m_Owed;

    public ParticleStyle Style => style;

    public float Rate { get; set; } = style.Rate;

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(m_Particles);

    public void Clear() => m_Particles.Clear();

    public void Move(float seconds)
    {
        var slowing = MathF.Exp(-style.Drag * seconds);
        var living = 0;
        var particles = Particles;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            // Survivors slide down over the dead and keep their order. The write index never
            // passes the read one, so no unread particle is lost.
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(m_Particles, living);
    }

    public void Flow(float seconds, Random random)
    {
        m_Owed += Rate * seconds;
        var due = (int)m_Owed;
        m_Owed -= due;
        Emit(due, random);
    }

    public void Emit(int count, Random random)
    {
        for (var i = 0; i < count; i++)
        {
            // Draws come in a fixed order from a seeded source; reordering them changes the
            // particles a seed gives.
            var (sin, cos) = MathF.SinCos(style.Direction.Draw(random) * Maths.DegreesToRadians);
            var direction = new Vector3(cos, sin, 0);
            var inArea = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
            m_Particles.Add(new Particle
            {
                Position = inArea * style.Area + direction * style.Radius.Draw(random),
                Velocity = direction * style.Speed.Draw(random),
                Lifetime = style.Lifetime.Draw(random),
                Size = style.Size.Draw(random),
                Angle = style.Angle.Draw(random),
                Spin = style.Spin.Draw(random),
                Tumble = style.Tumble.Draw(random),
                Colour = style.Colours[random.Next(style.Colours.Length)],
            });
        }
    }
}

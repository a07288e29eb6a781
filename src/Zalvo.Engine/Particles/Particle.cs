namespace Zalvo.Engine.Particles;

/// <summary>One living particle, in its emitter's space. What it looks like just now follows from this and its style.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Tumble;
    public Colour Colour;

    private readonly float Life => Age / Lifetime;

    public readonly Colour ColourNow(ParticleStyle style)
    {
        var colour = Colour.Lerp(Colour, style.FinalColour ?? Colour, Life);
        return colour.WithAlpha(colour.A * style.AlphaOverLife.Evaluate(Life));
    }

    /// <summary>Sizes and turns a square of side one about its centre.</summary>
    public readonly Matrix3x2 ShapeNow(ParticleStyle style)
    {
        var size = Size * style.SizeOverLife.Evaluate(Life);
        var radians = style.FacesMotion ? MathF.Atan2(Velocity.Y, Velocity.X) : (Angle + Spin * Age) * Maths.DegreesToRadians;
        return Matrix3x2.CreateScale(size * style.Aspect, size * MathF.Cos(Tumble * Age * MathF.Tau)) * Matrix3x2.CreateRotation(radians);
    }
}

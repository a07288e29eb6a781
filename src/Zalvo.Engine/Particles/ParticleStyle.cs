using SkiaSharp;

namespace Zalvo.Engine.Particles;

/// <summary>
/// One kind of particle: when it is born, how it moves and how it looks. Lengths are in the emitter's own space, so design units in
/// the interface and world units in the scene; angles are in degrees, anticlockwise from the right; a life runs from 0 to 1.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>A soft spot of light.</summary>
    public static readonly Sprite Glow = new("Glow", 2, 2, canvas =>
    {
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(0x50), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(1, 1), 1, falloff, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    // The interface is not anti-aliased, so a rectangle needs clear pixels around it to have smooth edges.
    internal static readonly Sprite Paper = new("Paper", 16, 16, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(1, 1, 15, 15), 2, 2, paint);
    });

    private static readonly Curve k_Steady = Curve.Constant(1);
    private static readonly Curve k_FadeLate = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>How many are born at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while the emitter emits.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from the start of a round to the burst.</summary>
    public float Delay { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The size of the box about the emitter in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along their direction they are born: a ring, a disc, or the mouth of a fan.</summary>
    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the picture's own x axis, as confetti and coins make.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Points the picture's right side the way it flies, as a streak does.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The height.</summary>
    public required Spread Size { get; init; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = k_Steady;

    public Curve AlphaOverLife { get; init; } = k_FadeLate;

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>What the colour turns into over a life.</summary>
    public Colour? FinalColour { get; init; }

    /// <summary>With none, a plain rectangle.</summary>
    public Sprite? Sprite { get; init; } = Glow;

    public bool Additive { get; init; }
}

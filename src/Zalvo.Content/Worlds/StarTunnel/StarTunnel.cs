/*
 * Builds a disc with a hull under it, and behind them a tunnel of star rings with two streams of
 * particles. The rings are one mesh with one additive material: each vertex carries its ring's
 * colour and place in the flight, and a looping clip recolours the material as a whole. The
 * tunnel, its core light and the particles are all placed from one vanishing point and must move
 * together.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>Show time's stage: a disc of light that flies down a tunnel of stars.</summary>
internal sealed class StarTunnel : World
{
    private const int k_Rings = 9;
    private const float k_SecondsPerColour = 2.5f;

    private static readonly Vector3 k_Vanishing = Staging.Seen(0, 1.35f, 8);
    /// <summary>
    /// Used in turn for the rings, in order for the clip's colours, and for the material's first
    /// colour and the hull's lower rim.
    /// </summary>
    private static readonly uint[] k_Neon = [0xFF4FA3, 0x3DE0FF, 0xB57BFF];
    private static readonly SignPattern k_Signs = new(Outlines.Star(1, 0.22f, 4), Outlines.Star(1, 0.45f));

    public override Music Music => Music.ShowTime;

    protected override EnvironmentVisualData Look()
    {
        var palette = new Palette { Sky = 0x1C0C50, Horizon = 0x2C0E5C, Distance = 0x3C1A8C, Light = 0x9CE0FF, Sticks = 0x3DE0FF };
        var look = (palette with { Signs = k_Signs }).ToLook();
        (look.fogBottomHeightBG, look.fogBottomFalloffBG, look.signDirectionSpeed) = (-7, 12, 5);
        (look.sphericalMaskRadius, look.sphericalMaskFlattenWidth) = (1.5f, 1.5f);
        return look;
    }

    protected override void Build(Scenery scenery)
    {
        scenery.Floor("Disc", Disc);
        scenery.Prop("Hull", Hull);
        BuildTunnel(scenery);
        // Two streams share one emitter: large spinning stars, and more numerous thin streaks that
        // face their motion and fly faster. They start 4 units nearer the viewer than the
        // vanishing point.
        scenery.Particles("Stars", 1, Warp(26, (0.16f, 0.34f)) with { Sprite = Sprite.Load("icons/star"), Spin = (-140, 140) },
                Warp(46, (0.04f, 0.08f)) with { FacesMotion = true, Aspect = 14, Additive = true, Speed = (3, 5.5f) })
            .At(k_Vanishing.X, k_Vanishing.Y + 1, k_Vanishing.Z - 4);
    }

    private static void BuildTunnel(Scenery scenery)
    {
        var material = new Material("tunnel") { Blend = BlendMode.Additive, Cull = CullMode.None, ["_Color"] = Colour.Hex(k_Neon[0]) };
        // The turn equals the camera's pitch in the start pose, so the tunnel's axis follows the
        // line of sight and not the floor.
        var tunnel = scenery.Piece("Tunnel", () => Shape.Repeat(k_Rings, Ring), material)
            .At(k_Vanishing.X, k_Vanishing.Y, k_Vanishing.Z).Turned(StageLayout.ViewPitch, 0, 0);
        var lighting = tunnel.Add(new ShowTimeVisualController { m_Material = material, m_ShaderProperty = "_Color", m_ChangerTime = 1 });

        // Three colours of 2.5 seconds make a loop of 7.5. The events fall at 0, 2.5 and 5, and
        // the last colour has its full share before the loop returns to the first.
        var colours = new AnimationClip("Colours", k_Neon.Length * k_SecondsPerColour, loops: true);
        foreach (var (index, colour) in k_Neon.Index())
        {
            colours.Event(index * k_SecondsPerColour, () =>
            {
                // SetColor takes no argument, so the target colour must be written before the
                // call.
                lighting.m_ColorToSet = Colour.Hex(colour);
                lighting.SetColor();
            });
        }

        tunnel.Playing(colours);
        scenery.Light("Core", () => Glows.Halo(3.4f, 0xA070FF, 0.9f, 20).Move(k_Vanishing).Move(0, -0.25f, 1));
    }

    /// <summary>A bright star with a fading wake inside it. The shader finds its place in the flight in its glow.</summary>
    private static Shape Ring(int index)
    {
        // All rings lie in the same plane and have the same size; only Glow sets them apart. It
        // runs from 0 to 8/9 and never reaches 1, so no ring shares a place with the first when
        // the flight wraps round. Nine rings are a multiple of three colours, which keeps the
        // colours in turn across that wrap as well.
        var star = Outlines.Star(1, 0.6f).Rounded(0.1f);
        (float Size, float Strength)[] bands = [(0.74f, 0), (0.955f, 0.34f), (0.965f, 1), (0.99f, 1), (1, 0)];
        // The loft runs through five outlines, and Uv.Y times 4, rounded, finds the band again:
        // 0.5 gives band 2, at full strength. The first and last bands have strength 0, so both
        // edges fade out.
        var tube = Shapes.Loft([.. bands.Select(band => star.Select(point => new Vector3(point * band.Size, 0)).ToArray())]);
        return tube.Map(v => v with
        {
            Colour = Colour.Hex(k_Neon[index % k_Neon.Length], bands[(int)MathF.Round(v.Uv.Y * (bands.Length - 1))].Strength),
            Glow = (float)index / k_Rings,
        });
    }

    /// <summary>
    /// Particles grow from 0.1 to 1.4 of their size over their life, which makes them seem to come
    /// closer.
    /// </summary>
    private static ParticleStyle Warp(float rate, Spread size) => new()
    {
        Rate = rate,
        Radius = (0.8f, 1.6f),
        Speed = (1.6f, 3.4f),
        Lifetime = (1.3f, 1.9f),
        Size = size,
        SizeOverLife = Curve.Linear((0, 0.1f), (1, 1.4f)),
        Colours = [Colour.White, Theme.Gems.Lighter(0.5f), Theme.Charm.Lighter(0.5f)],
    };

    /// <summary>
    /// Disc and hull share this stretch so that their rims meet. A radius of 2 becomes 2.68 to each
    /// side, enough for the outer idols of a group of four at x = 1.96.
    /// </summary>
    private static Shape OnRim(Shape shape) => shape.Scale(1.34f, 1, 1).Move(0, 0, 0.1f);

    /// <summary>
    /// The star is laid flat and raised by 0.004, or it would flicker against the disc in the same
    /// plane.
    /// </summary>
    private static Shape Disc() => OnRim(Shapes.Lathe(Outlines.Of(2, 0, 0, 0), 40).Paint(0x4A30A8)
        + Flats.Fill(Outlines.Star(1.85f, 0.85f)).Rotate(90, 0, 180).Paint(0x8A5CE8).Move(0, 0.004f, 0));

    /// <summary>
    /// Each of the 36 bulbs is moved out to the rim first and then turned about the centre by 10
    /// degrees more than the last, which closes the circle.
    /// </summary>
    private static Shape Hull() => OnRim(Shape.Combine(
        Shapes.Torus(2.02f, 0.05f, 40, 5).Paint(0x9CF0FF).Glow(),
        Shapes.Lathe(Outlines.Of(1.9f, -0.3f, 2.02f, -0.04f), 40).Paint(0x2A1868),
        Shapes.Torus(1.9f, 0.03f, 40, 4).Paint(k_Neon[0]).Glow().Move(0, -0.3f, 0),
        Shape.Repeat(36, i => Gear.Bulb(0.045f, 0xFFE08A).Twinkling(i / 4f).Move(0, -0.17f, -2.02f).Rotate(0, i * 10, 0)),
        Shapes.Lathe(Outlines.Of(0, -1.7f, 0.9f, -0.95f, 1.88f, -0.3f), 10).Faceted().Gradient(0x3DE0FF, 0x5A34C0).Glow(0.3f))).FrontOnly();
}

/*
 * Assembles a studio stage from the shapes of StudioSet and StudioProps. Look supplies the colours
 * of the surroundings, and Build fills the scenery: first the deck, the set and the sign, then a
 * series of Grow calls that bring in the cameras, meters, screens, lights, mirror balls and
 * finally the chasers with glitter. The helpers create objects in the scenery they are given and
 * either return them for a Grow call or make that call themselves. Paired objects take a side of
 * -1 or 1, which mirrors their placing.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>The set of a live music programme.</summary>
internal sealed class TvStudio : World
{
    public const uint Cyan = 0x3DE0FF;
    public const uint Pink = 0xFF5CC0;
    public const uint Ice = 0xDDF6FF;
    public const uint Navy = 0x101A5C;

    private const float k_GridHeight = 4.9f;
    private const float k_GridDepth = 2.6f;

    private static readonly SignPattern k_Signs = new(Outlines.Bolt(1), Outlines.Circle(1, 3));

    public override Music Music => Music.BeepClap;

    protected override EnvironmentVisualData Look()
    {
        var palette = new Palette { Sky = 0x070E44, Horizon = 0x1440D8, Distance = 0x0C1670, Light = 0x9CE8FF, Sticks = Pink };
        return (palette with { Shade = 0x7C84CC, Signs = k_Signs }).ToLook();
    }

    protected override void Build(Scenery scenery)
    {
        var deck = new Deck { Floor = 0x2A48C8, FloorStripe = 0x6A8CF0, Tiled = true, Skirt = 0x1C2C9C, Trim = Cyan, Bulbs = Ice };
        (deck with { Beams = [0x1C70A0, 0x1C70A0] }).AddTo(scenery);
        scenery.Prop("Set", () => StudioSet.Build().FrontOnly());
        scenery.Light("SetGlow", StudioSet.Glow);
        scenery.Prop("OnAir", StudioProps.OnAirSign).Seen(0, 2.98f, 3.2f);
        // The halo lies 0.15 deeper than the sign, so the sign covers its middle and the light
        // shows around the edges. The scale stretches it to the sign's wide form.
        scenery.Light("OnAirGlow", () => Glows.Halo(0.6f, 0xFF4060, 0.9f, 14).Scale(2.2f, 1.1f, 1)).Seen(0, 2.98f, 3.35f);

        scenery.Grow(Growth.Pop(Camera(scenery, -1), Camera(scenery, 1)));
        GrowMeters(scenery);
        scenery.Grow(Growth.Pop(
            Screen(scenery, "HeartScreen", -1, Outlines.Heart(0.27f), Pink),
            Screen(scenery, "StarScreen", 1, Outlines.Star(0.3f, 0.14f), 0xFFC83D)));
        GrowLightingGrid(scenery);
        // The balls are made once and kept, because Show and Slide must act on the same two
        // objects.
        SceneObject[] balls = [MirrorBall(scenery, -1), MirrorBall(scenery, 1)];
        scenery.Grow(Growth.Show(balls), Growth.Slide(Vector3.UnitY * 2, 1.4f, balls));
        scenery.Grow(
            Growth.Show(scenery.Prop("Chasers", StudioSet.Chasers), Glitter(scenery)),
            Growth.Fade(scenery, EnvironmentColor.FogBottomColor, Colour.Hex(0x102CA8)));
    }

    private static SceneObject Camera(Scenery scenery, int side)
    {
        // The head is modelled looking right. The left camera turns by -12 and the right one by
        // 192, which is 180 + 12, so both look inwards. The side also shifts the sway, so that
        // they do not move in step.
        var head = scenery.Prop("CameraHead", StudioProps.CameraHead).At(0, 0.62f, 0).Turned(0, side < 0 ? -12 : 192, 8)
            .Swaying(new Vector3(0, 14, 4), 7, side * 0.2f);
        // Scaling the group rather than its parts keeps the head seated on the pedestal.
        return scenery.Group("Camera", scenery.Prop("Pedestal", () => StudioProps.Pedestal().FrontOnly()), head).At(side * 2.55f, 0, -0.85f)
            .Scaled(0.85f);
    }

    /// <summary>
    /// The side multiplies x and both turns: 1 gives x 2.1 with turns of 18 and -5, and -1 gives
    /// the opposite.
    /// </summary>
    private static SceneObject Screen(Scenery scenery, string name, int side, Vector2[] picture, uint colour) =>
        scenery.Prop(name, () => StudioProps.Monitor(picture, colour).FrontOnly()).Seen(side * 2.1f, 2.88f, 1.95f)
            .Turned(0, side * 18, side * -5)
            .Scaled(0.88f);

    private static void GrowMeters(Scenery scenery)
    {
        var meters = scenery.Prop("Meters", StudioSet.Meters);
        scenery.Grow(Growth.Show(meters), Growth.Slide(Vector3.UnitY * -2, 0.9f, meters));
    }

    private static void GrowLightingGrid(Scenery scenery)
    {
        // The 1.5 below is the middle index of four lamps, so adding or removing a colour means
        // changing it too.
        uint[] colours = [Pink, Cyan, Cyan, Pink];
        SceneObject Lamp(uint colour, int i)
        {
            // Gives -1.575, -0.525, 0.525 and 1.575.
            var x = (i - 1.5f) * 1.05f;
            // The beam's shape is the same for all lamps; only the tint carries the colour.
            var beam = scenery.Light("DownBeam", () => Glows.Beam(3.2f, 0.9f)).Tinted(colour, 0.32f);
            // The 180 turns the lamp over to shine down, and x * 7 tilts the outer lamps by about
            // 11 degrees, opposite ways on the two sides.
            return scenery.Group("Lamp", scenery.Prop("GridLamp", () => Gear.Spotlight(Ice).Scale(1.15f)), beam)
                .Seen(x, k_GridHeight - 0.42f, k_GridDepth - 0.2f).Turned(0, 0, 180 - x * 7).Swaying(new Vector3(0, 0, 14), 5, i * 0.25f);
        }

        var truss = scenery.Prop("Truss", () => Gear.Truss(new(-4, 0, 0), new(4, 0, 0), 0.3f).FrontOnly())
            .Seen(0, k_GridHeight, k_GridDepth);
        // One group lets the truss and its lamps appear and slide as a single piece.
        var grid = scenery.Group("LightingGrid", [truss, .. colours.Select(Lamp)]);
        scenery.Grow(Growth.Show(grid), Growth.Slide(Vector3.UnitY * 2, 1.2f, grid));
    }

    private static SceneObject MirrorBall(Scenery scenery, int side)
    {
        var ball = scenery.Prop("MirrorBall", StudioProps.MirrorBall).Spinning(new Vector3(0, 360, 0), 14);
        // The rays sit 0.45 back, behind the ball's 0.36 radius. They are its sibling, not its
        // child, so its spin about the upright axis does not swing them round.
        var rays = scenery.Light("MirrorRays", () => Glows.Halo(0.7f, Cyan, 0.5f, 14) + Glows.Beam(1.3f, 0.13f, Ice, 0.45f).Rosette(10))
            .At(0, 0, 0.45f).Spinning(new Vector3(0, 0, 360), 40);
        return scenery.Group("Hanging", ball, rays).Seen(side * 2.22f, 4.25f, 1.4f);
    }

    /// <summary>
    /// The directions lie 15 degrees to either side of 270, straight down. At these speeds and
    /// lifetimes a piece falls between 1.8 and 4 units, and its alpha is 0 at both ends of its life
    /// so that it neither pops in nor out.
    /// </summary>
    private static SceneObject Glitter(Scenery scenery) => scenery.Particles("Glitter", 1, new ParticleStyle
    {
        Rate = 14,
        Lifetime = (3, 4),
        Area = new Vector3(6, 1.5f, 0),
        Direction = (255, 285),
        Speed = (0.6f, 1),
        Size = (0.04f, 0.07f),
        Spin = (-90, 90),
        Tumble = (1, 2),
        AlphaOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
        Colours = [Colour.Hex(Ice), Colour.Hex(Cyan)],
        Sprite = null,
    }).At(0, 4.2f, 1.8f);
}

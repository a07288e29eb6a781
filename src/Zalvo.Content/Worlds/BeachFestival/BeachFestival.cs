/*
 * Builds the beach stage and the look it is lit with. Build places the deck, the seascape and two
 * palms directly, then hands everything else to scenery.Grow in seven calls, two of them inside
 * GrowLanterns and GrowWheel. The helpers turn shapes from BeachProps, BigWheel, PalmTree and
 * Seascape into scene objects, and add position and motion, which the shapes themselves lack. The
 * colour constants are shared with those classes, so changing one here recolours the props, the
 * wheel and the view as well.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>A boardwalk stage at sundown, with the sea behind it.</summary>
internal sealed class BeachFestival : World
{
    public const uint Coral = 0xFF6F7D;
    public const uint Teal = 0x2FE0CF;
    public const uint Gold = 0xFFD66B;
    public const uint Cream = 0xFFF4DC;

    /// <summary>
    /// A multiple of the four festive colours, so the sequence closes evenly round the wheel and
    /// opposite cabins, four places apart, match.
    /// </summary>
    private const int k_Gondolas = 8;
    private const float k_WheelSeconds = 40;

    /// <summary>
    /// Shared by lanterns, cabins and rim bulbs, which index it modulo its length, so it may grow
    /// or shrink but must not be empty.
    /// </summary>
    private static readonly uint[] k_Festive = [Coral, Gold, Teal, 0xFF9AD0];
    private static readonly SignPattern k_Signs = new(Outlines.Star(1, 0.42f).Rounded(), Outlines.Circle(0.7f, 14));

    public override Music Music => Music.Whistle;

    protected override EnvironmentVisualData Look()
    {
        var palette = new Palette { Sky = 0x123C8C, Horizon = 0xFF8A62, Distance = 0xC8689A, Light = 0xFFD9A0, Sticks = Teal };
        var look = (palette with { Shade = 0xA088C0, Signs = k_Signs }).ToLook();
        // These settings adjust single values of the finished look, so they must follow ToLook.
        // The far props keep the hue the palette gave them and change only in alpha.
        look.fogBottomHeightBG = 1.9f;
        look.fogBottomFalloffBG = 2.5f;
        look.propsFarColor = look.propsFarColor.WithAlpha(0.22f);
        look.fogBottomHeightProps = -7;
        return look;
    }

    protected override void Build(Scenery scenery)
    {
        new Deck { Floor = 0xC07C5C, FloorStripe = 0xAC6850, Skirt = 0x167C8C, Trim = Coral, Beams = [0x0C5070, 0x702838] }.AddTo(scenery);
        AddSeascape(scenery);
        Palm(scenery, -2.95f, 0.92f, 3.2f, lean: 1);
        Palm(scenery, 3.2f, 0.72f, 3.2f, lean: -1);

        scenery.Grow(Growth.Pop(scenery.Prop("Surfboards", () => BeachProps.Surfboards().FrontOnly()).At(-2.55f, 0, 1)),
            Growth.Pop(scenery.Prop("Parasol", () => BeachProps.Parasol().FrontOnly()).At(2.7f, 0, 1.3f)));
        scenery.Grow(Growth.Pop(scenery.Prop("Arch", () => BeachProps.Arch().FrontOnly()).Seen(0, 0.55f, 2.5f)));
        scenery.Grow(Growth.Pop(Palm(scenery, 3.75f, 1.05f, 4, lean: -1)), Growth.Pop(Palm(scenery, -3.35f, 1.38f, 4.4f, lean: 1)));
        GrowLanterns(scenery);
        GrowWheel(scenery);
        scenery.Grow(Growth.Pop(Toys(scenery, -1), Toys(scenery, 1)), Growth.Pop(Boat(scenery, -0.05f, 1.5f), Boat(scenery, -1.4f, 1.7f)));
        // The three bursts differ in place, height, colour and seconds, so that they don't go off
        // as one. The background colour fades in the same Grow call.
        scenery.Grow(
            Growth.Show(
                Firework(scenery, -1.5f, 4.6f, 2.3f, Coral),
                Firework(scenery, 0.5f, 3.9f, 1.7f, Gold),
                Firework(scenery, 1.7f, 5, 2.9f, Teal)),
            Growth.Fade(scenery, EnvironmentColor.BackgroundColor, Colour.Hex(0x2458A8)));
    }

    private static void AddSeascape(Scenery scenery)
    {
        // Nothing places this prop, because the shapes inside it already carry their own positions
        // and depths. Waves and clouds are separate props since they bob while the rest stands
        // still. The halo lies at depth 13.4, just behind the sun's disc at 13, and so shows as a
        // rim of light around it.
        scenery.Prop("Seascape", Seascape.Build);
        scenery.Light("Sunglow", () => Glows.Halo(1.9f, 0xFFA040, 0.7f, 18)).Seen(0, Seascape.Horizon + 0.3f, 13.4f);
        scenery.Prop("Waves", Seascape.Waves).Bobbing(new Vector3(0.12f, 0.015f, 0), 5);
        scenery.Prop("Clouds", Seascape.Clouds).Bobbing(new Vector3(0.3f, 0, 0), 26);
    }

    private static SceneObject Palm(Scenery scenery, float x, float size, float depth, int lean)
    {
        // PalmTree leans to the right, so a lean of -1 mirrors it through a negative x scale. The
        // mirrored tree is a different shape and gets a name of its own. Sway belongs to the inner
        // prop, position and size to the group. The last sway argument follows the size, so the
        // four palms get 2.76, 2.16, 4.14 and 3.15 and don't move alike.
        var name = lean > 0 ? "PalmRight" : "PalmLeft";
        var tree = scenery.Prop(name, () => PalmTree.Build().Scale(lean, 1, 1).FrontOnly()).Swaying(new Vector3(0, 0, 1.4f), 5, size * 3);
        return scenery.Group("Palm", tree).Seen(x, 0.45f, depth).Scaled(size);
    }

    /// <summary>
    /// The side picks the toy and also its place: -1 gives the castle at x -2.5, 1 the ball and
    /// ring at x 2.5.
    /// </summary>
    private static SceneObject Toys(Scenery scenery, int side) => (side < 0
        ? scenery.Prop("SandCastle", () => BeachProps.SandCastle().FrontOnly())
        : scenery.Prop("BeachBall", () => BeachProps.BallAndRing().FrontOnly())).At(side * 2.5f, 0, -0.85f);

    /// <summary>
    /// The height serves twice, as the place on the water and as the last sway argument, so boats
    /// at different heights rock differently.
    /// </summary>
    private static SceneObject Boat(Scenery scenery, float x, float height) =>
        scenery.Group("Mooring", scenery.Prop("Boat", Seascape.Boat).Swaying(new Vector3(0, 0, 4), 3.4f, height)).Seen(x, height, 7);

    private static void GrowLanterns(Scenery scenery)
    {
        (Vector3 From, Vector3 To)[] cords =
        [
            (Staging.Seen(-3.6f, 3.2f, 2.3f), Staging.Seen(-1.25f, 3.15f, 2.3f)),
            (Staging.Seen(1.25f, 3.15f, 2.3f), Staging.Seen(3.6f, 2.9f, 2.3f)),
        ];
        // Hangs one lamp shape along both cords, 0.16 below the line. Lanterns and halos both go
        // through here, which keeps each halo on its lantern and in its colour.
        Shape Along(Func<uint, Shape> lamp) => Shape.Combine(cords.Select(cord =>
            Staging.Strung(cord.From, cord.To, 0.3f, 6, i => lamp(k_Festive[i % k_Festive.Length]).Move(0, -0.16f, 0))));

        // The cord ends are already scene positions, so the props are not placed again. The sag of
        // 0.3 must equal the one in Along, or the lamps leave the cord. FrontOnly binds to the
        // lamps alone, not to the cords.
        var lanterns = scenery.Prop("Lanterns", () =>
            Shape.Combine(cords.Select(cord => Gear.Cord(cord.From, cord.To, 0.3f))) + Along(BeachProps.Lantern).FrontOnly());
        var glow = scenery.Light("LanternGlow", () => Along(colour => Glows.Halo(0.3f, colour, 0.5f).Move(0, 0, -0.15f)));
        scenery.Grow(Growth.Show(lanterns, glow), Growth.Slide(Vector3.UnitY, 0.8f, lanterns, glow));
    }

    private static void GrowWheel(Scenery scenery)
    {
        // The wheel turns by this and each cabin by its opposite in the same time, so the two
        // cancel and the cabins hang upright: a quarter through, -90 and +90 degrees add up to 0.
        // Both must keep using k_WheelSeconds.
        var turn = new Vector3(0, 0, -360);
        SceneObject Gondola(int i)
        {
            // Pins are measured from the hub, 45 degrees apart: cabin 1 sits at 45, cabin 2 at 90.
            var pin = Outlines.OnCircle(BigWheel.Radius, 360f * i / k_Gondolas);
            return scenery.Prop("Gondola", BigWheel.Gondola).Tinted(k_Festive[i % k_Festive.Length]).At(pin.X, pin.Y, -0.15f)
                .Spinning(-turn, k_WheelSeconds);
        }

        var rim = scenery.Prop("WheelRim", () => BigWheel.Rim(k_Festive));
        // Raising the group to the hub's height makes it turn about the hub, which is the origin
        // of rim and pins. The stand stays out of this group, since it must not turn.
        var wheel = scenery.Group("Wheel", [rim, .. Enumerable.Range(0, k_Gondolas).Select(Gondola)]).At(0, BigWheel.HubHeight, 0)
            .Spinning(turn, k_WheelSeconds);
        scenery.Grow(Growth.Pop(scenery.Group("BigWheel", scenery.Prop("WheelStand", BigWheel.Stand), wheel).Seen(1.95f, 1.45f, 5.2f)));
    }

    private static SceneObject Firework(Scenery scenery, float x, float height, float seconds, uint colour)
    {
        var sparks = new ParticleStyle
        {
            Burst = 26,
            Lifetime = (1.3f, 1.7f),
            Speed = (1.7f, 1.9f),
            Drag = 2.2f,
            Gravity = 0.25f,
            Size = (0.07f, 0.09f),
            Aspect = 4,
            FacesMotion = true,
            Colours = [Colour.Hex(colour).Lighter(0.25f)],
            Additive = true,
        };
        // Copies the outer sparks' lifetime, drag and gravity, but starts slower: at most 1.2
        // against at least 1.7. The cream heart therefore stays inside the coloured shell.
        var heart = sparks with { Burst = 20, Speed = (0.4f, 1.2f), Aspect = 1, Size = (0.08f, 0.13f), Colours = [Colour.Hex(Cream)] };
        return scenery.Particles("Firework", seconds, sparks, heart).Seen(x, height, 8);
    }
}

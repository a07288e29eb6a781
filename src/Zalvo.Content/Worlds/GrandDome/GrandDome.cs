/*
 * Assembles the stadium world from the shapes of Arena, DomeProps and DomeSet: Look gives its
 * colours and fog, and Build places its pieces. What Build adds outside a Grow call stands from
 * the start, while each Grow call is one step of the growth, eight in all, from the speaker towers
 * to the confetti. Pieces are put where they will stand in the end before they go to Growth,
 * because Pop and Slide read or shift that size or place.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>A sold-out stadium in magenta and gold.</summary>
internal sealed class GrandDome : World
{
    public const uint Magenta = 0xFF3DAE;
    public const uint Gold = 0xFFCF4D;
    public const uint Plum = 0x3A1050;
    public const uint Ice = 0x7AF0FF;

    private const float k_ShellHeight = 0.66f;
    /// <summary>
    /// The shell's height plus its radius of 2.2, which is the top of the rim, so it has to follow
    /// a change to either.
    /// </summary>
    private const float k_CrestHeight = 2.86f;

    private static readonly SignPattern k_Signs = new(Outlines.Star(1, 0.45f), Outlines.Heart(1));

    public override Music Music => Music.Badass;

    protected override EnvironmentVisualData Look()
    {
        var palette = new Palette { Sky = 0x1E0636, Horizon = 0xE0309A, Distance = 0x7A1A78, Light = 0xFFD27A, Sticks = Magenta };
        var look = (palette with { Shade = 0xB080B8, Signs = k_Signs }).ToLook();
        look.fogBottomHeightBG = 2;
        look.fogBottomFalloffBG = 2.8f;
        look.fogBottomHeightProps = -5;
        return look;
    }

    protected override void Build(Scenery scenery)
    {
        new Deck { Floor = 0x8026A8, FloorStripe = 0x661C94, Tiled = true, Skirt = 0x8A1468, Trim = Gold, Beams = [Gold, Gold] }
            .AddTo(scenery);
        scenery.Prop("Arena", Arena.Build);
        scenery.Light("Floodlights", Arena.Floodlights);
        scenery.Prop("Shell", () => DomeSet.Shell().FrontOnly()).Seen(0, k_ShellHeight, 2.8f);
        scenery.Light("ShellGlow", DomeSet.ShellGlow).Seen(0, k_ShellHeight, 2.8f);
        scenery.Prop("Heart", () => DomeSet.Heart().FrontOnly()).Seen(0, k_CrestHeight, 2.3f);

        GrowSpeakerTowers(scenery);
        // Lots below 0.15 already have their lightsticks from Arena.Build, and those from 0.75 up
        // get none. The fog colour given here is the one shown until this step.
        scenery.Grow(
            Growth.Show(scenery.Prop("Lightsticks", () => Arena.Lightsticks(0.15f, 0.75f))),
            Growth.Fade(scenery, EnvironmentColor.FogBottomColor, Colour.Hex(0x8A2490)));
        // Pop brings its pieces to the scale of the first, so these two get a Pop each within one
        // step.
        scenery.Grow(
            Growth.Pop(scenery.Prop("Sunburst", DomeSet.Sunburst).Seen(0, k_ShellHeight, 3)),
            Growth.Pop(scenery.Prop("Crown", () => DomeSet.Crown().FrontOnly()).Seen(0, k_CrestHeight + 0.4f, 2.2f)));
        GrowChandeliers(scenery);
        GrowLasers(scenery);
        GrowWings(scenery);
        scenery.Grow(Growth.Pop(Fire(scenery, -1), Fire(scenery, 1)));
        scenery.Grow(Growth.Show(Confetti(scenery)));
    }

    private static void GrowSpeakerTowers(Scenery scenery)
    {
        SceneObject Tower(int side) =>
            scenery.Prop("SpeakerTower", () => DomeProps.SpeakerTower().FrontOnly()).At(side * 2.5f, -0.05f, 2.3f).Turned(0, side * 14, 0);

        // Slide lowers the towers by 3.4, which puts the top of the mast at -0.25, and its
        // animation adds the 3.4 back. Both modules need the same objects, so the towers are made
        // once and kept.
        SceneObject[] towers = [Tower(-1), Tower(1)];
        scenery.Grow(Growth.Show(towers), Growth.Slide(Vector3.UnitY * -3.4f, 1.2f, towers));
    }

    private static void GrowChandeliers(Scenery scenery)
    {
        // Only the crystals spin, one whole turn in 30 seconds and in opposite directions. The
        // halos are flat and face the viewer, so spinning them would show them edge-on.
        SceneObject Chandelier(int side) => scenery.Group(
            "Chandelier",
            scenery.Prop("Crystals", DomeProps.Chandelier).Spinning(new Vector3(0, side * 360, 0), 30),
            scenery.Light("Candlelight", DomeProps.ChandelierGlow)).Seen(side * 2.15f, 5, 3.4f);

        SceneObject[] chandeliers = [Chandelier(-1), Chandelier(1)];
        scenery.Grow(Growth.Show(chandeliers), Growth.Slide(Vector3.UnitY * 2, 1.4f, chandeliers));
    }

    private static void GrowLasers(Scenery scenery)
    {
        // Lean and swing are multiplied by side, so the two fans of a colour mirror each other.
        // Start holds the swing until the step that shows them.
        SceneObject Fan(int side, float lean, uint colour) => scenery.Light("Lasers", DomeProps.Lasers).Tinted(colour)
            .Seen(side * 0.6f, 2.2f, 3.6f).Turned(0, 0, side * lean).Swaying(new Vector3(0, 0, side * 18), 5);

        SceneObject[] fans = [Fan(-1, -42, Ice), Fan(1, -42, Ice), Fan(-1, 8, Magenta), Fan(1, 8, Magenta)];
        scenery.Grow(Growth.Show(fans), Growth.Start(fans));
    }

    private static void GrowWings(Scenery scenery)
    {
        // One shape serves both sides: a scale of -1 mirrors it, and the sway changes sign too, so
        // that the wings beat together.
        SceneObject Wing(int side) => scenery.Prop(side < 0 ? "LeftWing" : "RightWing", () => DomeSet.Wing().Scale(side, 1, 1))
            .At(side * 0.25f, 0, 0).Swaying(new Vector3(0, 0, side * 4), 4);

        var glow = scenery.Light("CrestGlow", () => Glows.Halo(1, 0xFFB050, 0.5f, 14).Scale(2.2f, 1.1f, 1)).At(0, 0.2f, 0.12f);
        scenery.Grow(Growth.Pop(scenery.Group("Wings", Wing(-1), Wing(1), glow).Seen(0, k_CrestHeight + 0.06f, 2.55f)));
    }

    private static SceneObject Fire(Scenery scenery, int side)
    {
        // The scale begins and ends at 1 and the tilt makes two full cycles in the second, so the
        // loop doesn't jump. The flame's origin is its foot, which stays put as it stretches.
        var flicker = new AnimationClip(Motions.Moving, 1, loops: true)
            .Scale("", Curve.Smooth((0, 1), (0.15f, 1.14f), (0.35f, 0.92f), (0.55f, 1.08f), (0.75f, 0.88f), (1, 1)))
            .Rotation("", time => Maths.FromEuler(new Vector3(0, 0, side * 4 * float.SinPi(4 * time))));
        var embers = new ParticleStyle
        {
            Rate = 16,
            Lifetime = (0.6f, 1.1f),
            Area = new Vector3(0.25f, 0.2f, 0),
            Direction = (82, 98),
            Speed = (1, 1.8f),
            Size = (0.1f, 0.42f),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.15f)),
            Colours = [Colour.Hex(0xFFB040)],
            FinalColour = Colour.Hex(0xFF3D5A),
            Additive = true,
        };
        return scenery.Group(
            "Fire",
            scenery.Prop("Brazier", () => DomeProps.Brazier().FrontOnly()),
            scenery.Prop("Flame", DomeProps.Flame).At(0, 0.42f, 0).Playing(flicker),
            scenery.Particles("Embers", 1, embers).At(0, 0.65f, -0.1f)).At(side * 2.55f, 0, -0.85f).Scaled(0.8f);
    }

    /// <summary>
    /// Pieces travel 3.5 to 7.15 in a lifetime, from 0.7 times 5 up to 1.1 times 6.5, and start at
    /// a height of about 5.6.
    /// </summary>
    private static SceneObject Confetti(Scenery scenery) => scenery.Particles("Confetti", 1, new ParticleStyle
    {
        Rate = 16,
        Lifetime = (5, 6.5f),
        Area = new Vector3(6.4f, 0.4f, 0),
        Direction = (255, 285),
        Speed = (0.7f, 1.1f),
        Angle = (0, 360),
        Spin = (-140, 140),
        Tumble = (0.5f, 1.3f),
        Size = (0.06f, 0.09f),
        Aspect = 1.6f,
        Colours = [Colour.Hex(Gold), Colour.Hex(Gold), Colour.Hex(Magenta), Colour.Hex(Ice), Colour.White],
        Sprite = null,
    }).At(0, 5.6f, 1.3f);
}

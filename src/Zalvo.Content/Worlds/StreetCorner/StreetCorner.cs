/*
 * Builds a street at dusk: a deck and a finished street first, then seven sets of scenery that are
 * handed to Scenery.Grow in the order Build calls them. Each Grow method makes its props and
 * passes them on together with the motions that bring them in or keep them moving. The two shops
 * are the same record with opposite sides, and BothSides does the same for loose props. Signs and
 * window boxes come out of the shops already in place, while other props are modelled round their
 * own origin and placed with At.
 */
using Zalvo.Art;
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>Where it all begins: a few boards between a café and a record shop, with the sun going down at the end of the street.</summary>
internal sealed class StreetCorner : World
{
    private const uint k_Pink = 0xFF4FA3;
    private const uint k_Cyan = 0x3DE0FF;
    private const uint k_LampLight = 0xFFC870;

    private static readonly SignPattern k_Signs = new(Outlines.Heart(1, 32), Outlines.Star(1, 0.5f));
    /// <summary>
    /// Side -1 puts the café on the left. Its walls are 0.1 lower than the record shop's, so the
    /// two roofs do not line up.
    /// </summary>
    private static readonly CornerShop k_Cafe =
        new(-1, Wall: 0xD84860, Woodwork: 0x5A2450, Awning: 0xF0407C, Roof: 0x3C3484, Height: 2.95f);
    private static readonly CornerShop k_Records =
        new(1, Wall: 0x4850C0, Woodwork: 0x28245E, Awning: 0x22B0B8, Roof: 0x8C2858, Height: 3.05f);

    public override Music Music => Music.HappyDay;

    protected override EnvironmentVisualData Look()
    {
        // The palette gives the base look, and the fog and depth figures are then set on the
        // result of ToLook, so they have to come after it.
        var palette = new Palette { Sky = 0x4A2A9C, Horizon = 0xFFB868, Distance = 0xE8789C, Light = 0xFFD9A0, Sticks = k_Pink };
        var look = (palette with { Signs = k_Signs }).ToLook();
        (look.fogBottomHeightBG, look.fogBottomFalloffBG) = (2, 2.9f);
        (look.propsDepthPosition, look.propsDepthFallOff, look.propsTopColor) = (4, 8, Colour.Hex(0xFF8050, 0.06f));
        return look;
    }

    protected override void Build(Scenery scenery)
    {
        new Deck { Floor = 0xC07458, FloorStripe = 0xA86050, Skirt = 0x8A3470, Trim = 0xFFC83D, Beams = [0xFF7AB8, 0xFFD9A0] }
            .AddTo(scenery);
        BuildStreet(scenery);

        GrowAmplifiers(scenery);
        GrowBunting(scenery);
        GrowShopSigns(scenery);
        GrowLamps(scenery);
        GrowBalloons(scenery);
        GrowEvening(scenery);
        GrowStreetParty(scenery);
    }

    /// <summary>
    /// The writer is called once for each shop, with that shop's word and colour. The painted
    /// letters in BuildStreet ignore the colour and the neon uses it. Both take the same height and
    /// go through OnSign, so the neon falls exactly on the paint.
    /// </summary>
    private static Shape Words(Func<string, float, uint, Shape> write) =>
        k_Cafe.OnSign(write("CAFE", 0.23f, k_Pink)) + k_Records.OnSign(write("DISCO", 0.23f, k_Cyan));

    /// <summary>
    /// Makes the left one first, then the right. Callers multiply x and the turn about y by the
    /// side to mirror them.
    /// </summary>
    private static SceneObject[] BothSides(Func<int, SceneObject> make) => [make(-1), make(1)];

    private static void BuildStreet(Scenery scenery)
    {
        // The bulbs and their glow are built separately but take the same ends and the same 0.62.
        // Change them together, or the glow leaves the bulbs.
        var (from, to) = (new Vector3(-3.4f, 3.3f, 2.4f), new Vector3(3.4f, 3.3f, 2.4f));
        scenery.Prop("Street", () => Shape.Combine(
            k_Cafe.Building(),
            k_Records.Building(),
            Words((word, height, _) => Lettering.Word(word, height).Paint(0xFFE9D2)),
            StreetProps.Pavement(),
            StreetProps.FairyLights(from, to, 0.62f),
            StreetProps.Houses(),
            StreetProps.Skyline(),
            StreetProps.Sun()));
        scenery.Light("StreetGlow", () => StreetProps.FairyGlow(from, to, 0.62f) + Glows.Halo(1.7f, 0xFF9060, 0.4f, 16).Seen(0, 2.85f, 10));
        // Three clouds in one prop, so they drift together, and only sideways.
        scenery.Prop("Clouds", () => Heavens.Cloud(0xFFD0A0, 0xFF90B0).Scale(0.5f).Seen(-0.55f, 3.2f, 12.6f)
                + Heavens.Cloud(0xFFB8A8, 0xD870B8).Scale(0.42f).Seen(0.7f, 3.65f, 12.6f)
                + Heavens.Cloud(0xE888B8, 0x9858C0).Scale(0.7f).Seen(2.2f, 4.75f, 12.6f))
            .Bobbing(new Vector3(0.3f, 0, 0), 26);
        scenery.Prop("Cat", StreetProps.Cat).At(2.55f, 3.7f, 3.75f).Swaying(new Vector3(0, 0, 5), 2);
    }

    /// <summary>
    /// The group holds the place on the stage and is what pops up. The speaker inside keeps its own
    /// scale, turn and bobbing, so the two motions work on different objects.
    /// </summary>
    private static void GrowAmplifiers(Scenery scenery) => scenery.Grow(Growth.Pop(BothSides(side =>
    {
        var amplifier = scenery.Prop("Amplifier", () => Gear.Speaker(0xFFC83D).FrontOnly()).Scaled(0.58f).Turned(0, side * 18, 0);
        amplifier.Add(new MoveUpAndDown { m_Speed = 0.014f, m_Gravity = 0.12f, m_ScaleMinMax = new Vector2(1, 1.1f), m_ScaleSpeed = 14 });
        return scenery.Group("Amplifiers", amplifier).At(side * 2.52f, 0, -0.55f);
    })));

    private static void GrowBunting(Scenery scenery)
    {
        // The ends are measured from the prop's own position, so with At they hang at heights of
        // 4.15 and 3.8. This keeps the origin up at the line, where the swaying turns it.
        var bunting = scenery.Prop("Bunting", () => StreetProps.Bunting(new(-3.4f, 0.25f, 0), new(3.4f, -0.1f, 0), 0.85f))
            .At(0, 3.9f, 2.3f);
        scenery.Grow(Growth.Show(bunting), Growth.Slide(Vector3.UnitY * 2.4f, 0.9f, bunting), Growth.Sway(new(14, 0, 0), 3, bunting));
    }

    private static void GrowShopSigns(Scenery scenery)
    {
        // One halo serves both signs. Multiplying each vertex by the neon colour tints it and
        // keeps the fade towards its edge.
        var glow = Glows.Halo(0.6f, strength: 0.4f).Scale(1.7f, 0.8f, 1).Move(0, 0, -0.1f);
        // Moved 0.03 towards the viewer after both words are in place, so the neon lies in front
        // of the painted letters.
        var neon = scenery.Prop("Neon", () => Words(Lettering.Neon).Move(0, 0, -0.03f));
        var haloes = scenery.Light("NeonGlow", () => k_Cafe.OnSign(glow.Map(v => v with { Colour = v.Colour * Colour.Hex(k_Pink) }))
            + k_Records.OnSign(glow.Map(v => v with { Colour = v.Colour * Colour.Hex(k_Cyan) })));
        // The glowing ring and star lie 0.01 in front of the dark disc, so that they do not share
        // its plane. The heart's outline below does the same.
        var record = scenery.Prop("Record", () => Flats.Disc(0.27f, 16).Paint(0x1E1240)
            + (Flats.Ring(0.27f, 0.035f, 16).Paint(k_Cyan) + Flats.Fill(Outlines.Star(0.15f, 0.07f)).Paint(0xFFC83D))
                .Glow().Move(0, 0, -0.01f));
        var heart = scenery.Prop("Heart", () => Flats.Fill(Outlines.Heart(0.27f)).Paint(0x5A1450)
            + Flats.Loop(0.05f, Outlines.Heart(0.27f)).Paint(0xFF8CC6).Glow().Move(0, 0, -0.01f));
        // The neon and its haloes are only shown, as their shapes are already in place on the
        // shops and their origin is the middle of the stage. The record and the heart have their
        // own centres, so they can pop, and the record can spin about its middle.
        scenery.Grow(
            Growth.Show(neon, haloes),
            Growth.Pop(record.At(1.95f, 3.55f, 3.1f), heart.At(-1.95f, 3.45f, 3.1f)),
            Growth.Spin(new(0, 0, -360), 3, record));
    }

    private static void GrowLamps(Scenery scenery)
    {
        // Lamp and glow share a group, so they pop up as one. The glow takes its height from
        // StreetProps.LampHeight and follows if the lamp is made taller.
        var lamps = BothSides(side => scenery.Group(
                "StreetLamp",
                scenery.Prop("Lamp", StreetProps.Lamp),
                scenery.Light("LampGlow", () => Glows.Halo(0.65f, k_LampLight, 0.6f).Move(0, StreetProps.LampHeight, -0.25f)))
            .At(side * 0.88f, 0, 2.6f));
        // The mask radius changes in the same growth as the lamps, so the light on the stage
        // alters as they appear.
        scenery.Grow(Growth.Pop(lamps), Growth.Fade(scenery, EnvironmentColor.SphericalMaskRadius, 1.3f));
    }

    private static void GrowBalloons(Scenery scenery)
    {
        var balloons = BothSides(side => scenery.Prop("Balloons", StreetProps.Balloons).At(side * 2.6f, 0.1f, 1).Turned(0, side * 20, 0));
        // Both shops' boxes form one prop that is already in place, so it gets no At and is shown,
        // while the balloons pop and sway about their own origins.
        var flowers = scenery.Prop("WindowBoxes", () => k_Cafe.WindowBoxes() + k_Records.WindowBoxes());
        scenery.Grow(Growth.Pop(balloons), Growth.Sway(new(0, 0, 5), 3.4f, balloons), Growth.Show(flowers));
    }

    private static void GrowEvening(Scenery scenery)
    {
        var stars = scenery.Prop("Stars", () => Heavens.Stars(46, 9, 1.9f).Seen(0, 4.9f, 13));
        var balloon = scenery.Prop("HotAirBalloon", StreetProps.HotAirBalloon).At(-2.4f, 3.3f, 6).Scaled(0.8f)
            .Bobbing(new(0.1f, 0.1f, 0), 7);
        // The background colour fades in the same growth, so the sky changes along with the stars.
        scenery.Grow(
            Growth.Show(stars, balloon),
            Growth.Start(balloon),
            Growth.Fade(scenery, EnvironmentColor.BackgroundColor, Colour.Hex(0x7040B8)));
    }

    private static void GrowStreetParty(Scenery scenery)
    {
        // At 8 pieces a second, each living 5 to 6 seconds, about 40 to 48 are in the air at once.
        // The directions spread 15 degrees to either side of 270, straight down. At 0.7 to 1 unit
        // a second a piece covers 3.5 to 6 units, so from a height of 5.4 some fade above the
        // stage and others reach the floor.
        var confetti = scenery.Particles("Confetti", 1, new ParticleStyle
        {
            Rate = 8,
            Area = new Vector3(6.4f, 0, 1),
            Lifetime = (5, 6),
            Direction = (255, 285),
            Speed = (0.7f, 1),
            Size = (0.07f, 0.11f),
            Spin = (-160, 160),
            Tumble = (0.5f, 1.4f),
            Colours = [Theme.Charm, Theme.Money, Theme.Gems, Colour.White],
            Sprite = null,
        });
        scenery.Grow(Growth.Show(confetti.At(0, 5.4f, 1.4f)));
    }
}

/*
 * Puts together the rooftop world: its colours and fog, the deck, the city behind it and the props
 * that are added as the scene grows. Build places the deck, city and roof outright, then hands
 * everything else to scenery.Grow, one call after another. Shapes come from RooftopProps, Skyline,
 * Gear and Heavens, and this class decides where they go and how they move. Distant things are
 * placed with Staging.Seen, by the height at which they show, and things on the deck with At.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>A party on a roof, high in a violet city.</summary>
internal sealed class Rooftop : World
{
    /// <summary>
    /// These three colours are public because RooftopProps and Skyline paint with them too, so a
    /// change here reaches the signs, the blimp and the windows.
    /// </summary>
    public const uint Pink = 0xFF4FA3;
    public const uint Cyan = 0x3DE0FF;
    public const uint Amber = 0xFFD27A;

    private const uint k_Moonlight = 0xE0B8D8;

    private static readonly SignPattern k_Signs = new(Outlines.Star(1, 0.3f, 4), Outlines.Crescent(1));

    /// <summary>
    /// From must lie to the left of To, because GrowFestoons takes the number of lamps from To.X -
    /// From.X. The upper two cords meet at x = 0; the lower two stop at 1.22 either side, leaving
    /// the middle free for the billboard.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To)[] k_Festoons =
    [
        (Staging.Seen(-3.6f, 5.3f, 2.5f), Staging.Seen(0, 5.2f, 2.5f)),
        (Staging.Seen(0, 5.2f, 2.5f), Staging.Seen(3.6f, 5.5f, 2.5f)),
        (Staging.Seen(-3.6f, 2.6f, 2.4f), Staging.Seen(-1.22f, 3.05f, 2.4f)),
        (Staging.Seen(1.22f, 3.05f, 2.4f), Staging.Seen(3.6f, 2.6f, 2.4f)),
    ];

    public override Music Music => Music.BeepClap;

    protected override EnvironmentVisualData Look()
    {
        var palette = new Palette { Sky = 0x0E0A48, Horizon = 0xB85CF8, Distance = 0x4A2CB0, Light = 0xD9A8FF, Sticks = Cyan };
        var look = (palette with { Shade = 0x7468B8, Signs = k_Signs }).ToLook();
        // The fog is adjusted on the finished look, so these lines must stay after ToLook.
        look.fogBottomHeightBG = 1.6f;
        look.fogBottomFalloffBG = 3.4f;
        look.propsFarColor = look.propsFarColor.WithAlpha(0.6f);
        look.fogBottomHeightProps = -4.2f;
        return look;
    }

    protected override void Build(Scenery scenery)
    {
        new Deck { Floor = 0x6A55B8, FloorStripe = 0x5E49A8, Tiled = true, Skirt = 0x5A2F8C, Trim = Cyan, Beams = [0xA02878, 0x1C80B0] }
            .AddTo(scenery);
        AddCity(scenery);
        scenery.Prop("Roof", () => RooftopProps.Roof().FrontOnly());

        // The order of the Grow calls from here on is the order in which the props are added to
        // the growth: speakers, sign, festoons, tower, city lights, blimp, then fireflies and
        // planters.
        scenery.Grow(Growth.Pop(Speaker(scenery, -1), Speaker(scenery, 1)));
        scenery.Grow(Growth.Pop(Sign(scenery)));
        GrowFestoons(scenery);
        var tower = scenery.Prop("WaterTower", () => RooftopProps.WaterTower().FrontOnly()).Seen(-2.25f, 2.1f, 3.3f).Scaled(0.82f);
        scenery.Grow(Growth.Pop(tower));
        GrowCityLights(scenery);
        GrowBlimp(scenery);
        scenery.Grow(Growth.Show(Fireflies(scenery)), Growth.Pop(Garden(scenery, -1), Garden(scenery, 1)));
    }

    private static void AddCity(Scenery scenery)
    {
        // Stars lie furthest back, at depth 13. The moon's halo is 0.2 behind its disc, so it
        // shows as a rim around it.
        scenery.Prop("Night", () => Heavens.Stars(70, 10, 3.4f).Seen(0, 4.3f, 13));
        scenery.Prop("Moon", RooftopProps.Moon).Seen(2.1f, 4.4f, 6.4f).Scaled(0.85f);
        scenery.Light("Moonglow", () => Glows.Halo(1, k_Moonlight, 0.6f, 18)).Seen(2.1f, 4.4f, 6.6f);
        scenery.Prop("Clouds", Clouds).Bobbing(new Vector3(0.35f, 0, 0), 24);
        scenery.Prop("Skyline", () => Skyline.Build().FrontOnly());
    }

    private static Shape Clouds()
    {
        var cloud = Heavens.Cloud(0x6A3CC8, 0x9A78F0);
        // One cloud is used twice. The near one, at 6.2, can drift across the moon at 6.4; the far
        // one is mirrored by its negative width, so that the two don't look alike.
        return cloud.Scale(0.7f, 0.5f, 1).Seen(2.6f, 3.95f, 6.2f) + cloud.Scale(-0.8f, 0.5f, 1).Seen(-0.9f, 3.75f, 12.3f);
    }

    /// <summary>
    /// side is -1 for left and 1 for right. It affects only the position and the turn, so both
    /// speakers have the same shape.
    /// </summary>
    private static SceneObject Speaker(Scenery scenery, int side) =>
        scenery.Prop("Speaker", () => Gear.Speaker(Pink, cones: 2).FrontOnly()).At(side * 2.6f, 0, 1.1f).Turned(0, side * 20, 0)
            .Scaled(0.66f);

    private static SceneObject Garden(Scenery scenery, int side) =>
        scenery.Prop("Planter", () => RooftopProps.Planter().FrontOnly()).At(side * 2.55f, 0, -0.85f).Turned(0, side * -14, 0);

    /// <summary>
    /// Board and glow form one group, so Build can pop them as a single object. A height of 0.55 is
    /// where the stage's back edge shows, so the legs seem to start there.
    /// </summary>
    private static SceneObject Sign(Scenery scenery) => scenery.Group(
        "Sign",
        scenery.Prop("Billboard", () => RooftopProps.Billboard().FrontOnly()),
        scenery.Light("BillboardGlow", () => Glows.Halo(1, Pink, 0.38f, 14).Scale(1.5f, 0.6f, 1).Move(0, 2.4f, -0.2f)))
            .Seen(0, 0.55f, 2.7f);

    private static void GrowFestoons(Scenery scenery)
    {
        uint[] colours = [Amber, Pink, Amber, Cyan];
        // Bulbs and halos both go through this function, which gives them the same places, colours
        // and twinkling, so each halo stays on its bulb. A cord 3.6 wide gets (int)10.8 = 10
        // lamps. The sag of 0.42 must equal that of the cords below, or the lamps would leave
        // them.
        Shape Along(Func<uint, Shape> lamp) => Shape.Combine(k_Festoons.Select(cord =>
            Staging.Strung(cord.From, cord.To, 0.42f, (int)((cord.To.X - cord.From.X) * 3), i =>
                lamp(colours[i % colours.Length]).Twinkling(i / 3f).Move(0, -0.07f, -0.03f))));

        var cords = scenery.Prop("Festoons", () =>
            Shape.Combine(k_Festoons.Select(cord => Gear.Cord(cord.From, cord.To, 0.42f))) + Along(colour => Gear.Bulb(0.058f, colour)));
        var glow = scenery.Light("FestoonGlow", () => Along(colour => Glows.Halo(0.19f, colour, 0.55f, 8)));
        scenery.Grow(Growth.Show(cords, glow), Growth.Slide(Vector3.UnitY * 2, 1, cords, glow));
    }

    private static void GrowCityLights(Scenery scenery)
    {
        SceneObject Searchlight(float x) => scenery.Light("Searchlight", () => Glows.Beam(5, 0.6f, 0x8A78FF, 0.35f)).Seen(x, 1, 9);

        // The beams are made once and kept, because the same two objects have to be both shown and
        // swayed.
        SceneObject[] beams = [Searchlight(-1), Searchlight(0.8f)];
        scenery.Grow(
            Growth.Show([scenery.Prop("CitySigns", Skyline.Signs), scenery.Light("CitySignGlow", Skyline.SignGlow), .. beams]),
            Growth.Sway(new Vector3(0, 0, 22), 11, beams),
            Growth.Fade(scenery, EnvironmentColor.FogBottomColor, Colour.Hex(0x8A50E8)));
    }

    private static void GrowBlimp(Scenery scenery)
    {
        var blimp = scenery.Prop("Blimp", () => RooftopProps.Blimp().FrontOnly()).Bobbing(new Vector3(0.1f, 0.05f, 0), 9);
        // The blimp bobs inside a group that holds the position and does the sliding, so the two
        // movements act on different objects.
        var flight = scenery.Group("Flight", blimp).Seen(-2.08f, 4.38f, 1.5f).Scaled(0.72f);
        scenery.Grow(Growth.Show(flight), Growth.Slide(Vector3.UnitX * -2.5f, 2.5f, flight));
    }

    /// <summary>
    /// Alpha starts and ends at 0, so fireflies neither pop up nor vanish suddenly. One drifts
    /// between 3 * 0.15 = 0.45 and 5 * 0.45 = 2.25 units in its life.
    /// </summary>
    private static SceneObject Fireflies(Scenery scenery) => scenery.Particles("Fireflies", 1, new ParticleStyle
    {
        Rate = 7,
        Lifetime = (3, 5),
        Area = new Vector3(6, 2, 0),
        Direction = (70, 110),
        Speed = (0.15f, 0.45f),
        Size = (0.08f, 0.2f),
        AlphaOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 0)),
        Colours = [Colour.Hex(Amber), Colour.Hex(Pink), Colour.Hex(Cyan)],
        Additive = true,
    }).At(0, 1.4f, 1.9f);
}

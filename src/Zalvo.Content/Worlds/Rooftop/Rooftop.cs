using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>A party on a roof, high in a violet city.</summary>
internal sealed class Rooftop : World
{
    public const uint Pink = 0xFF4FA3;
    public const uint Cyan = 0x3DE0FF;
    public const uint Amber = 0xFFD27A;

    private const uint k_Moonlight = 0xFFE9F6;

    private static readonly SignPattern k_Signs = new(Outlines.Star(1, 0.3f, 4), Outlines.Crescent(1));

    private static readonly (Vector3 From, Vector3 To)[] k_Festoons =
    [
        (Staging.Seen(-3.6f, 4.3f, 2.5f), Staging.Seen(0.1f, 4.25f, 2.5f)),
        (Staging.Seen(0.1f, 4.25f, 2.5f), Staging.Seen(3.6f, 4.1f, 2.5f)),
        (Staging.Seen(-3.6f, 2.9f, 2.4f), Staging.Seen(-1.3f, 3.15f, 2.4f)),
        (Staging.Seen(1.3f, 3.15f, 2.4f), Staging.Seen(3.6f, 2.9f, 2.4f)),
    ];

    public override Music Music => Music.BeepClap;

    protected override EnvironmentVisualData Look() =>
        new Palette { Sky = 0x180C4A, Horizon = 0xE46BD8, Distance = 0x6B3FC8, Light = 0xD9A8FF, Sticks = Cyan, Signs = k_Signs }.ToLook();

    protected override void Build(Scenery scenery)
    {
        new Deck { Floor = 0x6A55B8, FloorStripe = 0x5E49A8, Tiled = true, Skirt = 0x5A2F8C, Trim = Cyan, Beams = [Pink, Cyan] }
            .AddTo(scenery);
        AddCity(scenery);
        scenery.Prop("Roof", () => RooftopProps.Roof().FrontOnly());

        scenery.Grow(Growth.Pop(Speaker(scenery, -1), Speaker(scenery, 1)));
        scenery.Grow(Growth.Pop(Sign(scenery)));
        GrowFestoons(scenery);
        scenery.Grow(Growth.Pop(scenery.Prop("WaterTower", () => RooftopProps.WaterTower().FrontOnly()).Seen(-2.2f, 2.15f, 3.3f)));
        GrowCityLights(scenery);
        GrowBlimp(scenery);
        scenery.Grow(Growth.Show(Fireflies(scenery)), Growth.Pop(Garden(scenery, -1), Garden(scenery, 1)));
    }

    private static void AddCity(Scenery scenery)
    {
        scenery.Prop("Night", () => Heavens.Stars(70, 10, 3.4f).Seen(0, 4.3f, 13) + RooftopProps.Moon().Seen(1.55f, 3.75f, 12.6f));
        scenery.Light("Moonglow", () => Glows.Halo(1.35f, k_Moonlight, 0.55f, 18)).Seen(1.55f, 3.75f, 12.8f);
        scenery.Prop("Clouds", Clouds).Bobbing(new Vector3(0.35f, 0, 0), 24);
        scenery.Prop("Skyline", () => Skyline.Build().FrontOnly());
    }

    private static Shape Clouds()
    {
        var cloud = Heavens.Cloud(0xC77BEA, 0x7048C4);
        return cloud.Scale(0.7f, 0.5f, 1).Seen(2.3f, 3.25f, 12.3f) + cloud.Scale(-0.8f, 0.5f, 1).Seen(-0.9f, 3.7f, 12.3f);
    }

    private static SceneObject Speaker(Scenery scenery, int side) =>
        scenery.Prop("Speaker", () => Gear.Speaker(Pink, cones: 2).FrontOnly()).At(side * 2.6f, 0, 1.1f).Turned(0, side * 20, 0).Scaled(0.66f);

    private static SceneObject Garden(Scenery scenery, int side) =>
        scenery.Prop("Planter", () => RooftopProps.Planter().FrontOnly()).At(side * 2.55f, 0, -0.85f).Turned(0, side * -14, 0);

    private static SceneObject Sign(Scenery scenery) => scenery.Group(
        "Sign",
        scenery.Prop("Billboard", () => RooftopProps.Billboard().FrontOnly()),
        scenery.Light("BillboardGlow", () => Glows.Halo(1, Pink, 0.5f, 14).Scale(1.7f, 0.75f, 1).Move(0, 2.4f, -0.2f))).Seen(0, 0.55f, 2.7f);

    private static void GrowFestoons(Scenery scenery)
    {
        uint[] colours = [Amber, Pink, Amber, Cyan];
        Shape Along(Func<uint, Shape> lamp) => Shape.Combine(k_Festoons.Select(cord =>
            Staging.Strung(cord.From, cord.To, 0.42f, (int)((cord.To.X - cord.From.X) * 3), i =>
                lamp(colours[i % colours.Length]).Twinkling(i / 3f).Move(0, -0.07f, -0.03f))));

        var cords = scenery.Prop("Festoons", () =>
            Shape.Combine(k_Festoons.Select(cord => Gear.Cord(cord.From, cord.To, 0.42f))) + Along(colour => Gear.Bulb(0.058f, colour)));
        var glow = scenery.Light("FestoonGlow", () => Along(colour => Glows.Halo(0.24f, colour, 0.7f, 8)));
        scenery.Grow(Growth.Show(cords, glow), Growth.Slide(Vector3.UnitY * 2, 1, cords, glow));
    }

    private static void GrowCityLights(Scenery scenery)
    {
        SceneObject Searchlight(float x) => scenery.Light("Searchlight", () => Glows.Beam(5.5f, 1, 0xB9A0FF, 0.4f)).Seen(x, 1, 9);

        SceneObject[] beams = [Searchlight(-1), Searchlight(0.8f)];
        scenery.Grow(
            Growth.Show([scenery.Prop("CitySigns", Skyline.Signs), scenery.Light("CitySignGlow", Skyline.SignGlow), .. beams]),
            Growth.Sway(new Vector3(0, 0, 22), 11, beams),
            Growth.Fade(scenery, EnvironmentColor.FogBottomColor, Colour.Hex(0xA65CE0)));
    }

    private static void GrowBlimp(Scenery scenery)
    {
        var blimp = scenery.Prop("Blimp", () => RooftopProps.Blimp().FrontOnly()).Bobbing(new Vector3(0.5f, 0.05f, 0), 17);
        var flight = scenery.Group("Flight", blimp).Seen(-0.35f, 3.95f, 4.6f);
        scenery.Grow(Growth.Show(flight), Growth.Slide(Vector3.UnitX * -5, 3, flight));
    }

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

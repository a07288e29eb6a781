/*
 * Assembles the Moon world from the shapes in Earth, MoonProps and Moonscape. World calls Build
 * once for each container, then Look. Build first places what is there from the start, then calls
 * Grow eight times, directly or through the Grow helpers, and the order of those calls is the
 * order of the world's growth. Modules passed to one Grow call start together. A piece that grows
 * must be created before its module, as the module takes the piece itself.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>The last stop of the tour: a silver stage on the Moon, with the Earth rising behind it.</summary>
internal sealed class MoonStage : World
{
    public const uint Silver = 0xDDE2FF;
    public const uint Cyan = 0x4DE4FF;
    public const uint Violet = 0xA874FF;
    public const uint Rose = 0xFF7AD0;

    /// <summary>
    /// Height and depth are shared by the globe and its rings, so that the rings stay around it;
    /// they are set only 0.15 higher. Change them here rather than in either piece.
    /// </summary>
    private const float k_EarthHeight = 2.72f;
    private const float k_EarthDepth = 6.7f;
    private const float k_CrescentHeight = 1.35f;

    /// <summary>
    /// Static, so that the two textures are drawn once and serve every container.
    /// </summary>
    private static readonly SignPattern k_Signs = new(Outlines.Star(0.8f, 0.2f, 4), Outlines.Crescent(0.8f));

    public override Music Music => Music.HappyDay;

    protected override EnvironmentVisualData Look()
    {
        // The changes to look must follow ToLook, which fills in the whole set from the palette.
        // They lower the haze on the scenery, from -3 to -6, and weaken two colours: distance
        // fading from 0.85 to 0.5, and the sky's signs from 0.14 to 0.07.
        var palette = new Palette { Sky = 0x07062A, Horizon = 0x4A38C0, Distance = 0x3A34A0, Light = 0xC4DCFF, Sticks = Cyan };
        var look = (palette with { Shade = 0x7C7CC8, Signs = k_Signs }).ToLook();
        look.fogBottomHeightBG = 1;
        look.fogBottomFalloffBG = 3.4f;
        look.fogBottomHeightProps = -6;
        look.propsFarColor = look.propsFarColor.WithAlpha(0.5f);
        look.signColor = look.signColor.WithAlpha(0.07f);
        return look;
    }

    protected override void Build(Scenery scenery)
    {
        // The record is copied with its bulbs and beams added, and only that copy goes into the
        // scenery.
        var deck = new Deck { Floor = 0x5A5AB8, FloorStripe = 0x44429C, Tiled = true, Skirt = 0x38309C, Trim = Silver };
        (deck with { Bulbs = Cyan, Beams = [Violet, Cyan] }).AddTo(scenery);
        scenery.Prop("Moonscape", () => Moonscape.Ground() + Moonscape.Stars() + Moonscape.RingedPlanet().Seen(-2.25f, 4.5f, 5));
        scenery.Prop("Crescent", MoonProps.Crescent).Seen(0, k_CrescentHeight, 2.8f);
        scenery.Light("CrescentGlow", MoonProps.CrescentGlow).Seen(0, k_CrescentHeight, 2.8f);
        scenery.Light("Nebula", Moonscape.Nebula);
        // Kept in a variable because the fourth step of growth slides the whole group, air and
        // all.
        var earth = Globe(scenery);

        scenery.Grow(Growth.Pop(Crystals(scenery, -1, 2.45f, 1.7f, 1.2f), Crystals(scenery, 1, 2.45f, 1.7f, 1.2f)));
        scenery.Grow(
            Growth.Show(scenery.Light("Aurora", Moonscape.Aurora).Seen(0, 3.75f, 9).Bobbing(new Vector3(0.3f, 0, 0), 14)),
            Growth.Fade(scenery, EnvironmentColor.FogBottomColor, Colour.Hex(0x30309C)));
        GrowSatellites(scenery);
        scenery.Grow(Growth.Slide(Vector3.UnitY * -0.55f, 4, earth));
        GrowShards(scenery);
        GrowRocket(scenery);
        GrowRings(scenery);
        scenery.Grow(Growth.Show(Meteors(scenery), Stardust(scenery)));
    }

    // It rocks to and fro, since a full turn would show nothing but sea for a third of the time.
    private static SceneObject Globe(Scenery scenery) => scenery.Group(
        "Earth",
        scenery.Prop("Ocean", Earth.Ocean),
        scenery.Prop("Continents", Earth.Surface).Turned(-8, -10, -10).Swaying(new Vector3(0, 55, 0), 80),
        scenery.Light("Atmosphere", Earth.Atmosphere)).Seen(0, k_EarthHeight, k_EarthDepth);

    /// <summary>
    /// Side is -1 for left and 1 for right, and flips both the position and the turn. This runs for
    /// four clumps, yet a mesh is made once for each name, so the shapes must not depend on side or
    /// size; those belong on the scene objects.
    /// </summary>
    private static SceneObject Crystals(Scenery scenery, int side, float x, float z, float size) => scenery.Group(
        "Crystals",
        scenery.Prop("Clump", MoonProps.Crystals).Turned(0, side * 15, 0),
        scenery.Light("CrystalGlow", () => Glows.Halo(1, Violet, 0.6f).Move(0, 0.8f, 0.3f))).At(side * x, 0, z).Scaled(size);

    private static void GrowSatellites(Scenery scenery)
    {
        SceneObject Satellite(float x, float height, float tilt, float size) =>
            scenery.Prop("Satellite", MoonProps.Satellite).Seen(x, height, 4.5f).Turned(0, 0, tilt).Scaled(size);

        // An array, so that each satellite can pop as a module of its own while both drift and
        // sway under shared ones.
        SceneObject[] satellites = [Satellite(2.2f, 4.45f, 24, 0.85f), Satellite(1.35f, 3.6f, -20, 0.45f)];
        scenery.Grow(
            Growth.Pop(satellites[0]),
            Growth.Pop(satellites[1]),
            Growth.Drift(new Vector3(0.15f, 0.1f, 0), 5, satellites),
            Growth.Sway(new Vector3(0, 20, 6), 9, satellites));
    }

    private static void GrowShards(Scenery scenery)
    {
        (float X, float Height, float Size)[] places = [(-2.55f, 2.9f, 1.2f), (2.6f, 2.8f, 1.1f), (-2.4f, 3.85f, 0.7f)];
        // The spread runs the query once and keeps the three shards. Passing the query on instead
        // would create new shards each time it was read, and the modules would no longer move the
        // same ones.
        SceneObject[] shards =
        [
            .. places.Select(place => scenery.Prop("Shard", MoonProps.Shard).Seen(place.X, place.Height, 2.3f).Scaled(place.Size)),
        ];
        // A whole turn ends as it began, so the spin can repeat without a jump.
        scenery.Grow(
            Growth.Pop(Crystals(scenery, -1, 2.5f, -0.9f, 0.55f), Crystals(scenery, 1, 2.5f, -0.9f, 0.55f)),
            Growth.Show(shards),
            Growth.Spin(new Vector3(0, 360, 0), 7, shards),
            Growth.Drift(Vector3.UnitY * 0.14f, 2.2f, shards));
    }

    private static void GrowRocket(Scenery scenery)
    {
        // The rocket bobs inside a group that does the sliding. Bobbing sets the position from the
        // rest it noted at the start, so a slide on the same object would compete with it. The
        // group's scale shrinks the bob too: 0.07 becomes about 0.048.
        var rocket = scenery.Prop("Rocket", MoonProps.Rocket).Turned(0, 0, -58).Bobbing(new Vector3(0.02f, 0.07f, 0), 3);
        var flight = scenery.Group("Flight", rocket).Seen(-1.3f, 2.95f, 2.4f).Scaled(0.68f);
        scenery.Grow(Growth.Show(flight), Growth.Slide(new Vector3(-2.6f, -1.6f, 0), 2.5f, flight));
    }

    private static void GrowRings(Scenery scenery)
    {
        // Centred at the globe's depth, so the near half passes in front of the Earth and the far
        // half behind.
        var rings = scenery.Prop("Rings", MoonProps.Rings).Seen(0, k_EarthHeight + 0.15f, k_EarthDepth).Turned(-4, 0, 12);
        scenery.Grow(Growth.Pop(rings), Growth.Spin(new Vector3(0, 360, 0), 24, rings));
    }

    /// <summary>
    /// Long, thin sprites turned along their path read as streaks. Each travels between 2 * 0.9 =
    /// 1.8 and 3 * 1.4 = 4.2 units, and fades at both ends of its life so that none pops in or out.
    /// </summary>
    private static SceneObject Meteors(Scenery scenery) => scenery.Particles("Meteors", 1, new ParticleStyle
    {
        Rate = 3,
        Lifetime = (0.9f, 1.4f),
        Area = new Vector3(8, 2, 0),
        Direction = 212,
        Speed = (2, 3),
        Size = (0.05f, 0.08f),
        Aspect = 16,
        FacesMotion = true,
        AlphaOverLife = Curve.Linear((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
        Colours = [Colour.White, Colour.Hex(Cyan).Lighter(0.5f)],
        Additive = true,
    }).Seen(1, 5, 9);

    /// <summary>
    /// Slow and long-lived beside the meteors: a speck covers 0.9 to 3.5 units from just above the
    /// deck.
    /// </summary>
    private static SceneObject Stardust(Scenery scenery) => scenery.Particles("Stardust", 1, new ParticleStyle
    {
        Rate = 8,
        Lifetime = (3, 5),
        Area = new Vector3(6, 1, 0),
        Direction = (80, 100),
        Speed = (0.3f, 0.7f),
        Spin = (-60, 60),
        Size = (0.12f, 0.26f),
        AlphaOverLife = Curve.Linear((0, 0), (0.2f, 1), (0.6f, 1), (1, 0)),
        Colours = [Colour.Hex(Silver), Colour.Hex(Cyan), Colour.Hex(Rose)],
        Sprite = Sprite.Load("hud/tap_spark"),
        Additive = true,
    }).At(0, 0.6f, 1.6f);
}

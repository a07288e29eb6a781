/*
 * Pairs the poses of FanBodies with the heads of FanHeads to make the meshes of the crowd.
 * Everywhere holds the looks that suit any world, and Of gives the extra ones for a named world.
 * Both tables are filled when the class is first used, but they hand Look a recipe instead of a
 * finished shape, so the drawing is left to Model.Lazy.
 */
using Zalvo.Content.Modelling;
using static Zalvo.Content.Crowd.FanBodies;
using static Zalvo.Content.Crowd.FanHeads;

namespace Zalvo.Content.Crowd;

/// <summary>The figures that the crowd is drawn from: those seen everywhere, and those dressed for one world.</summary>
internal static class FanLooks
{
    /// <summary>How many of the crowd may wear the looks of the world.</summary>
    public const int k_DressedForWorld = 20;

    private const uint k_Pink = 0xFF6FB5;
    private const uint k_Gold = 0xFFD45E;
    private const uint k_Ice = 0x7DEBFF;
    private const uint k_Mint = 0x7DF0BC;

    public static readonly Mesh[] Everywhere =
    [
        Look(() => Figure(Resting, Short)),
        Look(() => Figure(Cheering, Spiky)),
        Look(() => Figure(Waving, Bob)),
        Look(() => Figure(Resting, Long)),
        Look(() => Figure(Cheering, Curls)),
        Look(() => Figure(Resting, Ponytail)),
        Look(() => Figure(Resting, TwinTails)),
        Look(() => Figure(Cheering, Buns)),
        Look(() => Figure(Resting, TopKnot)),
        Look(() => Figure(Resting, Hooded)),
    ];

    /// <summary>
    /// The keys are compared exactly, capitals included, so they must match the world names that
    /// callers pass to Of.
    /// </summary>
    private static readonly Dictionary<string, Mesh[]> k_ByWorld = new()
    {
        ["StreetCorner"] = [Look(() => Figure(Resting, Cap)), Look(() => Figure(Placard(Heart, k_Pink), Cap))],
        ["Rooftop"] = [Look(() => Figure(Cheering, Beanie(0xFF7A6B))), Look(() => Figure(Filming, CatEars(k_Pink)))],
        ["BeachFestival"] = [Look(() => Figure(Resting, SunHat(0xFFE2A0))), Look(() => Figure(Waving, Flower(k_Pink)))],
        ["TvStudio"] = [Look(() => Figure(Resting, Headphones(k_Ice))), Look(() => Figure(Placard(Star(0.95f), k_Gold), Ponytail))],
        ["GrandDome"] = [Look(() => Figure(Cheering, Crowned(k_Gold))), Look(() => Figure(Filming, Boppers(Star(0.55f), k_Pink)))],
        ["MoonStage"] = [Look(() => Figure(Resting, RabbitEars(0xE8E0FF))), Look(() => Figure(Waving, Boppers(Ball, k_Mint)))],
    };

    private static Vector2[] Heart => Outlines.Heart(0.85f, 14);

    private static Vector2[] Ball => Outlines.Circle(0.36f, 7);

    /// <summary>
    /// A world without looks of its own gets an empty array, so callers need no null check; a null
    /// name throws.
    /// </summary>
    public static Mesh[] Of(string world) => k_ByWorld.GetValueOrDefault(world, []);

    /// <summary>
    /// The inner radius follows the outer one, so stars of different sizes keep one form: 0.95
    /// gives 0.5225.
    /// </summary>
    private static Vector2[] Star(float radius) => Outlines.Star(radius, radius * 0.55f);

    private static Mesh Look(Func<Shape> build) => Model.Lazy("Fan", build);
}

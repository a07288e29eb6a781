/*
 * Describes particle emitters as sets of style values, and makes a new emitter on each call.
 * Streaks and Hearts have a rate and loop, while Stars and the cannons fire a single burst.
 * Streaks and Stars come back bare for the caller to place; Hearts and Cannons are already wrapped
 * for the interface and anchored.
 */
namespace Zalvo.Content.Cutscenes;

/// <summary>The particles of cut-ins and cutscenes. Each starts when its object is switched on.</summary>
internal static class Confetti
{
    private static readonly Colour[] k_Party = [Theme.Charm, Theme.Money, Theme.Gems, Theme.Ready, Theme.Comeback, Colour.White];

    /// <summary>
    /// At 40 a second, each living 0.4 seconds, about 16 streaks are in view at once.
    /// </summary>
    public static ParticleEmitter Streaks() => new(new ParticleStyle
    {
        Rate = 40,
        Lifetime = 0.4f,
        Radius = (380, 520),
        Speed = (1200, 2000),
        FacesMotion = true,
        Size = (14, 26),
        Aspect = 12,
        Additive = true,
    })
    { Loops = true };

    public static ParticleEmitter Stars() => new(new ParticleStyle
    {
        Burst = 26,
        Lifetime = (0.9f, 1.4f),
        Radius = (200, 320),
        Speed = (400, 1100),
        Drag = 2,
        Spin = (-200, 200),
        Size = (48, 108),
        Sprite = Icons.Star,
    });

    /// <summary>Hearts that float up from the crowd.</summary>
    public static UiElement Hearts(string name) => new ParticleEmitter(new ParticleStyle
    {
        Rate = 22,
        Lifetime = (1.6f, 2.4f),
        Area = new Vector3(1080, 200, 0),
        Direction = (80, 100),
        Speed = (250, 550),
        Angle = (-20, 20),
        Size = (48, 108),
        Sprite = Icons.Heart,
    })
    { Loops = true }.InInterface(name).At(Anchor.Bottom, 0, 330);

    /// <summary>One shot of paper from either side of the screen.</summary>
    public static UiRect Cannons(string name) =>
        Layout.Holder(name, Cannon((50, 85)).At(Anchor.Left, 0, -480), Cannon((95, 130)).At(Anchor.Right, 0, -480)).Stretched();

    /// <summary>
    /// The caller gives the angles, since the two sides mirror each other: 50 to 85 degrees from
    /// the left becomes 180 - 85 = 95 to 180 - 50 = 130 from the right. Each side fires 60 pieces,
    /// 120 in all.
    /// </summary>
    private static UiElement Cannon(Spread direction) => new ParticleEmitter(new ParticleStyle
    {
        Burst = 60,
        Lifetime = (1.6f, 2.4f),
        Direction = direction,
        Speed = (900, 3200),
        Drag = 2,
        Gravity = 700,
        Spin = (-300, 300),
        Tumble = (1, 3),
        Size = (20, 34),
        Aspect = 0.65f,
        Colours = k_Party,
        Sprite = null,
    }).InInterface("Cannon");
}

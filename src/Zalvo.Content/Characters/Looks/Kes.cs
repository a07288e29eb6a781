/*
 * Builds the shapes of Kes's three looks, which IdolDesigns passes on as functions. Self gives
 * each look its head and cropped hair, and the rest is layered from shirt and trousers out to coat
 * and trimmings. CoatTails and Jabot make pieces that depend on angles and offsets agreeing with
 * the coats around them.
 */
using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Characters.Hair;
using Zalvo.Content.Characters.Wardrobe;
using Zalvo.Content.Modelling;
using static Zalvo.Content.Characters.Figure.Body;
using static Zalvo.Content.Characters.Wardrobe.Dyes;
using static Zalvo.Content.Characters.Wardrobe.Garments;
using static Zalvo.Content.Characters.Wardrobe.Ornaments;

namespace Zalvo.Content.Characters.Looks;

/// <summary>The rocker: a silver crop with a red streak, trousers and long coats.</summary>
internal static class Kes
{
    private const uint k_Skin = 0xFFDECA;

    /// <summary>
    /// The drape spans 20 to 215 degrees, which is not even about angle 0, so it hangs to one side.
    /// The silver ring at 0.64 is on the left leg alone, while pieces made through Legs go on both.
    /// </summary>
    public static Shape Debut() => Shape.Combine(
        Self(0xE4E2F8, Red),
        Scalp.Pin(Bolt(Red, 0.075f), -52, 24).OnHead(),
        Torso.Bands((1.37f, k_Skin), (1.03f, White), (End, Coal)),
        Torso.Pin(Bolt(Coal, 0.075f), 1.21f, 0, 0.006f),
        Torso.Ring(Coal, 1.45f, 0.03f, 0.01f),
        Jacket(Red, Coal, 1.08f, 44, 0.028f),
        HighCollar(Red, Coal, 0.11f, 0.09f),
        Belt(Coal, Buckle(Silver), 1.0f),
        (new Drape(0.62f, 0.33f) { Span = (20, 215), Folds = 6, TopY = 1.0f, TopRadius = 0.19f, Pleat = 0.14f, Lining = Coal })
            .Stripes(Red, Red, Coal, Red, White, Red),
        Arms.Bands((0.88f, k_Skin), (End, Coal)),
        Sleeves(Red, Coal, 0.98f, 0.018f),
        Arms.Pin(Star(Silver, 0.04f), 1.3f, 60, 0.024f),
        Hands(k_Skin),
        Legs.Bands((End, Coal)),
        LeftLeg.Ring(Silver, 0.64f, 0.025f, 0.01f),
        Legs.Cover(Red, 0.35f, 0.08f, 0.02f, 0.02f),
        Legs.Ring(Silver, 0.31f, 0.025f, 0.028f),
        Legs.Ring(Silver, 0.22f, 0.025f, 0.028f),
        Shoes(Red, Coal, 1.12f));

    public static Shape Pirate()
    {
        const uint k_Wine = 0xC02848;
        // Three feathers fan out: their lengths are 0.44, 0.38 and 0.32 and their turns -22, -44
        // and -66 degrees. Each is set 0.02 further along z, so that they don't lie in one plane.
        // The move after Repeat shifts the whole fan to the hat.
        var plume = Shape.Repeat(3, i => Plume(White, Blush, 0.44f - i * 0.06f, 0.07f).Rotate(0, 0, -22 - i * 22).Move(0, 0, i * 0.02f))
            .Move(0.22f, 0.2f, -0.16f);
        // The plume and star join the hat before Worn, so that they follow its tilt. The leg bands
        // alternate every 0.06 from 0.72 down to 0.54.
        return Shape.Combine(
            Self(0xE4E2F8, 0x28C8C0),
            (Hats.Tricorne(Coal, Gold) + plume + Star(White, 0.065f).Rotate(-10, 48, 0).Move(-0.27f, 0.13f, -0.33f))
                .Worn(0.33f, 7, 2).OnHead(),
            Torso.Bands((1.42f, k_Skin), (1.02f, White), (End, Coal)),
            Jacket(k_Wine, Gold, 1.02f),
            Jabot(),
            Belt(0x28C8C0, Buckle(Gold, 0.05f)),
            CoatTails(0.5f, Coal).Cloth(k_Wine, k_Wine, Gold, 0.08f),
            Arms.Bands((End, k_Skin)),
            Sleeves(k_Wine, Gold, 0.91f, 0.02f),
            Arms.Frill(White, 0.88f, 0.08f, 0.05f),
            Hands(k_Skin),
            Legs.Bands((0.72f, White), (0.66f, Coal), (0.6f, White), (0.54f, Coal), (End, White)),
            Legs.Cover(Leather, 0.4f, 0.08f),
            Legs.Cover(0xB87048, 0.47f, 0.36f, 0.045f, 0.024f),
            Shoes(Leather, Coal, 1.05f));
    }

    /// <summary>
    /// The sash's numbers are pairs of angle and height, from -70 degrees at 1.37 through -10 at
    /// 1.22 to 60 at 1.06, so it crosses the chest on a slant. The cape's hem radius of 0.62 keeps
    /// it well outside the coat tails, whose hem radius is about 0.30.
    /// </summary>
    public static Shape Royal() => Shape.Combine(
        Self(0xF4F0FF, 0x7C8CFF),
        (Hats.Crown(Gold, Navy, 0.16f) + Gem(Red, 0.05f).Move(0, 0.07f, -0.16f)).Worn(0.46f, 24, 0).OnHead(),
        Torso.Bands((1.47f, k_Skin), (1.0f, Navy), (End, White)),
        Torso.Ring(Gold, 1.45f, 0.04f, 0.016f),
        DoubleButtons(Gold),
        Torso.Strap(Red, 0.06f, 0.02f, [-70, 1.37f, -10, 1.22f, 60, 1.06f]),
        Torso.Pin(Sparkle(Gold, 0.055f), 1.3f, 42),
        Belt(Gold, Gem(Red, 0.05f)),
        CoatTails(0.76f, Gold).Cloth(Navy, Navy, Gold),
        (Drape.Cape(0.26f, 0.62f) with { Lining = Red }).Cloth(Navy, 0x1E2460, White, 0.09f),
        Arms.Bands((End, Navy)),
        Epaulettes(Gold),
        Arms.Ring(Gold, 0.86f, 0.07f, 0.016f),
        Hands(White),
        Legs.Bands((End, White)),
        Boots(Coal, Gold, Gold, 0.44f));

    /// <summary>
    /// The streak's Salon gets one dye twice, so it has no second tone, whereas the main hair's
    /// second dye is the same in all looks.
    /// </summary>
    private static Shape Self(uint hair, uint streak) =>
        (Head.Bare(k_Skin) + Hats.Headset(Red).Flipped()).OnHead()
            + Hairstyles.SweptCrop(new Salon(hair, 0xB8B4E0), new Salon(streak, streak));

    /// <summary>
    /// The lower the hem, the wider it flares: a hemY of 0.5 gives a radius of 0.41, and 0.76 gives
    /// about 0.30. The span leaves 76 degrees open around angle 0.
    /// </summary>
    private static Drape CoatTails(float hemY, uint lining) =>
        new(hemY, 0.62f - hemY * 0.42f) { Span = (38, 322), TopRadius = 0.175f, Folds = 7, Train = 0.08f, Pleat = 0.06f, Lining = lining };

    /// <summary>
    /// The half turn about z points the plumes down. The upper one sits at 1.40 and 0.06 out, the
    /// lower at 1.33 and 0.02 out, so the upper falls over the lower; their length of 0.13 exceeds
    /// the 0.07 between them.
    /// </summary>
    private static Shape Jabot() =>
        Shape.Repeat(2, i => Torso.Pin(Plume(White, White, 0.13f, 0.055f).Rotate(-14, 0, 180), 1.33f + i * 0.07f, 0, 0.02f + i * 0.04f));
}

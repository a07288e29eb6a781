/*
 * Builds the shapes of Juno's three looks, which IdolDesigns passes on as functions. Each look
 * combines the head and hair from Self with clothes laid over the torso, arms and legs. Heights
 * fall from the neck to the feet, and a garment's edge is often set near a change of dye beneath
 * it, so the two need to move together.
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

/// <summary>The producer: a sharp blue bob and clean lines.</summary>
internal static class Juno
{
    /// <summary>
    /// Used for the head as well as for bare limbs and neckline, so that face and body match.
    /// </summary>
    private const uint k_Skin = 0xFFE8DA;
    private const uint k_Sky = 0x3DB8FF;

    /// <summary>
    /// Bands list their dyes from the top down, each with the height where it stops, and End takes
    /// the rest. The legs are skin down to 0.57, sky to 0.54 and navy below. Neighbouring repeats
    /// of a dye in Stripes read as one wider stripe, here four of sky.
    /// </summary>
    public static Shape Debut() => Shape.Combine(
        Self(0x3F8CFF, 0x62DCFF),
        Hats.Headphones(White, Cyan).OnHead(),
        Torso.Bands((1.43f, k_Skin), (End, White)),
        Torso.Ring(White, 1.43f, 0.045f),
        Torso.Pin(Necktie(k_Sky, 0.22f).Rotate(8, 0, 0), 1.27f),
        Jacket(Navy, k_Sky, 1.06f),
        Torso.Pin(Star(Gold, 0.035f), 1.27f, 62, 0.04f),
        Belt(Navy, Buckle(Silver, 0.035f), 1.01f),
        (new Drape(0.67f, 0.36f) { Pleat = 0.16f, Bell = 0.45f }).Stripes(k_Sky, k_Sky, k_Sky, k_Sky, White, Navy),
        Arms.Bands((End, k_Skin)),
        Sleeves(Navy, White),
        Hands(k_Skin),
        Legs.Bands((0.57f, k_Skin), (0.54f, k_Sky), (End, Navy)),
        Boots(White, k_Sky, k_Sky, 0.25f));

    /// <summary>
    /// The star and bow are added to the cap before Worn, so they tilt and move with it. The cape's
    /// span from 28 to 332 leaves 56 degrees open around angle 0, where the red bow is pinned.
    /// </summary>
    public static Shape Sailor() => Shape.Combine(
        Self(0x2F6FE8, 0x58B8FF),
        (Hats.SailorCap(White, Navy) + Star(Gold, 0.06f).Move(0, 0.06f, -0.33f)
            + Bow(Red, 0.13f).Rotate(0, -70, 0).Move(0.34f, 0.03f, -0.1f))
            .Worn(0.41f, 14, 2).OnHead(),
        Torso.Bands((1.35f, k_Skin), (1.31f, White), (1.28f, Navy), (End, White)),
        (Drape.Cape(1.24f, 0.26f) with { TopY = 1.44f, TopRadius = 0.075f, Span = (28, 332), Pleat = 0, Bell = 0.9f })
            .Cloth(Navy, Navy, White, 0.2f),
        Torso.Pin(Bow(Red, 0.12f), 1.24f, 0, 0.045f),
        Belt(Navy, Button(Gold, 0.035f)),
        (new Drape(0.62f, 0.42f) { Pleat = 0.13f }).Stripes(White, White, White, White, Navy, White, Navy),
        Arms.Bands((0.87f, k_Skin), (End, White)),
        PuffSleeves(White, Navy),
        Arms.Ring(Navy, 0.86f, 0.03f, 0.012f),
        Hands(White),
        Legs.Bands((0.42f, k_Skin), (0.39f, White), (0.36f, Red), (0.33f, White), (0.3f, Navy), (End, White)),
        Shoes(Navy, White));

    public static Shape Cyber()
    {
        const uint k_Suit = 0x2A2860, k_Magenta = 0xFF58E0;
        // Mirrored comes after Move, so that the copy lands on the other side of the head, at x
        // -0.53.
        var fin = Plume(Cyan, k_Magenta, 0.42f, 0.06f).Glow().Rotate(20, 0, -18).Move(0.53f, 0.04f, 0).Mirrored();
        // The span leaves 96 degrees open around angle 0, so the shorts show between the tails.
        var tails = new Drape(0.62f, 0.45f) { Span = (48, 312), Folds = 5, Scallop = 0.2f, Train = 0.16f, Pleat = 0, Lining = k_Magenta };
        // The strap's numbers are pairs of angle and height: at angle 0 it runs straight down from
        // 0.39 to 0.16, below the boots' 0.43.
        return Shape.Combine(
            Self(0x48C8FF, 0xE878FF),
            (Hats.Headphones(k_Suit, k_Magenta) + fin + Scalp.Pin(Gem(Cyan, 0.06f).Glow(), -30, 30)).OnHead(),
            Torso.Bands((1.48f, k_Skin), (End, k_Suit)),
            Torso.Panel(White, 1.39f, 1.14f, 75, 30, 0.014f),
            Torso.Pin(Gem(Cyan, 0.06f).Glow(), 1.27f, 0, 0.025f),
            Torso.Ring(Cyan, 1.45f, 0.025f, 0.015f, glow: 1),
            Torso.Ring(Cyan, 1.03f, 0.035f, 0.03f, glow: 1),
            Shorts(White, Cyan),
            tails.Cloth(k_Suit, 0x4A48C8, Cyan).Glow(0.6f),
            Wings(Gem(Cyan, 0.2f).Scale(0.4f, 1, 0.2f).Move(0, 0.62f, 0).Glow(), 3, 58, 108),
            Arms.Bands((End, k_Suit)),
            Arms.Puff(White, 1.44f, 1.27f, 0.04f),
            Arms.Cover(White, 1.02f, 0.83f, 0.012f, 0.036f),
            Arms.Ring(k_Magenta, 0.84f, 0.025f, 0.044f, glow: 1),
            Hands(k_Suit),
            Legs.Bands((End, k_Suit)),
            Boots(White, k_Suit, Cyan, 0.43f),
            Legs.Strap(Cyan, 0.03f, 0.018f, [0, 0.39f, 0, 0.16f], glow: 1));
    }

    /// <summary>
    /// Only the hair's two dyes differ between looks; the head and the cyan headset stay the same.
    /// </summary>
    private static Shape Self(uint hair, uint tips) =>
        (Head.Bare(k_Skin) + Hats.Headset(Cyan)).OnHead() + Hairstyles.Bob(new Salon(hair, tips));
}
